/*
 * Builds the jetpack as a scene object: a view of one shared model, a flame emitter under each
 * tank and a smoke emitter farther down. The model draws the body once, and Mirrored repeats a
 * single tank, with its fin and nozzle, on the other side. Neither kind of emitter plays when
 * enabled, so whoever flies the pack has to start them.
 */
namespace Gloam.Content;

/// <summary>The twin-tank jetpack, as it is worn and as it lies about. Its straps are toward +z.</summary>
internal static class Jetpack
{
    private const float TankOffset = 0.115f;

    public static readonly Model Model = Model.Of(mesh =>
    {
        mesh.Shiny(0x3A4060).Box(new(0, 0.02f, 0.05f), new(0.3f, 0.34f, 0.12f), bevel: 0.03f);
        mesh.Shiny(0xFFD34A).Cylinder(new(0, 0.08f, -0.085f), 0.045f, 0.06f, sides: 8, turn: new(90, 0, 0));
        mesh.Mirrored(() =>
        {
            using var tank = mesh.At(new(TankOffset, 0, -0.03f));
            mesh.Shiny(0xE9EEF5).Cylinder(default, 0.1f, 0.3f, sides: 10);
            // The nose cap begins at 0.15, half the tank's height of 0.3, and with the tank's own
            // radius of 0.1, so the two meet without a step.
            mesh.Shiny(0xF0483E).Lathe(new(0, 0.15f, 0), [new(0.1f, 0), new(0.075f, 0.08f), new(0, 0.16f)], 10);
            mesh.Extrude(
                default, [new(0.09f, 0.02f), new(0.19f, -0.12f), new(0.19f, -0.22f), new(0.09f, -0.14f)], 0.025f);
            mesh.Shiny(0x2CD0BC).Cylinder(new(0, -0.06f, 0), 0.105f, 0.05f, sides: 10);
            mesh.Shiny(0x3A4060).Cone(new(0, -0.2f, 0), 0.09f, 0.1f, top: 0.05f, sides: 8);
        });
    });

    private static readonly ParticleStyle Flame = new()
    {
        Rate = 45,
        Glow = 0.6f,
        Lifetime = new(0.16f, 0.26f),
        Direction = -Vector3.UnitY,
        Spread = 6,
        Speed = new(3, 4),
        Size = new(0.26f, 0.34f),
        Growth = 0.3f,
        Color = Color.Hex(0xFFE680),
        EndColor = Color.Hex(0xFF4A1E),
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle Smoke = new()
    {
        Rate = 14,
        Lifetime = new(0.6f, 0.9f),
        Direction = -Vector3.UnitY,
        Spread = 20,
        Size = 0.3f,
        Growth = 3,
        Color = Color.Hex(0xF0ECF5, 0.45f),
        FadeIn = 0.15f,
    };

    /// <summary>The pack with its flames out.</summary>
    public static SceneObject Build()
    {
        var pack = new SceneObject(nameof(Jetpack));
        pack.Add(Model.NewView());
        // TankOffset also places the tanks, so the flames follow them sideways. The depth of -0.03
        // is written out in both places, and has to be changed in both.
        foreach (var x in new[] { -TankOffset, TankOffset })
            pack.AddChild("Flame", new(x, -0.28f, -0.03f))
                .Add(new ParticleEmitter { Style = Flame, PlayOnEnable = false });
        pack.AddChild("Smoke", new(0, -0.8f, 0)).Add(new ParticleEmitter { Style = Smoke, PlayOnEnable = false });
        return pack;
    }
}
