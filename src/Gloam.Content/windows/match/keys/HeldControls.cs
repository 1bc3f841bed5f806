namespace Gloam.Content;

/// <summary>
/// The display's controls that a key holds down for as long as it is held itself. Those that a key merely clicks
/// have it as their shortcut instead.
/// </summary>
public sealed class HeldControls : Singleton<HeldControls>
{
    private readonly List<(Binding Binding, UiControl Control)> _controls = [];

    public UiControl StickArea { get; internal set; } = null!;
    public UiControl LookArea { get; internal set; } = null!;

    /// <summary>Finds the binding's control that a finger could press now, and where.</summary>
    public UiControl? Reach(Binding binding, out Vector2 point)
    {
        foreach (var (bound, control) in _controls)
        {
            if (bound == binding && UiPointer.TryFindPoint(control, out point))
                return control;
        }

        point = default;
        return null;
    }

    internal void Add(Binding binding, UiControl control) => _controls.Add((binding, control));
}
