/*
 * Registers factories for the human bot, its outfit materials and their portraits, so nothing is
 * built until the catalogue runs one. Build starts from the default outfit's figure and hangs
 * everything else on its joints, which is why the figure must exist before the ragdoll, shadow,
 * guns and jetpack are added.
 */
namespace Gloam.Content;

/// <summary>The human bot's template, and the materials and portraits of its outfits.</summary>
internal static class HumanBots
{
    private const float Height = 1.8f;
    private const int PortraitSize = 256;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(ResourcePaths.Human, Build);
        catalog.Add("Humans/Portrait_Default", () => Portrait(Outfits.Default));
        foreach (var (id, outfit) in Outfits.All.Index())
        {
            catalog.Add($"Humans/Outfit_{id}", () => outfit.Material);
            catalog.Add($"Humans/Portrait_{id}", () => Portrait(outfit));
        }
    }

    private static SceneObject Build()
    {
        var bot = new SceneObject(nameof(Human)) { Tag = Tags.Human, Layer = Layers.Character };
        // With its centre at half the height, the capsule stands on the bot's origin, from 0 to
        // 1.8.
        bot.Add(new CharacterController
        {
            Radius = 0.35f,
            Height = Height,
            Centre = new(0, Height / 2, 0),
            StepHeight = 0.5f,
            SlopeLimit = 50,
        });
        bot.Add(new SoundSource { SpatialBlend = 1, MinDistance = 4, MaxDistance = 35, Varies = true });

        var figure = bot.AddChild(Outfits.Default.BuildFigure());
        figure.Add(new OutfitFitter());
        figure.Add(new Animator { Controller = HumanAnimations.Controller, IsHumanoid = true });
        figure.Add(new Outline { Enabled = false });
        Ragdoll.Fit(figure);
        figure.FindNamed(Doll.Hips)!.Add(new BlobShadow { Size = new(1.1f), Strength = 0.7f });
        BotGuns.AddTo(figure.FindNamed(Doll.Grip)!);

        var jetpack = figure.FindNamed(Doll.Chest)!.AddChild(Jetpack.Build());
        // Relative to the chest joint; the face looks along +Z, so a negative Z puts the pack on
        // the back.
        jetpack.LocalPosition = new(0, 0.16f, -0.28f);
        jetpack.Active = false;

        bot.Add(new Human
        {
            _jetpackObject = jetpack,
            _nicknameLabel = bot.AddChild("Name", new(0, 2.25f, 0)).Add(new WorldLabel { Height = 0.22f, Range = 22 }),
        });
        return bot;
    }

    /// <summary>
    /// Each picture poses a figure of its own. From about 2.6 m away, 21.5 degrees takes in roughly
    /// 1 m, so the frame runs from about 1.1 to 2.1 in height, round a head centred at 1.54.
    /// </summary>
    private static Sprite Portrait(Outfit outfit) => new(
        new TemplatePicture(outfit.Name, PortraitSize, PortraitSize, () => Gaits.AtEase.Strike(outfit.BuildFigure()))
        {
            Viewpoint = Viewpoint.Looking(from: new(0.75f, 1.62f, 2.5f), at: new(0, 1.6f, 0), fieldOfView: 21.5f),
        });
}
