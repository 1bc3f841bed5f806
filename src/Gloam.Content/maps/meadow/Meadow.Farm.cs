/*
 * Builds the farm pieces of the meadow: the homestead and its cabin, the windmill on its hill, the
 * hayfield, the plank jump, and the sheep and balloon seen from afar. Each method draws round a
 * local origin, and its caller chooses the position and turn. Where a shape drawn on the mesh must
 * also be an obstacle, a simpler solid body is added beside it, so the two have to be changed
 * together.
 */
namespace Gloam.Content;

internal static partial class Meadow
{
    private static readonly Surface Timber = Surfaces.Wood.Tinted(0xB87C48);
    private static readonly Surface Shingles = Surfaces.RoofTiles.Tinted(0xB84C3C);

    /// <summary>
    /// Modelled once with the hub at the origin and the axle along z, so that a spin about z turns
    /// the sails in their own plane.
    /// </summary>
    private static readonly Model Sails = Model.Of(mesh =>
    {
        mesh.Paint(0x6C4630).Rod(new(0, 0, -0.4f), new(0, 0, 1.6f), 0.4f, sides: 8);
        for (var sail = 0; sail < 4; sail++)
        {
            using var arm = mesh.At(Vector3.Zero, turn: new(0, 0, 35 + sail * 90));
            // The cloth spans x from 0.1 to 1.6, to one side of the spar, and y from 1.8 to 6.8.
            mesh.Paint(0xFAF0DC).Box(new(0.85f, 4.3f, 0.08f), new(1.5f, 5, 0.04f))
                .Paint(0x6C4630).Box(new(0, 3.5f, 0), new(0.24f, 7, 0.2f));
            // The slats keep the spar's brown, the last paint set. Their heights run from 1.8 in
            // steps of 1.25 to 6.8, from the foot of the cloth to its top.
            for (var slat = 0; slat < 5; slat++)
                mesh.Box(new(0.8f, 1.8f + slat * 1.25f, 0.04f), new(1.7f, 0.1f, 0.16f));
        }
    });

    private static void Homestead(MapBuilder map)
    {
        map.Disc(Earth, new(0, 0, -3), radius: 8, ragged: 0.14f, sides: 20);
        Cabin(map);
        map.Place(Props.Well, new(9.5f, 0, -2), yaw: 20);
        map.Place(Props.Stump, new(-8, 0, -5.5f));
        map.Row(Props.Barrel, new(5.9f, 0, -2.6f), new(5.9f, 0, -1.4f), count: 2);
        map.Place(Props.Signpost, new(11, 0, -9), yaw: 160);
        map.Lay(Props.RailFence, new(-14, 0, -2), new(-14, 0, 7));
        // The patch and the pumpkins share a centre; the scatter area is 1 smaller each way, which
        // keeps the pumpkins' centres at least 0.5 inside the soil.
        map.Patch(Surfaces.Dirt.Tinted(0x8A6048), new(-10.5f, 0, 2.5f), new(5, 7));
        map.Scatter(Props.Pumpkin, new(-10.5f, 0, 2.5f), new(4, 6), count: 3, clearance: 0.4f);
        map.Place(Props.TreeIn(0xF2B040), new(-6, 0, 9), scale: 1.5f);
        map.Place(Props.Pine, new(5.5f, 0, 9), scale: 1.7f);
    }

