/*
 * Hides its panel on creation and offers methods that show or hide it, write the display settings,
 * reload the scene or ask the application to quit.
 */
namespace Kestrow.Brasswick.Interface;

/// <summary>The actions behind the buttons of the kit's quality menu.</summary>
public sealed class MenuQualitySettings : Component
{
    internal SceneObject panel = null!;

    public void Show() => panel.Active = true;
    public void Hide() => panel.Active = false;
    public void SetQualityVeryLow() => Display.Quality = 0;
    public void SetQualityLow() => Display.Quality = 1;
    public void SetQualityMedium() => Display.Quality = 2;
    public void SetQualityHigh() => Display.Quality = 3;
    public void SetQualityVeryHigh() => Display.Quality = 4;
    /// <summary>
    /// Follows whatever the highest level is, unlike the methods above, which write fixed indices.
    /// </summary>
    public void SetQualityUltra() => Display.Quality = Display.HighestQuality;
    public void SetPostProcessingState(bool on) => Display.PostProcessing = on;
    public void Quit() => Application.RequestQuit();

    /// <summary>
    /// Loads the current scene again by its name, and does nothing when it has none.
    /// </summary>
    public void Restart()
    {
        if (Scene.Name is { } scene)
            Scene.LoadAsync(scene);
    }

    protected override void OnCreate() => Hide();
}
