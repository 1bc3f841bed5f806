/*
 * Builds the hotel's free-standing and wall-backed furniture, each piece as a detailed mesh plus a
 * much simpler solid. Seats, tables, the palm and the luggage are centred on their origin, while
 * the dresser and the clock have their back at z = 0 and extend along +z, ready to stand against a
 * wall. Solids are sized by hand from the drawn shapes, so a change to one usually calls for a
 * change to the other. The trolley reuses the trunk stack as its load.
 */
namespace Gloam.Content;

internal static partial class Hotel
{
    private static void Sofa(MapBuilder map) => Seat(map, Crimson, width: 2.3f);

    private static void Armchair(MapBuilder map) => Seat(map, Peacock, width: 1.1f);

    /// <summary>
    /// Faces +z, with the back at z = -0.36. Only the width varies: the cushion is 0.3 narrower
    /// than the whole, and the arms sit 0.12 in from each end, which makes them overlap the cushion
    /// at any width.
    /// </summary>
    private static void Seat(MapBuilder map, int velvet, float width)
    {
        var mesh = map.Mesh;
        mesh.Paint(Color.Hex(velvet) * 1.2f).Box(new(0, 0.3f, 0.05f), new(width - 0.3f, 0.44f, 0.86f))
            .Paint(velvet).Box(new(0, 0.6f, -0.36f), new(width - 0.1f, 1.1f, 0.28f), bevel: 0.12f)
            .Mirrored(() => mesh
                .TaperedBox(new(width / 2 - 0.12f, 0.36f, 0), new(0.16f, 0.72f, 0.9f), new(0.28f, 0.9f)));
        map.Solid(Surfaces.Fabric, Vector3.Zero, new(width, 0.75f, 0.95f));
    }