    /// <summary>One room with a doorway at front and back, and a porch toward -z.</summary>
    private static void Cabin(MapBuilder map)
    {
        const float Height = 3.6f;
        const float Porch = -6.2f;
        var size = new Vector2(10, 7);
        var mesh = map.Mesh;
        var walls = new WallStyle(Surfaces.Siding.Tinted(0xC08850).Scaled(1.5f))
        {
            Thickness = 0.4f,
            Trim = Surfaces.Wood.Tinted(0xF4E8D0),
            Panes = Surfaces.LitWindow,
        };
        // One list serves both long walls. The windows sit at 0.19 and 0.81, which add up to 1, so
        // the layout is the same from whichever end a wall is measured.
        Opening[] front = [Opening.Window(0.19f), Opening.Door(0.5f, 2.2f, 2.6f), Opening.Window(0.81f)];
        map.Room(walls, Vector3.Zero, size, Height, north: front, south: front, west: [Opening.Window(0.5f)]);
        // The floor is 3 deeper than the room and shifted by half of that, so it runs from the
        // back wall at z = 3.5 to -6.5, just past the porch posts. Furniture indoors and on the
        // porch stands at its height, 0.12.
        map.Floor(Surfaces.Planks, new(0, 0.12f, -1.5f), size + new Vector2(0, 3), thickness: 0.12f);
        map.Roof(Shingles, walls.Surface, new(0, Height, 0), size + new Vector2(0.5f), rise: 3);
        mesh.Paint(Shingles).Beam(new(0, 3.55f, -3.6f), new(0, 2.95f, Porch - 0.5f), new(10.6f, 0.16f));
        // The solid counterpart of the sloping beam above. Its top falls by the same 0.6 between
        // the same z values, and its x of 5.3 is half the beam's width of 10.6, so the two sets of
        // numbers must move together.
        map.SolidHull(
            Shingles,
            [
                new(-5.3f, 3.65f, -3.6f), new(5.3f, 3.65f, -3.6f), new(-5.3f, 3.05f, Porch - 0.5f),
                new(5.3f, 3.05f, Porch - 0.5f), new(-5.3f, 3.3f, -3.6f), new(5.3f, 3.3f, -3.6f),
            ]);
        foreach (var x in (ReadOnlySpan<float>)[-4.8f, -1.7f, 1.7f, 4.8f])
            map.Block(Timber, new(x, 0, Porch), new(0.24f, 3, 0.24f));
        // Two half turns of a mirrored pair put a log at each of the four corners, (±5, ±3.5),
        // from one cylinder.
        mesh.Paint(Timber.Shaded(0.8f)).Around(2, () => mesh.Mirrored(() =>
            mesh.Cylinder(new(5, Height / 2, 3.5f), 0.36f, Height, sides: 8)));
        // The rails join the outer posts to the inner ones and leave 3.4 open in the middle, in
        // front of the 2.2 wide door.
        map.Lay(Props.RailFence, new(-4.8f, 0, Porch), new(-1.7f, 0, Porch));
        map.Lay(Props.RailFence, new(1.7f, 0, Porch), new(4.8f, 0, Porch));
        map.Row(Props.Flowers, new(-4.6f, 0, Porch - 0.7f), new(-2, 0, Porch - 0.7f), count: 5);
        map.Row(Props.Flowers, new(2, 0, Porch - 0.7f), new(4.6f, 0, Porch - 0.7f), count: 5);

        map.Block(Fieldstone, new(5, 0, 0.6f), new(1.8f, 2.6f, 2.2f), bevel: 0.1f);
        // The stack starts on top of the 2.6 high hearth and is 5 tall, which is why the smoke
        // below is placed at 7.6.
        map.Block(Fieldstone, new(5.2f, 2.6f, 0.6f), new(1.2f, 5, 1.2f), bevel: 0.08f);
        mesh.Paint(0x2C2428).Box(new(4.1f, 0.7f, 0.6f), new(0.06f, 1.1f, 1.3f))
            .Paint(Surfaces.Glow.Tinted(0xFFD060), top: 0xFF5A1E).Cone(new(4, 0.5f, 0.6f), 0.3f, 0.75f, sides: 5);
        map.Place(Props.SmokeIn(0xF4F0F0), new(5.2f, 7.6f, 0.6f));
        map.Lamp(new(2.5f, 1.8f, 0.4f), Props.Lamplight, range: 9);
        map.Patch(Surfaces.PatternedCarpet, new(1, 0.12f, 0.3f), new(3.6f, 2.4f));
        map.Place(Props.Table, new(-3.9f, 0.12f, 0), yaw: 90);
        map.Place(Props.Chair, new(-2.9f, 0.12f, 0), yaw: 270);
        map.Place(Props.Bench, new(3.1f, 0.12f, -4.1f), yaw: 180);

        for (var log = 0; log < 9; log++)
        {
            // Integer division gives the layer and the remainder the place in it: five logs below,
            // four above. The upper layer shifts by 0.21, half the spacing, to lie in the hollows.
            // Log 7 is in layer 1, place 2, so y = 0.56 and z = -1.75.
            var at = new Vector3(-5.75f, 0.2f + log / 5 * 0.36f, -2.8f + log % 5 * 0.42f + log / 5 * 0.21f);
            mesh.Paint(Timber.Tinted(0xD8B078)).Cylinder(at, 0.21f, 0.9f, sides: 6, turn: new(0, 0, 90));
        }
    }

