/*
 * Builds the office furniture, one method per piece, in coordinates round the origin of whatever
 * frame the caller has set. map.Mesh takes what is drawn, while Block and Solid stand on the point
 * they are given; a Box is placed by its centre, so its y is its foot plus half its height. Paint
 * and Glow set the finish for the shapes after them in the chain. Larger pieces place smaller
 * ones, as Pod does with Terminal and SwivelChair, and variation is drawn from map.Random.
 */
namespace Gloam.Content;

internal static partial class Offices
{
    private static void Pillar(MapBuilder map) => Partition(map, Vector3.Zero, new(1));

    private static void Partition(MapBuilder map, Vector3 at, Vector2 size)
    {
        map.Block(StalePaper, at, new(size.X, LowCeiling, size.Y));
        map.Mesh.Paint(0x8A7444).Box(at + new Vector3(0, 0.1f, 0), new(size.X + 0.08f, 0.2f, size.Y + 0.08f));
    }

    /// <summary>
    /// The backrest stands at negative z, so a chair at yaw 0 faces positive z and callers turn it
    /// from there. It adds mesh but no solid; FrontDesk lays one over its row of chairs.
    /// </summary>
    private static void SwivelChair(MapBuilder map) => map.Mesh
        .Paint(Ink).Lathe(Vector3.Zero, [new(0.32f, 0.02f), new(0.04f, 0.1f), new(0.04f, 0.45f)], sides: 5)
        .Paint(0xC8583C).Box(new(0, 0.5f, 0), new(0.52f, 0.1f, 0.52f))
        .TaperedBox(new(0, 0.85f, -0.26f), new(0.5f, 0.62f, 0.09f), top: new(0.38f, 0.07f), lean: new(0, -0.08f));

    private static void Terminal(MapBuilder map)
    {
        var screen = map.Random.Pick([0x1C2428, 0x3C78E0, 0x48D890]);
        map.Mesh.Paint(Beige).Box(new(0, 0.27f, 0), new(0.54f, 0.46f, 0.44f))
            .Box(new(0, 0.02f, 0.1f), new(0.5f, 0.05f, 0.6f))
            .Glow(screen).Front(new(0, 0.28f, 0.23f), new(0.42f, 0.33f));
    }

    /// <summary>Four desks round a cross of screens.</summary>
    private static void Pod(MapBuilder map)
    {
        var cloth = Surfaces.Fabric.Tinted(0x5C94A0);
        var mesh = map.Mesh;
        map.Block(cloth, Vector3.Zero, new(4.2f, 1.45f, 0.12f));
        // This arm is 0.01 taller than the other, and its cap likewise, so that their tops do not
        // share a plane where they cross.
        map.Block(cloth, Vector3.Zero, new(0.12f, 1.46f, 3));
        mesh.Paint(Beige).Box(new(0, 1.48f, 0), new(4.26f, 0.06f, 0.16f))
            .Box(new(0, 1.49f, 0), new(0.16f, 0.06f, 3.06f))
            .Paint(Veneer).Box(new(0, 0.76f, 0), new(4.1f, 0.06f, 1.8f));
        // The height is that of the desk top, 0.76 plus half its 0.06 thickness, and the terminals
        // below stand at the same 0.79. Change the three together.
        map.Solid(Veneer, Vector3.Zero, new(4.1f, 0.79f, 1.8f));
        for (var desk = 0; desk < 4; desk++)
        {
            // Desks 0 to 3 give x = -1, 1, -1, 1 with yaw 0, 0, 180, 180, which fills each quarter
            // of the cross once.
            var x = desk % 2 * 2 - 1;
            using var frame = map.At(Vector3.Zero, yaw: desk / 2 * 180);
            mesh.Paint(Steel).Box(new(x * 1.78f, 0.365f, 0.46f), new(0.48f, 0.73f, 0.78f))
                .Paint(Paper).Front(new(x * 1.6f, 1.15f, 0.075f), new(0.24f, 0.3f));
            map.Place(Terminal, new(x * 0.9f, 0.79f, 0.38f), yaw: map.Random.Between(-15f, 15f));
            map.Place(SwivelChair, new(x * 0.8f, 0, 1.15f), yaw: map.Random.Between(120f, 240f));
        }
    }

