/*
 * Registers a template and a menu picture for each ally. Humanoid and Beast make a figure with its
 * animator and shadow, and Ally wraps it in the object that carries the collider, navigation,
 * sound and behaviour. The pictures pose a bare figure instead, without any of those parts.
 */
namespace Gloam.Content;

/// <summary>The templates and pictures of the sandbox's allies.</summary>
internal static class AllyBots
{
    private const int PictureSize = 256;

    /// <summary>Slim enough that the crowd lets it within striking distance of a Gloamer.</summary>
    private const float Radius = 0.35f;

    public static void Register(AssetCatalog catalog)
    {
        Add(0, () => Humanoid(AllyOutfits.Brawler, AllyAnimations.Brawler, speed: 6), () =>
            AllyAnimations.FistsUp.Strike(AllyOutfits.Brawler.BuildFigure()));
        Add(1, Beast, () => Hound.Panting.Strike(Hound.Skeleton.Build(Hound.Model)));
        Add(2, () => Humanoid(AllyOutfits.Knight, AllyAnimations.Knight, speed: 6.5f), () =>
            AllyAnimations.OnGuard.Strike(AllyOutfits.Knight.BuildFigure()));

        // The id ties the two entries together: id 2 is the knight's template under the Allies
        // path and also Pictures/Ally_2.
        void Add(int id, Func<SceneObject> build, Func<SceneObject> pose)
        {
            catalog.AddTemplate($"{ResourcePaths.Allies}{id}", build);
            catalog.Add($"Pictures/Ally_{id}", () => new Sprite(
                new TemplatePicture($"Ally_{id}", PictureSize, PictureSize, pose)
                {
                    Direction = new(-0.45f, -0.15f, -1),
                    Fill = 0.95f,
                }));
        }
    }

    private static SceneObject Humanoid(Outfit outfit, AnimatorController controller, float speed)
    {
        var figure = outfit.BuildFigure();
        figure.Add(new Animator { Controller = controller, IsHumanoid = true });
        figure.FindNamed(Doll.Hips)!.Add(new BlobShadow { Size = new(1.2f), Strength = 0.7f });
        Ragdoll.Fit(figure);
        return Ally(figure, speed, height: 1.8f);
    }

    private static SceneObject Beast()
    {
        var figure = Hound.Skeleton.Build(Hound.Model);
        figure.Add(new Animator { Controller = AllyAnimations.Beast });
        figure.Add(new BlobShadow { Size = new(1, 1.6f) });
        return Ally(figure, speed: 7.5f, height: 1.3f);
    }

    /// <summary>
    /// The figure must already have its Animator, because isNotHumanoid is read from it below and a
    /// missing one would fail there.
    /// </summary>
    private static SceneObject Ally(SceneObject figure, float speed, float height)
    {
        var ally = new SceneObject("Ally") { Tag = Tags.Allies, Layer = Layers.Character };
        // Centring the capsule at half its height stands it on the object's origin: a height of
        // 1.8 gives a centre of 0.9 and a lower end at 0.
        ally.Add(new CapsuleCollider { Radius = Radius, Height = height, Centre = new(0, height / 2, 0) });
        ally.Add(new NavAgent { Speed = speed, Acceleration = 30, Radius = Radius, StoppingDistance = 0.9f });
        ally.Add(new SoundSource { SpatialBlend = 1, MinDistance = 4, MaxDistance = 35 });
        // AddChild returns the figure, so SoundCues lands beside the Animator and not on the outer
        // object.
        ally.AddChild(figure).Add(new SoundCues());
        ally.Add(new Allies
        {
            isNotHumanoid = !figure.Find<Animator>()!.IsHumanoid,
            _attackRoot = ally.AddChild("Reach", new(0, 1.3f, 0.6f)),
        });
        return ally;
    }
}
