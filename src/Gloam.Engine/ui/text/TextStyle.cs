namespace Gloam.Engine;

/// <summary>The settings that decide where a text's characters go.</summary>
internal readonly record struct TextStyle(
    float FontSize,
    float MinFontSize,
    FontWeight Weight,
    Vector2 Alignment,
    bool Wraps,
    float LetterSpacing);
