namespace Gloam.Desktop;

/// <summary>A desktop has nothing to shake, so only the player's switch is kept.</summary>
internal sealed class NoHaptics : IHaptics
{
    public bool Enabled { get; set; }

    public void Play(HapticPattern pattern)
    {
    }
}
