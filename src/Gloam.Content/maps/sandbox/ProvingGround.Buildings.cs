/*
 * Builds the larger structures of the proving ground: a hangar, a control tower, a windsock, a
 * biplane, a fuel depot and a container yard. Each method works on the MapBuilder it is given and
 * calls none of the others. What is drawn goes into map.Mesh, while simpler solids are added
 * beside it from separate figures, so a change of size usually has to be made in both. Within a
 * method, heights build on one another, so a part's foot is often the sum of those beneath it.
 */
namespace Gloam.Content;

internal static partial class ProvingGround
{
    private static readonly Surface Whitewash = Surfaces.Plaster.Tinted(White);
    /// <summary>
    /// Kept as a Model apart from the map's mesh, because ControlTower hands it to Whirl to turn
    /// above the roof.
    /// </summary>
    private static readonly Model RadarDish = Model.Of(mesh => mesh
        .Shiny(Navy).Cylinder(new(0, 0.6f, 0), 0.16f, 1.2f, sides: 6)
        .Shiny(Orange).Ellipsoid(new(0, 1.5f, 0), new(1.9f, 0.7f, 0.2f), sides: 10, turn: new(-20, 0, 0)));

    /// <summary>A barrel roof, open at both ends, with the road running through it.</summary>
    private static void Hangar(MapBuilder map)
    {
        const float Half = 14;
        const float Depth = 16;
        const float Eaves = 6.5f;
        const float Rise = 5.5f;
        const int Bays = 10;
        var mesh = map.Mesh;
        var sheet = Surfaces.Corrugated.Tinted(0x62A4CC).Scaled(1.4f);
        var walls = new WallStyle(sheet) { Trim = Whitewash, Skirting = 0.9f };
        var windows = Opening.Window(0, width: 2.6f, height: 1.4f, sill: 3.6f).Times(4);
        Opening[] gate = [Opening.Door(0.5f, width: 17, height: 6)];
        map.Room(walls, Vector3.Zero, new(2 * Half, Depth), Eaves, gate, windows, gate, windows);
        map.Patch(Slabs.Shaded(0.9f), new(0, 0, -2), new(2 * Half, Depth + 4));
        map.Line(Yellow, new(0, 0, -12), new(0, 0, 8), width: 0.35f);

        // Stretches a unit half circle into a half ellipse: the ends lie at x = 14.3 and -14.3 at
        // eaves height, 0.3 outside the walls, and the crown at 6.5 + 5.5 = 12. The loop below
        // reads arch[Bays], so it needs one point more than there are bays.
        var arch = Array.ConvertAll(
            Outlines.Arc(Vector2.Zero, 1, 0, 180, Bays),
            point => new Vector2(point.X * (Half + 0.3f), Eaves + point.Y * Rise));
        for (var i = 0; i < Bays; i++)
        {
            var (from, to) = (arch[i], arch[i + 1]);
            // Moves a point away from the middle of the eaves line, or towards it when by is
            // negative. Arch points are at least about 5.5 from that middle, so the vector being
            // normalised is not zero.
            Vector2 Raised(Vector2 point, float by) =>
                point + Vector2.Normalize(point - new Vector2(0, Eaves)) * by;
            Vector2[] shell = [from, to, Raised(to, 0.3f), Raised(from, 0.3f)];
            // The rib reaches 0.3 inside the roof line and 0.5 outside it, so it shows on both
            // sides of the shell, which runs from 0 to 0.3.
            Vector2[] rib = [Raised(from, -0.3f), Raised(to, -0.3f), Raised(to, 0.5f), Raised(from, 0.5f)];
            mesh.Paint(sheet.Tinted(0xE4EAF0)).Extrude(Vector3.Zero, shell, Depth + 1);
            // One prism per bay follows the curve with convex pieces, which a single outline of
            // the whole hollow roof would not be.
            map.SolidPrism(sheet, shell, Depth + 1);
            for (var z = -1; z <= 1; z++)
                mesh.Paint(Orange).Extrude(new(0, -0.02f, z * (Depth / 2 + 0.5f)), rib, 0.6f);
        }

        for (var end = 0; end < 2; end++)
        {
            using var half = map.At(Vector3.Zero, yaw: end * 180);
            using (map.At(new(0, 0, -Depth / 2)))
            {
                // Closing the arch outline draws a straight edge at the eaves, so this fills the
                // gable above 6.5 and leaves the gate, 6 high, open beneath. The sign and then its
                // letters stand further out along negative z.
                mesh.Paint(sheet).Extrude(Vector3.Zero, arch, 0.5f)
                    .Paint(Navy).Box(new(0, 8.6f, -0.3f), new(14.5f, 2.8f, 0.2f), 0.08f)
                    .Glow(White).Stencilled("SANDBOX", new(0, 8.6f, -0.45f), height: 1.7f);
                map.SolidPrism(sheet, arch, 0.5f);
            }

            map.Place(Props.CrateStack, new(11.6f, 0, 5.2f), yaw: 10);
            map.Place(Props.Table, new(12.6f, 0, 0), yaw: 90);
            map.Place(Tyres, new(10, 0, -6.4f));
            map.Row(Props.DrumIn(end == 0 ? Orange : Yellow), new(12.9f, 0, -3.5f), new(12.9f, 0, -6.5f), count: 4);
            mesh.Paint(Navy).Cylinder(new(6, 9.6f, 0), 0.04f, 3, sides: 4).Cone(new(6, 8, 0), 0.9f, 0.6f, top: 0.2f)
                .Glow(0xFFF2C8).Sphere(new(6, 7.7f, 0), 0.4f, sides: 8);
            map.Lamp(new(7, 5, 0), 0xFFE2B0, range: 14, intensity: 0.6f);
        }
    }

