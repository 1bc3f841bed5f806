/*
 * Builds the eight houses round the green and the chapel beyond them. Homes sets a frame for each
 * lot, turned so that local +Z looks at the green, then calls House for the building and Yards for
 * what stands round it. House and Chapel both leave roofs to SnowyRoof and doors to FrontDoor,
 * while Blanket gives the outline of snow on pitched surfaces. Height and door colour follow from
 * the lot's index, and Yards repeats the height test to find the chimney, so the two must change
 * together.
 */
namespace Gloam.Content;

internal static partial class Suburb
{
    private const float HomeRing = 27.5f;

    private static readonly Surface Shingles = Surfaces.Wood.Tinted(0x6C5460);
    private static readonly Surface Masonry = Surfaces.Brick.Tinted(0xC87860).Scaled(0.7f);

    private static void Homes(MapBuilder map)
    {
        // One index reads both lists, so a bearing without a paint would throw. Lots 0, 3, 4 and 7
        // come out tall, at 31, 151, 209 and 329 degrees; the low ones flank the roads at 90 and
        // 270.
        ReadOnlySpan<float> bearings = [31, 61, 119, 151, 209, 241, 299, 329];
        ReadOnlySpan<int> paints = [0xE86458, 0xF8D880, 0x70C4B4, 0xF0E8E0, 0xF0A070, 0x88B4EC, 0xC8A0DC, 0x98C880];
        for (var i = 0; i < bearings.Length; i++)
        {
            using var bearing = map.At(Vector3.Zero, bearings[i]);
            // Seen from the turned lot, the outer edge of the ring road lies at 27.5 - 17.75 =
            // 9.75, just beyond the end of the path laid by Yards.
            using var lot = map.At(new(0, 0, HomeRing), yaw: 180);
            House(map, paints[i], tall: i % 4 is 0 or 3, door: i % 2 == 0 ? Holly : Berry);
            Yards(map, i);
        }
    }

    /// <summary>A tall house turns its gable to the street; a low one has a dormer there.</summary>
    private static void House(MapBuilder map, int paint, bool tall, int door)
    {
        var mesh = map.Mesh;
        var walls = Surfaces.Siding.Tinted(paint);
        var size = new Vector3(8, tall ? 5.8f : 3.6f, 7);
        map.Block(walls, Vector3.Zero, size);
        // The footing stands 0.07 proud of each wall, so its faces don't share a plane with the
        // siding.
        mesh.Paint(Masonry).Box(new(0, 0.3f, 0), new(size.X + 0.14f, 0.6f, size.Z + 0.14f));
        // SnowyRoof runs its ridge along local X, so a tall house needs both the quarter turn and
        // the swapped sizes: 8 by 7 walls take a roof of (7, 8).
        using (map.At(new(0, size.Y, 0), yaw: tall ? 90 : 0))
            SnowyRoof(map, walls, tall ? new(size.Z, size.X) : new(size.X, size.Z), rise: 2.7f, festive: true);
        for (var side = 0; side < 4; side++)
        {
            // Even sides are 8 wide and 3.5 from the middle, odd ones 7 wide and 4 away. With both
            // frames set, z = 0 is the wall's face and +Z points outwards on every side, so the
            // same offsets serve all four.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using var turned = map.At(Vector3.Zero, yaw: side * 90);
            using var wall = map.At(new(0, 0, depth / 2));
            mesh.Paint(White).Box(new(width / 2, size.Y / 2, 0), new(0.26f, size.Y, 0.26f));
            foreach (var x in (ReadOnlySpan<float>)[-width * 0.3f, width * 0.3f])
            {
                Window(mesh, new(x, 1.85f, 0), shutters: side == 0 ? door : null);
                if (tall && side % 2 == 0)
                    Window(mesh, new(x * 0.75f, 4.7f, 0), shutters: side == 0 ? door : null);
            }

            // Front and back both get a door; only the front, side 0, has shutters to match it.
            if (side % 2 == 0)
                FrontDoor(map, door);
            else
                map.Lamp(new(0, 1.8f, 1.2f), Props.Lamplight, range: 5, intensity: 0.45f);
        }

        if (!tall)
            map.Place(dormer => Dormer(dormer, walls), new(0, size.Y + 0.4f, 1.9f));
        // A chimney 3.4 high on walls whose roof rises 2.7 clears the ridge by 0.7. Yards sets the
        // smoke 0.2 above this top: 5.8 + 3.4 + 0.2 = 9.4 for a tall house, 7.2 for a low one.
        var chimneyTop = new Vector3(2.4f, size.Y + 3.4f, -1.2f);
        map.Block(Masonry, chimneyTop with { Y = size.Y }, new(0.9f, 3.4f, 0.9f));
        mesh.Paint(Snow).TaperedBox(chimneyTop, new(1.1f, 0.24f, 1.1f), top: new(0.9f));
    }

