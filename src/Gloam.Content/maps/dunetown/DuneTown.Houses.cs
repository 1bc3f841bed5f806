/*
 * Builds the houses of the town, the row that encloses it, and the towers and gate. Quarters
 * places the free-standing houses: House sets up a frame, lets Shell make the body and calls Front
 * for each of the four sides. Outskirts makes the enclosing row from plain blocks with a single
 * Front each, and adds the corners, Palace and Gate. Front fills its bays with Door, Window, Oriel
 * and HangingRug, which are flat layers stepped towards -z, so their offsets must stay in order.
 * Many details come from map.Random, so adding or moving a draw changes those after it.
 */
namespace Gloam.Content;

// Roofs are flat and have no parapet in anyone's way, so whoever lands on one can walk off it.
// A front and all that hangs on it is drawn on z = 0 and seen from -z.
internal static partial class DuneTown
{
    private const float Storey = 3.3f;
    private const float BayWidth = 3.3f;

    /// <summary>
    /// Radius and height for a lathe: a spike 0.6 long, which Front lays on its side.
    /// </summary>
    private static readonly Vector2[] BeamEnd = [new(0.14f, 0), new(0, 0.6f)];

    /// <summary>
    /// The corners are x and z on the ground. A height above 6.6, twice Storey, gives a house an
    /// upper row of windows; the lower houses here have only a ground floor.
    /// </summary>
    private static void Quarters(MapBuilder map)
    {
        House(map, Whitewash, from: new(-14, -20), to: new(-4, -12), height: 7);
        House(map, Rose, from: new(4, -20), to: new(13, -12), height: 7.2f);
        House(map, Ochre, from: new(-13, -29), to: new(-4, -24), height: 4.6f);
        House(map, Stone, from: new(4, -30), to: new(12, -25), height: 4.8f, domed: true);
        House(map, Stone, from: new(-30, -20), to: new(-19, -13), height: 5.2f, domed: true);
        House(map, Ochre, from: new(-22, -8), to: new(-14, -3), height: 5.4f);
        House(map, Rose, from: new(-22, 2), to: new(-14, 11), height: 7.4f, domed: true);
        House(map, Whitewash, from: new(-30, 16), to: new(-20, 24), height: 7);
        House(map, Ochre, from: new(19, 16), to: new(30, 24), height: 7.4f, domed: true);
        House(map, Whitewash, from: new(7.5f, 11), to: new(14, 15.5f), height: 4.4f);
        House(map, Whitewash, from: new(24, -18), to: new(31, -13.5f), height: 4.6f);
        map.Place(Watchtower, new(21.5f, 0, -16));
    }

    private static void House(MapBuilder map, Surface walls, Vector2 from, Vector2 to, float height, bool domed = false)
    {
        var size = to - from;
        var centre = (from + to) / 2;
        // Picked once, so all four fronts share a colour. Turquoise is listed twice to come up
        // twice as often.
        var paint = map.Random.Pick([Turquoise, Indigo, Turquoise, Madder]);
        using var frame = map.At(new(centre.X, 0, centre.Y));
        Shell(map, walls, size, height);
        for (var side = 0; side < 4; side++)
        {
            // Odd sides look along x, so width and depth change places. A house 10 by 8 has fronts
            // 10 wide at 4 from its centre and fronts 8 wide at 5.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            using var turned = map.At(Vector3.Zero, yaw: side * 90);
            map.Place(front => Front(front, width, height, paint), new(0, 0, -depth / 2));
        }

        var roof = new Vector3(0, height, 0);
        if (domed)
        {
            // The shorter side sets the radius, so the dome stays on the roof: 8 by 5 gives 1.65.
            // A domed roof has no room for the rug and the pot, hence the return.
            Cupola(map, walls == Rose ? Whitewash : Glaze, roof, radius: MathF.Min(size.X, size.Y) * 0.33f);
            return;
        }

        Rug(map, roof + new Vector3(-size.X / 5, 0, 0), new(2, 3), yaw: map.Random.Between(-15f, 15f));
        map.Place(Props.ClayPot, roof + new Vector3(size.X / 4, 0, size.Y / 6));
    }

