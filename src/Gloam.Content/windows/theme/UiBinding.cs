namespace Gloam.Content;

/// <summary>Keeps a piece of interface in step with state that the game's rules do not draw themselves.</summary>
public sealed class UiBinding : Component
{
    public Action? Shown { get; init; }

    /// <summary>Runs in every frame in which the piece is shown, just before the layout.</summary>
    public Action? Refresh { get; init; }

    protected override void OnEnabled() => Shown?.Invoke();

    protected override void OnLateFrame() => Refresh?.Invoke();
}
