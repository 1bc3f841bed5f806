/*
 * Draws the hotel's lamps, wall pieces, curtains and railings through a shared MapBuilder. Shapes
 * are written in local coordinates, wall pieces with the wall near z = 0 and +z pointing into the
 * room, and the caller's frame puts them in place. Small pieces go into larger ones: the side
 * table carries a table lamp, the window hangs two drapes, and level banisters use the same
 * railing as the stairs. The mesh keeps its current paint from one shape to the next, so the order
 * of a chain decides the colours.
 */
namespace Gloam.Content;

internal static partial class Hotel
{
    /// <summary>
    /// Shared by the drawn railings and by the solids of Banister and Staircase, so that what is
    /// seen and what blocks the way end at one height.
    /// </summary>
    private const float RailHeight = 1.05f;

    /// <summary>
    /// Expects an origin on the floor and adds RoomHeight itself, whereas Chandelier has to be
    /// placed at the ceiling.
    /// </summary>
    private static void Pendant(MapBuilder map)
    {
        Vector2[] bowl = [new(0, -0.62f), new(0.32f, -0.54f), new(0.5f, -0.32f)];
        Vector2[] stem = [new(0.54f, -0.34f), new(0.54f, -0.28f), new(0.05f, -0.24f), new(0.16f, 0)];
        var ceiling = Vector3.UnitY * RoomHeight;
        map.Mesh.Paint(Surfaces.Glow.Tinted(Bulb), top: Warm).Lathe(ceiling, bowl, sides: 8)
            .Paint(Brass).Lathe(ceiling, stem, sides: 8);
        // The bowl's lowest point is 0.62 below the ceiling, so at 1.6 the light hangs almost a
        // metre clear of it.
        map.Lamp(ceiling - Vector3.UnitY * 1.6f, Warm, range: 8, intensity: 1.15f);
    }

    /// <summary>Hangs from its origin.</summary>
    private static void Chandelier(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Brass).Lathe(
            Vector3.Zero,
            [new(0, -3.3f), new(0.3f, -2.9f), new(0.08f, -2.5f), new(0.04f, -0.3f), new(0.5f, 0)],
            sides: 6);
        foreach (var (radius, y, candles) in (ReadOnlySpan<(float, float, int)>)[(1.7f, -2.6f, 12), (1, -1.8f, 8)])
        {
            // The last point repeats the first, which closes the profile: the lathe sweeps a ring
            // with a triangular section instead of an open strip.
            Vector2[] hoop = [new(radius, y), new(radius + 0.08f, y + 0.06f), new(radius, y + 0.12f), new(radius, y)];
            // The four wires run from the hoop to the axis 1.4 higher, at -1.2 for the lower hoop
            // and -0.4 for the upper one, both on the central stem.
            mesh.Paint(Brass).Lathe(Vector3.Zero, hoop, sides: 16)
                .Around(4, () => mesh.Wire(new(0, y, radius), new(0, y + 1.4f, 0), 0.025f))
                .Glow(Bulb).Around(candles, () => mesh.Lathe(
                    new(0, y + 0.12f, radius), [new(0.04f, 0), new(0.12f, 0.18f), new(0, 0.46f)], sides: 4))
                .Glow(0xBFE0F5).Around(candles, () => mesh.Lathe(
                    new(0, y, radius), [new(0, -0.45f), new(0.07f, -0.3f), new(0, 0)], sides: 3));
        }

