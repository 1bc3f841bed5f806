namespace Gloam.Desktop;

/// <summary>
/// The optional pieces of the interface's shader. A software renderer runs both sides of a branch, so a quad is drawn
/// with no more of them than it needs; a feature's name in capitals is its symbol in the source.
/// </summary>
[Flags]
internal enum QuadFeatures
{
    None = 0,

    /// <summary>Round corners, a border and a soft edge.</summary>
    Shape = 1 << 0,

    Glyphs = 1 << 1,
    Picture = 1 << 2,

    /// <summary>A shine or a radial fill.</summary>
    Sweeps = 1 << 3,
}
