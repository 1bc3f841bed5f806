/*
 * Dresses the office rooms with ceiling lights, floor litter, wall fittings and hanging signs.
 * CeilingPanels and Neglect work on a whole room, in a frame centred on it. WallFitting picks one
 * of several props and runs it on the same builder; each of those is drawn against a wall at z =
 * 0, facing +z, with its heights measured from the floor.
 */
namespace Gloam.Content;

internal static partial class Offices
{
    private static readonly string[] Slogans = ["SMILE", "STAY LATE", "NO EXIT", "TEAMWORK", "BACK SOON"];

    private static void CeilingPanels(MapBuilder map, Chamber room, int light, float working)
    {
        const float Pitch = 4.8f;
        const float Tile = 1.2f;
        // Rounds to the nearest whole number of panels: a room of 10 by 4.8 gets two columns and
        // one row. A side of 2.4 or less rounds to zero, and then the loop does not run, so the
        // divisions inside it never meet a zero count.
        var (columns, rows) = ((int)MathF.Round(room.Size.X / Pitch), (int)MathF.Round(room.Size.Y / Pitch));
        for (var i = 0; i < columns * rows; i++)
        {
            // Each panel takes the place of one of the ceiling's tiles, whose grid starts at the map's origin.
            var even = room.Min + room.Size * new Vector2((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows);
            // Moves the evenly spread point to the middle of the tile it falls in. A coordinate of
            // 5 is 4.17 tiles, which becomes 4.5 tiles, or 5.4: the middle of the tile from 4.8 to
            // 6.
            var snapped = (Vector2.Round(even / Tile - new Vector2(0.5f)) + new Vector2(0.5f)) * Tile;
            // The grid is in map coordinates but the frame is relative to the room, so the centre
            // is taken off only after snapping.
            var at = new Vector3(snapped.X, LowCeiling, snapped.Y) - room.Centre;
            // working is the share of panels that are lit: at 0 none are, and at 0.5 about half.
            var lit = map.Random.Between(0f, 1f) < working;
            using var frame = map.At(at);
            map.Mesh.Paint(Steel).Panel(new(0, -0.02f, 0), new(Tile), turn: new(-90, 0, 0))
                .Paint(lit ? Surfaces.Glow with { Tint = Color.Mix(Color.Hex(light), Color.White, 0.5f) } : 0x5C6058);
            // The strips use the paint chosen above, glowing or dull. They hang 0.02 below the
            // steel so that it does not cover them, and their spacing of 0.37 leaves gaps of 0.04.
            for (var strip = -1; strip <= 1; strip++)
                map.Mesh.Panel(new(strip * 0.37f, -0.04f, 0), new(0.33f, 1.08f), turn: new(-90, 0, 0));
            if (lit)
                map.Lamp(new(0, -1.45f, 0), light, range: 5.8f, intensity: 1);
        }
    }

    /// <summary>Stains and dropped paper.</summary>
    private static void Neglect(MapBuilder map, Chamber room)
    {
        // Keeps to the middle 76 percent of each side: in a room 10 wide, centres stay at least
        // 1.2 from the walls.
        Vector3 Anywhere() => new(
            map.Random.Between(-0.38f, 0.38f) * room.Size.X, 0, map.Random.Between(-0.38f, 0.38f) * room.Size.Y);
        for (var i = 0; i < 2; i++)
        {
            // The room's decor must have a floor surface, since Value throws when there is none.
            var stain = room.Decor.Floor!.Value.Shaded(0.86f);
            map.Disc(stain, Anywhere(), map.Random.Between(0.7f, 1.4f), ragged: 0.2f, sides: 18);
            var dropped = Anywhere();
            for (var sheet = 0; sheet < 5; sheet++)
            {
                var offset = new Vector3(map.Random.Between(-1f, 1f), 0, map.Random.Between(-1f, 1f));
                map.Patch(Paper, dropped + offset, new(0.26f, 0.36f), yaw: map.Random.Between(0f, 180f));
            }
        }
    }

    /// <summary>
    /// Vent and Peeling are listed twice among nine entries, so each comes up twice as often as any
    /// other fitting.
    /// </summary>
    private static void WallFitting(MapBuilder map) =>
        map.Random.Pick<Prop>([Vent, Vent, Poster, NoticeBoard, FalseDoor, Cabinets, Cooler, Peeling, Peeling])(map);

    private static void Vent(MapBuilder map)
    {
        map.Mesh.Paint(Beige).Front(new(0, 2.7f, 0.02f), new(0.9f, 0.5f))
            .Front(new(0.6f, 0.45f, 0.02f), new(0.14f, 0.2f))
            .Paint(Ink);
        for (var slat = 0; slat < 4; slat++)
            map.Mesh.Front(new(0, 2.55f + slat * 0.1f, 0.035f), new(0.78f, 0.045f));
    }

    private static void Peeling(MapBuilder map)
    {
        var drop = LowCeiling - map.Random.Between(0.9f, 1.7f);
        // The bare patch and the hanging flap share the slanted edge from drop + 0.4 to drop, so
        // the paper seems to tear off there. The flap's tip stands 0.25 out from the wall.
        map.Mesh.Paint(0xA89C80).Face(Vector3.UnitZ, new(-0.4f, LowCeiling, 0.02f), new(0.4f, LowCeiling, 0.02f),
                new(0.4f, drop, 0.02f), new(-0.4f, drop + 0.4f, 0.02f))
            .Paint(0xF0E4B4)
            .Face(Vector3.UnitZ, new(-0.4f, drop + 0.4f, 0.02f), new(0.4f, drop, 0.02f),
                new(-0.3f, drop - 0.4f, 0.25f));
    }

    private static void Poster(MapBuilder map)
    {
        map.Mesh.Paint(Ink).Front(new(0, 1.85f, 0.02f), new(1.4f, 1.35f))
            .Paint(Paper).Lettered(map.Random.Pick(Slogans), new(0, 1.36f, 0.04f), 0.13f);
        // The picture's lower edge is at 1.625, which leaves the dark strip below it for the
        // slogan at 1.36.
        WallArt.Painting(map, new(0, 2, 0), new(1.1f, 0.75f), Ink);
    }

    private static void NoticeBoard(MapBuilder map)
    {
        map.Mesh.Paint(0x9A6C40).Box(new(0, 1.75f, 0.02f), new(1.4f, 1, 0.05f));
        for (var note = 0; note < 6; note++)
        {
            // Three columns and two rows: note 4 has remainder 1 and quotient 1, so it hangs at x
            // = 0, y = 1.96.
            var at = new Vector3(note % 3 * 0.42f - 0.42f, 1.52f + note / 3 * 0.44f, 0.06f);
            map.Mesh.Paint(map.Random.Pick([Paper, Paper, 0xFFB0C0, 0xA8E0F0]))
                .Panel(at, new(0.26f, 0.34f), turn: new(0, 180, map.Random.Between(-12f, 12f)));
        }
    }

    /// <summary>A marked way out that has been bricked up.</summary>
    private static void FalseDoor(MapBuilder map)
    {
        // Each layer stands a little in front of the one behind: the steel ends at z = 0.07 and
        // the bricks lie at 0.08, the sign ends at 0.12 and its letters at 0.135. On equal depths
        // they would flicker or be hidden.
        map.Mesh.Paint(Steel).Box(new(0, 1.2f, 0.02f), new(1.4f, 2.4f, 0.1f))
            .Paint(Surfaces.Brick).Front(new(0, 1.14f, 0.08f), new(1.16f, 2.28f))
            .Glow(0x18A058).Box(new(0, 2.68f, 0.06f), new(0.9f, 0.32f, 0.12f))
            .Glow(0xE8FFF0).Lettered("EXIT", new(0, 2.68f, 0.135f), 0.18f);
        map.Lamp(new(0, 2.6f, 0.6f), 0x40FF90, range: 3.5f, intensity: 0.4f);
    }

    private static void Cabinets(MapBuilder map)
    {
        map.Block(Surfaces.Shiny.Tinted(Steel), new(0, 0, 0.32f), new(1.8f, 1.4f, 0.64f));
        for (var drawer = 0; drawer < 9; drawer++)
        {
            // The same three-by-three counting: drawer 5 sits at x = 0.58, y = 0.71. The fronts
            // lie 0.01 before the cabinet's face at 0.64.
            var at = new Vector3(drawer % 3 * 0.58f - 0.58f, 0.27f + drawer / 3 * 0.44f, 0.65f);
            map.Mesh.Paint(0xAAB6B8).Front(at, new(0.52f, 0.39f))
                .Paint(Ink).Front(at + new Vector3(0, 0.06f, 0.012f), new(0.2f, 0.04f));
        }
    }

    private static void Cooler(MapBuilder map)
    {
        map.Block(Paper, new(0, 0, 0.28f), new(0.46f, 1.05f, 0.46f));
        map.Mesh.Paint(Ink).Front(new(0, 0.78f, 0.52f), new(0.28f, 0.26f))
            .Shiny(0x6CB8F0).Cylinder(new(0, 1.32f, 0.28f), 0.2f, 0.54f, bevel: 0.07f, sides: 8);
        WallArt.Clock(map, new(0.9f, 2.5f, 0), radius: 0.26f, Ink);
    }

    /// <summary>A board that hangs from the low ceiling and reads the same from both sides.</summary>
    private static void Sign(MapBuilder map, string text, int colour, Vector3 at, float yaw = 0)
    {
        const float Letters = 0.24f;
        var mesh = map.Mesh;
        // The height in at is ignored. The board is 0.5 tall, so hanging its centre 0.25 below the
        // ceiling makes its top edge touch it.
        using var frame = map.At(at with { Y = LowCeiling - 0.25f }, yaw);
        // The width follows from the number of characters: "EXIT" gives 4 × 0.24 × 1.05 + 0.4,
        // about 1.41. The text is drawn twice, half a turn apart and 0.015 clear of the board, so
        // neither side reads mirrored.
        mesh.Paint(colour).Box(Vector3.Zero, new(text.Length * Letters * 1.05f + 0.4f, 0.5f, 0.08f))
            .Glow(Paper).Around(2, () => mesh.Lettered(text, new(0, 0, 0.055f), Letters));
    }
}
