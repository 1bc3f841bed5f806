namespace Gloam.Engine;

/// <summary>Where a particle is at one moment, and how it looks.</summary>
public readonly record struct ParticleLook(Vector3 Position, Vector3 Velocity, float Size, float Degrees, Color Color);
