namespace Gloam.Engine;

/// <summary>A corner of baked scenery. Its light is its own times the light map's; one of them is white.</summary>
public struct SceneryVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public uint Color;

    /// <summary>Its place in the light map, in texels.</summary>
    public Vector2 LightTexel;

    /// <summary>Packed like a texel of the light map.</summary>
    public uint Light;

    public float Gloss;
    public float Glow;

    internal static SceneryVertex Lerp(in SceneryVertex a, in SceneryVertex b, float share) => a with
    {
        Position = a.Position + (b.Position - a.Position) * share,
        Normal = Vector3.Lerp(a.Normal, b.Normal, share),
        Uv = Vector2.Lerp(a.Uv, b.Uv, share),
        Color = Engine.Color.Mix(Engine.Color.Unpack(a.Color), Engine.Color.Unpack(b.Color), share).Pack(),
    };
}
