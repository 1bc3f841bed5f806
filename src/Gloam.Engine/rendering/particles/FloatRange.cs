namespace Gloam.Engine;

/// <summary>The range from which each particle picks its own value; a single number is a range too.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float At(float share) => float.Lerp(Min, Max, share);
}
