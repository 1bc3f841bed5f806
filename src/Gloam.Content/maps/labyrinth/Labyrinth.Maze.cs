/*
 * Builds the hedges, court walls, paths and piers of the labyrinth from a plan drawn in text.
 * Every cell takes three characters across and two lines down, with grid points at multiples of
 * both, edges between the points and the cell's own mark inside. Maze reads the plan twice through
 * Axis, once along the rows and once down the columns, so that Hedges, CourtWalls and Paths are
 * written for one direction only. Piers go on the grid points afterwards. Changing the number of
 * cells means redrawing the plan to match.
 */
namespace Gloam.Content;

internal static partial class Labyrinth
{
    private const int Cells = 15;
    private const float CellSize = Size / Cells;
    private const float HedgeHeight = 3.5f;
    private const float HedgeThickness = 1.4f;
    private const float CourtWallHeight = 5;
    private const float PathWidth = 2.8f;

    private static readonly Surface Hedge = Surfaces.Hedge.Tinted(0x58A858);
    private static readonly Surface Rose = Surface.Patterned("Rose", Petals, 0xFFFFFF, 1).Glowing(0.3f);

    // North is up. Hedges are - and |, walls = and H, arches . and :, wall piers O, lantern piers *, gardens ~.
    private static readonly string[] Plan =
    [
        "##############################################",
        "#              |                             #",
        "#  +--*  +--+  *  +  +--*  +--*  +--*  +--+  #",
        "#  |~~ ~~ ~~|     |  |           |~~ ~~ ~~|  #",
        "#  +        +--+  +  +  +--+  +--+        *  #",
        "#   ~~ ~~ ~~   |  |           |   ~~ ~~ ~~   #",
        "#  *        *  +  +--+--+--+--+  *        +  #",
        "#  |~~ ~~ ~~|        |           |~~ ~~ ~~|  #",
        "#  +--+  +--+--+--+  *  +  *--+  +--+  *--+  #",
        "#           |           |        |        |  #",
        "#--*  +--*  +  O..O==O..O==O==O  +  +--+  +  #",
        "#           |  H~~ ~~ ~~ ~~ ~~:  |  |        #",
        "#  +--+--+  +  O              O  *  +  +--+--#",
        "#  |        |  H~~ ~~ ~~ ~~ ~~H     |        #",
        "#  +  +  +--+  O              O--+  +  *--+  #",
        "#  |  |        :~~ ~~ ~~ ~~ ~~:  |  |     |  #",
        "#  *  +  *--+  O              O  *  +  +  +  #",
        "#     |     |  H~~ ~~ ~~ ~~ ~~H  |     |     #",
        "#  +--+--+  +  O              O  +--+  +  *--#",
        "#  |     |  |  :~~ ~~ ~~ ~~ ~~H     |  |     #",
        "#  *  +  *  +  O==O==O..O==O..O--+  +  +--+  #",
        "#     |     |           |                    #",
        "#  +--+  +--+  +--+  *  +  +--+--+--*  +--+  #",
        "#  |~~ ~~ ~~|  |     |           |~~ ~~ ~~|  #",
        "#  *        *  +  +--+  +--*  +  +        *  #",
        "#   ~~ ~~ ~~      |     |     |   ~~ ~~ ~~   #",
        "#  +        +  +--+  *  +  +--+  +        +  #",
        "#  |~~ ~~ ~~|        |        |  |~~ ~~ ~~|  #",
        "#  *--+  *--+  *--+  +--+  *  +  +--*  +--*  #",
        "#                          |                 #",
        "##############################################",
    ];

    private static void Maze(MapBuilder map)
    {
        foreach (var axis in (ReadOnlySpan<Axis>)[new(1, 0), new(0, 1)])
        {
            // A line is the upper or left edge of a row of cells. The far border is not visited,
            // and the near one holds only '#', which none of the three methods builds.
            for (var line = 0; line < Cells; line++)
            {
                Hedges(map, axis, line);
                CourtWalls(map, axis, line);
                Paths(map, axis, line);
            }
        }

        for (var x = 0; x < Cells; x++)
        {
            for (var y = 0; y < Cells; y++)
            {
                // A '+' gets no pier: the hedges that meet there overlap and close the corner
                // themselves.
                if (Plan[2 * y][3 * x] == '*')
                    map.Place(pier => LanternPier(pier, OpenSides(x, y)), Point(x, y));
                if (Plan[2 * y][3 * x] == 'O')
                    map.Place(WallPier, Point(x, y));
            }
        }
    }

