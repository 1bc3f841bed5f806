namespace Sarnoth.Tools.GameObjects;

/// <summary>Operations on trees of scene objects.</summary>
public static class GameObjectsTools
{
    /// <summary>Destroys every child and returns how many there were.</summary>
    public static int DestroyChilds(this SceneObject from)
    {
        var children = from.Children.ToArray();
        foreach (var child in children)
            child.Discard();
        return children.Length;
    }

    /// <summary>Destroys an object and switches it off, so that no layout counts it in its last frame.</summary>
    public static void Discard(this SceneObject target)
    {
        target.Active = false;
        target.Destroy();
    }
}
