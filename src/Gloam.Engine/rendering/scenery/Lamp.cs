namespace Gloam.Engine;

/// <summary>
/// A light that never moves or changes: it is baked into its scenery and also lights what moves through it.
/// It shines through any occluder that it stands inside, so keep it clear of walls and ceilings.
/// </summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range = 8, float Intensity = 1)
{
    /// <summary>How much of a light arrives from a distance: all of it at the source and none at its range.</summary>
    public static float Falloff(float distance, float range)
    {
        var left = MathF.Max(0, 1 - distance / range);
        return left * left * (2 - left);
    }
}
