using System.Reflection;
using Gloam.Content;

namespace Gloam.Workshop;

/// <summary>The lobby, the shared props and surfaces, and every map with nobody on it.</summary>
internal sealed class MapShots : IShotList
{
    private const float EyeHeight = 1.7f;
    private const float FenceLength = 4;

    public IEnumerable<Shot> Shots =>
    [
        new("lobby-scenery", ShowLobby),
        new("props", ShowProps),
        new("surfaces", ShowSurfaces),
        .. MapList.All.Select(map => new Shot($"map-{map.Name}", studio => Tour(studio, map))),
    ];

    /// <summary>Shows a map's looks, with time for its particles to fill the air.</summary>
    public static SceneObject Show(Studio studio, MapPlan map)
    {
        var looks = Scene.Add(map.BuildLooks());
        studio.Wait(3);
        return looks;
    }

    public static void Look(Studio studio, Viewpoint view) =>
        studio.Look(view.Position, view.Position + view.Rotation.Apply(Vector3.UnitZ), view.FieldOfView);

    private static void Tour(Studio studio, MapPlan map)
    {
        var atmosphere = Show(studio, map).Find<Atmosphere>()!;
        var spawn = new Viewpoint(map.PlayerSpawn.Centre + Vector3.UnitY * EyeHeight, map.PlayerSpawn.Rotation, 60);
        foreach (var (name, view) in map.Layout.Viewpoints.Append(("spawn", spawn)))
        {
            Look(studio, view);
            studio.Snap(name);
        }

        var (centre, _, size) = map.Interior;
        var height = MathF.Max(size.X, size.Z) * 1.5f;
        (atmosphere.FogStart, atmosphere.FogEnd) = (height * 2, height * 4);
        studio.Look(centre + new Vector3(0, height, -height / 5), centre, fieldOfView: 40).Near = height / 4;
        studio.Snap("above");

        var triangles = map.Pieces().SelectMany(piece => piece.Mesh.Slots).Sum(slot => slot.Length / 3);
        Console.WriteLine(
            $"{map.Name}: {triangles} triangles, {map.Layout.Solids.Count} colliders, {map.Layout.Lamps.Count} lamps");
    }

    private static void ShowLobby(Studio studio)
    {
        Scene.Add(Lobby.Build());
        studio.Wait(4);
    }

    private static void ShowProps(Studio studio)
    {
        const int PerSheet = 24;
        var props = typeof(Props).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(void));
        foreach (var (page, methods) in props.Chunk(PerSheet).Index())
        {
            ContactSheet.Show(methods.Select(method => Exhibit(
                method.Name,
                map => method.Invoke(null, method.GetParameters().Length == 1 ? [map] : [map, FenceLength]))));
            studio.Step();
            studio.Snap($"{page + 1}");
            Scene.Objects[^1].DestroyNow();
        }
    }

    private static void ShowSurfaces(Studio studio) => ContactSheet.Show(typeof(Surfaces).GetFields().Select(field =>
        Exhibit(field.Name, map => map.Block((Surface)field.GetValue(null)!, Vector3.Zero, new(2.5f), bevel: 0.1f))));

    private static (string, Func<SceneObject>) Exhibit(string name, Prop prop)
    {
        return (name, Build);

        SceneObject Build()
        {
            var map = new MapBuilder(drawn: true);
            prop(map);
            var exhibit = new SceneObject(name);
            exhibit.Add(map.BuildModels().Near.NewView());
            return exhibit;
        }
    }
}
