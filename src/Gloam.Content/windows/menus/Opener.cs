namespace Gloam.Content;

/// <summary>Prepares a piece of interface each time it comes into view.</summary>
internal sealed class Opener(Action prepare) : Component
{
    protected override void OnEnabled() => prepare();
}
