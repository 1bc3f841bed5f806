namespace Gloam.Content;

/// <summary>
/// A collider of a map: its box, or with points their hull, which are measured from the box's centre.
/// </summary>
internal sealed record Solid(Placement Box, string Tag, Vector3[]? Points = null);