    /// <summary>Where a point of the plan's grid lies on the map.</summary>
    private static Vector3 Point(float x, float y) => new(x * CellSize - Size / 2, 0, Size / 2 - y * CellSize);

    /// <summary>The bearings from a point of the grid on which no hedge starts.</summary>
    private static float[] OpenSides(int x, int y)
    {
        // A lantern pier must not stand on the plan's border, where the characters beside it would
        // fall outside the plan.
        var (row, column) = (2 * y, 3 * x);
        // North, east, south, west, so that the index times 90 is the bearing. The first pier of
        // the plan has a hedge to its west only and is lit at 0, 90 and 180.
        char[] beside = [Plan[row - 1][column], Plan[row][column + 1], Plan[row + 1][column], Plan[row][column - 1]];
        return [.. Enumerable.Range(0, 4).Where(side => beside[side] is not ('-' or '|')).Select(side => side * 90f)];
    }

    /// <summary>The unbroken stretches of a row of cells in which something holds.</summary>
    private static IEnumerable<(int From, int To)> Stretches(Func<int, bool> holds)
    {
        // The end is exclusive, which also makes it the grid point where the stretch stops: if
        // cells 2, 3 and 4 hold, the result is (2, 5).
        for (var from = 0; from < Cells; from++)
        {
            var to = from;
            while (to < Cells && holds(to))
                to++;
            if (to > from)
                yield return (from, to);
            // The loop then steps past this cell too, which is right because it has just failed
            // the test or lies beyond the row.
            from = to;
        }
    }

    private static void Hedges(MapBuilder map, Axis axis, int line)
    {
        // Hedges that cross differ in height, so that their tops do not flicker.
        var height = HedgeHeight + 0.12f * axis.X;
        foreach (var (from, to) in Stretches(along => axis.Side(along, line) is '-' or '|'))
            map.Lay((on, length) => HedgeRow(on, length, height), axis.At(from, line), axis.At(to, line));
    }

    public static void HedgeRow(MapBuilder map, float length, float height)
    {
        const float Step = 1.5f;
        var random = map.Random;
        // The hedge runs 0.6 past each end, enough to fill a corner but 0.1 less than half its
        // thickness, so its end stays inside a crossing hedge instead of lying flush with its
        // face.
        var size = new Vector3(length + HedgeThickness - 0.2f, height, HedgeThickness);
        var shade = Hedge with { Tint = Hedge.Tint * new Color(0.62f, 0.72f, 0.85f) };
        map.Solid(Hedge, new(length / 2, 0, 0), size);
        // The drawn box reaches from 0.3 below the ground to the same top as the solid.
        map.Mesh.Paint(shade, top: 0x6CBC5C)
            .Box(new(length / 2, height / 2 - 0.15f, 0), size + new Vector3(0, 0.3f, 0), 0.3f);
        // One chance for each kind of growth every 1.5, starting half a step in: a hedge of 6 is
        // tried at 0.75, 2.25, 3.75 and 5.25.
        for (var x = Step / 2; x < length; x += Step)
        {
            // Side and tuft are drawn even where nothing grows. Every draw advances the map's
            // shared random source, so adding or moving one changes all that is drawn later.
            var side = random.Pick([-1, 1]) * HedgeThickness / 2;
            var tuft = new Vector3(random.Between(1.3f, 1.9f), random.Between(0.35f, 0.6f), 0.68f);
            if (random.Chance(0.24f))
                map.Mesh.Paint(Hedge, top: 0x7CC866).Blob(new(x, height - 0.12f, 0), tuft, (int)x, coarse: true);
            if (random.Chance(0.22f))
                map.Place(Roses, new(x, random.Between(1.2f, 2.2f), side), yaw: side > 0 ? 0 : 180);
            // Listing the tuft twice makes it twice as likely as flowers. At 1.5 times the half
            // thickness the plant stands 0.35 out from the face.
            if (random.Chance(0.14f))
                map.Place(random.Pick<Prop>([Props.Tuft, Props.Tuft, Props.Flowers]), new(x, 0, side * 1.5f));
        }
    }

