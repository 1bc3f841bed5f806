namespace Gloam.Desktop;

/// <summary>
/// The optional pieces of the scene's shaders. A software renderer runs both sides of a branch, so each combination
/// in use is compiled by itself; a feature's name in capitals is its symbol in the source.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Scenery = 1 << 0,
    Jointed = 1 << 1,
    Textured = 1 << 2,
    Cutout = 1 << 3,
    Blended = 1 << 4,
    Glossy = 1 << 5,
    Shadowed = 1 << 6,
    MovingShadows = 1 << 7,
    Lavish = 1 << 8,
    PointLit = 1 << 9,
    DepthOnly = 1 << 10,
    Outline = 1 << 11,
    Stars = 1 << 12,
}
