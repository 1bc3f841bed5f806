/*
 * Builds the buggy's three models out of simple shapes: the chassis, a wheel of unit radius and a
 * spring of unit length. Buggy places them, scales the wheel for front and rear, and reads the
 * track, axle and radius constants so that physics and looks agree. The chassis is drawn by four
 * methods in the car's own space, with +z ahead and the road at y 0. Each sets its own paint
 * before its first shape, so none depends on the one before.
 */
namespace Gloam.Content;

/// <summary>The looks of the buggy: a single-seater with a roll cage, a bare engine and a wing.</summary>
internal static class BuggyModels
{
    public const float HalfTrack = 1;
    public const float Axle = 1.25f;
    public const float FrontRadius = 0.45f;
    public const float RearRadius = 0.53f;

    private const int Orange = 0xFF7A21;
    private const int Cream = 0xFFF3DC;
    private const int Teal = 0x2FB5AE;
    private const int Iron = 0x34324A;
    private const int Rubber = 0x2A2933;
    private const int Chrome = 0xCDD3DE;

    /// <summary>
    /// Lathes, cylinders and rings are made round y; these turns lay that axis along x or z. Static
    /// fields are filled in the order they are written, so both must stay above the models whose
    /// functions read them.
    /// </summary>
    private static readonly Vector3 AboutX = new(0, 0, 90);
    private static readonly Vector3 AboutZ = new(90, 0, 0);

    public static readonly Model Chassis = Model.Of(mesh =>
    {
        Tub(mesh);
        Cockpit(mesh);
        Cage(mesh);
        Tail(mesh);
    });

    /// <summary>Of radius 1, with its axle along x.</summary>
    public static readonly Model Wheel = Model.Of(mesh =>
    {
        using var upright = mesh.At(Vector3.Zero, AboutX);
        // Pairs of radius and distance along the axle. The outline is open at radius 0.55, and the
        // cylinder of radius 0.57 below fills the hole.
        Vector2[] tyre =
        [
            new(0.55f, -0.34f), new(0.78f, -0.44f), new(0.94f, -0.3f), new(0.94f, 0.3f), new(0.78f, 0.44f),
            new(0.55f, 0.34f),
        ];
        // The tyre itself stops at 0.94. The tread blocks, centred at 0.92 and 0.16 thick, bring
        // it to the full radius of 1. Each of the 12 steps lays one block on either half of the
        // tread, staggered, so there are 24.
        mesh.Paint(Rubber).Lathe(Vector3.Zero, tyre, sides: 16).Paint(0x3A3946).Around(12, () => mesh
                .Box(new(0.1f, 0.2f, 0.92f), new(0.24f, 0.36f, 0.16f))
                .Box(new(-0.14f, -0.2f, 0.92f), new(0.24f, 0.36f, 0.16f)))
            .Paint(Iron).Cylinder(Vector3.Zero, 0.57f, 0.5f)
            .Shiny(Cream).Ring(new(0, 0.32f, 0), 0.55f, 0.12f).Ring(new(0, -0.32f, 0), 0.55f, 0.12f)
            .Around(5, () => mesh.Box(new(0, 0, 0.3f), new(0.17f, 0.64f, 0.5f)))
            .Shiny(Orange).Cylinder(Vector3.Zero, 0.18f, 0.8f, 0.04f, sides: 8);
    });

    /// <summary>A coil and its damper, from the origin to 1 m along z.</summary>
    public static readonly Model Spring = Model.Of(mesh =>
    {
        mesh.Shiny(Chrome).Rod(Vector3.Zero, Vector3.UnitZ, 0.035f, sides: 6).Shiny(Teal);
        // Separate rings stand in for a coil. They sit between 0.11 and 0.55 along z, so the far
        // end of the rod stays bare.
        for (var coil = 1; coil <= 5; coil++)
            mesh.Ring(new(0, 0, coil * 0.11f), 0.075f, 0.045f, sides: 8, turn: AboutZ);
    });