    private static void Roses(MapBuilder map)
    {
        var petals = map.Random.Pick([0xFF6FA8, 0xFFE6F0]);
        for (var rose = 0; rose < 3; rose++)
        {
            // The zero flattens the cluster against the hedge, and each rose then lies 0.01
            // further out than the last, so overlapping ones do not share a plane.
            var at = map.Random.InsideSphere() * new Vector3(0.7f, 0.8f, 0) + new Vector3(0, 0, 0.02f + rose * 0.01f);
            map.Mesh.Paint(Rose.Tinted(petals))
                .Badge(at, map.Random.Between(0.12f, 0.17f), sides: 5, turn: new(0, 180, rose * 25));
        }
    }

    /// <summary>Whorls of five petals, each darker toward its root.</summary>
    private static void Petals(Swatch swatch) => swatch.Fill((u, v) =>
    {
        var at = new Vector2(u, v) * 2 - Vector2.One;
        var bearing = MathF.Atan2(at.Y, at.X);
        // The spiral gains one whole turn as the bearing goes round, so where the bearing jumps
        // from half a turn to minus half the fraction stays the same and no seam shows. The
        // cosine's magnitude repeats every 72 degrees, which makes the five petals.
        var whorl = at.Length() * 3.2f + bearing / MathF.Tau - 0.4f * MathF.Abs(MathF.Cos(bearing * 2.5f));
        return at.Length() < 0.16f ? new(1, 0.9f, 0.3f) : Swatch.Tone(0.62f + 0.38f * Noise.Fraction(whorl));
    });

    private static void CourtWalls(MapBuilder map, Axis axis, int line)
    {
        // Goes cell by cell, unlike the hedges, because plain walls and arches differ in height
        // and alternate along a side.
        for (var along = 0; along < Cells; along++)
        {
            var (from, to) = (axis.At(along, line), axis.At(along + 1, line));
            if (axis.Side(along, line) is '=' or 'H')
                map.Wall(Masonry, new(from.X, from.Z), new(to.X, to.Z), HedgeHeight);
            if (axis.Side(along, line) is '.' or ':')
                map.Wall(Masonry, new(from.X, from.Z), new(to.X, to.Z), CourtWallHeight, Opening.Arch(0.5f));
        }
    }

    /// <summary>Paves the middles of a row of cells. Rows pave the crossings; columns only join them.</summary>
    private static void Paths(MapBuilder map, Axis axis, int line)
    {
        // Half the width of a path, counted in cells, since Pave takes plan coordinates.
        const float Half = PathWidth / CellSize / 2;
        void Pave(float from, float to) =>
            map.Line(Paving, axis.At(from, line + 0.5f), axis.At(to, line + 0.5f), PathWidth);
        for (var along = 0; along < Cells; along++)
        {
            var inGarden = axis.Cell(along, line) == '~';
            // The square in the middle of a cell belongs to both directions, so the columns leave
            // it out to avoid paving it twice.
            if (axis.X == 1 && !inGarden)
                Pave(along + 0.5f - Half, along + 0.5f + Half);
            // This is the edge between the cell and the one before it, and only a gap or an arch
            // lets a path through. For the first cell it is the border '#', so the look at cell -1
            // below is never reached.
            if (axis.Crossing.Side(line, along) is not (' ' or '.' or ':'))
                continue;

            var leavesGarden = axis.Cell(along - 1, line) == '~';
            // A join runs from the previous square to this one, but stops at the shared edge on a
            // side where a garden or the court begins, as those lay their own ground. Between two
            // garden cells there is none. From cell 0 into a garden at cell 1 it runs from 0.5 +
            // Half to 1.
            if (!inGarden || !leavesGarden)
                Pave(leavesGarden ? along : along - 0.5f + Half, inGarden ? along : along + 0.5f - Half);
        }
    }

