namespace Gloam.Engine;

/// <summary>Something that a character controller ran into during a move.</summary>
/// <param name="Collider">What was in the way.</param>
/// <param name="Point">The place on its surface.</param>
/// <param name="Normal">From that place toward the controller.</param>
/// <param name="MoveDirection">Up, down or level: the part of the move that was under way.</param>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);
