/*
 * Paints brick, stone, plaster, concrete, tiles and marble. Most patterns look up the cell that
 * holds the texel, build a face tone from the cell's own Shade and Hue plus noise, and let Raised
 * combine that face with a bevel and a joint tone. Plaster has no cells, and RoofTiles shades its
 * own edges instead of calling Raised. Marble and Chequer share MarbleSlab and differ only in how
 * dark every other slab is.
 */
using static Gloam.Content.Noise;
using static Gloam.Content.Swatch;

namespace Gloam.Content;

/// <summary>The paintings behind <see cref="Surfaces"/>: light and nearly grey, so that any tint suits them.</summary>
internal static partial class Patterns
{
    public static void Brick(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // Noise nudges the coordinates before the lookup, so the joints themselves waver instead
        // of running ruler-straight.
        var brick = Cell.InRows(u + 0.003f * Soft(u, v, 24, 24), v + 0.002f * Soft(u, v, 20, 20, 2), 4, 10, 0.5f);
        var face = Tone(0.82f + 0.09f * brick.Shade + 0.05f * Cloudy(u, v, 14), 0.06f + 0.05f * brick.Hue);
        // The joint tone leans toward blue to offset the red tint that Surfaces gives the bricks,
        // which leaves the mortar greyer than the faces.
        return brick.Raised(face, bevel: 0.014f, joint: 0.007f, new(0.62f, 0.78f, 0.86f));
    });

    public static void StoneBlocks(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var block = Cell.InRows(u + 0.006f * Soft(u, v, 14, 14), v + 0.005f * Soft(u, v, 12, 12, 2), 3, 6, 0.5f);
        var pits = Step(0.55f, 0.7f, Cloudy(u, v, 18, 7));
        var value = 0.86f + 0.08f * block.Shade + 0.05f * Cloudy(u, v, 8) - 0.06f * pits;
        return block.Raised(Tone(value, 0.035f * block.Hue), bevel: 0.024f, joint: 0.006f, Tone(0.48f, -0.06f));
    });

    public static void Sandstone(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var block = Cell.InRows(u + 0.004f * Soft(u, v, 10, 10), v + 0.004f * Soft(u, v, 9, 9, 2), 3, 6, 0.5f);
        // Few cells along u and many along v stretch the noise into level layers. Adding Hue
        // shifts them, so they need not run on from block to block.
        var strata = Soft(u + block.Hue, v, 3, 56, 4);
        var value = 0.9f + 0.045f * block.Shade + 0.03f * strata + 0.012f * Grain(u, v);
        return block.Raised(Tone(value, 0.02f * block.Hue), bevel: 0.018f, joint: 0.004f, Tone(0.68f, 0.1f));
    });

    public static void Plaster(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var coat = Cloudy(u, v, 6, 3);
        // Compares the same threshold here and 0.006 higher, about 1.5 texels. The two cancel
        // except where the coat crosses 0.1 to 0.16, leaving a light line on the upper rim of a
        // raised patch and a dark one on the lower.
        var trowelled = Step(0.1f, 0.16f, coat) - Step(0.1f, 0.16f, Cloudy(u, v + 0.006f, 6, 3));
        return Tone(0.92f + 0.03f * coat + 0.04f * trowelled + 0.012f * Grain(u, v), 0.012f * Soft(u, v, 3, 3));
    });

    public static void Concrete(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var panel = Cell.InRows(u, v, 1, 2);
        // The tie holes have their own grid of 3 by 4, apart from the two panels. Dividing by
        // those counts returns to swatch units, so the holes are round, and their centres at v =
        // 1/8, 3/8, 5/8 and 7/8 miss the panel joints.
        var tie = (Cell.InRows(u, v, 3, 4).Local - new Vector2(0.5f)) / new Vector2(3, 4);
        var hole = 1 - Step(0.007f, 0.012f, tie.Length());
        var value = 0.88f + 0.025f * panel.Shade + 0.04f * Cloudy(u, v, 5) + 0.02f * Soft(u, v, 30, 3, 9);
        return panel.Raised(Tone(value + 0.015f * Grain(u, v) - 0.22f * hole), 0.008f, joint: 0.003f, Tone(0.64f));
    });

    public static void Flagstone(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var stone = Cell.AmongStones(u + 0.004f * Soft(u, v, 20, 20), v, 5, disorder: 0.75f);
        var face = Tone(0.87f + 0.07f * stone.Shade + 0.04f * Cloudy(u, v, 12), 0.04f * stone.Hue);
        return stone.Raised(face, bevel: 0.014f, joint: 0.005f, new(0.5f, 0.56f, 0.48f));
    });

    public static void Cobble(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var stone = Cell.AmongStones(u, v, 9, disorder: 0.55f);
        // Squared distance from a point a little up and left of the middle, which becomes the
        // highlight; at a distance of 0.5 the stone is 0.42 * 0.25, or about 0.1, darker.
        var dome = (stone.Local - new Vector2(0.45f, 0.58f)).LengthSquared();
        var face = Tone(0.94f + 0.07f * stone.Shade - 0.42f * dome + 0.015f * Grain(u, v), 0.04f * stone.Hue);
        return stone.Raised(face, bevel: 0.012f, joint: 0.004f, Tone(0.52f));
    });

    public static void Pavement(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var slab = Cell.InRows(u, v, 3, 3);
        var face = Tone(0.9f + 0.04f * slab.Shade + 0.03f * Cloudy(u, v, 7) + 0.02f * Grain(u, v));
        return slab.Raised(face, bevel: 0.01f, joint: 0.004f, Tone(0.6f));
    });

    public static void Tiles(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var tile = Cell.InRows(u, v, 6, 6);
        // The difference shades each tile from its lower right, 0.04 darker, to its upper left,
        // 0.04 lighter, like a glaze catching light.
        var face = Tone(0.91f + 0.035f * tile.Shade + 0.04f * (tile.Local.Y - tile.Local.X), 0.015f * tile.Hue);
        return tile.Raised(face, bevel: 0.012f, joint: 0.004f, Tone(0.66f));
    });

    public static void Marble(Swatch swatch) => swatch.Fill((u, v) => MarbleSlab(u, v, oddSlabs: 1));

    public static void Chequer(Swatch swatch) => swatch.Fill((u, v) => MarbleSlab(u, v, oddSlabs: 0.42f));

    public static void RoofTiles(Swatch swatch) => swatch.Fill((u, v) =>
    {
        const int Count = 8;
        var tile = Cell.InRows(u, v, Count, Count, 0.5f);
        var side = 2 * tile.Local.X - 1;
        // The fourth power keeps the lip nearly flat in the middle and curls it up at the sides:
        // it lies at 0 for side 0, at 0.16 for 0.8 and at 0.4 for 1.
        var aboveLip = tile.Local.Y - 0.4f * side * side * side * side;
        // The rounded corners of a tile show the shaded top of the row below.
        var lit = 0.98f + 0.07f * tile.Shade - 0.3f * tile.Local.Y * tile.Local.Y - 0.06f * side;
        // Falls to 0 below the lip and at the far left and right, where the dark tone of 0.52 then
        // shows as shadow.
        var cover = Step(0, 0.08f, aboveLip) * Step(1, 0.88f, MathF.Abs(side));
        return Tone(float.Lerp(0.52f, lit - 0.03f, cover), 0.04f * tile.Hue);
    });

    private static Vector3 MarbleSlab(float u, float v, float oddSlabs)
    {
        var slab = Cell.InRows(u, v, 2, 2);
        // Shade and Hue move each slab to another place in the noise, so veins break off at the
        // joints as in separately cut stone.
        var flow = Cloudy(u + slab.Shade, v + slab.Hue, 4) + 0.1f * Soft(u, v, 32, 32);
        // A vein lies wherever the sine passes through 0, and flow bends that line. The sum of u
        // and v makes a whole turn across the swatch, so this part of the wave repeats.
        var vein = 1 - Step(0, 0.3f, MathF.Abs(MathF.Sin((u + v) * MathF.Tau + flow * 3)));
        // The two comparisons bind tighter than the equality, so the lower left and upper right
        // slabs keep their value and the other two are multiplied by oddSlabs: 0.95 becomes about
        // 0.4 for Chequer.
        var value = (0.95f + 0.03f * flow - 0.11f * vein) * (u < 0.5f == v < 0.5f ? 1 : oddSlabs);
        return slab.Raised(Tone(value, 0.02f * vein), bevel: 0.005f, joint: 0.003f, Tone(0.64f));
    }
}