    /// <summary>
    /// Scaling x keeps its sign, so one formula serves both sides: a rear hub at (1, 0.53, -1.25)
    /// gives (0.48, 1.03, -1.25).
    /// </summary>
    public static Vector3 StrutTop(Vector3 hub) => new(hub.X * 0.48f, hub.Y + 0.5f, hub.Z);

    private static void Tub(MeshBuilder mesh)
    {
        Vector2[] nose = [new(0.42f, 0.55f), new(1.7f, 0.55f), new(1.85f, 0.76f), new(1.3f, 0.96f), new(0.42f, 1.1f)];
        // Follows the top of the nose about 1.5 cm above it, so that the narrow stripe shows over
        // the orange.
        Vector2[] stripe = [new(0.46f, 1), new(1.8f, 0.72f), new(1.83f, 0.785f), new(1.3f, 0.975f), new(0.46f, 1.11f)];
        Vector2[] flank =
        [
            new(-0.72f, 0.48f), new(0.62f, 0.48f), new(0.75f, 1.02f),
            new(0.2f, 0.9f), new(-0.4f, 0.9f), new(-0.8f, 1.1f),
        ];
        Vector3[] bumper =
            [new(-0.6f, 0.56f, 1.6f), new(-0.55f, 0.64f, 1.94f), new(0.55f, 0.64f, 1.94f), new(0.6f, 0.56f, 1.6f)];
        mesh.Paint(Iron).Box(new(0, 0.5f, -0.05f), new(1.16f, 0.2f, 3), 0.06f)
            .Shiny(Orange).Profile(Vector3.Zero, nose, 0.98f, 0.07f)
            .Shiny(Cream).Profile(Vector3.Zero, stripe, 0.26f)
            .Shiny(Chrome).Tube(bumper, 0.055f)
            .Mirrored(() =>
            {
                mesh.Shiny(Orange).Profile(new(0.6f, 0, 0), flank, 0.3f, 0.06f)
                    .Shiny(Cream).Cylinder(new(0.75f, 0.7f, 0), 0.16f, 0.02f, turn: AboutX)
                    .Shiny(Teal).Profile(new(0.76f, 0.7f, 0), Outlines.Star(5, 0.13f, 0.055f), 0.02f)
                    .Paint(Iron).Cylinder(new(0.33f, 1, 1.52f), 0.15f, 0.18f, 0.03f, turn: AboutZ)
                    .Glow(0xFFF2C0).Dome(new(0.33f, 1, 1.61f), new(0.12f, 0.05f, 0.12f), turn: AboutZ)
                    .Paint(Iron);
                // Two rods run from the tub to each hub and form a triangle 0.6 m wide at its
                // base. Mirroring makes four such arms. They belong to the chassis model, so they
                // do not move with the wheels.
                foreach (var z in (ReadOnlySpan<float>)[Axle, -Axle])
                {
                    var hub = new Vector3(HalfTrack - 0.1f, 0.48f, z);
                    mesh.Rod(new(0.5f, 0.5f, z + 0.3f), hub, 0.04f, sides: 6)
                        .Rod(new(0.5f, 0.5f, z - 0.3f), hub, 0.04f, sides: 6);
                }
            });
    }

    /// <summary>
    /// The steering column ends at the middle of the ring, and the ring's tilt of -65 sets it
    /// roughly square to the column. The driver's hands are posed for this spot, so moving it means
    /// changing the pose in Buggy as well.
    /// </summary>
    private static void Cockpit(MeshBuilder mesh) => mesh
        .Paint(0x4A3F78).Box(new(0, 0.66f, -0.2f), new(0.66f, 0.14f, 0.66f), 0.05f)
        .Box(new(0, 0.98f, -0.58f), new(0.62f, 0.66f, 0.14f), 0.06f, turn: new(-8, 0, 0))
        .Paint(Iron).Rod(new(0, 1, 0.55f), new(0, 1.18f, 0.2f), 0.03f, sides: 6)
        .Paint(Rubber).Ring(new(0, 1.18f, 0.2f), 0.19f, 0.05f, turn: new(-65, 0, 0))
        .Box(new(0, 1.18f, 0.2f), new(0.36f, 0.05f, 0.04f));