    private static void Cartons(MapBuilder map)
    {
        // These are box centres: 0.35 is half a carton's height of 0.7, and 1.05 rests the third
        // on the lower two.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-0.42f, 0.35f, 0), new(0.42f, 0.35f, 0.05f), new(0, 1.05f, 0)])
        {
            using var frame = map.At(at, yaw: map.Random.Between(-8f, 8f));
            map.Mesh.Paint(Color.Hex(0xC09460) * map.Random.Between(0.85f, 1.05f))
                .Box(Vector3.Zero, new(0.76f, 0.7f, 0.8f))
                .Paint(0xE8D4A0).Box(new(0, 0.22f, 0), new(0.12f, 0.28f, 0.82f));
        }

        map.Solid(Veneer, Vector3.Zero, new(1.6f, 1.1f, 0.85f));
    }

    private static void Plant(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Paper).Cone(new(0, 0.28f, 0), 0.24f, 0.56f, top: 0.32f, sides: 8)
            .Paint(0x3C7A44, top: 0xB8C060)
            .Around(7, () => mesh.Lathe(new(0, 0.5f, 0.1f), [new(0.04f, 0), new(0.11f, 0.5f), new(0, 1.2f)], sides: 3,
                turn: new(map.Random.Between(4f, 28f), 0, 0)));
        map.SolidPost(Surfaces.Plaster, Vector3.Zero, 0.29f, 0.6f);
    }

    private static void Table(MapBuilder map, Surface top, Vector2 size)
    {
        var mesh = map.Mesh;
        mesh.Paint(top).Box(new(0, 0.77f, 0), new(size.X, 0.08f, size.Y))
            .Paint(Steel).Mirrored(() => mesh.Box(new(size.X * 0.38f, 0.37f, 0), new(0.1f, 0.74f, size.Y * 0.6f)));
        map.Solid(top, Vector3.Zero, new(size.X, 0.81f, size.Y), stopsLight: false);
        // One chair a side for each whole 1.2 of length, as the cast drops the rest: 7.4 gives 6,
        // 5 gives 4 and 2.6 gives 2.
        var seats = (int)(size.X / 1.2f);
        var end = new Vector3(size.X / 2 - 0.7f, 0, size.Y / 2 + 0.1f);
        map.Row(SwivelChair, end, end with { X = -end.X }, seats, yaw: 180);
        // Unary minus binds tighter than with, so the row ends at the negated point with its X put
        // back. A 7.4 by 1.9 top gives (-3, 0, -1.05) to (3, 0, -1.05), where yaw 0 already faces
        // the table.
        map.Row(SwivelChair, -end, -end with { X = end.X }, seats);
    }

    private static void Shelves(MapBuilder map)
    {
        map.Block(Surfaces.Shiny.Tinted(0x66747C), Vector3.Zero, new(4.4f, 2.5f, 0.9f));
        // Layers step outward from the block's face at z = 0.45: back at 0.46, files at 0.475,
        // labels at 0.49. Equal depths would make them flicker through one another.
        map.Mesh.Around(2, () =>
        {
            for (var y = 0.4f; y < 2.4f; y += 0.58f)
            {
                map.Mesh.Paint(Ink).Front(new(0, y, 0.46f), new(4.2f, 0.5f));
                for (var x = -1.8f; x < 2; x += 0.6f)
                {
                    // Ink matches the back panel, and its label is painted Ink too, so that pick
                    // reads as a gap on the shelf.
                    var colour = map.Random.Pick([0xC09460, 0xD0A874, Beige, 0x5C84B0, Ink]);
                    map.Mesh.Paint(colour).Front(new(x, y - 0.05f, 0.475f), new(0.52f, 0.4f))
                        .Paint(colour == Ink ? Ink : Paper).Front(new(x, y, 0.49f), new(0.22f, 0.1f));
                }
            }
        });
    }

    private static void Racks(MapBuilder map)
    {
        map.Block(Surfaces.Shiny.Tinted(0x3C4458), Vector3.Zero, new(3.6f, 2.4f, 1));
        map.Mesh.Around(2, () =>
        {
            for (var unit = 0; unit < 20; unit++)
            {
                // Four columns by five rows, with unit / 4 an integer division. Unit 13 is column
                // 1, row 3: x = 0.88 - 1.32 = -0.44 and y = 0.35 + 1.29 = 1.64.
                var at = new Vector3(unit % 4 * 0.88f - 1.32f, 0.35f + unit / 4 * 0.43f, 0.51f);
                map.Mesh.Paint(0x66728C).Front(at, new(0.76f, 0.34f))
                    .Glow(map.Random.Pick([0x50FF9C, 0x50D8FF, 0x50D8FF, 0xFFB040]))
                    .Front(at + new Vector3(-0.16f, 0, 0.015f), new(map.Random.Between(0.08f, 0.36f), 0.06f));
            }

            map.Lamp(new(0, 1.2f, 1.3f), 0x40C8FF, range: 4, intensity: 0.45f);
        });
    }

    private static void Copier(MapBuilder map)
    {
        map.Block(Beige, Vector3.Zero, new(1.4f, 1.1f, 0.9f), bevel: 0.05f);
        map.Mesh.Paint(Steel).Box(new(0, 1.38f, -0.18f), new(1.1f, 0.05f, 0.75f), turn: new(-45, 0, 0))
            .Box(new(0.9f, 0.8f, 0), new(0.5f, 0.04f, 0.5f), turn: new(0, 0, 15))
            .Front(new(0, 0.25f, 0.46f), new(1.2f, 0.24f)).Front(new(0, 0.56f, 0.46f), new(1.2f, 0.24f))
            .Glow(0xB0FFD8).Box(new(0, 1.11f, 0), new(1, 0.02f, 0.6f));
        map.Lamp(new(0, 1.6f, 0.3f), 0x80FFC0, range: 4, intensity: 0.5f);
    }

    /// <summary>
    /// Returns a Prop that captures colour and name, so the building happens when the machine is
    /// placed.
    /// </summary>
    private static Prop VendingMachine(int colour, string name) => map =>
    {
        map.Block(Surfaces.Shiny.Tinted(colour), Vector3.Zero, new(1.3f, 2.2f, 0.9f), bevel: 0.05f);
        map.Mesh.Glow(0xE0F4F0).Front(new(-0.12f, 1.2f, 0.46f), new(0.84f, 1.1f))
            .Lettered(name, new(0, 1.97f, 0.46f), 0.2f)
            .Paint(Ink).Front(new(-0.12f, 0.35f, 0.46f), new(0.84f, 0.24f))
            .Front(new(0.46f, 1.3f, 0.46f), new(0.16f, 0.5f));
        for (var can = 0; can < 12; can++)
        {
            map.Mesh.Glow(map.Random.Pick([0xE04848, 0xF0A830, 0x48A860, 0x4878D8]))
                .Front(new(can % 4 * 0.2f - 0.42f, 0.85f + can / 4 * 0.34f, 0.475f), new(0.13f, 0.22f));
        }

        map.Lamp(new(0, 1.3f, 1.1f), colour, range: 4.5f, intensity: 0.6f);
    };

    private static void Balloons(MapBuilder map)
    {
        for (var i = 0; i < 3; i++)
        {
            // The centre hangs at 3.1, and the string ends 1.2 lower at 1.9.
            var at = new Vector3(map.Random.Between(-0.6f, 0.6f), LowCeiling - 0.3f, map.Random.Between(-0.6f, 0.6f));
            map.Mesh.Shiny(map.Random.Pick(PartyColours)).Ellipsoid(at, new(0.24f, 0.3f, 0.24f), sides: 8)
                .Paint(Paper).Rod(at, at - Vector3.UnitY * 1.2f, 0.008f, sides: 3);
        }
    }
}
