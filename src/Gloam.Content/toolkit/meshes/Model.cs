namespace Gloam.Content;

/// <summary>
/// A mesh with the materials of its slots. Make it once, keep it in a static field and show it often.
/// </summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials)
{
    public static Model Of(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build();
    }

    public MeshView NewView() => new() { Mesh = Mesh, Materials = Materials };

    /// <summary>Shows the model on a new child of an object, and answers the child.</summary>
    public SceneObject AddTo(SceneObject parent, string name, Vector3 at = default)
    {
        var child = parent.AddChild(name, at);
        child.Add(NewView());
        return child;
    }
}
