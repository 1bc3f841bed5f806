/*
 * Lays out the yards round the two frames and builds the smaller things that stand in them. Dig,
 * Footings, ContainerYard, Compound and Stores are called by Describe and work in map coordinates,
 * apart from Footings, which opens a frame of its own. The other methods are props built round
 * their own origin, which the layouts hand to map.Place or map.Row, some of them in several
 * places. HeapOf and CabinIn return a prop that remembers its arguments, so one shape serves for
 * several materials or signs.
 */
namespace Gloam.Content;

internal static partial class BuildingSite
{
    /// <summary>
    /// Height at which an upper container rests on the one below, and also the wall height of
    /// OpenContainer, so that it matches its neighbours.
    /// </summary>
    private const float Stacked = 2.7f;

    private static void Dig(MapBuilder map)
    {
        map.Disc(Mud, new(-15, 0, -10), radius: 7, ragged: 0.2f, sides: 18);
        // The yaw swings the boom, which reaches 6.9 along the machine's +z, to about (-15, -11).
        // That puts the bucket near the middle of the mud disc, so the two should be moved
        // together.
        map.Place(Excavator, new(-8.5f, 0, -9), yaw: 255);
        map.Place(HeapOf(Mud), new(-20, 0, -10), scale: 1.3f);
        map.Place(HeapOf(Surfaces.Sand), new(31, 0, -3.5f), scale: 0.9f);
        map.Place(HeapOf(Surfaces.Gravel), new(-22, 0, 29), scale: 0.8f);
        map.Place(Culvert, new(-28.5f, 0, -8), yaw: 10);
        map.Row(Props.TrafficCone, new(-14, 0, -16), new(-4, 0, -14), count: 5);
        map.Row(Props.TrafficCone, new(6.5f, 0, -29), new(6.5f, 0, -23), count: 3);
        map.Place(RoadBlock, new(-17, 0, -15.5f), yaw: -8);
        map.Place(RoadBlock, new(8.5f, 0, -15), yaw: 100);
        map.Place(MixerLorry, new(10.5f, 0, -2), yaw: 200);
        map.Scatter(Props.Pebbles, new(-10, 0, -10), new(40, 18), count: 14, clearance: 0.5f);
    }

    /// <summary>The beginnings of a gatehouse, which give cover in the open middle.</summary>
    private static void Footings(MapBuilder map)
    {
        // The frame covers the rest of the method, so the whole gatehouse moves with this one
        // position. The walls meet in one corner and the stub stands in the opposite one, leaving
        // the other sides open to run through.
        using var frame = map.At(new(-1, 0, -5));
        map.Patch(Screed, Vector3.Zero, new(6));
        map.Lay(RisingWall, new(-2.6f, 0, 2.6f), new(1.4f, 0, 2.6f));
        map.Lay(RisingWall, new(-2.78f, 0, 2.78f), new(-2.78f, 0, -1));
        map.Place(Stub, new(2.6f, 0, -2.6f));
        map.Place(Mixer, new(-1.6f, 0, 1.5f), yaw: 140);
    }

    /// <summary>Gentle enough to run over.</summary>
    private static Prop HeapOf(Surface stuff) => map =>
        map.Mound(stuff, [new(3.4f, 0), new(2, 0.95f), new(0.8f, 1.6f), new(0, 1.75f)], sides: 10);

    /// <summary>Three lengths of concrete pipe.</summary>
    private static void Culvert(MapBuilder map)
    {
        const float Radius = 0.8f;
        // A closed loop through the outer wall, one end ring, the bore and the other ring, so the
        // pipe has thickness and can be seen into. It ends on its first point, without which the
        // second ring would be missing.
        Vector2[] pipe = [new(Radius, -2), new(Radius, 2), new(0.62f, 2), new(0.62f, -2), new(Radius, -2)];
        // The lower pipes touch at x = 0. The third lies in the groove between them: centres 1.6
        // apart put it 1.6 * sin 60, about 1.39, above 0.8, hence 2.18.
        Vector3[] pile = [new(-Radius, Radius, 0), new(Radius, Radius, 0.2f), new(0, 2.18f, 0)];
        Vector2[] side = [new(1.6f, 0), new(1.6f, 1.2f), new(0.5f, 2.9f)];
        foreach (var at in pile)
            map.Mesh.Paint(Concrete).Lathe(at, pipe, turn: new(90, 0, 0));
        // One prism as long as the pipes covers the pile. It tapers from 3.2 wide at the ground to
        // 1 at the top, and its outline leaves out the bores.
        map.SolidPrism(Concrete, [.. side, .. side.Select(point => point with { X = -point.X })], depth: 4);
    }

