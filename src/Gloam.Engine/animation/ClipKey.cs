namespace Gloam.Engine;

/// <summary>A value at a fraction of a clip, written <c>(time, x, y, z)</c> or <c>(time, vector)</c>.</summary>
/// <remarks><c>(time, n)</c> gives n on all axes: <c>(1, 0)</c> is "back at rest by the end".</remarks>
public readonly record struct ClipKey(float Time, Vector3 Value)
{
    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));
}
