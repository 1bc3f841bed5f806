/*
 * Holds one ready-made Surface for each common covering, built once when the class is initialised.
 * Most go through Of, which pairs a painter from Patterns with a tint, a size in metres, a bullet
 * tag and a gloss; the painter is handed to the texture as a callback. Callers take variants with
 * Tinted, Scaled and the like, which return changed copies and go on using the same texture, so
 * these fields stay as they are.
 */
namespace Gloam.Content;

/// <summary>The shared surfaces, each in a likely colour that <see cref="Surface.Tinted"/> replaces.</summary>
public static class Surfaces
{
    /// <summary>Plain paint or bare metal with a highlight.</summary>
    public static readonly Surface Shiny = new(new() { Name = "Shiny", Gloss = 0.6f }, Color.White, Tag: Tags.Metal);

    /// <summary>Shines in its own colour, but lights nothing round it.</summary>
    public static readonly Surface Glow = new Material { Name = "Glow", Glow = 1 };

    /// <summary>Whole windows, by day and by night, each to be fitted to one panel.</summary>
    public static readonly Surface SashWindow = Of(Patterns.SashWindow, 0xFFFFFF, 1);
    /// <summary>
    /// White leaves the painted colours alone, and Glowing swaps in a copy of the material whose
    /// Glow is 1.
    /// </summary>
    public static readonly Surface LitWindow = Of(Patterns.LitWindow, 0xFFFFFF, 1).Glowing();

    /// <summary>
    /// The size fixes the scale of what is painted: 4 bricks by 10 rows over 2.4 metres makes each
    /// 0.6 by 0.24 metres. Changing the counts in the pattern calls for a new size here.
    /// </summary>
    public static readonly Surface Brick = Of(Patterns.Brick, 0xC9674A, 2.4f);
    public static readonly Surface StoneBlocks = Of(Patterns.StoneBlocks, 0xA9A5AE, 3);
    public static readonly Surface Sandstone = Of(Patterns.Sandstone, 0xE6BF86, 3.6f);
    public static readonly Surface Plaster = Of(Patterns.Plaster, 0xF0E2C8, 4);
    /// <summary>
    /// At 4 metres the two panels are each 4 metres wide and 2 high, with tie holes a metre apart
    /// going up.
    /// </summary>
    public static readonly Surface Concrete = Of(Patterns.Concrete, 0xB9B8B4, 4);
    public static readonly Surface Siding = Of(Patterns.Siding, 0xA8C8DC, 2);
    public static readonly Surface Wallpaper = Of(Patterns.Wallpaper, 0xE3CF82, 2);
    /// <summary>
    /// Gloss is named because the tag stands before it; the tag stays Concrete.
    /// </summary>
    public static readonly Surface Tiles = Of(Patterns.Tiles, 0xDCE8E6, 2.4f, gloss: 0.3f);
    public static readonly Surface RoofTiles = Of(Patterns.RoofTiles, 0xC2563E, 3);
    public static readonly Surface CeilingTile = Of(Patterns.CeilingTile, 0xE8E4D4, 2.4f);

    public static readonly Surface Flagstone = Of(Patterns.Flagstone, 0xB8AC9E, 5);
    public static readonly Surface Cobble = Of(Patterns.Cobble, 0x9A96A0, 3.6f);
    public static readonly Surface Pavement = Of(Patterns.Pavement, 0xC4C0B8, 3.6f);
    public static readonly Surface Asphalt = Of(Patterns.Asphalt, 0x575A66, 6);
    public static readonly Surface Marble = Of(Patterns.Marble, 0xF2EDE4, 3, gloss: 0.4f);
    /// <summary>
    /// Same tint, size and gloss as Marble, so the dark slabs come from the pattern alone; each
    /// slab is 1.5 metres wide.
    /// </summary>
    public static readonly Surface Chequer = Of(Patterns.Chequer, 0xF2EDE4, 3, gloss: 0.4f);
    /// <summary>
    /// The tag tells what a bullet finds, not what is shown: wood, cloth, plants and water use
    /// Dirt, and entries that name no tag get Concrete.
    /// </summary>
    public static readonly Surface Planks = Of(Patterns.Planks, 0xC08A54, 2.4f, Tags.Dirt);
    public static readonly Surface Wood = Of(Patterns.Wood, 0xA9713F, 1.5f, Tags.Dirt);
    public static readonly Surface Carpet = Of(Patterns.Carpet, 0xB5A46A, 3, Tags.Dirt);
    public static readonly Surface PatternedCarpet = Of(Patterns.PatternedCarpet, 0xC8503C, 2.4f, Tags.Dirt);
    public static readonly Surface Fabric = Of(Patterns.Fabric, 0xD9CDB4, 1, Tags.Dirt);

    /// <summary>
    /// With 256 texels to 4 metres, a texel is about 1.6 centimetres, so the painted blades are
    /// some 12 to 22 centimetres long.
    /// </summary>
    public static readonly Surface Grass = Of(Patterns.Grass, 0x74B04C, 4, Tags.Dirt);
    public static readonly Surface Hedge = Of(Patterns.Hedge, 0x4F9E4A, 3, Tags.Dirt);
    public static readonly Surface Dirt = Of(Patterns.Dirt, 0x9A7350, 4, Tags.Dirt);
    public static readonly Surface Gravel = Of(Patterns.Gravel, 0xBDB09C, 3, Tags.Dirt);
    public static readonly Surface Sand = Of(Patterns.Sand, 0xEBCB90, 6, Tags.Dirt);
    public static readonly Surface Snow = Of(Patterns.Snow, 0xF4F8FF, 6, Tags.Dirt);
    public static readonly Surface Rock = Of(Patterns.Rock, 0x9A98A2, 4);
    public static readonly Surface Bark = Of(Patterns.Bark, 0x7D5638, 1.6f, Tags.Dirt);
    public static readonly Surface Water = Of(Patterns.Water, 0x6CC4E0, 3, Tags.Dirt, gloss: 0.7f);

    public static readonly Surface MetalPlate = Of(Patterns.MetalPlate, 0x9AA5B4, 3, Tags.Metal, gloss: 0.3f);
    public static readonly Surface TreadPlate = Of(Patterns.TreadPlate, 0xA4AAB2, 1.2f, Tags.Metal, gloss: 0.3f);
    public static readonly Surface Corrugated = Of(Patterns.Corrugated, 0x8FA6B2, 2.4f, Tags.Metal, gloss: 0.2f);
    /// <summary>
    /// The dark stripes are painted into the pattern, so the yellow tint colours mainly the light
    /// ones.
    /// </summary>
    public static readonly Surface Hazard = Of(Patterns.Hazard, 0xFFC42E, 1.2f, Tags.Metal);

    /// <summary>
    /// Takes the name of the texture and material from the method passed in, so pass a named
    /// method: a lambda would bring a generated name, and renaming a pattern renames its texture.
    /// </summary>
    private static Surface Of(
        Action<Swatch> pattern, int tint, float tileSize, string tag = Tags.Concrete, float gloss = 0) =>
        Surface.Patterned(pattern.Method.Name, pattern, tint, tileSize, tag, gloss);
}
