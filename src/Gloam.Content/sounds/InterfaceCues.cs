/*
 * Compares the game window, the game status and the saved coins with their values at the last late
 * frame, and plays a one-shot for each change that matters, before storing the new values.
 */
using Vorrin.Saves;

namespace Gloam.Content;

/// <summary>Sounds the moments that the rules do not announce: the countdown, a round's two ends, and coins.</summary>
internal sealed class InterfaceCues(SoundSource source, GameWindow game) : Component
{
    private string? _count;
    private bool _isRunning;
    private bool _isOver;
    private int? _coins;

    protected override void OnLateFrame()
    {
        var count = game.StartTimerActive ? game._startTimerLabel.Text : null;
        var isRunning = game._roundTimerPanel.Active;
        var isOver = Interface.Instance.GameStatus == Interface.StatusOfGame.RoundEnd;
        PlayIf(count is not null && count != _count, "Countdown");
        PlayIf(isRunning && !_isRunning, "RoundStart");
        PlayIf(isOver && !_isOver, "RoundEnd");
        // The first frame only records the coins, so a loaded balance is silent; later a gain or a
        // loss sounds alike.
        PlayIf(_coins is not null && Saves.Coins != _coins, "Coins");
        (_count, _isRunning, _isOver, _coins) = (count, isRunning, isOver, Saves.Coins);
    }

    private void PlayIf(bool happened, string sound)
    {
        if (happened)
            source.PlayOneShot(SoundBank.Load(sound));
    }
}
