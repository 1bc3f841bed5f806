namespace Gloam.Content;

/// <summary>The template of the flat-faced Gloamer.</summary>
internal static class GloamerBots
{
    private const float FaceSize = 2.3f;
    private const float FaceHeight = 1.3f;
    private const float DetectionRadius = 6;
    private const float BodyRadius = 0.45f;
    private const float BodyHeight = 2.2f;

    /// <summary>Wider than the body: a player meets it 1 from the middle, as far as the Gloamer's touch reaches.</summary>
    private const float TouchRadius = 0.6f;
    private const string Face = nameof(Face);

    private static readonly AnimationClip Drift = AnimationClip.Loop(2.2f)
        .Bob(Face, new(0, 0.06f, 0), waves: 2)
        .Swing(Face, new(0, 0, 4))
        .Scale(Face, (0, 1.02f, 0.98f, 1), (0.25f, 0.98f, 1.02f, 1), (0.5f, 1.02f, 0.98f, 1), (0.75f, 0.98f, 1.02f, 1));

    private static readonly AnimationClip Squash = AnimationClip.Once(0.3f)
        .Scale(Face, (0, 1), (0.15f, 1.22f, 0.76f, 1), (0.5f, 0.9f, 1.12f, 1), (0.8f, 1.04f, 0.97f, 1), (1, 1));

    private static readonly AnimatorController Controller = new(
        new AnimatorLayer("Life").State("Drift", Drift),
        Overlay.On("Hit", Squash));

    private static ParticleStyle Wisps => field ??= new()
    {
        Sprite = Assets.Load<Sprite>("effects/toon_puff"),
        Rate = 9,
        Lifetime = new(0.6f, 0.9f),
        Area = new(1.3f, 0.25f, 0.2f),
        Direction = Vector3.UnitY,
        Spread = 60,
        Speed = new(0.2f, 0.6f),
        Size = new(0.4f, 0.7f),
        Growth = 0.15f,
        Spin = 60,
        Color = Color.Hex(0x3A1868, 0.85f),
        EndColor = Color.Hex(0xB83FD0, 0.85f),
        FadeIn = 0.25f,
        FadeOut = 0.3f,
    };

    /// <summary>A bot's root with what every kind of Gloamer has: an agent, a looping voice and a solid body.</summary>
    public static SceneObject Chaser(float stoppingDistance, CapsuleCollider body, string? voice = null)
    {
        var bot = new SceneObject(nameof(Gloamer)) { Tag = Tags.Gloamer, Layer = Layers.Gloamer };
        bot.Add(body);
        bot.Add(new NavAgent { Radius = 0.5f, Acceleration = 24, StoppingDistance = stoppingDistance });
        bot.Add(ChaseVoice(voice is null ? null : Assets.Load<SoundClip>(voice)));
        return bot;
    }

    /// <summary>The source of a Gloamer's chase loop, heard within 20 m.</summary>
    public static SoundSource ChaseVoice(SoundClip? clip) => new()
    {
        Clip = clip,
        Loop = true,
        Volume = 0.8f,
        SpatialBlend = 1,
        MinDistance = 2.5f,
        MaxDistance = 20,
        Varies = true,
        StartsAnywhere = true,
    };

    /// <summary>Adds a shape that only shots run into, for what reaches beyond the solid body.</summary>
    public static void AddTarget(SceneObject parent, Collider shape) =>
        parent.AddChild(new SceneObject("Target") { Tag = Tags.Gloamer, Layer = Layers.GloamerTarget }).Add(shape);

    public static SceneObject Build()
    {
        var centre = new Vector3(0, BodyHeight / 2, 0);
        var bot = Chaser(stoppingDistance: 0.3f, new() { Radius = BodyRadius, Height = BodyHeight, Centre = centre });
        bot.Add(new Animator { Controller = Controller });
        bot.Add(new BlobShadow { Size = new(1.9f), Strength = 0.6f });
        var detection = bot.AddChild(new SceneObject("Detection") { Layer = Layers.Sensor })
            .Add(new SphereCollider { IsTrigger = true, Radius = DetectionRadius, Centre = Vector3.UnitY });

        var picture = bot.AddChild("Picture", new(0, FaceHeight, 0));

        // The game hops the picture and measures a touch from it, so what slides aside is an object beneath it.
        var drawn = picture.AddChild("Clear of walls");
        drawn.Add(new WallClearance { Reach = FaceSize * 0.46f });
        drawn.AddChild("Wisps", new(0, -0.95f, -0.4f)).Add(new ParticleEmitter { Style = Wisps });
        AddTarget(drawn, new BoxCollider { Size = new(FaceSize * 0.78f, FaceSize * 0.82f, 0.2f) });

        // The face has an object of its own beneath the swaying one, since an animated face brings its own animator.
        var face = drawn.AddChild(Face).AddChild("Sprite").Add(new SpriteView
        {
            Sprite = Assets.Load<Sprite>("gloamers/default"),
            Size = new(FaceSize),
            Shading = 0.25f,
        });
        // The trigger that kills a Human player on foot who runs into it, whomever the Gloamer is after.
        var touch = bot.AddChild(new SceneObject("Touch") { Tag = Tags.Gloamer, Layer = Layers.Gloamer })
            .Add(new CapsuleCollider { IsTrigger = true, Radius = TouchRadius, Height = BodyHeight, Centre = centre });
        bot.Add(new Gloamer
        {
            _previewRoot = picture,
            _preview = face,
            _iosAttackRoot = picture,
            _touch = touch,
            _detection = detection,
        });
        return bot;
    }
}