    private static void ContainerYard(MapBuilder map)
    {
        map.Place(Props.ContainerIn(Red, "BOLTS"), new(16, 0, -13), yaw: 90);
        map.Place(Props.ContainerIn(Blue, "TOOLS"), new(27.5f, 0, -12), yaw: 90);
        // An upper container has to keep close to the x and z of the one listed before it, which
        // carries it; the small shifts and turns just keep the stack from looking too neat.
        map.Place(Props.ContainerIn(White, ""), new(27.2f, Stacked, -12), yaw: 93);
        map.Place(Props.ContainerIn(Orange, "PIPES"), new(29.5f, 0, -21.5f));
        map.Place(Props.ContainerIn(Teal, "GLASS"), new(29.5f, Stacked, -21.2f), yaw: -3);
        map.Place(Props.ContainerIn(Blue, "TILES"), new(13.5f, 0, -24.5f), yaw: 8);
        map.Place(Props.ContainerIn(Red, "PAINT"), new(23, 0, -30.6f), yaw: 90);
        map.Place(OpenContainer, new(21.5f, 0, -21));
        map.Place(Props.CrateStack, new(17, 0, -15.1f));
        map.Row(Props.DrumIn(Yellow), new(27.7f, 0, -23), new(27.7f, 0, -22.1f), count: 2);
        map.Place(Floodlight, new(35, 0, -30.8f), yaw: -45);
    }

    /// <summary>Open at both ends, to run through.</summary>
    private static void OpenContainer(MapBuilder map)
    {
        const float Length = 7;
        const float Side = 1.5f;
        var skin = Surfaces.Corrugated.Tinted(Yellow);
        map.Patch(Boards, Vector3.Zero, new(2 * Side, Length));
        map.Ceiling(skin, new(0, Stacked, 0), new(2 * Side + 0.2f, Length + 0.1f), thickness: 0.2f);
        // The second wall comes from calling Block inside Mirrored. Nothing is put across z = -3.5
        // or 3.5, which keeps the way through clear.
        map.Mesh.Mirrored(() => map.Block(skin, new(Side, 0, 0), new(0.14f, Stacked, Length)));
        map.Mesh.Paint(skin.Tint * 0.7f).Around(2, () => map.Mesh.Mirrored(() => map.Mesh
            .Box(new(Side, Stacked / 2, Length / 2), new(0.26f, Stacked, 0.26f))));
        map.Lamp(new(0, 2, 0), 0xFFD8A0, range: 5, intensity: 0.5f);
    }

    private static void Compound(MapBuilder map)
    {
        // The yaw of 180 turns the doors from the fence towards the yard. With a depth of 3, the
        // backs come to z = -31.9, just inside the hoarding at -32.
        map.Place(CabinIn(Blue, "OFFICE"), new(-31.9f, 0, -30.4f), yaw: 180);
        // Stands on the cabin before it, so its y must equal the height in CabinIn.
        map.Place(CabinIn(Orange, "PLANS"), new(-31.9f, 3, -30.4f), yaw: 180);
        map.Place(CabinIn(Teal, "CANTEEN"), new(-23.7f, 0, -30.4f), yaw: 180);
        map.Place(CabinIn(Red, "FIRST AID"), new(-25, 0, -22.5f), yaw: 190);
        // Places are 1.4 apart for cabins 1.3 wide, which leaves a gap of 0.1.
        map.Row(Privy, new(-17.6f, 0, -31.2f), new(-14.8f, 0, -31.2f), count: 3, yaw: 180);
        map.Place(Props.Bench, new(-21.5f, 0, -28.4f));
        map.Place(Props.Bin, new(-19.1f, 0, -31.3f));
        map.Place(Skip, new(-10, 0, -26), yaw: 70);
        map.Place(Floodlight, new(-5, 0, -30.8f));
    }

