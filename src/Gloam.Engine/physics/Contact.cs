namespace Gloam.Engine;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">From the other collider toward the receiver.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, before the touch changed them.</param>
/// <param name="Own">The receiver's side of the touch: its collider, or one of those it carries.</param>
public readonly record struct Contact(
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity,
    Collider Own);
