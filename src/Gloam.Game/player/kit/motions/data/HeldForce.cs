namespace Kestrow;

/// <summary>A shift of a spring's end value that lasts some frames.</summary>
public readonly record struct HeldForce(Vector3 Force, int Frames);