    private static void CoffeeTable(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Mahogany).Box(new(0, 0.45f, 0), new(1.3f, 0.08f, 0.7f))
            .Mirrored(() => mesh.Box(new(0.5f, 0.21f, 0), new(0.08f, 0.42f, 0.55f)))
            .Paint(Ivory).Cone(new(0.2f, 0.62f, 0), 0.06f, 0.26f, top: 0.1f, sides: 5)
            .Paint(0xFF7FB2).Blob(new(0.2f, 0.85f, 0), new(0.18f), coarse: true);
        // Covers the table to just above its top at 0.49; the vase-like cone and the blob on it
        // stay outside the solid.
        map.Solid(Mahogany, Vector3.Zero, new(1.3f, 0.5f, 0.7f), stopsLight: false);
    }

    private static void LaidTable(MapBuilder map)
    {
        var mesh = map.Mesh;
        // Three place settings are turned about the table's axis, each with a plate at 0.52, a
        // seat at 1.02 and a chair back at 1.28. The paints are set inside the repeated step
        // because each setting needs all three again.
        mesh.Paint(0xFFF8EC).Lathe(Vector3.Zero, [new(0.85f, 0.15f), new(0.78f, 0.82f), new(0, 0.82f)], sides: 10)
            .Paint(Brass).Cone(new(0, 0.97f, 0), 0.08f, 0.3f, top: 0.02f, sides: 4)
            .Glow(Bulb).Cone(new(0, 1.2f, 0), 0.05f, 0.18f, sides: 4)
            .Around(3, () => mesh
                .Paint(Peacock).Lathe(new(0, 0.84f, 0.52f), [new(0.17f, 0), new(0, 0)], sides: 7)
                .Paint(Crimson).TaperedBox(new(0, 0.25f, 1.02f), new(0.42f, 0.5f, 0.42f), top: new(0.5f))
                .Paint(Mahogany).Box(new(0, 0.58f, 1.28f), new(0.5f, 1.16f, 0.07f)));
        map.Lamp(new(0, 1.6f, 0), Warm, range: 3.5f, intensity: 0.45f);
        // A radius of 1.05 reaches the middle of the seats, so the chair backs are drawn but not
        // solid.
        map.SolidPost(Surfaces.Fabric, Vector3.Zero, 1.05f, 0.82f);
    }

    private static void Dresser(MapBuilder map)
    {
        map.Block(Panelling, new(0, 0, 0.33f), new(1.7f, 2.1f, 0.66f));
        // The top flares to a depth of 0.9 around z = 0.33, which sinks its rear edge 0.12 into
        // the wall.
        map.Mesh.Paint(Mahogany).TaperedBox(new(0, 2.2f, 0.33f), new(1.7f, 0.2f, 0.66f), top: new(1.95f, 0.9f))
            .Front(new(0, 1.05f, 0.67f), new(0.04f, 2.1f))
            .Paint(Brass).Mirrored(() => map.Mesh.Front(new(0.1f, 1.1f, 0.68f), new(0.05f, 0.26f)));
    }

    private static void LongcaseClock(MapBuilder map)
    {
        map.Block(Mahogany, new(0, 0, 0.24f), new(0.7f, 1.9f, 0.48f));
        // The head has no Paint call of its own and takes whatever paint is current after the
        // block.
        map.Mesh.Box(new(0, 2.3f, 0.26f), new(0.86f, 0.8f, 0.52f))
            .Paint(0x2A1820).Front(new(0, 1.1f, 0.49f), new(0.42f, 1.3f))
            .Paint(Brass).Front(new(0, 1.3f, 0.5f), new(0.04f, 0.9f)).Roundel(new(0, 0.8f, 0.51f), 0.14f);
        WallArt.Clock(map, new(0, 2.3f, 0.52f), radius: 0.3f, Brass);
    }

    private static void PottedPalm(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Brass).Lathe(Vector3.Zero, [new(0.26f, 0), new(0.44f, 0.65f), new(0, 0.6f)], sides: 8)
            .Paint(Mahogany).Rod(new(0, 0.6f, 0), new(0, 1.6f, 0), 0.07f, sides: 4)
            .Paint(0x2E7A48, top: 0x6CC068)
            .Around(6, () => Frond(rise: 0.45f, reach: 1))
            .Around(3, () => Frond(rise: 0.95f, reach: 0.6f));
        map.SolidPost(Surfaces.Shiny, Vector3.Zero, 0.4f, 0.7f);

        // Two triangles make a leaf that bends at its shoulders. With rise 0.45 and reach 1 it
        // climbs from 1.55 to 2.0 at half its reach, then droops to 1.75 at the tip.
        void Frond(float rise, float reach)
        {
            var right = new Vector3(0.17f, 1.55f + rise, reach / 2);
            var left = right with { X = -right.X };
            // A leaf has no thickness, so it is made once facing up and once facing down to be
            // visible from above and below.
            foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.UnitY, -Vector3.UnitY])
            {
                mesh.Face(facing, new(0, 1.55f, 0), left, right)
                    .Face(facing, left, new(0, 1.3f + rise, reach * 1.1f), right);
            }
        }
    }

    private static void Trunks(MapBuilder map)
    {
        // Running height of the stack, which goes 0.5, 0.85, 1.15 as the trunks are added.
        var foot = 0f;
        Vector3[] sizes = [new(1.2f, 0.5f, 0.7f), new(1, 0.35f, 0.6f), new(0.7f, 0.3f, 0.5f)];
        foreach (var size in sizes)
        {
            // Boxes are centred, hence the half height. The frame ends with each pass, so one
            // trunk's random turn does not carry over to the next.
            using var frame = map.At(new(0, foot + size.Y / 2, 0), yaw: map.Random.Between(-10f, 10f));
            // The straps are 4% taller and deeper than the trunk, which makes them stand proud of
            // its faces.
            map.Mesh.Paint(map.Random.Pick(Spines)).Box(Vector3.Zero, size)
                .Paint(0x4A2C22).Mirrored(() => map.Mesh.Box(new(size.X / 4, 0, 0), size with { X = 0.05f } * 1.04f));
            foot += size.Y;
        }

        // Has to follow the loop, which leaves the full height in foot. The footprint is that of
        // the largest trunk, unturned.
        map.Solid(Surfaces.Fabric, Vector3.Zero, new(1.2f, foot, 0.7f));
    }

    private static void Trolley(MapBuilder map)
    {
        Vector3[] hoop =
        [
            new(-0.75f, 0.2f, 0), new(-0.75f, 1.7f, 0), new(-0.4f, 2.05f, 0),
            new(0.4f, 2.05f, 0), new(0.75f, 1.7f, 0), new(0.75f, 0.2f, 0),
        ];
        var mesh = map.Mesh;
        mesh.Paint(Crimson).Box(new(0, 0.22f, 0), new(1.6f, 0.1f, 0.85f))
            .Paint(Brass).Tube(hoop, 0.04f, sides: 4)
            .Paint(0x2A2238)
            .Mirrored(() => mesh.Cylinder(new(0.6f, 0.1f, 0), 0.1f, 0.8f, sides: 6, turn: new(90, 0, 0)));
        // The tray spans 0.17 to 0.27, so the trunks rest on its upper face and bring their own
        // solid with them.
        map.Place(Trunks, new(0, 0.27f, 0));
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(1.6f, 1, 0.85f), stopsLight: false);
    }
}
