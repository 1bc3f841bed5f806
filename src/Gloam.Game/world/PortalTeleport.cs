namespace Kestrow.Brasswick;

/// <summary>A trigger that takes the player to another scene behind a loading screen.</summary>
public sealed class PortalTeleport : Component
{
    internal string displayName = "";
    internal string sceneToLoad = "";

    /// <summary>A canvas of its own, since it outlives the scene that it came with.</summary>
    internal SceneObject loadingScreen = null!;

    internal UiGroup canvasGroup = null!;
    internal UiText sceneText = null!;
    internal float fadeDuration = 1;

    private bool _fired;

    protected override void OnStart() => canvasGroup.Alpha = 0;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.Player || _fired)
            return;

        // A second touch while the screen fades would load the scene twice.
        _fired = true;
        StartRoutine(LoadScene());
    }

    private static void CarryIntoNextScene(SceneObject traveller)
    {
        traveller.SetParent(null);
        traveller.SurvivesSceneLoads = true;
    }

    private IEnumerable<Wait> LoadScene()
    {
        loadingScreen.Active = true;
        sceneText.Text = displayName;
        yield return Wait.For(StartRoutine(FadeLoadingScreen(1, fadeDuration)));

        // The portal and its screen belong to the old scene, yet they have to lift the curtain on the new one.
        CarryIntoNextScene(Owner);
        if (!loadingScreen.IsWithin(Owner))
            loadingScreen.SetParent(Owner);
        yield return Wait.Until(Scene.LoadAsync(sceneToLoad));

        yield return Wait.For(StartRoutine(FadeLoadingScreen(0, fadeDuration)));
        Owner.SurvivesSceneLoads = false;
        Owner.Active = false;
    }

    private IEnumerable<Wait> FadeLoadingScreen(float targetValue, float duration)
    {
        float start = canvasGroup.Alpha;
        float time = 0;
        while (time < duration)
        {
            canvasGroup.Alpha = float.Lerp(start, targetValue, time / duration);
            time += Clock.Delta;
            yield return Wait.NextFrame;
        }

        canvasGroup.Alpha = targetValue;
    }
}