    private static void MillHill(MapBuilder map)
    {
        const float Hill = 2.2f;
        const float Height = 10;
        var mesh = map.Mesh;
        Knoll(map, radius: 15, Hill);
        // The mill is sunk 0.4 into the hill because its foot, 3.7 in radius, is wider than the
        // flat top, which ends at 3. At 3.7 the ground has dropped to about 2.14, still above the
        // base at 1.8.
        using var mill = map.At(new(0, Hill - 0.4f, 0), yaw: 50);
        mesh.Paint(Fieldstone).Cone(new(0, 0.9f, 0), 3.7f, 1.8f, top: 3.5f, sides: 8)
            .Paint(Surfaces.Plaster.Tinted(0xFAEED8)).Cone(new(0, Height / 2, 0), 3.5f, Height, top: 2.3f, sides: 8)
            .Paint(Timber).Cylinder(new(0, Height, 0), 2.7f, 0.4f, sides: 8)
            .Cylinder(new(0, 5.4f, 0), 3.05f, 0.3f, sides: 8)
            .Paint(Shingles).Lathe(new(0, Height + 0.2f, 0), [new(2.9f, 0), new(2.1f, 1.9f), new(0, 3.4f)], sides: 8);
        mesh.Around(4, () => mesh.Paint(Timber).Box(new(0, 7.3f, -2.4f), new(1, 1.3f, 0.4f))
            .Shiny(0x47668F).Box(new(0, 7.3f, -2.45f), new(0.7f, 1, 0.36f)));
        // One straight post of radius 3.5 stands in for the whole tapering tower. The 22.5 degrees
        // are half the 45-degree step between corners of an eight-sided shape.
        using (map.At(Vector3.Zero, yaw: 22.5f))
            map.SolidPost(Fieldstone, Vector3.Zero, radius: 3.5f, Height + 1.5f);
        // The door is set 0.05 further out than its frame, so that its face shows in front of it.
        mesh.Paint(Timber.Shaded(0.7f)).Box(new(0, 1.5f, -3.15f), new(1.9f, 2.9f, 0.8f))
            .Paint(Surfaces.Planks.Tinted(0x4C8C9C)).Box(new(0, 1.45f, -3.2f), new(1.5f, 2.5f, 0.8f));
        // The hub hangs 10.9 above the mill's base and the spars are 7 long, so the tips pass
        // about 3.9 above the base. The axle reaches back to z = -2, inside the cap.
        map.Add(Whirl.Of(Sails, new(0, 0, 22)), new(0, Height + 0.9f, -3.6f));
    }

    private static void Hayfield(MapBuilder map)
    {
        map.Disc(Sward.Tinted(0xD0C45C), Vector3.Zero, radius: 10, ragged: 0.12f);
        // Both scatter areas fit in the yellow disc: the corner of the larger, 14 square, is 9.9
        // from the middle, against a radius of 10.
        map.Scatter(HayRoll, Vector3.Zero, new(12, 14), count: 5, clearance: 4);
        map.Scatter(Props.TuftIn(0xECD470), Vector3.Zero, new(14), count: 24, clearance: 0.3f);
    }

