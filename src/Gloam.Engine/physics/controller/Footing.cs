namespace Gloam.Engine;

/// <summary>Whether a controller stands on something, and the height of the point that bears it.</summary>
internal readonly record struct Footing(bool IsGrounded, float Height);
