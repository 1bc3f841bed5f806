namespace Gloam.Content;

/// <summary>Keeps a window's decoration in step with state that the rules set and do not announce.</summary>
internal sealed class Follower(Action redraw) : Component
{
    protected override void OnLateFrame() => redraw();
}
