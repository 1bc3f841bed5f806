namespace Vorrin.Saves;

/// <summary>
/// Tells the player, once a run, that progress is not reaching the disk: a full disk or a folder that cannot be
/// written would otherwise cost everything earned from then on without a word. The log says why.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float ShownSeconds = 12;

    /// <summary>The notice itself; it keeps the middle of the screen clear and takes no keys.</summary>
    internal SceneObject _panel = null!;
    internal UiText _explanation = null!;

    public bool Told { get; private set; }

    public void Hide() => _panel.Active = false;

    protected override void OnFrame()
    {
        if (Told || !SaveTrouble.Failing)
            return;

        Told = true;
        _explanation.Text = $"The game cannot write to {Application.DataDirectory}. What you earn now may be lost " +
            "when it ends: free some disk space, or let the game write to that folder.";
        _panel.Active = true;
        StartRoutine(Coroutine_Hide());
    }

    private IEnumerable<Wait> Coroutine_Hide()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Hide();
    }
}
