/*
 * Plays the effects of a won level, shows the window a second later and, when the player goes on,
 * advances the saved counters. Show marks the round as ended and leaves the delay to
 * Coroutine_Show; Next moves the counters and hides the window.
 */
using Vorrin.Saves;

namespace Gloam;

/// <summary>Celebrates a finished level and moves the saved level counters on.</summary>
public sealed class CompleteWindow : WindowCore
{
    private const float ShowDelay = 1;

    internal ParticleEmitter[] _completeEffects = [];

    /// <summary>True from the moment the effects start, a second before the window appears.</summary>
    public new bool Opened { get; private set; }

    private static int LevelCount =>
        World.Current.Options.Assets.Paths.Count(path => path.StartsWith("Levels/", StringComparison.Ordinal));

    public override void Show()
    {
        Interface.Instance.GameStatus = Interface.StatusOfGame.RoundEnd;
        GameServices.Current.Haptics.Play(HapticPattern.Success);
        foreach (var effect in _completeEffects)
            effect.Play();
        // Run by the interface, since this window's Owner becomes active only at the routine's
        // end.
        Interface.Instance.StartRoutine(Coroutine_Show());
    }

    public override void Hide()
    {
        Opened = false;
        base.Hide();
    }

    public IEnumerable<Wait> Coroutine_Show()
    {
        Opened = true;
        yield return Wait.Seconds(ShowDelay);
        Owner.Active = true;
    }

    public void Next()
    {
        Saves.Level++;
        Saves.Location++;
        // Level only grows here, while Location wraps: with 10 level assets it runs from 0 to 9,
        // and 9 leads back to 0.
        if (Saves.Location >= LevelCount)
            Saves.Location = 0;
        GameServices.Current.Haptics.Play(HapticPattern.Light);
        Hide();
    }
}
