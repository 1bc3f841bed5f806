namespace Gloam.Engine;

/// <summary>How an image that is partly filled is cut.</summary>
public enum UiFillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
