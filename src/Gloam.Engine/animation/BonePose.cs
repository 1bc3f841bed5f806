namespace Gloam.Engine;

/// <summary>A bone's new rotation, or its new position or scale.</summary>
internal readonly record struct BonePose(Vector3 Vector, Quaternion Rotation);
