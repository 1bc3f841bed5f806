namespace Gloam.Desktop;

/// <summary>A glyph's quad in pixels from the pen, y up, and the texture coordinates of the same two corners.</summary>
internal readonly record struct AtlasGlyph(UiBox Quad, UiBox Uv);