    private static void ControlTower(MapBuilder map)
    {
        const float Cab = 12;
        var storey = new Vector3(3.8f, 2.1f, 3.8f);
        var mesh = map.Mesh;
        var walls = new WallStyle(Whitewash) { Trim = Surfaces.Plaster.Tinted(Orange), Skirting = 0.6f, Cap = 0.4f };
        var windows = Opening.Window(0, width: 1.6f).Times(3);
        map.Patch(Slabs, new(0, 0, -2), new(15, 16));
        map.Room(walls, Vector3.Zero, new(11, 8), height: 3.8f, windows, windows, windows, windows);
        // Fills the ground floor to within 0.2 of the walls, so there is no room to enter behind
        // the windows.
        map.Block(Slabs, Vector3.Zero, new(10.6f, 3.6f, 7.6f));
        map.Place(Props.Bench, new(-2, 0, -4.9f), yaw: 180);
        map.Place(Props.Bin, new(0.2f, 0, -4.9f));
        // Bands are 2.1 high, the first centred at 4.65, so they run from the block's top at 3.6
        // to 3.6 + 4 * 2.1 = 12, which is Cab. Changing the storey height or count breaks that
        // join.
        for (var band = 0; band < 4; band++)
            mesh.Paint(band % 2 == 0 ? Whitewash : walls.Trim).Box(new(0, 4.65f + band * storey.Y, 0), storey);
        mesh.Paint(Whitewash).Cone(new(0, Cab, 0), 2.6f, 1.4f, top: 4, sides: 8)
            .Paint(Surfaces.Shiny.Tinted(0x2C64A0), top: 0x9CE0F4).Cone(new(0, Cab + 1.8f, 0), 3.5f, 2.2f, 4, sides: 8)
            .Paint(Orange).Cone(new(0, Cab + 3.3f, 0), 4.6f, 0.8f, top: 3, sides: 8);
        // Turns the ring by half the 45 degrees between beams. Their ends follow the glass, from
        // radius 3.5 at its foot to 4 at its top.
        using (map.At(Vector3.Zero, yaw: 22.5f))
            mesh.Paint(White).Around(8, () => mesh.Beam(new(0, Cab + 0.7f, 3.5f), new(0, Cab + 2.9f, 4), new(0.2f)));
        map.Solid(Whitewash, Vector3.Zero, new(3.8f, Cab, 3.8f));
        // One post stands in for the flared cab, from 11.6 to 15.7, the top of the roof and the
        // height at which the dish is added.
        map.SolidPost(Whitewash, new(0, Cab - 0.4f, 0), radius: 4, height: 4.1f);
        map.Add(Whirl.Of(RadarDish, new(0, 50, 0)), new(0, Cab + 3.7f, 0));
    }