        map.Lamp(new(0, -3.6f, 0), Warm, range: 18, intensity: 1.15f);
    }

    private static void Sconce(MapBuilder map)
    {
        map.Mesh.Paint(Brass).Box(new(0, 2.3f, 0.08f), new(0.12f, 0.45f, 0.16f))
            .Paint(Surfaces.Glow.Tinted(Warm), top: Bulb).Cone(new(0, 2.62f, 0.2f), 0.08f, 0.34f, top: 0.2f, sides: 6);
        map.Lamp(new(0, 2.7f, 0.7f), Warm, range: 5.5f, intensity: 0.7f);
    }

    private static void TableLamp(MapBuilder map)
    {
        map.Mesh.Paint(Brass).Cone(new(0, 0.18f, 0), 0.11f, 0.36f, top: 0.02f, sides: 5)
            .Paint(Surfaces.Glow.Tinted(Bulb), top: Warm).Cone(new(0, 0.48f, 0), 0.24f, 0.28f, top: 0.13f, sides: 6);
        map.Lamp(new(0, 0.7f, 0.15f), Warm, range: 4.2f, intensity: 0.7f);
    }

    private static void StandardLamp(MapBuilder map)
    {
        map.Mesh.Paint(Brass).Lathe(Vector3.Zero, [new(0.22f, 0), new(0.03f, 0.1f), new(0.03f, 1.6f)], sides: 5)
            .Paint(Surfaces.Glow.Tinted(Bulb), top: Warm).Cone(new(0, 1.75f, 0), 0.36f, 0.42f, top: 0.2f, sides: 8);
        map.Lamp(new(0, 1.8f, 0.1f), Warm, range: 5.5f, intensity: 0.8f);
    }

    private static void Picture(MapBuilder map) =>
        WallArt.Painting(map, new(0, 2.3f, 0), new(map.Random.Between(0.9f, 1.35f), 1), Brass);

    /// <summary>
    /// Each layer stands a little ahead of the last so that surfaces never share a plane: the frame
    /// ends at z = 0.08, the panel is at 0.09 and the number at 0.1. It adds no doorway.
    /// </summary>
    private static void ShutDoor(MapBuilder map) => map.Mesh
        .Paint(Ivory).Box(new(0, 1.35f, 0.03f), new(1.5f, 2.7f, 0.1f))
        .Paint(Panelling.Scaled(1.2f).Shaded(0.8f)).Front(new(0, 1.27f, 0.09f), new(1.2f, 2.54f))
        .Paint(Brass).Box(new(0.45f, 1.15f, 0.12f), new(0.08f))
        .Lettered($"{map.Random.Between(11, 48)}", new(0, 2, 0.1f), 0.18f);

    private static void SideTable(MapBuilder map)
    {
        map.Block(Panelling.Scaled(0.8f), new(0, 0, 0.24f), new(1.5f, 0.84f, 0.44f));
        map.Mesh.Paint(Brass).Roundel(new(0, 2.2f, 0.03f), 0.62f)
            .Paint(0x7C90B8, top: 0xD8E8F0).Roundel(new(0, 2.2f, 0.05f), 0.53f);
        // The lamp's origin is its base, so 0.84 sets it exactly on top of the block.
        map.Place(TableLamp, new(0.4f, 0.84f, 0.28f));
    }

    private static void Window(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Ivory).Box(new(0, 2.2f, 0.02f), new(2, 2.5f, 0.1f))
            .Paint(Surfaces.Glow.Tinted(0x7C98E8), top: 0x1E2466).Front(new(0, 2.2f, 0.08f), new(1.8f, 2.3f))
            .Glow(0x1C2450).Mirrored(() => mesh
                .Face(Vector3.UnitZ, new(0, 1.05f, 0.09f), new(0.3f, 1.9f, 0.09f), new(0.6f, 1.05f, 0.09f)))
            .Paint(Ivory).Front(new(0, 2.2f, 0.1f), new(0.07f, 2.3f)).Front(new(0, 2.5f, 0.11f), new(1.8f, 0.07f))
            .Paint(Brass).Box(new(0, 3.55f, 0.14f), new(2.9f, 0.2f, 0.28f));
        // Each drape reaches from 0.1 up to 3.5, which tucks its top edge into the brass box that
        // spans 3.45 to 3.65.
        Drape(map, Crimson, new(-1.1f, 0.1f, 0.14f), new(0.6f, 3.4f));
        Drape(map, Crimson, new(1.1f, 0.1f, 0.14f), new(0.6f, 3.4f));
        map.Lamp(new(0, 2.1f, 0.9f), Moonlight, range: 5.5f, intensity: 0.6f);
    }

    /// <summary>
    /// Builds a pleated curtain from flat upright strips. The foot is the middle of the bottom
    /// edge, and the pleats come forward from it along +z.
    /// </summary>
    private static void Drape(MapBuilder map, int colour, Vector3 foot, Vector2 size)
    {
        const float Fold = 0.15f;
        // Rounds to whole strips and lets their width adapt: 0.6 gives 4 strips, and the 6.6 stage
        // curtain gives 44.
        var count = (int)MathF.Round(size.X / Fold);
        var up = Vector3.UnitY * size.Y;
        // Even points lie at the foot's depth and odd ones 0.1 in front, so neighbouring strips
        // slant opposite ways and share an edge.
        Vector3 Hem(int i) => foot + new Vector3(size.X * ((float)i / count - 0.5f), 0, i % 2 * 0.1f);
        for (var i = 0; i < count; i++)
        {
            map.Mesh.Paint(Color.Hex(colour) * (i % 2 == 0 ? 1 : 0.72f))
                .Face(Vector3.UnitZ, Hem(i), Hem(i) + up, Hem(i + 1) + up, Hem(i + 1));
        }
    }

    private static void Banister(MapBuilder map, float length)
    {
        Rails(map, Vector3.Zero, new(length, 0, 0));
        map.Mesh.Paint(Mahogany).Box(new(length / 2, -0.18f, 0), new(length, 0.5f, 0.16f));
        // The solid is a full-height box, but light still passes between the posts.
        map.Solid(Mahogany, new(length / 2, 0, 0), new(length, RailHeight, 0.2f), stopsLight: false);
    }

    /// <summary>
    /// Works for level and sloping runs alike, because rail and posts are both raised straight up
    /// from the line between the two ends.
    /// </summary>
    private static void Rails(MapBuilder map, Vector3 from, Vector3 to)
    {
        const float Spacing = 0.45f;
        var up = Vector3.UnitY * RailHeight;
        // Truncating keeps the gaps at 0.45 or wider: a run of 2 gives 4 gaps of 0.5 and 5 posts.
        // The ends must be at least 0.45 apart, since the count is a divisor below.
        var count = (int)(Vector3.Distance(from, to) / Spacing);
        map.Mesh.Paint(Mahogany).Beam(from + up, to + up, new(0.18f, 0.12f)).Paint(Brass);
        for (var i = 0; i <= count; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / count);
            map.Mesh.Lathe(foot, [new(0.06f, -0.1f), new(0.035f, RailHeight)], sides: 3);
        }
    }
}
