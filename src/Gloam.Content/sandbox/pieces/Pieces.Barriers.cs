/*
 * Describes pieces that bar the way. Most drawing methods put the fine detail into the map's mesh
 * and then hand over one plain box with map.Solid, which Piece turns into a collider; the crate
 * just places a ready prop, enlarged. The shard sequences are separate from the drawings and cut
 * flat panels of roughly the same outline, so a new size in one calls for a look at the other.
 * Only sizes kept in shared members, such as WallSize and FenceLength, carry over by themselves.
 */
namespace Gloam.Content;

internal static partial class Pieces
{
    private const float CrateScale = 1.25f;
    private const float FenceLength = 4.4f;

    private static Vector3 WallSize => new(5, 3, 0.5f);

    private static Surface FencePaint => Surfaces.Wood.Tinted(0xF4EBDA);

    private static void Crate(MapBuilder map) => map.Place(Props.Crate, Vector3.Zero, scale: CrateScale);

    /// <summary>
    /// The same yaw turns both the offset and the panel; without the second, two of the four sides
    /// would stand edge on. Four sides of two rows give 8 shards.
    /// </summary>
    private static IEnumerable<Shard> CrateShards() => Enumerable.Range(0, 4).SelectMany(side => Shard.Split(
        Surfaces.Planks,
        Rotations.Euler(0, side * 90, 0).Apply(new(0, 0.75f, 0.68f)),
        new(1.3f, 1.4f, 0.12f),
        columns: 1,
        rows: 2,
        turn: new(0, side * 90, 0)));

    private static void Wall(MapBuilder map)
    {
        var (mesh, size) = (map.Mesh, WallSize);
        // The core spans 0.05 to 2.85 m, so its ends are buried in the base, which rises to 0.36
        // m, and in the cap, which starts at 2.82 m.
        mesh.Paint(Surfaces.Brick).Box(new(0, size.Y / 2 - 0.05f, 0), size - new Vector3(0.1f, 0.2f, 0.12f));
        mesh.Paint(Surfaces.Concrete.Tinted(0xD9D2C4))
            .Box(new(0, 0.18f, 0), new(size.X - 0.04f, 0.36f, size.Z), 0.03f)
            .Box(new(0, size.Y - 0.09f, 0), new(size.X, 0.18f, size.Z + 0.08f), 0.04f);
        mesh.Paint(Surfaces.Brick.Shaded(0.85f))
            .Mirrored(() => mesh.Box(new(size.X / 2 - 0.27f, 1.59f, 0), new(0.5f, 2.46f, size.Z)));
        map.Solid(Surfaces.Brick, Vector3.Zero, size);
    }

    /// <summary>
    /// Cuts the 5 by 3 m face into 12 panels of 1.25 by 1 m.
    /// </summary>
    private static IEnumerable<Shard> WallShards() =>
        Shard.Split(Surfaces.Brick, new(0, WallSize.Y / 2, 0), WallSize with { Z = 0.36f }, columns: 4, rows: 3);

    private static void Fence(MapBuilder map)
    {
        const int Pickets = 13;
        var mesh = map.Mesh;
        for (var i = 0; i < Pickets; i++)
        {
            // The float divisor avoids integer division. The first picket stands at -1.85 m, the
            // seventh at 0 and the last at 1.85 m.
            var x = (i / (Pickets - 1f) - 0.5f) * (FenceLength - 0.7f);
            // The tops follow a cosine arch, from 1.55 m in the middle down to about 1.36 m at the
            // ends.
            var top = 1.3f + 0.25f * MathF.Cos(x / FenceLength * MathF.PI);
            Vector2[] picket =
                [new(-0.11f, 0.1f), new(0.11f, 0.1f), new(0.11f, top - 0.14f), new(0, top), new(-0.11f, top - 0.14f)];
            mesh.Paint(FencePaint.Shaded(i % 2 == 0 ? 1 : 0.93f)).Extrude(new(x, 0, -0.07f), picket, 0.05f);
        }

        mesh.Paint(Timber)
            .Box(new(0, 0.4f, 0), new(FenceLength - 0.2f, 0.14f, 0.09f))
            .Box(new(0, 1, 0), new(FenceLength - 0.2f, 0.14f, 0.09f))
            .Mirrored(() => mesh
                .Box(new(FenceLength / 2 - 0.1f, 0.72f, 0), new(0.2f, 1.44f, 0.2f), 0.02f)
                .Sphere(new(FenceLength / 2 - 0.1f, 1.52f, 0), 0.12f, sides: 8)
                .Box(new(FenceLength / 2 - 0.1f, 0.05f, 0), new(0.24f, 0.1f, 0.7f), 0.02f));
        map.Solid(FencePaint, Vector3.Zero, new(FenceLength, 1.5f, 0.4f));
    }

    private static IEnumerable<Shard> FenceShards() =>
        Shard.Split(FencePaint, new(0, 0.75f, 0), new(FenceLength, 1.4f, 0.1f), columns: 10, rows: 1);