    public static void LanternPier(MapBuilder map, params ReadOnlySpan<float> litSides)
    {
        const float Width = 1.7f;
        const float Height = 3.9f;
        Pier(map, Width, Height);
        // Starts at Height + 0.2, the top of the flared cap that Pier puts on.
        map.Mesh.Paint(Coping).Lathe(new(0, Height + 0.2f, 0), [new(0.2f, 0), new(0.5f, 0.35f), new(0, 1)], sides: 4);
        foreach (var bearing in litSides)
        {
            // The turned frame carries the sconce to the face on that bearing, half the pier's
            // width out.
            using (map.At(Vector3.Zero, bearing))
                map.Place(Sconce, new(0, 2.5f, Width / 2));
        }

        map.Lamp(new(0, 2.4f, 0), Props.Lamplight, range: 9, intensity: 1.9f);
    }

    /// <summary>A lit slit in a pier, whose one lamp shines out through all of them.</summary>
    private static void Sconce(MapBuilder map) => map.Mesh
        .Paint(Coping).Wedge(new(0, -0.5f, 0.08f), new(0.8f, 0.2f, 0.16f), new(0, 180, 180))
        .Wedge(new(0, 0.52f, 0.08f), new(0.8f, 0.24f, 0.16f), new(0, 180, 0))
        .Paint(Surfaces.Glow.Tinted(0xFFF0B8), top: 0xFFA648).Front(new(0, 0, 0.02f), new(0.56f, 0.8f))
        .Paint(0x3A3850).Front(new(0, 0, 0.04f), new(0.05f, 0.8f))
        .Front(new(0, 0.1f, 0.04f), new(0.56f, 0.05f));

    private static void WallPier(MapBuilder map)
    {
        const float Height = CourtWallHeight + 0.3f;
        Pier(map, width: 1.55f, Height);
        // The cone is placed by its middle: half of its 1.2 below Height + 0.8 is again the top of
        // the cap.
        map.Mesh.Paint(Surfaces.RoofTiles.Tinted(0x6C5CA8).Scaled(0.6f))
            .Cone(new(0, Height + 0.8f, 0), radius: 1.15f, height: 1.2f, sides: 4);
    }

    private static void Pier(MapBuilder map, float width, float height)
    {
        map.Block(Stone, Vector3.Zero, new(width, height, width));
        // The base stands out 0.08 on each side. The cap overlaps the shaft by 0.1, rises 0.2
        // above it and widens upward.
        map.Mesh.Paint(Coping).Box(new(0, 0.3f, 0), new(width + 0.16f, 0.6f, width + 0.16f))
            .TaperedBox(new(0, height + 0.05f, 0), new(width + 0.1f, 0.3f, width + 0.1f), top: new(width + 0.36f));
    }

    /// <summary>A way of reading the plan: along its rows (1, 0) or down its columns (0, 1).</summary>
    private readonly record struct Axis(int X, int Y)
    {
        public Axis Crossing => new(Y, X);

        /// <summary>
        /// Along the rows this is the point (along, line), and down the columns (line, along).
        /// Fractions are allowed, so line + 0.5 runs through the middles of the cells.
        /// </summary>
        public Vector3 At(float along, float line) => Point(X * along + Y * line, Y * along + X * line);

        /// <summary>What stands on a grid line beside a cell.</summary>
        public char Side(int along, int line) => X == 1 ? Plan[2 * line][3 * along + 1] : Plan[2 * along + 1][3 * line];

        /// <summary>
        /// Reads the first character inside the cell, one past its corner both ways, so a garden
        /// cell has to carry its '~' there.
        /// </summary>
        public char Cell(int along, int line) =>
            X == 1 ? Plan[2 * line + 1][3 * along + 1] : Plan[2 * along + 1][3 * line + 1];
    }
}