    /// <summary>Its door is on the -z side.</summary>
    private static Prop CabinIn(int paint, string use) => map =>
    {
        var mesh = map.Mesh;
        var size = new Vector3(8, 3, 3);
        map.Block(Surfaces.Siding.Tinted(White), Vector3.Zero, size);
        // Trim, door and window frames are boxes that reach a few centimetres beyond the walls, so
        // that they show instead of sharing a face with them. The sign fits between the top of the
        // door at 2.15 and the upper trim at 2.72. A half turn combined with a mirror gives four
        // corner posts, and two windows on the front and two on the back; the panes lie 0.02
        // outside their frames.
        mesh.Paint(paint).Box(new(0, 2.87f, 0), new(8.14f, 0.3f, 3.14f)).Box(new(0, 0.15f, 0), new(8.12f, 0.3f, 3.12f))
            .Box(new(0, 1.1f, -1.5f), new(1.1f, 2.1f, 0.16f))
            .Paint(Steel).Box(new(0.38f, 1.1f, -1.6f), new(0.16f, 0.05f, 0.06f))
            .Paint(Dark).Stencilled(use, new(0, 2.44f, -1.53f), height: 0.26f)
            .Around(2, () => mesh.Mirrored(() => mesh
                .Paint(paint).Box(new(3.96f, 1.5f, 1.46f), new(0.2f, 2.6f, 0.2f))
                .Box(new(2.3f, 1.7f, 1.5f), new(1.9f, 1.2f, 0.1f))
                .Paint(Surfaces.SashWindow).Panel(new(2.3f, 1.7f, -1.57f), new(1.7f, 1), fitted: true)));
    };

    private static void Privy(MapBuilder map)
    {
        map.Block(Blue, Vector3.Zero, new(1.3f, 2.3f, 1.3f));
        // Each layer on the front stands a little further out than the last: wall at -0.65, door
        // at -0.68, letters at -0.7 and the red catch at -0.71. Moved back, one would vanish
        // behind another.
        map.Mesh.Paint(White).TaperedBox(new(0, 2.42f, 0), new(1.38f, 0.24f, 1.4f), top: new(0.8f))
            .Paint(0x68A0E8).Box(new(0, 1.12f, -0.65f), new(0.95f, 2, 0.06f))
            .Paint(White).Stencilled("WC", new(0, 1.7f, -0.7f), height: 0.24f)
            .Paint(Red).Box(new(0.35f, 1.1f, -0.69f), new(0.1f, 0.16f, 0.04f));
    }

