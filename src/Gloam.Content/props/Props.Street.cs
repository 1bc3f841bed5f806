/*
 * Draws street props as coloured shapes in a map's mesh, and gives the vehicles plain boxes as
 * solids. The car, bus and smoke methods take their options first and return a Prop, a function
 * that works once it is given a map; the hydrant draws directly. Paint, Shiny and Glow hold for
 * the shapes that follow them, so the order of a chain decides its colours. Both vehicles take
 * their wheels from RoadWheel, which draws the right side only and relies on the caller to repeat
 * it.
 */
namespace Gloam.Content;

public static partial class Props
{
    public const int CarGlass = 0x2C4668;

    /// <summary>A small saloon car, 4.2 m long, whose roof is at 1.62 m.</summary>
    public static Prop ParkedCarIn(int paint) => map =>
    {
        // A side view: x runs along the car and y is up, and Profile adds the 1.8 m width. The
        // front is at 2.05, so the lamps at 2.06 stand 1 cm clear of it.
        Vector2[] body =
        [
            new(-2.05f, 0.3f), new(2.05f, 0.3f), new(2.05f, 0.82f), new(1.8f, 0.96f), new(0.9f, 1.04f),
            new(-1.9f, 1.04f), new(-2.05f, 0.9f),
        ];
        var mesh = map.Mesh;
        mesh.Shiny(paint).Profile(Vector3.Zero, body, 1.8f, bevel: 0.09f)
            .TaperedBox(new(0, 1.58f, -0.35f), new(1.46f, 0.09f, 1.62f), top: new(1.3f, 1.44f))
            .Paint(Surfaces.Shiny.Tinted(CarGlass), top: 0x7FB0D8)
            .TaperedBox(new(0, 1.29f, -0.27f), new(1.6f, 0.5f, 2.4f), top: new(1.38f, 1.54f), lean: new(0, -0.08f))
            .Shiny(0xD4D8E0).Box(new(0, 0.42f, 0), new(1.7f, 0.16f, 4.28f))
            .Paint(0x24222E).Front(new(0, 0.67f, 2.06f), new(0.7f, 0.18f))
            .Paint(0xF6F0D8).Panel(new(0, 0.68f, -2.06f), new(0.48f, 0.16f));
        mesh.Mirrored(() =>
        {
            mesh.Shiny(paint).Rod(new(0.78f, 1.02f, 0.92f), new(0.68f, 1.56f, 0.41f), 0.06f, sides: 3)
                .Rod(new(0.8f, 1.02f, -0.35f), new(0.69f, 1.56f, -0.35f), 0.06f, sides: 3)
                .Rod(new(0.78f, 1.02f, -1.45f), new(0.68f, 1.56f, -1.1f), 0.08f, sides: 3)
                .Glow(0xFFF4D0).Front(new(0.6f, 0.67f, 2.06f), new(0.3f, 0.2f))
                .Glow(0xD82C3C).Panel(new(0.6f, 0.74f, -2.06f), new(0.34f, 0.17f));
            RoadWheel(mesh, new(0.94f, 0.37f, 1.3f), 0.37f);
            RoadWheel(mesh, new(0.94f, 0.37f, -1.25f), 0.37f);
        });
        // Solid places a box by the middle of its base. The lower box ends at 1.04 m, where the
        // cabin starts, and 0.58 m more gives the 1.62 m roof.
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(1.8f, 1.04f, 4.2f));
        map.Solid(Surfaces.Shiny, new(0, 1.04f, -0.3f), new(1.5f, 0.58f, 1.9f), stopsLight: false);
    };

    /// <summary>A bus, 8.4 m long, with a line of writing on each side.</summary>
    public static Prop BusIn(int paint, string writing) => map =>
    {
        var mesh = map.Mesh;
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(2.5f, 3, 8.4f));
        mesh.Shiny(paint).Box(new(0, 1.7f, 0), new(2.5f, 2.6f, 8.4f), bevel: 0.2f)
            .Paint(0xF4F2EC).Box(new(0, 3, 0), new(2.1f, 0.24f, 7.8f), bevel: 0.1f)
            .Paint(Iron).Box(new(0, 0.58f, 0), new(2.54f, 0.26f, 8.56f));
        // Draws all of this twice, half a turn apart, so one side and one end serve for both.
        // Mirroring would turn the writing back to front.
        mesh.Around(2, () =>
        {
            mesh.Paint(Surfaces.Shiny.Tinted(CarGlass), top: 0x7FB0D8).Panel(new(0, 2.1f, -4.22f), new(2, 1.1f));
            for (var window = -2.5f; window < 3; window++)
                mesh.Panel(new(-1.27f, 2.2f, window * 1.28f), new(1.1f, 0.9f), turn: new(0, 90, 0));
            mesh.Paint(0x24222E).Stencilled(writing, new(-1.27f, 1.35f, 0), 0.36f, turn: new(0, 90, 0))
                .Panel(new(0, 1.05f, -4.22f), new(1, 0.36f))
                .Glow(0xFFE9B0).Mirrored(() => mesh.Panel(new(0.82f, 1.05f, -4.22f), new(0.34f, 0.26f)));
            RoadWheel(mesh, new(1.32f, 0.52f, 2.7f), 0.52f);
            RoadWheel(mesh, new(1.32f, 0.52f, -2.7f), 0.52f);
        });
    };

    /// <summary>Smoke of a colour that drifts up from a chimney.</summary>
    public static Prop SmokeIn(int color) => map => map.Emit(
        new()
        {
            Rate = 1.4f,
            Lifetime = new(4, 6),
            Direction = new(0.25f, 1, 0),
            Spread = 9,
            Speed = new(0.8f, 1.1f),
            Size = new(0.6f, 0.9f),
            Growth = 3,
            Color = Color.Hex(color, alpha: 0.45f),
            FadeIn = 0.1f,
        },
        Vector3.Zero);

    /// <summary>A sagging cord of flags, which take the colours in turn.</summary>
    internal static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, int[] colours)
    {
        var length = Vector3.Distance(from, to);
        // A 5 m cord gets 7 flags. Below 0.7 m the count is 0, so the loop is skipped and Along
        // never divides by it.
        var flags = (int)(length / 0.7f);
        var cord = new Vector3(0, 0.035f, 0);
        // The sine is 0 at the ends and 1 half way, so the cord meets both points and sags most in
        // the middle, by 0.5 m over 8 m.
        Vector3 Along(float flag) =>
            Vector3.Lerp(from, to, flag / flags) - Vector3.UnitY * (MathF.Sin(flag / flags * MathF.PI) * length / 16);
        for (var i = 0; i < flags; i++)
        {
            mesh.Paint(Iron).Sheet(Along(i), Along(i + 1), Along(i + 1) + cord, Along(i) + cord)
                .Paint(colours[i % colours.Length])
                .Sheet(Along(i + 0.15f), Along(i + 0.85f), Along(i + 0.5f) - Vector3.UnitY * 0.55f);
        }
    }

    public static void Hydrant(MapBuilder map)
    {
        Vector2[] barrel = [new(0.22f, 0), new(0.15f, 0.1f), new(0.15f, 0.62f), new(0.21f, 0.66f), new(0, 0.88f)];
        map.Mesh.Shiny(0xE03C34).Lathe(Vector3.Zero, barrel, sides: 7)
            .Shiny(0xF4E8D0).Rod(new(-0.25f, 0.48f, 0), new(0.25f, 0.48f, 0), 0.075f, sides: 5);
    }

    /// <summary>A wheel on the right of a vehicle; <c>at</c> is the middle of its outer face.</summary>
    private static void RoadWheel(MeshBuilder mesh, Vector3 at, float radius)
    {
        // Turns the lathe's upward axis to +x, so the tyre runs 0.3 m inward from the given point
        // and the hubcap 0.05 m outward. Callers pass a height equal to the radius, which rests
        // the tyre on y 0.
        var outward = new Vector3(0, 0, -90);
        mesh.Paint(0x24222E).Lathe(at, [new(radius, -0.3f), new(radius, 0), new(0, 0)], sides: 10, outward)
            .Shiny(0xD4D8E0).Lathe(at, [new(radius * 0.55f, 0.01f), new(0, 0.05f)], sides: 8, outward);
    }
}
