namespace Gloam.Content;

/// <summary>
/// What a shape is covered with. The tint goes into the vertices, so all tints of a surface share one texture and
/// one draw. A 0xRRGGBB number converts to a plain matt surface.
/// </summary>
/// <param name="TileSize">The metres after which the texture repeats.</param>
/// <param name="Tag">What a bullet finds when it hits the surface.</param>
public readonly record struct Surface(Material Material, Color Tint, float TileSize = 1, string Tag = Tags.Concrete)
{
    public static implicit operator Surface(int rgb) => Color.Hex(rgb);

    public static implicit operator Surface(Color color) => new(Material.Plain, color);

    public static implicit operator Surface(Material material) => new(material, Color.White);

    /// <summary>A new textured surface. Keep it in a static field, or its texture is painted again and again.</summary>
    public static Surface Patterned(
        string name, Action<Swatch> paint, int tint, float tileSize, string tag = Tags.Concrete, float gloss = 0)
    {
        var texture = new Texture(name, Swatch.Size, Swatch.Size, () => Swatch.Painted(paint)) { Repeats = true };
        return new(new Material { Name = name, Texture = texture, Gloss = gloss }, Color.Hex(tint), tileSize, tag);
    }

    public Surface Tinted(int rgb) => this with { Tint = Color.Hex(rgb, Tint.A) };

    /// <summary>Darker for a gain below 1, lighter above.</summary>
    public Surface Shaded(float gain) => this with { Tint = Tint * gain };

    /// <summary>Shining in its own colour, wholly or by a share.</summary>
    public Surface Glowing(float share = 1) => this with { Material = Material with { Glow = share } };

    /// <summary>With the pattern so many times as large.</summary>
    public Surface Scaled(float factor) => this with { TileSize = TileSize * factor };
}