    private static void Skip(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Surfaces.MetalPlate.Tinted(Orange))
            .TaperedBox(new(0, 0.65f, 0), new(1.9f, 1.3f, 2.8f), top: new(2, 4))
            .Paint(Surfaces.Hazard).Box(new(0, 1.3f, 0), new(2.1f, 0.16f, 4.1f))
            .Paint(Surfaces.Gravel).Rock(new(0, 1.35f, 0), new(0.9f, 0.45f, 1.8f))
            .Paint(Boards).Beam(new(0.3f, 1.4f, 0), new(0.6f, 2.1f, 1.8f), new(0.3f, 0.06f))
            .Beam(new(-0.2f, 1.4f, 0), new(-0.6f, 2, -1.6f), new(0.3f, 0.06f));
        // An upright box stands for the flared body: its length of 3.6 lies between the 2.8 of the
        // floor and the 4.1 of the rim.
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(2, 1.4f, 3.6f));
    }

    /// <summary>
    /// Things are kept mostly along the hoarding, where they leave the routes across the site open.
    /// The rows of brick pallets are spaced 1.6 apart for loads 1.2 wide.
    /// </summary>
    private static void Stores(MapBuilder map)
    {
        map.Row(BrickPallet, new(-10, 0, -2), new(-13.2f, 0, -2.2f), count: 3);
        map.Row(BrickPallet, new(15, 0, 30.8f), new(18.2f, 0, 30.8f), count: 3);
        map.Place(CementBags, new(14, 0, 5), yaw: 15);
        map.Place(CementBags, new(-3, 0, 30.8f));
        map.Place(Lumber, new(25, 0, 1), yaw: 60);
        map.Place(Lumber, new(-34.8f, 0, -20));
        map.Place(Culvert, new(33.6f, 0, 24));
        map.Place(Skip, new(14, 0, 25.5f), yaw: 100);
        map.Place(CableReel, new(33, 0, 9));
        map.Place(CableReel, new(-2, 0, -24.5f));
        map.Place(Floodlight, new(-34.8f, 0, 30.6f), yaw: 135);
        map.Place(Floodlight, new(35, 0, 14), yaw: -90);
        map.Row(Props.Pallet, new(-6, 0, -21.5f), new(-4.4f, 0, -22), count: 2, yaw: 20);
    }

    private static void RoadBlock(MapBuilder map)
    {
        Vector2[] section =
            [new(-0.35f, 0), new(-0.14f, 0.4f), new(-0.12f, 1), new(0.12f, 1), new(0.14f, 0.4f), new(0.35f, 0)];
        // Three pieces 1.05 wide at a spacing of 1.1, so a joint of 0.05 shows between them; the
        // middle one is white.
        for (var i = -1; i <= 1; i++)
            map.Mesh.Paint(i == 0 ? White : Red).Profile(new(i * 1.1f, 0, 0), section, 1.05f);
        // The drawn section narrows from 0.7 at the foot to 0.24 at the top, and the solid takes a
        // depth between the two.
        map.Solid(Concrete, Vector3.Zero, new(3.3f, 1, 0.5f), stopsLight: false);
    }

    private static void BrickPallet(MapBuilder map)
    {
        // Called directly instead of through map.Place, so the pallet is built in the current
        // frame, under the load that starts at 0.16.
        Props.Pallet(map);
        map.Block(Bricks.Scaled(0.7f), new(0, 0.16f, 0), new(1.2f, 1.1f, 1.1f));
        // The straps are 0.03 deeper than the bricks and reach 0.02 above them, so they show on
        // the outside.
        map.Mesh.Paint(White).Mirrored(() => map.Mesh.Box(new(0.3f, 0.72f, 0), new(0.05f, 1.12f, 1.13f)));
    }

    private static void CementBags(MapBuilder map)
    {
        Props.Pallet(map);
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers rise by 0.26 though bags are 0.28 thick, so they sink into each other a
            // little. Turns of 0, 87 and 174 degrees lay them crosswise but not quite square. The
            // frame closes at the end of each pass, so heights and turns don't add up.
            using var frame = map.At(new(0, 0.3f + layer * 0.26f, 0), yaw: layer * 87);
            map.Mesh.Paint(layer == 1 ? 0xD8C8A8 : 0xF0E4C8)
                .Mirrored(() => map.Mesh.Box(new(0.29f, 0, 0), new(0.56f, 0.28f, 1.1f), 0.09f));
        }

        map.Solid(Surfaces.Fabric, Vector3.Zero, new(1.2f, 0.95f, 1.2f), stopsLight: false);
    }

    private static void Lumber(MapBuilder map)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            var y = layer * 0.3f;
            // A layer is a bearer 0.1 high with boards 0.2 high on it, which makes the 0.3 step
            // and, for three layers, the solid's 0.9. The middle layer is pushed out by 0.15.
            map.Mesh.Paint(Boards).Box(new(0, y + 0.2f, layer % 2 * 0.15f), new(1.2f, 0.2f, 3.6f))
                .Paint(Rust).Around(2, () => map.Mesh.Box(new(0, y + 0.05f, 1.2f), new(1.3f, 0.1f, 0.14f)));
        }

        map.Solid(Boards, Vector3.Zero, new(1.2f, 0.9f, 3.6f), stopsLight: false);
    }

    private static void CableReel(MapBuilder map)
    {
        // The core fills exactly the space between the flanges, from 0.12 to 0.94, and the upper
        // flange ends at 1.06, the height of the solid post.
        map.Mesh.Paint(Boards).Cylinder(new(0, 0.06f, 0), 0.85f, 0.12f).Cylinder(new(0, 1, 0), 0.85f, 0.12f)
            .Paint(Orange).Cylinder(new(0, 0.53f, 0), 0.6f, 0.82f)
            .Paint(Dark).Cylinder(new(0, 1.03f, 0), 0.14f, 0.1f, sides: 6);
        map.SolidPost(Boards, Vector3.Zero, 0.85f, 1.06f);
    }
}
