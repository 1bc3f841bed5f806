/*
 * Describes shelters, most of which can be walked or driven into. These are put together from
 * separate blocks and panes, because one box round the whole would close the inside; the toilet,
 * which is shut, gets just such a box. Half and quarter turns through mesh.Around repeat one side
 * for the others, and map.At shifts the origin until it is disposed. ToiletShards lists the walls
 * and roof that the toilet falls into.
 */
namespace Gloam.Content;

internal static partial class Pieces
{
    private const int ToiletBlue = 0x2F8FE0;

    /// <summary>Open at one end. Its floor is only drawn, so that bots walk in on the ground beneath.</summary>
    private static void Container(MapBuilder map)
    {
        const float Length = 6.4f;
        const float Height = 2.8f;
        const float Half = 1.35f;
        const float Skin = 0.16f;
        var mesh = map.Mesh;
        var (sheet, frame) = (Surfaces.Corrugated.Tinted(0xE8742E), Surfaces.Shiny.Tinted(0xA8471C));
        map.Block(sheet, new(0, Height - Skin, 0), new(Length, Skin, 2 * Half));
        // The end wall fits between the long sides and under the roof, 2.38 m wide and 2.64 m
        // high, so that no two sheets share a face. The end at +x stays open.
        map.Block(sheet, new(-Length / 2 + Skin / 2, 0, 0), new(Skin, Height - Skin, 2 * Half - 2 * Skin));
        mesh.Paint(Surfaces.Planks.Shaded(0.7f)).Box(new(0, 0.03f, 0), new(Length - 0.1f, 0.05f, 2 * Half - 0.1f));
        // The half turn yields the second long side and the posts of the far end, and keeps the
        // lettering readable on both.
        mesh.Around(2, () =>
        {
            map.Block(sheet, new(0, 0, -Half + Skin / 2), new(Length, Height - Skin, Skin));
            mesh.Paint(frame)
                .Box(new(0, 0.1f, -Half + 0.06f), new(Length, 0.2f, 0.22f))
                .Box(new(0, Height - 0.08f, -Half + 0.06f), new(Length, 0.2f, 0.22f))
                .Box(new(Length / 2 - 0.06f, Height - 0.08f, 0), new(0.22f, 0.2f, 2 * Half))
                .Mirrored(() => mesh.Box(
                    new(Length / 2 - 0.06f, Height / 2 + 0.02f, -Half + 0.06f), new(0.28f, Height + 0.04f, 0.28f)))
                .Paint(Cream).Stencilled("CARGO", new(0, 1.55f, -Half - 0.02f), 0.62f);
        });
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Moves the origin to the hinge, so the leaf's centre lies half its 1.24 m width away.
            // It is disposed on each pass, or the second door would be placed relative to the
            // first.
            using var hinge = map.At(new(Length / 2 + 0.08f, 0, side * Half), yaw: side * -28);
            map.Block(sheet, new(0.62f, 0.12f, 0), new(1.24f, Height - 0.26f, 0.1f));
            mesh.Shiny(Steel).Box(new(0.9f, Height / 2, 0), new(0.06f, Height - 0.2f, 0.2f))
                .Box(new(0.76f, 1.2f, 0), new(0.34f, 0.06f, 0.22f));
        }
    }

    private static void Tent(MapBuilder map)
    {
        const float Depth = 4.6f;
        var mesh = map.Mesh;
        var canvas = Surfaces.Fabric.Tinted(0x7FA050);
        // Corners of half the cross-section, from the ground up. Walls, roof and both ends use
        // them, which keeps their edges together.
        var (hem, shoulder, ridge) = (new Vector2(2.2f, 0.03f), new Vector2(1.9f, 1.75f), new Vector2(0, 3.05f));
        mesh.Paint(canvas.Shaded(0.55f)).Box(new(0, 0.025f, 0), new(2 * hem.X, 0.04f, Depth - 0.1f));
        mesh.Around(2, () =>
        {
            Pane(map, canvas, hem, shoulder, 0.12f, Depth);
            // The roof starts 0.2 m outside the shoulder and 0.12 m below it, and is 0.3 m longer
            // than the walls, which forms the eaves.
            Pane(map, canvas.Shaded(1.12f), shoulder + new Vector2(0.2f, -0.12f), ridge, 0.12f, Depth + 0.3f);
            // Half a ridge pole, from the middle to past one end; the half turn adds the rest.
            mesh.Paint(Timber).Rod(new(0, 3.12f, 0), new(0, 3.12f, Depth / 2 + 0.35f), 0.08f, sides: 6);
            for (var i = -1; i <= 1; i++)
            {
                var peg = new Vector3(3.1f, 0, i * 2);
                // Sits 2 cm above the edge of the eaves, so it must move with the offset of the
                // roof pane.
                var eyelet = new Vector3(shoulder.X + 0.2f, shoulder.Y - 0.1f, i * 2);
                mesh.Paint(Cream).Beam(eyelet, peg + Vector3.UnitY * 0.15f, new(0.03f))
                    .Paint(Timber).Rod(peg, peg + new Vector3(0.08f, 0.3f, 0), 0.04f, sides: 5);
            }
        });
        // One half of the front. The last two points and the first cut away the inside, so that
        // with its mirror image it leaves a doorway 2.7 m wide at the ground and 1.2 m at a height
        // of 2 m.
        Vector2[] flap = [new(1.35f, hem.Y), hem, shoulder, ridge, new(0.6f, 2), new(1.5f, 0.95f)];
        mesh.Mirrored(() => mesh
            .Paint(canvas.Shaded(0.85f))
            .Extrude(new(0, 0, Depth / 2 - 0.1f), [new(0, hem.Y), hem, shoulder, ridge], 0.06f)
            .Paint(Surfaces.Fabric.Tinted(0xE9D9A8)).Extrude(new(0, 0, -Depth / 2 + 0.1f), flap, 0.06f)
            .Paint(0xC8503C).Box(new(1.75f, 0.95f, -Depth / 2 + 0.1f), new(0.6f, 0.1f, 0.12f)));
        mesh.Glow(0xFFE2A0).Sphere(new(0, 2.6f, 0), 0.13f, sides: 8)
            .Paint(Iron).Rod(new(0, 2.7f, 0), new(0, 3, 0), 0.02f, sides: 4)
            .Paint(Teal).Capsule(new(-1.5f, 0.2f, 1.6f), new(-0.6f, 0.2f, 1.6f), 0.18f);
        // The closed back gets a box of its own, 3.5 m wide; the front gets none, which keeps the
        // doorway passable.
        map.Solid(canvas, new(0, 0, Depth / 2 - 0.1f), new(2 * shoulder.X - 0.3f, 2, 0.14f));
    }

    private static void Toilet(MapBuilder map)
    {
        var mesh = map.Mesh;
        // The front is built up in thin layers: the door ends at -0.67, its plate at -0.685, and
        // the letters lie at -0.69. Moving one without the others would bury it or make the faces
        // flicker.
        mesh.Paint(Iron).Box(new(0, 0.08f, 0), new(1.4f, 0.16f, 1.4f), 0.03f)
            .Shiny(ToiletBlue).Box(new(0, 1.22f, 0), new(1.26f, 2.16f, 1.26f), 0.05f)
            .Around(4, () => mesh
                .Shiny(0x2268B0).Box(new(0.6f, 1.22f, 0.6f), new(0.16f, 2.16f, 0.16f), 0.04f)
                .Paint(Iron).Box(new(0, 2.17f, 0.63f), new(0.8f, 0.035f, 0.03f))
                .Box(new(0, 2.09f, 0.63f), new(0.8f, 0.035f, 0.03f)))
            .Shiny(Cream).TaperedBox(new(0, 2.42f, 0), new(1.46f, 0.26f, 1.46f), new(1, 1), 0.05f)
            .Paint(Iron).Cylinder(new(0.4f, 2.62f, 0.4f), 0.07f, 0.45f, sides: 8)
            .Shiny(0x66BDF5).Box(new(0, 1.1f, -0.64f), new(0.92f, 1.8f, 0.06f), 0.025f)
            .Paint(Cream).Box(new(0, 1.6f, -0.675f), new(0.62f, 0.42f, 0.02f))
            .Paint(Iron).Stencilled("WC", new(0, 1.6f, -0.69f), 0.24f)
            .Box(new(0.34f, 1.02f, -0.7f), new(0.05f, 0.24f, 0.06f))
            .Glow(0x6BE06B).Box(new(0.3f, 1.22f, -0.675f), new(0.16f, 0.07f, 0.02f));
        // Reaches to the top of the roof at 2.55 m and leaves out the pipe.
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(1.4f, 2.55f, 1.4f));
    }

    /// <summary>
    /// Four walls and a roof, 5 shards. The walls end at 2.3 m and the roof starts at 2.35 m, so
    /// they do not begin inside each other.
    /// </summary>
    private static IEnumerable<Shard> ToiletShards() =>
    [
        .. Enumerable.Range(0, 4).Select(side => new Shard(
            ToiletBlue,
            Rotations.Euler(0, side * 90, 0).Apply(new(0, 1.2f, 0.64f)),
            new(1.2f, 2.2f, 0.1f),
            turn: new(0, side * 90, 0))),
        new(Cream, new(0, 2.45f, 0), new(1.4f, 0.2f, 1.4f)),
    ];

    /// <summary>A vault that is open at both ends, so that a car can race through.</summary>
    private static void Hangar(MapBuilder map)
    {
        const float Radius = 5;
        const float Depth = 10;
        const int Panes = 8;
        var mesh = map.Mesh;
        var sheet = Surfaces.Corrugated.Tinted(0xA9C2CC);
        // Eight panes need nine points, 22.5 degrees apart, which is why the loop may read arch[i
        // + 1].
        var arch = Outlines.Arc(Vector2.Zero, Radius, 0, 180, Panes);
        for (var i = 0; i < Panes; i++)
            Pane(map, i is 0 or Panes - 1 ? sheet.Tinted(0x4F8C94) : sheet, arch[i], arch[i + 1], 0.24f, Depth);

        // Runs out along the outer arc and back along the inner one, which closes into a band. Its
        // radii, 5.24 and 4.74 m, let the rib show on both sides of the sheet.
        Vector2[] rib =
        [
            .. Outlines.Arc(Vector2.Zero, Radius + 0.24f, 0, 180, Panes),
            .. Outlines.Arc(Vector2.Zero, Radius - 0.26f, 180, 0, Panes),
        ];
        // Five ribs from -5 to 5 m, with the outermost two in the accent colour.
        for (var i = -2; i <= 2; i++)
            mesh.Shiny(Math.Abs(i) == 2 ? Amber : 0x56607A).Extrude(new(0, 0, i * Depth / 4), rib, 0.28f);
        mesh.Around(2, () =>
        {
            map.Block(Surfaces.Concrete, new(Radius, 0, 0), new(0.7f, 0.45f, Depth + 0.5f), bevel: 0.05f);
            // Points 2 to 6 of the arch, from 45 to 135 degrees, close into a gable with a flat
            // lower edge at about 3.54 m. That leaves the entrance below it open, and the hazard
            // bar marks the edge.
            mesh.Paint(sheet.Tinted(0x4F8C94)).Extrude(new(0, 0, -Depth / 2 + 0.1f), arch.AsSpan(2..^2), 0.1f)
                .Paint(Surfaces.Hazard)
                .Box(new(0, arch[2].Y, -Depth / 2 + 0.1f), new(2 * arch[2].X - 0.3f, 0.26f, 0.2f))
                .Paint(Cream).Stencilled("07", new(0, 4.2f, -Depth / 2 + 0.03f), 0.7f)
                .Glow(0xFFF2CC).Box(new(0, Radius - 0.35f, Depth / 8), new(0.3f, 0.1f, 1.6f));
        });
    }
}
