/*
 * Builds the rocket as a scene object: a plunger model with a body, a trigger collider, a launch
 * sound, a flame and a smoke trail. The model is made once and Build takes a new view of it for
 * each rocket. HelicopterRocket is added last, as it needs the trail.
 */
namespace Gloam.Content;

/// <summary>The helicopters' rocket: a plunger with fins, straight and slow enough to be dodged.</summary>
internal static class PodRocket
{
    private const float Mass = 1.6f;

    private static readonly Model Model = Model.Of(mesh =>
    {
        // Tips the standing plunger over so that its cup leads at z 0.2 and its 0.8 long handle
        // ends at -0.6, just ahead of the flame at -0.65.
        using var cupFirst = mesh.At(new(0, 0, 0.2f), turn: new(-90, 0, 0));
        mesh.Plunger(length: 0.8f, cup: 0.19f);
        mesh.Shiny(0xFFD93A).Around(3, () =>
            mesh.Extrude(default, [new(0, 0.5f), new(0.17f, 0.72f), new(0.17f, 0.86f), new(0, 0.78f)], depth: 0.02f));
    });

    private static readonly ParticleStyle Flame = new()
    {
        Rate = 60,
        Glow = 0.7f,
        Lifetime = 0.09f,
        Direction = -Vector3.UnitZ,
        Spread = 8,
        Speed = 5,
        Size = 0.42f,
        Growth = 0.3f,
        Color = Color.Hex(0xFFE680),
        EndColor = Color.Hex(0xFF4A1E),
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle Smoke = new()
    {
        Rate = 60,
        Lifetime = new(0.6f, 0.9f),
        Speed = 0.3f,
        Size = 0.35f,
        Growth = 2.4f,
        Color = Color.Hex(0xF0ECF5, 0.6f),
        FadeOut = 0.8f,
    };

    public static SceneObject Build()
    {
        var rocket = new SceneObject("Rocket") { Layer = Layers.Rocket };
        rocket.Add(Model.NewView());
        // Without gravity or rotation the rocket neither drops nor tumbles.
        rocket.Add(new Body { Mass = Mass, UseGravity = false, FreezeRotation = true });
        rocket.Add(new SphereCollider { IsTrigger = true, Radius = 0.22f });
        rocket.Add(new LaunchSound([SoundBank.Load("RocketLaunch")]));
        rocket.AddChild("Flame", new(0, 0, -0.65f)).Add(new ParticleEmitter { Style = Flame });

        // The smoke has an object of its own, apart from the flame, so that HelicopterRocket can
        // be handed the trail alone.
        var trail = rocket.AddChild("Trail", new(0, 0, -0.7f));
        trail.Add(new ParticleEmitter { Style = Smoke });
        rocket.Add(new HelicopterRocket { _trail = trail });
        return rocket;
    }
}