    /// <summary>The bare body of a house, with its plinth, its cornice and a horn on each corner.</summary>
    private static void Shell(MapBuilder map, Surface walls, Vector2 size, float height)
    {
        const float Rim = 0.4f;
        var mesh = map.Mesh;
        map.Block(walls, Vector3.Zero, new(size.X, height, size.Y));
        // The long cornice pieces take the corners and the others are 0.56 shorter than the house,
        // so they fit exactly between. On a depth of 8 both meet at z = 3.72. The half turn and
        // the mirror together put a horn on all four corners, standing on the cornice at height +
        // 0.2.
        mesh.Paint(RedStone).Box(new(0, 0.35f, 0), new(size.X + 0.12f, 0.7f, size.Y + 0.12f))
            .Paint(walls == Whitewash ? Ochre : Whitewash)
            .Around(2, () => mesh
                .Box(new(0, height, size.Y / 2 - 0.08f), new(size.X + 0.24f, Rim, Rim))
                .Box(new(size.X / 2 - 0.08f, height, 0), new(Rim, Rim, size.Y - 0.56f))
                .Mirrored(() => mesh.Lathe(
                    new(size.X / 2 - 0.1f, height + Rim / 2, size.Y / 2 - 0.1f),
                    [new(0.3f, 0), new(0, 0.7f)],
                    sides: 4)));
    }

    private static void Front(MapBuilder map, float width, float height, int paint)
    {
        // Rounds up only when the remainder is 0.7 of a bay or more, so bays are not squeezed: a
        // width of 10 gives 3, 8 gives 2 and 5 gives 1. The minimum of 1 keeps the divisions below
        // valid on a narrow wall.
        var bays = Math.Max(1, (int)(width / BayWidth + 0.3f));
        var door = map.Random.Between(0, bays);
        for (var bay = 0; bay < bays; bay++)
        {
            // Moves to the middle of the bay. With a width of 10 and 3 bays the middles are at
            // -3.33, 0 and 3.33.
            using var frame = map.At(new(((bay + 0.5f) / bays - 0.5f) * width, 0, 0));
            if (bay == door)
                Door(map, paint);
            else if (map.Random.Between(0, 3) == 0)
                HangingRug(map, new(0, 2, -0.08f));
            else
                Window(map, sill: 1.4f, paint);
            // A floor is added only where a whole storey fits beneath the roof: a height of 7.4
            // gives one row at 3.3, and 5.4 gives none.
            for (var floor = Storey; floor + Storey < height; floor += Storey)
            {
                if (map.Random.Between(0, 7) == 0)
                    Oriel(map, floor + 0.8f, paint);
                else
                    Window(map, floor + 1.1f, paint);
            }

            // A quarter of a bay to either side of its middle spaces the beams half a bay apart,
            // across the joints between bays too.
            var beam = new Vector3(width / bays / 4, height - 0.55f, 0);
            map.Mesh.Paint(Timber.Tint)
                .Mirrored(() => map.Mesh.Lathe(beam, BeamEnd, sides: 3, turn: new(-90, 0, 0)));
        }
    }

    /// <summary>
    /// Runs from the left foot over the tip to the right foot. The curve takes the top 0.6 of the
    /// width, so height must be more than that. For 1.4 by 2.5 the sides are straight up to 1.66,
    /// bend at 2.16 and meet at 2.5.
    /// </summary>
    private static Vector2[] Pointed(float width, float height)
    {
        var half = width / 2;
        var spring = height - width * 0.6f;
        return
        [
            new(-half, 0), new(-half, spring), new(-half * 0.7f, spring + width * 0.36f), new(0, height),
            new(half * 0.7f, spring + width * 0.36f), new(half, spring), new(half, 0),
        ];
    }

    /// <summary>A flat pointed arch, whose sill's middle is at a point.</summary>
    private static void Inlay(MapBuilder map, Surface surface, Vector3 at, float width, float height) => map.Mesh
        .Paint(surface)
        .Face(-Vector3.UnitZ, Array.ConvertAll(Pointed(width, height), point => at + new Vector3(point, 0)));

