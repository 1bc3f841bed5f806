namespace Kestrow.Brasswick;

/// <summary>Labels an exhibit with the state that its animator is playing.</summary>
public sealed class DisplayAnimationName : Component
{
    internal Animator animator = null!;
    internal WorldLabel label = null!;

    protected override void OnFrame() => label.Text = animator.CurrentState().Name;
}