    /// <summary>
    /// The front lies at half the 2.4 depth, which is where the window goes. The snow is deeper and
    /// pushed forward, so it overhangs by 0.1 + 1.35 - 1.2 = 0.25.
    /// </summary>
    private static void Dormer(MapBuilder map, Surface walls)
    {
        map.Mesh.Paint(walls).Extrude(Vector3.Zero, [new(-1, 0), new(1, 0), new(1, 2), new(0, 2.7f), new(-1, 2)], 2.4f)
            .Paint(Snow).Extrude(new(0, 1.8f, 0.1f), Blanket(reach: 1.3f, rise: 0.9f), 2.7f, bevel: 0.1f);
        Window(map.Mesh, new(0, 1.3f, 1.2f), shutters: null);
    }

    /// <summary>
    /// Expects y = 0 at the top of the walls; size.X is the length along the ridge and size.Y the
    /// span across it.
    /// </summary>
    private static void SnowyRoof(MapBuilder map, Surface gables, Vector2 size, float rise, bool festive = false)
    {
        const float Eaves = 0.5f;
        var mesh = map.Mesh;
        // The eave carries the slope 0.5 past the wall, so it ends below the wall top. A span of 8
        // with a rise of 2.7 falls 0.675 per unit, which puts eave.Y at about -0.34; the snow's
        // rise adds this drop back to reach the ridge.
        var eave = new Vector3(size.X / 2 + Eaves, -Eaves * rise / (size.Y / 2), size.Y / 2 + Eaves);
        map.Roof(Shingles, gables, Vector3.Zero, size, rise);
        mesh.Paint(Snow)
            .Profile(new(0, eave.Y + 0.16f, 0), Blanket(eave.Z + 0.06f, rise - eave.Y), 2 * eave.X + 0.2f, bevel: 0.1f);
        // The body describes one eave and one gable end, and the half turn supplies the others.
        mesh.Around(2, () =>
        {
            mesh.Paint(0xDCF0FF);
            // The step is drawn afresh on each pass, so the number of icicles varies as well as
            // their spacing and length.
            for (var x = 0.2f - eave.X; x < eave.X; x += map.Random.Between(0.3f, 1f))
                mesh.Lathe(eave with { X = x }, [new(0, -map.Random.Between(0.2f, 0.65f)), new(0.07f, 0.05f)], 3);
            if (!festive)
                return;

            // Two strings run down the gable from the ridge and a third follows the eave. With no
            // sag, FairyLights draws bulbs without a wire.
            var ridge = new Vector3(eave.X + 0.06f, rise, 0);
            FairyLights(mesh, ridge, eave with { X = ridge.X }, sag: 0);
            FairyLights(mesh, ridge, new(ridge.X, eave.Y, -eave.Z), sag: 0);
            FairyLights(mesh, eave + new Vector3(0, 0.05f, 0.1f), new(-eave.X, eave.Y + 0.05f, eave.Z + 0.1f), sag: 0);
        });
    }

