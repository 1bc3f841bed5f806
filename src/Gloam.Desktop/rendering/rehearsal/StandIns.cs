namespace Gloam.Desktop;

/// <summary>Things that are drawn the way real ones are, and cover no pixel.</summary>
internal static class StandIns
{
    private static readonly Mesh Nothing = new(
        [new(-Vector3.One, Vector3.UnitY, default), new(Vector3.One, Vector3.UnitY, default)], [[0, 0, 0]]);

    private static readonly Texture Tiling = new("Stand-in", 4, 4, () => new Pixels(4, 4)) { Repeats = true };

    /// <summary>A software renderer compiles a shader anew for sides that are or are not a power of two.</summary>
    public static Texture[] Textures { get; } = [Blank(4, 4), Blank(3, 3), Blank(4, 3), Blank(3, 4)];

    /// <summary>A model of each kind, rigid and jointed.</summary>
    public static IEnumerable<SceneObject> Models(params float[] glosses) =>
        from gloss in glosses
        from material in new Material[]
        {
            new(),
            new() { Texture = Tiling },
            new() { Texture = Textures[0] },
            new() { Blend = Blend.Transparent },
        }
        from jointed in new[] { false, true }
        where material.IsSolid || !jointed
        select Model(material with { Gloss = gloss }, jointed);

    public static SceneObject Model(Material material, bool jointed)
    {
        var model = new SceneObject("Stand-in");
        var view = model.Add(jointed ? new JointedMeshView { Joints = [model] } : new MeshView());
        (view.Mesh, view.Materials) = (Nothing, [material]);
        return model;
    }

    /// <summary>An object that is only this visual.</summary>
    public static SceneObject Of(Visual visual) => new SceneObject("Stand-in").Add(visual).Owner;

    private static Texture Blank(int width, int height) => new("Stand-in", width, height, () => new(width, height));
}
