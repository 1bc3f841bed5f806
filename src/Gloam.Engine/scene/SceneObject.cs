using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>A named place in the scene's tree, with components. A new one is inert until it is placed.</summary>
public sealed partial class SceneObject(string name) : ISceneThing
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private SceneObject? _parent;
    private bool _isSceneRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    /// <summary>The template that built this object, when it is the root of one.</summary>
    public Template? Recipe { get; internal set; }

    /// <summary>Keeps a topmost object when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Null for a topmost object.</summary>
    public SceneObject? Parent => _parent is { _isSceneRoot: false } ? _parent : null;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Changes whenever a child or a component is added, removed or moved, or a child is switched.</summary>
    public int ContentVersion { get; private set; }

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;

            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
            _parent.ContentVersion++;
        }
    }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        ForgetCarrier();
        ContentVersion++;
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Root;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be placed under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        _parent = parent;
        parent._children.Add(this);
        parent.ContentVersion++;
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.WorldScale);
        RefreshActivity();
    }

    /// <summary>Whether this is the other object or lies anywhere beneath it.</summary>
    public bool IsWithin(SceneObject other) => this == other || _parent?.IsWithin(other) == true;

    /// <summary>Places another object of the same recipe beside this one, in the same pose.</summary>
    public SceneObject Clone()
    {
        var copy = Recipe?.Build() ?? throw new InvalidOperationException($"{this} was not built from a template.");
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        copy.SetParent(_parent, keepWorldPose: false);
        return copy;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject NewSceneRoot() => new("Scene") { _isSceneRoot = true, ActiveInScene = true };

    internal void Detach(Component component)
    {
        _components.Remove(component);
        ForgetCarrier();
        ContentVersion++;
    }

    private void LeaveParent()
    {
        if (_parent is null)
            return;

        // Searching from the end keeps taking down a map of thousands of children linear.
        _parent._children.RemoveAt(_parent._children.LastIndexOf(this));
        _parent.ContentVersion++;
        _parent = null;
    }
}
