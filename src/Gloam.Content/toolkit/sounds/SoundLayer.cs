namespace Gloam.Content;

/// <summary>A wave's place in a mix: the second it starts at and the height of its peak.</summary>
internal readonly record struct SoundLayer(Wave Wave, float Start, float Level)
{
    public static implicit operator SoundLayer(Wave wave) => new(wave, 0, 1);
}