    private static void Door(MapBuilder map, int paint)
    {
        // The surround's face is at z = -0.12, so the leaves at -0.14 and the seam and handles at
        // -0.16 each lie clear of the layer behind.
        map.Mesh.Paint(RedStone.Shaded(1.08f)).Extrude(Vector3.Zero, Pointed(1.9f, 2.85f), 0.24f);
        Inlay(map, Surfaces.Wood.Tinted(paint), new(0, 0, -0.14f), 1.4f, 2.5f);
        map.Mesh.Paint(Shadow).Panel(new(0, 1.24f, -0.16f), new(0.04f, 2.48f))
            .Paint(Gold).Mirrored(() => map.Mesh.Panel(new(0.16f, 1.1f, -0.16f), new(0.11f), turn: new(0, 0, 45)));
        // A door that gets no awning ends here.
        if (map.Random.Between(0, 2) == 0)
            return;

        // The points are distance from the wall and height: the cloth slopes from 3.5 down to 2.85
        // at 1.6 out, then hangs 0.25 as a valance. The poles end just under its outer edge. The
        // top stays below the windows and oriels that Front may put on the next floor.
        Cloth(map, map.Random.Pick(Dyes), 2.6f, new(0, 3.5f), new(-1.6f, 2.85f), new(-1.62f, 2.6f));
        map.Mesh.Paint(Timber.Tint)
            .Mirrored(() => map.Mesh.Rod(new(1.25f, 2.3f, 0), new(1.25f, 2.82f, -1.58f), 0.05f, 0, sides: 3));
    }

    private static void Window(MapBuilder map, float sill, int paint)
    {
        var mesh = map.Mesh;
        Inlay(map, RedStone.Tint, new(0, sill, -0.025f), 1.1f, 1.55f);
        Inlay(map, Shadow, new(0, sill, -0.05f), 0.8f, 1.35f);
        // The last call leaves paint set for the shutters or the lattice that follow, so both
        // branches depend on it.
        mesh.Paint(Linen).Panel(new(0, sill, -0.08f), new(1.3f, 0.14f)).Paint(paint);
        if (map.Random.Between(0, 2) == 0)
        {
            // Open shutters: they start 0.41 from the middle, just outside an opening that is 0.4
            // to each side.
            mesh.Mirrored(() => mesh.Panel(new(0.64f, sill + 0.58f, -0.07f), new(0.46f, 1)));
            return;
        }

        mesh.Mirrored(() => mesh.Panel(new(0.14f, sill + 0.62f, -0.07f), new(0.05f, 1.24f)))
            .Panel(new(0, sill + 0.45f, -0.07f), new(0.8f, 0.05f))
            .Panel(new(0, sill + 0.85f, -0.07f), new(0.8f, 0.05f));
    }

    /// <summary>A wooden bay window.</summary>
    private static void Oriel(MapBuilder map, float sill, int paint)
    {
        // The bracket and the roof are centred on the wall, so their back halves are buried in it.
        // The bracket's top, 1.2 deep, then comes out 0.6, flush with the box it carries.
        map.Mesh.Paint(Timber).Box(new(0, sill + 0.75f, -0.3f), new(1.9f, 1.5f, 0.6f))
            .TaperedBox(new(0, sill - 0.2f, 0), new(1.2f, 0.4f, 0.1f), top: new(1.9f, 1.2f))
            .Paint(paint).TaperedBox(new(0, sill + 1.65f, 0), new(2.3f, 0.3f, 1.7f), top: new(1.6f, 0.2f));
        for (var light = -1; light <= 1; light++)
            Inlay(map, Shadow, new(light * 0.58f, sill + 0.5f, -0.62f), 0.42f, 0.85f);
    }

