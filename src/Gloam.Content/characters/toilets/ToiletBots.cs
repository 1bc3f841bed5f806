/*
 * Registers a bot template and a picture for each entry of one table, whose index becomes the id
 * in both names. A template comes from Toilet or Helicopter, which both take a chaser from
 * GloamerBots, add a target box, hang an animated figure on it and finish with the Gloamer
 * component. Pictures skip the bot and pose a bare figure. All of it is built inside delegates, so
 * registering builds nothing itself.
 */
namespace Gloam.Content;

/// <summary>The templates and pictures of the toilets and the helicopters, which share one run of store ids.</summary>
internal static class ToiletBots
{
    private const int PictureSize = 256;

    /// <summary>How near a helicopter comes to its target.</summary>
    private const float FiringDistance = 7;

    /// <summary>
    /// The position is the id: Snapper is 0 and DreadChopper 5, hence "Pictures/Toilet_5". An entry
    /// put in the middle renumbers the ones after it, so new ones belong at the end.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(() => ToiletModels.Snapper, Scale: 0.95f),
        new(() => ToiletModels.RoyalFlush, Scale: 1),
        new(() => ToiletModels.Outhouse, Scale: 1),
        new(() => ToiletModels.PlungerKing, Scale: 1.12f),
        new(() => HelicopterModels.Whirlybowl, Scale: 1, Flies: true),
        new(() => HelicopterModels.DreadChopper, Scale: 1, Flies: true),
    ];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (id, kind) in Kinds.Index())
        {
            catalog.AddTemplate($"{ResourcePaths.Toilets}{id}", () =>
                kind.Flies ? Helicopter(kind) : Toilet(kind));
            catalog.Add($"Pictures/Toilet_{id}", () => Picture($"Toilet_{id}", kind));
        }
    }

    private static SceneObject Toilet(Kind kind)
    {
        var body = new CapsuleCollider { Radius = 0.5f, Height = 1.8f, Centre = new(0, 0.9f, 0) };
        // Stops at 0.85, just under the 0.9 of the bite's range; change the two together.
        var bot = GloamerBots.Chaser(stoppingDistance: 0.85f, body, "Sounds/Toilet");
        GloamerBots.AddTarget(bot, new BoxCollider { Size = new(1.1f, 1.7f, 1.5f), Centre = new(0, 1.2f, -0.3f) });

        // Set back, so that its teeth stop short of the camera of the player whom it has caught.
        AddFigure(bot, kind, ToiletAnimations.Walker, at: new(0, 0, -0.15f));
        bot.Add(new Gloamer
        {
            _isToilet = true,
            _previewRoot = bot.AddChild("Middle", Vector3.UnitY),
            _iosAttackRoot = bot.AddChild("Jaws", new(0, 1, 0.6f)),
        });
        return bot;
    }

    private static SceneObject Helicopter(Kind kind)
    {
        // The bot's own origin stays on the ground; collider, target, figure and roots are raised
        // one by one. The middle comes to 1.7 + 1.05 = 2.75.
        var lift = Vector3.UnitY * ToiletAnimations.Altitude;
        var middle = lift + Vector3.UnitY * 1.05f;
        var body = new CapsuleCollider { Radius = 0.85f, Height = 1.8f, Centre = middle };
        var bot = GloamerBots.Chaser(FiringDistance, body, "Sounds/Rotor");
        // Chaser must have added the NavAgent and the SoundSource, or these two lines fail on
        // null.
        bot.Find<NavAgent>()!.Acceleration = 8;
        bot.Find<SoundSource>()!.MaxDistance = 35;
        GloamerBots.AddTarget(
            bot, new BoxCollider { Size = new(2.1f, 0.9f, 2), Centre = middle - new Vector3(0, 0.1f, 0.4f) });
        AddFigure(bot, kind, ToiletAnimations.Flyer, lift);
        bot.Add(new Gloamer
        {
            _isToilet = true,
            _isHelicopter = true,
            _previewRoot = bot.AddChild("Middle", middle),
            _iosAttackRoot = bot.AddChild("Muzzle", lift + HelicopterModels.Pod + Vector3.UnitZ * 0.5f),
        });
        return bot;
    }

    /// <summary>
    /// The scale touches the figure alone: at 1.12 PlungerKing looks bigger, but its colliders and
    /// attack root stay as Toilet set them.
    /// </summary>
    private static void AddFigure(SceneObject bot, Kind kind, AnimatorController controller, Vector3 at)
    {
        var figure = bot.AddChild(kind.BuildFigure());
        (figure.LocalPosition, figure.LocalScale) = (at, new Vector3(kind.Scale));
        figure.Add(new Animator { Controller = controller });
        figure.Add(new SoundCues());
        figure.FindNamed(Plumbing.Bowl)!.Add(new BlobShadow { Size = new(1.6f, 2), Strength = 0.65f });
    }

    /// <summary>
    /// Takes the figure straight from BuildFigure, so the kind's scale and its animator play no
    /// part, and Gaping supplies the pose.
    /// </summary>
    private static Sprite Picture(string name, Kind kind) => new(
        new TemplatePicture(name, PictureSize, PictureSize, () => ToiletAnimations.Gaping.Strike(kind.BuildFigure()))
        {
            Direction = new(-0.5f, -0.25f, -1),
            Fill = 0.96f,
        });

    private sealed record Kind(Func<Model> Model, float Scale, bool Flies = false)
    {
        public SceneObject BuildFigure() => Plumbing.Skeleton.Build(Model());
    }
}
