namespace Gloam.Engine;

/// <summary>How something stands to a shape.</summary>
/// <param name="Distance">Between the two surfaces; negative when they overlap.</param>
/// <param name="Point">On the shape's surface.</param>
/// <param name="Normal">Out of the shape, toward the other thing.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);