    /// <summary>
    /// All shapes are for a radius of 1 and the frame scales them, heights included: with radius 2
    /// the finial's tip is 4.1 above at. The drum ends where the bulb begins, at (0.9, 0.25), and
    /// the finial starts a little inside the bulb to hide the joint.
    /// </summary>
    private static void Cupola(MapBuilder map, Surface skin, Vector3 at, float radius)
    {
        Vector2[] bulb =
        [
            new(0.9f, 0.25f), new(1, 0.5f), new(0.95f, 0.8f), new(0.72f, 1.1f), new(0.34f, 1.35f), new(0.04f, 1.6f),
        ];
        Vector2[] finial = [new(0.03f, 1.55f), new(0.1f, 1.68f), new(0.025f, 1.78f), new(0, 2.05f)];
        using var frame = map.At(at, scale: radius);
        // A large dome gets more sides, as its corners would show.
        var sides = radius > 4 ? 16 : 10;
        map.Mesh.Paint(RedStone).Lathe(Vector3.Zero, [new(1.02f, 0), new(0.9f, 0.25f)], sides)
            .Paint(skin).Lathe(Vector3.Zero, bulb, sides)
            .Shiny(Gold).Lathe(Vector3.Zero, finial, sides: 4);
        // The hull follows the dome with two rings and a tip at 1.55, and leaves out the thin
        // finial. It lies in the scaled frame, so it grows with the radius.
        map.SolidHull(skin, [.. Outlines.Contour(1, 0, 8), .. Outlines.Contour(0.95f, 0.85f, 8), new(0, 1.55f, 0)]);
    }

    private static void Watchtower(MapBuilder map)
    {
        const float Width = 5;
        const float Height = 14;
        Shell(map, Stone, new(Width), Height);
        // The four-fold turn repeats the windows and the band of openings on each side. The lowest
        // window starts at 6.4, well above the single door placed afterwards on the -z side.
        map.Mesh.Paint(Glaze).Box(new(0, 9.2f, 0), new(Width + 0.14f, 0.7f, Width + 0.14f)).Around(4, () =>
        {
            using var front = map.At(new(0, 0, -Width / 2));
            Window(map, sill: 6.4f, Turquoise);
            map.Mesh.Mirrored(() =>
            {
                Inlay(map, Linen, new(1.05f, 10.2f, -0.03f), 1.6f, 2.9f);
                Inlay(map, Shadow, new(1.05f, 10.4f, -0.06f), 1.15f, 2.4f);
            });
        });
        map.Place(front => Door(front, Madder), new(0, 0, -Width / 2));
        Cupola(map, Surfaces.Shiny.Tinted(Gold), new(0, Height, 0), radius: 1.9f);
    }

    /// <summary>The unbroken row of houses round the map, with the palace in the north and the gate opposite.</summary>
    private static void Outskirts(MapBuilder map)
    {
        const float Width = 8;
        const float Depth = 7;
        const int EachWay = 4;
        for (var side = 0; side < 4; side++)
        {
            using var edge = map.At(Vector3.Zero, yaw: side * 90);
            for (var plot = -EachWay; plot <= EachWay; plot++)
            {
                // Three plots are left free for the palace at +z and one for the gate at -z, which
                // is as wide as a plot. The test comes before any random draw, so a free plot uses
                // none.
                if ((side == 0 && Math.Abs(plot) <= 1) || (side == 2 && plot == 0))
                    continue;

                // Even plots come to at least 7.2 and so get an upper row of windows from Front.
                // Odd ones stay at 6.5 or less, under the 6.6 that a second floor needs.
                var height = (plot % 2 == 0 ? 7.2f : 5.6f) + map.Random.Between(0f, 0.9f);
                // Half the depth is added so that the front wall, not the middle of the house,
                // stands at Half.
                using var frame = map.At(new(plot * Width, 0, Half + Depth / 2));
                // Adding EachWay keeps the index from going negative, and side * 2 starts each
                // side at another place in the list.
                var walls = Walls[(plot + EachWay + side * 2) % Walls.Length];
                map.Block(walls, Vector3.Zero, new(Width, height, Depth));
                map.Mesh.Paint(RedStone).Panel(new(0, 0.35f, -Depth / 2 - 0.02f), new(Width, 0.7f))
                    .Paint(walls == Whitewash ? Ochre : Whitewash)
                    .Box(new(0, height, 0), new(Width + 0.2f, 0.4f, Depth + 0.3f));
                map.Place(front => Front(front, Width, height, map.Random.Pick(Dyes)), new(0, 0, -Depth / 2));
                // The rug lies at height + 0.2, the top of the roof slab. Its place and turn come
                // from plot and side, not from a random draw.
                if (plot % 2 != 0)
                    Rug(map, new(plot / 2f, height + 0.2f, -0.5f), new(2.2f, 3.4f), yaw: plot * 25 + side * 40);
            }

            // A bastion is 6.8 wide, so an offset of half that sets its inner corner at (Half,
            // Half), closing the corner between two rows.
            map.Place(Bastion, new(Half + 3.4f, 0, Half + 3.4f));
        }

        map.Place(Palace, new(0, 0, Half));
        // Fronts look towards -z, so the gate needs a half turn to face into the map.
        map.Place(Gate, new(0, 0, -Half), yaw: 180);
    }

