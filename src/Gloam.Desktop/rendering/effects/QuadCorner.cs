/*
 * Holds one vertex of a quad, as QuadQueue uploads it.
 */
namespace Gloam.Desktop;

/// <summary>
/// The order of the fields matches the vertex parts QuadQueue declares.
/// </summary>
internal record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Color);
