/*
 * Builds the island's rim and the view beyond it. Shore is the entry point: it walls and plants
 * the four sides, then hands Sea, Islet and Lighthouse to map.Backdrop and adds the turbines. The
 * sizes that touch the land, in Shore and Sea, come from the shared Size, while the distant
 * scenery stands at fixed spots.
 */
namespace Gloam.Content;

internal static partial class ProvingGround
{
    private static readonly Model Blades = Model.Of(mesh =>
    {
        Vector2[] blade = [new(-0.3f, 0), new(0.4f, 0), new(1.3f, 3.5f), new(0.1f, 16), new(-0.3f, 16)];
        mesh.Paint(Orange).Sphere(Vector3.Zero, 1.1f, sides: 8).Paint(White);
        for (var i = 0; i < 3; i++)
            mesh.Extrude(Vector3.Zero, blade, 0.25f, turn: new(0, 0, i * 120));
    });

    private static void Shore(MapBuilder map)
    {
        const float Edge = Size / 2;

        // The sea wall stands just outside the seal, flush with it: half inside, it leaves a ledge that a human from a
        // jetpack stands on.
        const float WallDepth = 1;
        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(Vector3.Zero, yaw: side * 90);
            // Shifted half a metre, each wall runs from -67.9 to 68.9, so it fills the corner at
            // one end and leaves the other to its neighbour.
            map.Block(Slabs, new(0.5f, 0, Edge + WallDepth / 2), new(Size + 0.8f, 1, WallDepth));
            map.Scatter(Props.Palm, new(0, 0, Edge - 3), new(Size - 8, 2), count: 7, clearance: 1.6f);
            map.Scatter(Props.BushIn(0x58B058), new(0, 0, Edge - 2), new(Size - 6, 1.5f), count: 6, clearance: 0.6f);
            map.Scatter(Props.Tuft, new(0, 0, Edge - 3.5f), new(Size - 6, 5), count: 20, clearance: 0.3f);
        }

        foreach (var at in (ReadOnlySpan<Vector3>)[new(47, 0, 24), new(-19, 0, 46), new(19, 0, 46), new(-46, 0, -27)])
            map.Place(Props.Palm, at, map.Random.Between(0f, 360f), scale: 1.25f);
        map.Backdrop(Sea, Backdrops.Ring(distance: 250, count: 7, scatter: 0.15f, Islet));
        map.Backdrop(far => far.Place(Lighthouse, new(-74, 0, -84)));
        Vector3[] turbines = [new(48, 0, 128), new(-62, 0, 140), new(98, 0, 108), new(-125, 0, 95)];
        foreach (var at in turbines)
        {
            map.Backdrop(far => far.Mesh.Paint(White).Cone(at with { Y = 18 }, 1.4f, 38, top: 0.7f, sides: 8)
                .Box(at with { Y = 37 }, new(2, 2, 4.5f), 0.4f)
                .Paint(Yellow).Cylinder(at, 2, 6, sides: 8));
            // The rotor is added apart from the still tower because it turns. Its speed depends on
            // x, about 40 at x = 48 and 31 at x = -62, so no two turbines keep in step.
            map.Add(Whirl.Of(Blades, new(0, 0, 36 + at.X / 12)), at + new Vector3(0, 37, -2.8f));
        }
    }

    /// <summary>Rings of beach, surf, shallows and deep water, each starting where the last one ends.</summary>
    private static void Sea(MapBuilder map)
    {
        // A multiple of eight puts a point on each diagonal, so the rings reach right into the
        // wall's corners.
        const int Points = 48;
        const float Level = -0.8f;
        var water = Surfaces.Water.Scaled(4);
        Vector3 Point(int i, float reach)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Points);
            // Distance from the middle to the wall's outer face in this direction: 69 straight
            // out, about 97.6 on the diagonal.
            var toWall = (Size / 2 + 1) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            // The first edge hugs the wall, so it gets no bay. Further out, seven whole waves
            // close without a seam, and the second term pushes the sides out by 7.75 but the
            // corners by only 0.6, which rounds the square. All rings share the same bay, so they
            // cannot cross.
            var bay = reach == 0 ? 0 : 3 * MathF.Sin(i * 7 * MathF.Tau / Points) + (100 - toWall) * 0.25f;
            return new Vector3(sin, 0, cos) * (toWall + reach + bay) + new Vector3(0, reach == 0 ? 0 : Level, 0);
        }

        // Reaches must increase, as each ring starts at the one before. The last lies past the 420
        // at which Noon's fog ends, seen from the middle.
        ReadOnlySpan<(Surface Surface, float Reach)> rings =
        [
            (Surfaces.Sand.Tinted(0xF6DEA8), 8), (0xF8FCFC, 9.2f), (water.Tinted(0x70E0D8), 20),
            (water.Tinted(0x40BCDC), 42), (water.Tinted(0x2C94D4), 420),
        ];
        var inner = 0f;
        foreach (var (surface, reach) in rings)
        {
            map.Mesh.Paint(surface);
            for (var i = 0; i < Points; i++)
            {
                var next = i + 1;
                map.Mesh.Face(Vector3.UnitY, Point(i, inner), Point(i, reach), Point(next, reach), Point(next, inner));
            }

            inner = reach;
        }
    }

    private static void Islet(MapBuilder map)
    {
        // Each draw moves the generator on, so changing their order or number changes the islets
        // that follow.
        var random = map.Random;
        var height = random.Between(22f, 48f);
        map.Mesh.Paint(0xF0DCA8).Dome(new(0, -1, 0), new(66, 4, 36), sides: 10);
        for (var peak = -1; peak <= 1; peak++)
        {
            var radii = peak == 0 ? new Vector3(30, height, 24) : new(26, height * random.Between(0.35f, 0.65f), 20);
            map.Mesh.Paint(Surfaces.Hedge.Tinted(0x0C3828).Scaled(14), top: 0x64B840)
                .Rock(new(peak * 28, -2, 0), radii, random.Between(0, 99));
        }
    }

    private static void Lighthouse(MapBuilder map)
    {
        const float Band = 4;
        const float Top = 3 + 5 * Band;
        map.Mesh.Paint(0x6C7080, top: 0xC0B8B0).Rock(Vector3.Zero, new(9, 4.5f, 8))
            .Rock(new(8, -1, 3), new(5, 3, 5), 1);
        for (var i = 0; i < 5; i++)
        {
            // Each band's top radius is the next one's base, 3.12 after 3.4, so the tower tapers
            // without steps. The five bands must match the 5 in Top.
            map.Mesh.Paint(i % 2 == 0 ? 0xE0483C : White)
                .Cone(new(0, 3 + (i + 0.5f) * Band, 0), 3.4f - i * 0.28f, Band, top: 3.12f - i * 0.28f);
        }

        map.Mesh.Paint(Navy).Cylinder(new(0, Top, 0), 3, 0.6f).Cone(new(0, Top + 3.8f, 0), 2.4f, 2)
            .Glow(0xFFE890).Cylinder(new(0, Top + 1.5f, 0), 1.6f, 2.6f);
    }
}