    private static void HayRoll(MapBuilder map)
    {
        var straw = Surfaces.Grass.Tinted(0xF8D468).Scaled(0.5f);
        var lying = new Vector3(0, 0, 90);
        // The inner cylinder is 0.04 longer than the roll and the bands are 0.02 wider in radius,
        // so both stand out from the straw instead of vanishing in it.
        map.Mesh.Paint(straw).Cylinder(new(0, 0.85f, 0), 0.9f, 1.5f, bevel: 0.15f, turn: lying)
            .Paint(straw.Shaded(0.8f)).Cylinder(new(0, 0.85f, 0), 0.45f, 1.54f, sides: 8, turn: lying)
            .Paint(0xA86838).Mirrored(() => map.Mesh.Cylinder(new(0.35f, 0.85f, 0), 0.92f, 0.06f, turn: lying));
        map.Solid(straw, Vector3.Zero, new(1.5f, 1.7f, 1.6f));
    }

    /// <summary>Planks laid over a pile of logs, to be jumped either way along z.</summary>
    private static void LogJump(MapBuilder map)
    {
        const float Run = 7;
        const float Rise = 1.4f;
        const float Half = 2.2f;
        for (var side = 0; side < 2; side++)
        {
            // Each pass builds one ramp that climbs to z = 0. The half turn makes the second meet
            // it there at the same height, 1.4. The logs stay under the planks: the one at z =
            // -0.5 tops out at 0.95, where the ramp is at 1.3.
            using var half = map.At(Vector3.Zero, yaw: side * 180);
            map.Ramp(Surfaces.Planks, new(0, 0, -Run), new(0, Rise, 0), 2 * Half);
            map.Mesh.Paint(Surfaces.Bark)
                .Mirrored(() => map.Mesh.Rod(new(Half, -0.1f, -Run), new(Half, Rise - 0.1f, 0), 0.2f, sides: 6))
                .Paint(Timber).Rod(new(-Half - 0.3f, 0.45f, -0.5f), new(Half + 0.3f, 0.45f, -0.5f), 0.5f, sides: 8)
                .Rod(new(-Half - 0.25f, 0.3f, -2.2f), new(Half + 0.25f, 0.3f, -2.2f), 0.34f, sides: 8);
        }
    }

    private static void Sheep(MapBuilder map)
    {
        const int Dark = 0x3C3440;
        var mesh = map.Mesh;
        // The two heights give a grazing sheep or one with its head up; the ears are placed from
        // head and follow it.
        var head = new Vector3(0, map.Random.Pick([0.35f, 1]), 0.82f);
        mesh.Paint(0xD0C8C8, top: 0xFFFCF4)
            .Blob(new(0, 0.75f, 0), new(0.52f, 0.46f, 0.72f), map.Random.Between(0, 99))
            .Paint(Dark).Blob(head, new(0.18f, 0.22f, 0.27f), coarse: true)
            .Mirrored(() => mesh.Box(head + new Vector3(0.22f, 0.1f, -0.1f), new(0.22f, 0.06f, 0.1f))
                .Box(new(0.22f, 0.22f, 0.36f), new(0.11f, 0.44f, 0.11f))
                .Box(new(0.22f, 0.22f, -0.36f), new(0.11f, 0.44f, 0.11f)));
    }

    private static void Balloon(MapBuilder map)
    {
        var mesh = map.Mesh;
        Vector2[] skin =
            [new(1.3f, 3), new(3.8f, 6), new(6, 9.5f), new(6.5f, 12), new(5.8f, 15), new(3.6f, 17.4f), new(0, 18.3f)];
        // Each pair of neighbouring points (radius, height) becomes a band of its own, so seven
        // points give six bands in alternating colours. Neighbours share a point, which leaves no
        // gap between them.
        for (var band = 0; band < skin.Length - 1; band++)
            mesh.Paint(band % 2 == 0 ? 0xE85848 : 0xFFE8B0).Lathe(Vector3.Zero, skin.AsSpan(band, 2), sides: 14);
        mesh.Paint(0x8C5C38).Box(Vector3.Zero, new(1.8f, 1.3f, 1.8f))
            .Around(4, () => mesh.Wire(new(0.8f, 0.6f, 0.8f), new(0.9f, 3, 0.9f), 0.07f));
    }
}
