namespace Gloam.Engine;

/// <summary>While one is enabled only the interface's sounds are heard; the others go on in silence.</summary>
public sealed class Hush : Component
{
    internal static bool IsOn => Roster<Hush>.Members is [_, ..];

    protected override void OnEnabled() => Roster<Hush>.Join(this);

    protected override void OnDisabled() => Roster<Hush>.Leave(this);
}