    private static void WireFence(MapBuilder map)
    {
        const float Half = 2.4f;
        const float Foot = 0.3f;
        const float Top = 2.5f;
        const float Weave = 0.3f;
        const int Coils = 13;
        var mesh = map.Mesh;
        mesh.Paint(Surfaces.Concrete).Mirrored(() => mesh
            .TaperedBox(new(Half, Foot / 2, 0), new(0.45f, Foot, 0.9f), new(0.3f, 0.6f), 0.03f));
        mesh.Shiny(0x5C7356)
            .Mirrored(() => mesh.Rod(new(Half, Foot, 0), new(Half, Top + 0.55f, 0), 0.07f, sides: 8))
            .Rod(new(-Half, Top, 0), new(Half, Top, 0), 0.05f, sides: 6)
            .Rod(new(-Half, Foot, 0), new(Half, Foot, 0), 0.05f, sides: 6)
            .Shiny(Steel);
        // Each wire climbs at 45 degrees, and start is where it would cross the lower rail, even
        // if that lies outside the frame. The first starts at -4.3, is cut to x from -2.4 to -2.1,
        // and so fills the top corner between 2.2 and 2.5 m. Mirroring adds the crossing wires.
        for (var start = -Half - (Top - Foot) + Weave; start < Half; start += Weave)
        {
            var (left, right) = (MathF.Max(start, -Half), MathF.Min(start + Top - Foot, Half));
            var (from, to) = (new Vector3(left, Foot + left - start, 0), new Vector3(right, Foot + right - start, 0));
            mesh.Mirrored(() => mesh.Beam(from, to, new(0.026f)));
        }

        for (var i = 0; i < Coils; i++)
        {
            // Centres the rings in 13 equal cells, from about -2.2 to 2.2 m. The cells are 0.37 m
            // wide, less than a ring, so the rings overlap, and the alternating turn makes them
            // look like a tangled coil.
            var at = new Vector3(((i + 0.5f) / Coils * 2 - 1) * Half, Top + 0.3f, 0);
            mesh.Ring(at, 0.27f, 0.025f, sides: 10, turn: new(0, i % 2 == 0 ? 32 : -32, 90));
        }

        using (map.At(new(0, 1.55f, 0)))
        {
            // The letters float 1 cm off the board. A half turn puts them on the back as well,
            // where mirroring would reverse them.
            mesh.Paint(Amber).Box(Vector3.Zero, new(1.5f, 0.75f, 0.08f), 0.03f).Paint(Iron).Around(2, () => mesh
                .Stencilled("KEEP", new(0, 0.15f, -0.05f), 0.22f)
                .Stencilled("OUT", new(0, -0.16f, -0.05f), 0.22f));
        }

        map.Solid(Surfaces.Shiny, Vector3.Zero, new(2 * Half + 0.3f, Top + 0.5f, 0.5f));
    }

    private static void Roadblock(MapBuilder map)
    {
        const float Length = 3.2f;
        var mesh = map.Mesh;
        Vector2[] section =
        [
            new(-0.45f, 0), new(0.45f, 0), new(0.45f, 0.18f), new(0.2f, 0.5f), new(0.16f, 1.1f),
            new(-0.16f, 1.1f), new(-0.2f, 0.5f), new(-0.45f, 0.18f),
        ];
        // The section is drawn across the block and swept along its length. The hazard band is
        // 0.42 m deep where the concrete is about 0.38 m, so that it stands out from the slope.
        mesh.Paint(Surfaces.Concrete.Tinted(0xDAD6CE)).Profile(Vector3.Zero, section, Length, 0.03f)
            .Paint(Surfaces.Hazard).Box(new(0, 0.8f, 0), new(Length - 0.3f, 0.36f, 0.42f))
            .Mirrored(() => mesh
                .Paint(Iron).Box(new(0.9f, 0.07f, 0), new(0.4f, 0.12f, 0.91f))
                .Cylinder(new(1.3f, 1.13f, 0), 0.1f, 0.06f, sides: 8)
                .Glow(0xFF8A2B).Dome(new(1.3f, 1.16f, 0), new(0.08f, 0.15f, 0.08f), sides: 8));
        // One box stands for the flared section: 0.7 m deep, between the 0.9 m of the foot and the
        // 0.32 m of the top.
        map.Solid(Surfaces.Concrete, Vector3.Zero, new(Length, 1.1f, 0.7f));
    }

    private static void Pillar(MapBuilder map)
    {
        const float Height = 4.5f;
        var mesh = map.Mesh;
        var stone = Surfaces.Marble;
        // The twelve rods lean in from 0.47 to 0.4 m because the shaft tapers from 0.5 to 0.43 m;
        // upright ones would come away from it towards the top.
        mesh.Paint(stone.Shaded(0.85f))
            .Box(new(0, 0.17f, 0), new(1.4f, 0.34f, 1.4f), 0.04f)
            .Box(new(0, Height - 0.14f, 0), new(1.4f, 0.28f, 1.4f), 0.04f)
            .Paint(stone).Cone(new(0, Height / 2, 0), 0.5f, Height - 0.6f, top: 0.43f)
            .Cone(new(0, Height - 0.43f, 0), 0.46f, 0.3f, top: 0.66f)
            .Ring(new(0, 0.42f, 0), 0.54f, 0.2f, sides: 12)
            .Around(12, () => mesh.Rod(new(0, 0.5f, 0.47f), new(0, Height - 0.7f, 0.4f), 0.08f, sides: 5))
            .Shiny(Amber).Ring(new(0, Height - 0.68f, 0), 0.47f, 0.1f, sides: 12);
        map.Solid(stone, Vector3.Zero, new(1.2f, Height, 1.2f));
    }
}
