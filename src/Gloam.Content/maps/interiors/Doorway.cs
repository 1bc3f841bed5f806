namespace Gloam.Content;

/// <summary>A way between two rooms: the middle of its threshold, and the yaw at which one walks through it.</summary>
internal readonly record struct Doorway(Vector3 At, float Yaw, float Width, float Height);