    private static void Cage(MeshBuilder mesh)
    {
        const float Bar = 0.05f;
        const float Roof = 2.08f;
        // One side of the cage, from the front foot over the roof to the rear foot. The cross bars
        // start from the corners at z 0.14 and -0.62, so they must move with those points.
        Vector3[] hoop =
        [
            new(0.6f, 0.95f, 0.72f), new(0.5f, Roof - 0.1f, 0.3f), new(0.48f, Roof, 0.14f),
            new(0.48f, Roof, -0.62f), new(0.5f, Roof - 0.1f, -0.76f), new(0.5f, 0.62f, -1.5f),
        ];
        mesh.Shiny(Teal)
            .Mirrored(() => mesh.Tube(hoop, Bar).Rod(new(0.6f, 1, -0.7f), new(0.48f, Roof, -0.62f), Bar, sides: 8))
            .Rod(new(-0.48f, Roof, 0.14f), new(0.48f, Roof, 0.14f), Bar, sides: 8)
            .Rod(new(-0.48f, Roof, -0.62f), new(0.48f, Roof, -0.62f), Bar, sides: 8);
        // Three lamps, 0.28 m apart. Their bodies reach down to 2 cm above Roof, which sinks them
        // into the front cross bar, 5 cm in radius.
        for (var lamp = -1; lamp <= 1; lamp++)
        {
            mesh.Paint(Iron).Cylinder(new(lamp * 0.28f, Roof + 0.12f, 0.16f), 0.1f, 0.12f, 0.02f, turn: AboutZ)
                .Glow(0xFFD866).Dome(new(lamp * 0.28f, Roof + 0.12f, 0.22f), new(0.08f, 0.03f, 0.08f), turn: AboutZ);
        }
    }

    /// <summary>
    /// The 12 degree turn lifts the wing's rear edge. The cream band shares its centre and tilt but
    /// is 1 cm thicker and deeper, so it shows on all faces.
    /// </summary>
    private static void Tail(MeshBuilder mesh) => mesh
        .Shiny(0x7C8296).Box(new(0, 0.8f, -1.15f), new(0.62f, 0.44f, 0.7f), 0.06f)
        .Shiny(0xD8403A).Cylinder(new(0, 1.08f, -1.1f), 0.19f, 0.12f, 0.03f)
        .Paint(Iron).Cylinder(new(0, 0.8f, -1.52f), 0.16f, 0.06f, turn: AboutZ)
        .Shiny(Orange).Box(new(0, 1.32f, -1.58f), new(1.6f, 0.06f, 0.42f), 0.025f, turn: new(12, 0, 0))
        .Shiny(Cream).Box(new(0, 1.32f, -1.58f), new(0.26f, 0.07f, 0.43f), turn: new(12, 0, 0))
        .Shiny(Chrome).Rod(new(-0.7f, 0.58f, -1.66f), new(0.7f, 0.58f, -1.66f), 0.055f)
        .Mirrored(() => mesh
            .Shiny(Cream).Box(new(0.8f, 1.33f, -1.58f), new(0.04f, 0.24f, 0.48f), 0.015f)
            .Paint(Iron).Beam(new(0.48f, 0.6f, -1.45f), new(0.48f, 1.3f, -1.58f), new(0.05f, 0.1f))
            .Box(new(0.56f, 0.8f, -1.55f), new(0.24f, 0.18f, 0.1f), 0.02f)
            .Glow(0xFF3B3B).Box(new(0.56f, 0.8f, -1.6f), new(0.19f, 0.13f, 0.03f))
            .Shiny(Chrome)
            .Tube([new(0.3f, 0.85f, -1), new(0.36f, 0.8f, -1.35f), new(0.28f, 1, -1.78f)], 0.05f, 0.075f));
}
