namespace Gloam.Engine;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Collider">What was met.</param>
/// <param name="Point">The place on its surface.</param>
/// <param name="Normal">Out of its surface.</param>
/// <param name="Distance">How far the ray or the sphere's centre went.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
