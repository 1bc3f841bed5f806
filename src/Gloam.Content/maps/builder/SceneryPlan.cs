namespace Gloam.Content;

/// <summary>
/// A place made from a description. All its copies share one layout and one scenery, and its meshes are not made
/// until something draws it.
/// </summary>
public class SceneryPlan
{
    private const int UsualVertices = 200_000;

    private readonly Prop _describe;
    private readonly Lazy<MapLayout> _layout;
    private Lazy<Scenery> _scenery;

    public SceneryPlan(string name, Prop describe)
    {
        Name = name;
        _describe = describe;
        _layout = new(() => Described(drawn: false).Layout);
        _scenery = new(NewScenery);
    }

    public string Name { get; }

    public Scenery Scenery => _scenery.Value;

    internal MapLayout Layout => _layout.Value;

    /// <summary>The looks alone: scenery, atmosphere and living objects, but no colliders of its own.</summary>
    public SceneObject BuildLooks()
    {
        var place = new SceneObject(Name);
        place.Add(new SceneryView(Scenery));
        place.Add(Layout.Atmosphere());
        foreach (var (pose, build) in Layout.Objects)
        {
            var thing = place.AddChild(build());
            (thing.LocalPosition, thing.LocalRotation) = (pose.Centre, pose.Rotation);
        }

        return place;
    }

    internal IEnumerable<SceneryPiece> Pieces()
    {
        var (near, far) = Described(drawn: true).BuildModels();
        yield return new SceneryPiece(near.Mesh, near.Materials, Matrix4x4.Identity);
        yield return new SceneryPiece(far.Mesh, far.Materials, Matrix4x4.Identity) { CastsShadow = false };
    }

    /// <summary>Lets go of the scenery and its bake; later copies share a new one.</summary>
    private protected void ForgetScenery() => _scenery = new(NewScenery);

    private Scenery NewScenery()
    {
        var occluders = Layout.Occluders.ConvertAll(box => new Occluder(box.Centre, box.Size, box.Rotation));
        return new Scenery(Pieces(), occluders, Layout.Lamps) { IndoorLight = Layout.IndoorLight };
    }

    private MapBuilder Described(bool drawn)
    {
        var map = new MapBuilder(drawn);
        map.Mesh.Reserve(drawn ? UsualVertices : 0);
        _describe(map);
        return map;
    }
}