    private static void Bastion(MapBuilder map)
    {
        const float Height = 11;
        map.Block(RedStone, Vector3.Zero, new(6.8f, Height, 6.8f));
        Battlements(map, width: 6.8f, Height);
    }

    private static void Battlements(MapBuilder map, float width, float height)
    {
        var mesh = map.Mesh;
        mesh.Paint(Whitewash).Box(new(0, height, 0), new(width + 0.6f, 0.5f, width + 0.6f)).Around(4, () =>
        {
            // The four steps go from -0.5 to 0.25 of the width and leave out the far corner, which
            // the next turn's first merlon fills. With a width of 8 they are at -4, -2, 0 and 2.
            for (var merlon = 0; merlon < 4; merlon++)
                mesh.Box(new((merlon / 4f - 0.5f) * width, height + 0.65f, width / 2), new(0.7f, 0.8f, 0.7f));
        });
    }

    private static void Gate(MapBuilder map)
    {
        const float Width = 8;
        const float Height = 11;
        // Pushes the body back so that its front is on z = 0. The frame is closed before the
        // portal and the rugs are drawn, as they belong on that plane.
        using (map.At(new(0, 0, Width / 2)))
        {
            map.Block(Stone, Vector3.Zero, new(Width, Height, Width));
            Battlements(map, Width, Height);
        }

        Portal(map, Surfaces.Planks.Tinted(0x9C5C34), width: 4.6f, height: 6.6f);
        map.Mesh.Mirrored(() => HangingRug(map, new(2.4f, 9, -0.08f)));
    }

    private static void Portal(MapBuilder map, Surface leaves, float width, float height)
    {
        var mesh = map.Mesh;
        // The surround's face is at -0.15, and the border, leaves and studs follow at -0.17, -0.2
        // and -0.22.
        mesh.Paint(Glaze).Extrude(Vector3.Zero, Pointed(width + 1.5f, height + 1), 0.3f);
        Inlay(map, Linen, new(0, 0, -0.17f), width + 0.4f, height + 0.3f);
        Inlay(map, leaves, new(0, 0, -0.2f), width, height);
        mesh.Paint(Shadow).Panel(new(0, height / 2, -0.22f), new(0.07f, height)).Paint(Gold);
        for (var stud = 0; stud < 12; stud++)
        {
            // Three columns by four rows on one leaf, mirrored to the other. At 4.6 by 6.6 the top
            // row is at 3.76, just under 3.84, where the arch starts to narrow.
            var at = new Vector3((stud % 3 + 0.7f) * width / 7, (stud / 3 + 0.7f) * height / 6.5f, -0.22f);
            mesh.Mirrored(() => mesh.Panel(at, new(0.14f), turn: new(0, 0, 45)));
        }
    }

    private static void FarHouse(MapBuilder map)
    {
        var height = map.Random.Between(7f, 13f);
        var width = map.Random.Between(8f, 11f);
        map.Block(map.Random.Pick(Walls), Vector3.Zero, new(width, height, 9));
        map.Mesh.Paint(Linen).Box(new(0, height - 0.1f, 0), new(width + 0.4f, 0.4f, 9.4f));
        // The windows hang from the roof line, with their tops 1.2 below it whatever the height,
        // and spread with the width. They sit 0.1 in front of the wall at -4.5.
        for (var window = -1; window <= 1; window++)
            Inlay(map, Shadow, new(window * width / 3.4f, height - 2.8f, -4.6f), 0.9f, 1.6f);
        if (map.Random.Between(0, 4) == 0)
            Cupola(map, Whitewash, new(0, height, 0), radius: 3);
    }
}
