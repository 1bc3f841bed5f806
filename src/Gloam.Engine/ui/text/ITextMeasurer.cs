namespace Gloam.Engine;

/// <summary>All that text layout needs to know of a font.</summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves for a character at font size 1.</summary>
    float Advance(int codePoint, FontWeight weight);
}