    private static void Windsock(MapBuilder map)
    {
        const int Bands = 5;
        map.Mesh.Shiny(White).Cone(new(0, 3.5f, 0), 0.14f, 7, top: 0.07f, sides: 6);
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, radius: 0.15f, height: 7);
        // The squared term makes the sock droop more the further out it goes: 0.035 down after one
        // band, 0.875 after five.
        Vector3 Along(float band) => new(0.1f + band * 0.65f, 6.5f - band * band * 0.035f, 0);
        for (var i = 0; i < Bands; i++)
        {
            // Each band tapers by 0.07 and the next starts 0.07 narrower, so the bands join
            // without a step, from 0.55 down to 0.2.
            var radius = 0.55f - i * 0.07f;
            map.Mesh.Paint(i % 2 == 0 ? Orange : White).Rod(Along(i), Along(i + 1), radius, radius - 0.07f);
        }
    }

    private static void Biplane(MapBuilder map)
    {
        const int Red = 0xE0483C;
        var mesh = map.Mesh;
        Vector2[] body =
            [new(0, -4), new(0.2f, -3.9f), new(0.66f, -0.6f), new(0.74f, 1.6f), new(0.6f, 2.4f), new(0, 2.5f)];
        Vector2[] fin = [new(-2.7f, 0.2f), new(-3.5f, 1.5f), new(-4.1f, 1.5f), new(-4.1f, 0)];
        // These two solids stand upright on the ground and cover the fuselage and the wings, so
        // the space under the lower wing is filled as well.
        map.Solid(Surfaces.Shiny, new(0, 0, -0.5f), new(1.4f, 2.2f, 6.4f), stopsLight: false);
        map.Solid(Surfaces.Shiny, new(0, 0, 0.9f), new(8, 3, 1.6f), stopsLight: false);
        mesh.Mirrored(() => mesh.Paint(0x3A3C48).Cylinder(new(1, 0.4f, 1.5f), 0.4f, 0.26f, 0.08f, turn: new(0, 0, 90))
            .Paint(White).Rod(new(0.9f, 0.4f, 1.5f), new(0.4f, 1.3f, 1.2f), 0.07f, sides: 5));
        mesh.Rod(new(0, 0, -3.5f), new(0, 0.7f, -3.3f), 0.07f, sides: 5);

        // Opened after the solids, wheels and struts so that they stay level; the rest is drawn
        // nose up and tail down to meet the rear strut. It lasts to the end of the method.
        using var tilt = mesh.At(new(0, 1.5f, 0), turn: new(-12, 0, 0));
        mesh.Shiny(Red).Lathe(Vector3.Zero, body, turn: new(90, 0, 0)).Profile(Vector3.Zero, fin, 0.12f)
            .Shiny(Yellow).Box(new(0, -0.5f, 0.9f), new(8, 0.2f, 1.6f), 0.09f)
            .Box(new(0, 1.25f, 1.1f), new(9, 0.2f, 1.7f), 0.09f).Box(new(0, 0.05f, -3.5f), new(3, 0.12f, 1), 0.05f)
            .Shiny(Navy).Dome(new(0, 0.55f, -0.4f), new(0.42f, 0.45f, 0.7f), sides: 8)
            .Shiny(White).Cone(new(0, 0, 2.7f), 0.26f, 0.5f, sides: 8, turn: new(90, 0, 0))
            .Paint(Surfaces.Wood).Ellipsoid(new(0, 0, 2.6f), new(1.25f, 0.15f, 0.05f), sides: 8, turn: new(0, 0, 55))
            .Paint(White).Mirrored(() => mesh.Rod(new(3, -0.5f, 1.4f), new(3.2f, 1.2f, 1.6f), 0.05f, sides: 4)
                .Rod(new(3, -0.5f, 0.4f), new(3.2f, 1.2f, 0.6f), 0.05f, sides: 4)
                .Rod(new(0.4f, 0.5f, 1.1f), new(0.9f, 1.2f, 1.1f), 0.05f, sides: 4));
    }

    private static void FuelDepot(MapBuilder map)
    {
        const float Radius = 3.2f;
        const float Height = 6.5f;
        map.Patch(Surfaces.Gravel, Vector3.Zero, new(19, 12));
        for (var tank = 0; tank < 2; tank++)
        {
            using var frame = map.At(new(tank * 8.6f - 4.3f, 0, 0));
            // The tank wall rises straight to 6.5 and then closes to a point at 7.4. The painted
            // band is 0.04 wider than the wall so that it shows, and the pipe climbs outside it
            // before bending in over the roof.
            map.Mesh.Paint(Surfaces.MetalPlate.Tinted(White))
                .Lathe(Vector3.Zero, [new(Radius, 0), new(Radius, Height), new(0, Height + 0.9f)], sides: 16)
                .Paint(Orange).Lathe(Vector3.Zero, [new(Radius + 0.04f, 4.8f), new(Radius + 0.04f, 5.8f)], sides: 16)
                .Paint(Slabs).Cylinder(new(0, 0.2f, 0), Radius + 0.2f, 0.4f, sides: 16)
                .Paint(Navy).Stencilled($"{tank + 1}", new(0, 3, -Radius - 0.03f), height: 1.8f)
                .Shiny(Yellow)
                .Tube([new(2.6f, 0, -2.6f), new(2.6f, 6.2f, -2.6f), new(1.8f, 6.7f, -1.8f)], 0.16f, sides: 6);
            map.SolidPost(Surfaces.MetalPlate, Vector3.Zero, Radius + 0.15f, Height + 0.3f);
        }

        // Placed outside the loop, in the depot's own coordinates, in front of the gap between the
        // tanks.
        map.Row(Props.DrumIn(0xE0483C), new(-1, 0, -4.8f), new(1, 0, -4.8f), count: 3);
    }

    private static void ContainerYard(MapBuilder map)
    {
        // Serves as the height of the lower container, on which the yellow one rests; a container
        // of another height would leave it floating or sunk.
        const float Stacked = 2.7f;
        map.Patch(Surfaces.Gravel, new(-38, 0, 15), new(18, 16));
        map.Patch(Surfaces.Gravel, new(-38, 0, -15), new(18, 16));
        map.Place(Props.ContainerIn(0xE0584C, "PARTS"), new(-34, 0, 12), yaw: 90);
        map.Place(Props.ContainerIn(0x38A898, "PARTS"), new(-43, 0, 15));
        map.Place(Props.ContainerIn(Yellow, "PARTS"), new(-43, Stacked, 15.4f), yaw: 4);
        map.Place(Props.ContainerIn(0x4878C8, "PARTS"), new(-35, 0, 19.5f), yaw: 80);
        map.Place(Props.ContainerIn(0x4878C8, "PARTS"), new(-43, 0, -14));
        map.Place(Props.ContainerIn(Orange, "PARTS"), new(-33, 0, -18), yaw: 110);
        map.Place(Props.CrateStack, new(-36, 0, -10.5f), yaw: 30);
        map.Row(Props.Pallet, new(-32, 0, -9), new(-31, 0, -12), count: 2, yaw: 15);
        map.Row(Props.Drum, new(-40.8f, 0, -19), new(-39.8f, 0, -21), count: 3);
    }
}
