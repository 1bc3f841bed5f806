/*
 * Looks up components and objects by recursing through _components and _children. Find checks one
 * object, and the other component searches spread from there, up through _parent or down through
 * the children. Downward component searches skip a switched-off child with its whole subtree
 * unless includeInactive is set; searches by name ignore the switch.
 */
namespace Gloam.Engine;

// Every search includes the object itself, goes parents first and earlier siblings first, and takes interfaces too.
public sealed partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? _parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            // Tests the child's own switch, not ActiveInScene, so a search begun on a switched-off
            // object still covers that object and its switched-on children.
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// The list is new for each call, so callers may add or destroy objects while looping over it.
    /// </summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name, switched on or not.</summary>
    public SceneObject? FindNamed(string name)
    {
        if (Name == name)
            return this;

        // Depth first: a match deep under the first child beats a second child of that name.
        foreach (var child in _children)
        {
            if (child.FindNamed(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and all beneath it.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
