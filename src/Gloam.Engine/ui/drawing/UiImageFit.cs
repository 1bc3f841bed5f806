namespace Gloam.Engine;

/// <summary>How a sprite is fitted to a rectangle of another shape.</summary>
public enum UiImageFit
{
    Stretch,

    /// <summary>Keeps its proportions and is seen whole.</summary>
    Contain,

    /// <summary>Keeps its proportions and is cropped to fill the rectangle.</summary>
    Cover,

    /// <summary>Stretches its middle and keeps the sprite's border.</summary>
    Sliced,
}
