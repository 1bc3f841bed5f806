namespace Gloam.Engine;

/// <summary>A character, its index in the text, and the point on the baseline where it starts.</summary>
public readonly record struct PlacedGlyph(int CodePoint, int Index, Vector2 Position, float Advance);
