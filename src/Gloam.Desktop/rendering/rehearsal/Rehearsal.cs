using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>
/// Does beforehand what would hold up the first shot, explosion or window. A driver compiles a shader only when it
/// is first drawn with, so this draws stand-ins, one to a picture: for the menu when the game starts, and for a match
/// while its loading window is up.
/// </summary>
internal sealed class Rehearsal(SceneResources resources, Stage stage, InterfacePass canvases)
{
    private const int PictureSize = 6;
    private const float Distance = 3;

    private static readonly string[] FoldersOfAMatch = ["effects/", "gloamers/frames/"];

    private readonly Queue<Action> _steps = [];
    private bool _hasBegun;
    private bool _wasLoading;

    /// <summary>What the interface is to hide in the picture of a stand-in; null for nothing.</summary>
    public Covers? Covers { get; private set; }

    private static bool IsLoading => Interface.Instance.Exists() && Interface.Instance.Windows.Loading.Opened;

    /// <summary>Call once for each picture, when the stage has been collected.</summary>
    /// <returns>Whether the stage may now hold a stand-in.</returns>
    public bool Advance()
    {
        var hadSteps = _steps.Count > 0;
        var isLoading = IsLoading;
        Covers = null;
        if (!_hasBegun)
            PlanMenu();
        else if (isLoading && !_wasLoading)
            PlanMatch();
        else if (_steps.TryDequeue(out var step))
            step();
        else if (isLoading)
            WriteOneLabel();

        (_hasBegun, _wasLoading) = (true, isLoading);
        return hadSteps;
    }

    private void PlanMenu()
    {
        foreach (var model in StandIns.Models(glosses: 1))
            _steps.Enqueue(() => Hang(new ModelPicture(model.Name, PictureSize, PictureSize) { Subject = model }));

        // Making a rendered picture's mipmaps takes shaders too, again by its sides.
        foreach (var texture in StandIns.Textures)
        {
            _steps.Enqueue(() => Hang(new TemplatePicture(
                texture.Name, texture.Width, texture.Height, () => StandIns.Model(Material.Plain, jointed: false))));
            _steps.Enqueue(() => Hang(texture));
        }

        _steps.Enqueue(() => canvases.Rehearse(QuadFeatures.Shape | QuadFeatures.Sweeps));

        // Clearing only a part of the picture, behind the first panel that hides the world, takes a shader too.
        _steps.Enqueue(() => Covers = Covers.StandIn);
    }

    private void PlanMatch()
    {
        _steps.Enqueue(PaintSprites);
        _steps.Enqueue(() => stage.ShowsAllScenery = true);
        _steps.Enqueue(() =>
        {
            stage.ShowsAllScenery = true;
            Show(StandIns.Of(new PointLight { Range = 1e4f, Intensity = 1e-6f }));
        });
        foreach (var model in StandIns.Models(0, 1))
            _steps.Enqueue(() => Show(model));
        foreach (var texture in StandIns.Textures)
            _steps.Enqueue(() => Show(StandIns.Of(new SpriteView { Sprite = new(Fetched(texture)) })));
        foreach (var jointed in (bool[])[false, true])
            _steps.Enqueue(() => Show(StandIns.Model(Material.Plain, jointed).Add(new Outline()).Owner));
    }

    private Texture Fetched(Texture texture)
    {
        resources.Textures.Get(texture);
        return texture;
    }

    private void Show(SceneObject standIn)
    {
        if (Camera.Main is not { Owner: var eye })
            return;

        standIn.Position = eye.Position + eye.Forward * Distance;
        stage.AddTree(standIn);
    }

    private void Hang(Texture picture) => canvases.Rehearse(QuadFeatures.Shape | QuadFeatures.Picture, picture);

    private void PaintSprites()
    {
        var catalog = GameContent.Catalog;
        foreach (var path in catalog.Paths.Where(path => Array.Exists(FoldersOfAMatch, path.StartsWith)))
            resources.Textures.Prepare((catalog.Find(path) as Sprite)?.Texture);
    }

    // The bots get their names one by one while the window is up.
    private void WriteOneLabel()
    {
        foreach (var flat in stage.Flats)
        {
            if (flat is WorldLabel { Text.Length: > 0 } label
                && resources.Labels.Of(label.Text) is var texture
                && !resources.Textures.Has(texture))
            {
                resources.Textures.Get(texture);
                return;
            }
        }
    }
}