    /// <summary>The section of the snow on a pitched roof.</summary>
    private static Vector2[] Blanket(float reach, float rise) =>
        [new(-reach, 0), new(0, rise), new(reach, 0), new(reach, 0.32f), new(0, rise + 0.36f), new(-reach, 0.32f)];

    /// <summary>
    /// Takes a point on a wall whose outside is +Z. The half turn makes -Z the outside, hence the
    /// negative depths: the glass sits 0.03 in front of its surround so that both don't fall in one
    /// plane. Null shutters leave them out.
    /// </summary>
    private static void Window(MeshBuilder mesh, Vector3 at, int? shutters)
    {
        using var frame = mesh.At(at, turn: new(0, 180, 0));
        mesh.Paint(White).Panel(new(0, 0, -0.03f), new(1.4f, 1.55f))
            .Paint(Surfaces.LitWindow).Panel(new(0, 0, -0.06f), new(1.15f, 1.3f), fitted: true)
            .Paint(White).Box(new(0, -0.76f, -0.1f), new(1.55f, 0.16f, 0.26f));
        if (shutters is { } paint)
            mesh.Paint(paint).Mirrored(() => mesh.Panel(new(0.92f, 0, -0.04f), new(0.4f, 1.45f)));
    }

    /// <summary>
    /// Expects the frame at the foot of a wall with +Z outwards. The wreath takes whichever of
    /// Holly and Berry the door doesn't have, so it stands out; a paint that is neither gets a
    /// Holly wreath.
    /// </summary>
    private static void FrontDoor(MapBuilder map, int paint)
    {
        var mesh = map.Mesh;
        mesh.Paint(White).Box(new(0, 1.2f, 0), new(1.5f, 2.4f, 0.2f))
            .Paint(paint).Front(new(0, 1.15f, 0.12f), new(1.15f, 2.2f))
            .Paint(paint == Holly ? Berry : Holly)
            .Lathe(new(0, 1.65f, 0.12f), [new(0.33f, 0), new(0.24f, 0.12f), new(0.15f, 0)], 8, turn: new(90, 0, 0))
            .Paint(Gold).Front(new(0.42f, 1.05f, 0.14f), new(0.1f))
            .Paint(Snow).Extrude(new(0, 2.45f, 0.5f), Blanket(reach: 1.15f, rise: 0.5f), 1)
            .Paint(0xA8A4B4).Box(new(0, 0.06f, 0.5f), new(1.9f, 0.12f, 0.9f))
            .Glow(0xFFE9A8).Box(new(0, 2.62f, 0.15f), new(0.24f));
        map.Lamp(new(0, 2.3f, 1.5f), 0xFF9C40, range: 8, intensity: 0.85f);
    }

    /// <summary>No fence closes a yard: each is open at the sides, and most at the gate as well.</summary>
    private static void Yards(MapBuilder map, int lot)
    {
        const float Gate = 7.9f;
        // Neighbouring lots mirror each other: the sign swaps the sides of the mailbox, shrubs,
        // bin or woodpile, and board fence.
        var hand = lot % 2 == 0 ? 1 : -1;
        map.Place(Props.SmokeIn(0xB8C8E8), new(2.4f, lot % 4 is 0 or 3 ? 9.4f : 7.2f, -1.2f));
        map.Line(Trodden, new(0, 0, 4), new(0, 0, 9.6f), width: 1.6f);
        map.Lay(Props.PicketFence, new(1.4f, 0, Gate), new(3.7f, 0, Gate));
        map.Lay(Props.PicketFence, new(-3.7f, 0, Gate), new(-1.4f, 0, Gate));
        map.Place(Mailbox, new(1.6f * hand, 0, Gate + 0.3f));
        map.Place(lot % 3 == 0 ? Snowman : Shrub, new(-2.9f * hand, 0, 4.4f));
        map.Place(Shrub, new(3 * hand, 0, 4.1f));
        // The woodpile is 0.8 deep, so at -3.9 its back touches the rear wall at -3.5, and the
        // half turn shows the log ends to the yard.
        map.Place(lot % 2 == 0 ? Woodpile : Props.Bin, new(2.5f * hand, 0, -3.9f), yaw: 180);
        map.Mesh.Mirrored(() => Drift(map, new(4.1f, 0, 0), length: 3.2f, yaw: 90));
        map.Lay(BoardFence, new(-4 * hand, 0, -3.5f), new(-4 * hand, 0, -6.5f));
    }

