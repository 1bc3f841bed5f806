namespace Gloam.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new tree that is not in the scene, so that none of its hooks has run.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Recipe = this;
        return built;
    }

    /// <summary>Places a new tree under a parent, or at the top of the scene, in its own local pose.</summary>
    public SceneObject Place(SceneObject? parent = null) => (parent ?? Scene.Root).AddChild(Build());

    /// <summary>Places a new tree at a pose in the world, which it has before its first hook runs.</summary>
    public SceneObject Place(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var built = Build();
        built.Position = position;
        built.Rotation = rotation ?? Quaternion.Identity;
        built.SetParent(parent);
        return built;
    }
}
