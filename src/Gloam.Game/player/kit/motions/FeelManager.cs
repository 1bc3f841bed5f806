namespace Kestrow.Brasswick;

/// <summary>Holds the feel that the character's motions read.</summary>
public sealed class FeelManager : Component
{
    public FeelPreset? Preset { get; set; }
}