    /// <summary>
    /// The nave spans z from -5.5 to 4.5 and the tower from 3.2 to 6.8, so they overlap. The front
    /// windows stand at 2.9 to clear the tower, which reaches 1.8 to each side.
    /// </summary>
    private static void Chapel(MapBuilder map)
    {
        const float Nave = 5.2f;
        const float Belfry = 11;
        var mesh = map.Mesh;
        var walls = Surfaces.StoneBlocks.Tinted(0xDCD0CC).Scaled(0.8f);
        Vector2[] lancet = [new(-0.55f, 0), new(0.55f, 0), new(0.55f, 1.9f), new(0, 2.6f), new(-0.55f, 1.9f)];
        // Bars and sill are centred on the wall's plane and show alike from both faces, so the
        // rear windows need no half turn.
        void Lancet(Vector3 at, float yaw)
        {
            using var frame = map.At(at, yaw);
            mesh.Paint(Surfaces.Glow.Tinted(0xFFD870), top: 0xF0608C).Extrude(Vector3.Zero, lancet, 0.1f)
                .Paint(Coal).Box(new(0, 1.25f, 0), new(0.07f, 2.5f, 0.16f))
                .Box(new(0, 1.5f, 0), new(1.1f, 0.07f, 0.16f))
                .Paint(White).Box(Vector3.Zero, new(1.5f, 0.18f, 0.4f));
        }

        map.Block(walls, new(0, 0, -0.5f), new(8, Nave, 10));
        using (map.At(new(0, Nave, -0.5f), yaw: 90))
            SnowyRoof(map, walls, new(10, 8), rise: 3.1f);
        mesh.Mirrored(() =>
        {
            Lancet(new(2.9f, 1.5f, 4.5f), yaw: 0);
            Lancet(new(1.8f, 1.5f, -5.5f), yaw: 0);
            for (var bay = -1; bay <= 1; bay++)
                Lancet(new(4, 1.5f, bay * 3 - 0.5f), yaw: 90);
            map.Lamp(new(5.4f, 2.5f, -0.5f), 0xFFA880, range: 8, intensity: 0.7f);
        });
        map.Lamp(new(0, 2.5f, -7), 0xFFA880, range: 8, intensity: 0.7f);
        map.Line(Trodden, new(0, 0, 7), new(0, 0, 10.6f), width: 2.4f);

        // From here to the end of the method positions are relative to the tower, so anything
        // meant for the nave has to come earlier.
        using var tower = map.At(new(0, 0, 5));
        map.Block(walls, Vector3.Zero, new(3.6f, Belfry, 3.6f));
        map.Spire(Snow, new(0, Belfry, 0), 3.6f, rise: 6.5f);
        // The band tops out at 7.35, and the belfry windows, 2.6 high from 7.9, end at 10.5,
        // within the tower's 11.
        mesh.Paint(White).Box(new(0, 7.2f, 0), new(3.9f, 0.3f, 3.9f))
            .Around(4, () => Lancet(new(0, 7.9f, 1.8f), yaw: 0));
        WallArt.Clock(map, new(0, 5.5f, 1.8f), radius: 0.88f, Coal, lit: true);
        map.Place(door => FrontDoor(door, Berry), new(0, 0, 1.8f), scale: 1.2f);
    }
}
