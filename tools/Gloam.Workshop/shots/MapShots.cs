/*
 * Photographs maps without a match, and lays out props and surfaces found by reflection. Tour
 * takes a map's planned viewpoints, and Stroll takes random ones that it tests against the built
 * map with navigation and ray casts. Show and Look are also used by MapPicturesCommand, so a
 * change to them alters the stored map pictures too. Props and surfaces go through Exhibit, which
 * wraps each in a builder for ContactSheet.
 */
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
        .. MapList.All.Select(map => new Shot($"stroll-{map.Name}", studio => Stroll(studio, map))),
    ];

    /// <summary>Shows a map's looks, with time for its particles to fill the air.</summary>
    public static SceneObject Show(Studio studio, MapPlan map)
    {
        var looks = Scene.Add(map.BuildLooks());
        studio.Wait(3);
        return looks;
    }

    /// <summary>
    /// A viewpoint has a rotation and Studio.Look wants a target, so the target is set one unit
    /// along the rotated Z axis.
    /// </summary>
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
        // An interior of 40 by 60 gives a height of 90. The camera is then about 92 from the
        // centre, so the fog is moved out to between 180 and 360 to keep the map clear, and the
        // near plane to 22.5, which leaves more depth precision for distant surfaces.
        var height = MathF.Max(size.X, size.Z) * 1.5f;
        (atmosphere.FogStart, atmosphere.FogEnd) = (height * 2, height * 4);
        studio.Look(centre + new Vector3(0, height, -height / 5), centre, fieldOfView: 40).Near = height / 4;
        studio.Snap("above");

        // Three indices make one triangle.
        var triangles = map.Pieces().SelectMany(piece => piece.Mesh.Slots).Sum(slot => slot.Length / 3);
        Console.WriteLine(
            $"{map.Name}: {triangles} triangles, {map.Layout.Solids.Count} colliders, {map.Layout.Lamps.Count} lamps");
    }

    /// <summary>Views that nobody chose: from random places, on foot and as high as a jetpack goes.</summary>
    private static void Stroll(Studio studio, MapPlan map)
    {
        const int OnFoot = 8;
        const int Flying = 4;
        const int Glances = 3;
        const float Far = 200;
        var owner = Scene.Add("Map");
        owner.Add(new Map());
        owner.AddChild(map.Build());
        var (centre, _, size) = map.Interior;
        var lid = centre.Y + size.Y / 2;
        for (var view = 1; view <= OnFoot + Flying; view++)
        {
            var spot = centre.Flat() + size * new Vector3(Dice.Between(-0.5f, 0.5f), 0, Dice.Between(-0.5f, 0.5f));
            // Varying the height up to 3.4 lets the search for the nearest ground land on raised
            // floors as well as the lowest.
            spot.Y = Dice.Between(0, 2 * EyeHeight);
            Navigation.Sample(spot, size.X, Navigation.AreaMask("Loot"), out var ground);
            var eye = ground + Vector3.UnitY * EyeHeight;
            // The free distance from the eye, or exactly Far when nothing is hit; the test for
            // open sky below relies on that exact value.
            float RoomToward(Vector3 direction) =>
                PhysicsWorld.Raycast(eye, direction, Far, Layers.Scenery, out var hit) ? hit.Distance : Far;
            // Takes the roomiest of three random level directions, so that few views face a wall
            // close by.
            var ahead = Enumerable.Range(0, Glances).Select(_ => Dice.InsideSphere().Flat().Direction())
                .MaxBy(RoomToward);
            // Views 9 to 12 rise only under open sky and otherwise stay on foot. With a lid at 10
            // the eye goes to between 5 and 9.5, looking downwards.
            if (view > OnFoot && RoomToward(Vector3.UnitY) == Far)
                (eye.Y, ahead.Y) = (lid * Dice.Between(0.5f, 0.95f), -0.4f);
            studio.Look(eye, eye + ahead);
            studio.Snap($"{view:00}");
        }
    }

    private static void ShowLobby(Studio studio)
    {
        Scene.Add(Lobby.Build());
        studio.Wait(4);
    }

    private static void ShowProps(Studio studio)
    {
        const int PerSheet = 24;
        // A new public static void method of Props joins the sheets by itself, but it must take
        // the map alone or the map and a length, or Invoke throws.
        var props = typeof(Props).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(void));
        foreach (var (page, methods) in props.Chunk(PerSheet).Index())
        {
            ContactSheet.Show(methods.Select(method => Exhibit(
                method.Name,
                map => method.Invoke(null, method.GetParameters().Length == 1 ? [map] : [map, FenceLength]))));
            studio.Step();
            studio.Snap($"{page + 1}");
            // Lay adds its canvas to the scene last, so the last object is this sheet. It has to
            // go before the next page, or the two would overlap.
            Scene.Objects[^1].DestroyNow();
        }
    }

    private static void ShowSurfaces(Studio studio) => ContactSheet.Show(typeof(Surfaces).GetFields().Select(field =>
        Exhibit(field.Name, map => map.Block((Surface)field.GetValue(null)!, Vector3.Zero, new(2.5f), bevel: 0.1f))));

    /// <summary>
    /// Returns a builder rather than an object, so nothing is built until the picture is made, and
    /// a fresh MapBuilder keeps props from mixing.
    /// </summary>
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
