namespace Gloam.Engine;

/// <summary>The baked light at a point in the air, for whatever moves through it.</summary>
/// <param name="Sky">How much of the atmosphere's ambient light arrives, from 0 to 1.</param>
/// <param name="Fill">The indoor light that takes the sky's place.</param>
/// <param name="Lamps">The light of all lamps together.</param>
/// <param name="Toward">Where the lamp light comes from: short when it comes from all sides.</param>
public readonly record struct LightProbe(float Sky, Vector3 Fill, Vector3 Lamps, Vector3 Toward)
{
    public static readonly LightProbe OpenAir = new(1, default, default, default);

    public static LightProbe Lerp(in LightProbe from, in LightProbe to, float share) => new(
        float.Lerp(from.Sky, to.Sky, share),
        Vector3.Lerp(from.Fill, to.Fill, share),
        Vector3.Lerp(from.Lamps, to.Lamps, share),
        Vector3.Lerp(from.Toward, to.Toward, share));

    /// <summary>This light with one more lamp's, which comes from the given direction.</summary>
    public LightProbe With(Vector3 light, Vector3 direction)
    {
        var strength = light.Length();
        if (strength <= 0)
            return this;
        var share = strength / (strength + Lamps.Length());
        return this with { Lamps = Lamps + light, Toward = Vector3.Lerp(Toward, direction, share) };
    }
}
