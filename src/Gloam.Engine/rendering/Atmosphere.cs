namespace Gloam.Engine;

/// <summary>
/// The sky, sun, ambient light and fog of a place; the one switched on last holds. Lights add up and multiply a
/// surface's colour, so ambient light and sun together should come to a little over white.
/// </summary>
public sealed class Atmosphere : Visual
{
    public Color Zenith { get; set; } = Color.Hex(0x3f7fdc);

    /// <summary>The sky where it meets the land, which is also the fog's colour unless that is set.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xcfe3f2);

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float Clouds { get; set; } = 0.45f;

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>The direction from the ground to the sun or moon; any length.</summary>
    public Vector3 ToSun { get; set; } = new(-0.5f, 0.75f, -0.45f);

    public Color SunColor { get; set; } = Color.Hex(0xffdfa8);

    /// <summary>0 for a place with no sun, which is then also spared the cost of its shadows.</summary>
    public float SunIntensity { get; set; } = 0.62f;

    /// <summary>The ambient light on what faces up: the colour of shadows.</summary>
    public Color SkyLight { get; set; } = new(0.58f, 0.65f, 0.82f);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; set; } = new(0.52f, 0.48f, 0.50f);

    public Color? FogColor { get; set; }

    public float FogStart { get; set; } = 25;

    /// <summary>The distance at which only fog is left. Nothing beyond it is drawn.</summary>
    public float FogEnd { get; set; } = 260;

    /// <summary>Lets things that move cast sun shadows too, at a price that only a small scene can pay.</summary>
    public bool MovingShadows { get; set; }
}
