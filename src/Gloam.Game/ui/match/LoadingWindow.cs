/*
 * Runs the progress bar and the steps that lead into a match. Show resets the bar and starts the
 * loading routine, which opens the leaderboard, starts its row-by-row load and raises a target in
 * random steps, while OnFrame moves the shown bar towards that target. StartMatch runs once the
 * bar has passed 0.9 and the leaderboard has its players. The bar is paced by time and chance and
 * measures no work.
 */
namespace Gloam;

/// <summary>Covers the start of a match with the map's picture and tips, and then starts it.</summary>
public sealed class LoadingWindow : WindowCore
{
    private const float NearlyFull = 0.9f;
    private const float TipSeconds = 5;

    internal UiImage _progressValue = null!;
    internal UiImage _background = null!;
    internal UiText _titleLabel = null!;
    internal UiText _infoLabel = null!;
    internal string?[] _randomWords = [];
    internal UiRect _bottomHolder = null!;

    private float _targetProgress;

    private static Interface.WindowsPreset Windows => Interface.Instance.Windows;

    public override void Show()
    {
        var map = Configuration.Data.GetMapInfo(Windows.Menu.SelectedMap);
        _progressValue.Fill = _targetProgress = 0;
        _background.Sprite = map.Preview;
        _titleLabel.Text = map.Name ?? "";
        _bottomHolder.OffsetMin = _bottomHolder.OffsetMin with { Y = 0 };
        base.Show();
        StartRoutine(Coroutine_Loading());
    }

    protected override void OnFrame() =>
        _progressValue.Fill = Maths.MoveTowards(_progressValue.Fill, _targetProgress, Clock.Delta);

    private IEnumerable<Wait> Coroutine_Loading()
    {
        Windows.Leaderboard.Show();
        Windows.Leaderboard.LoadPlayers(force: false);
        StartRoutine(Coroutine_Tips());
        // Tests the shown bar, which lags behind the target, so the target can overshoot: 0.95 and
        // a step of 0.3 make 1.25, which is set back to 1 below.
        while (_progressValue.Fill < NearlyFull)
        {
            yield return Wait.Seconds(Dice.Between(1f, 2f));
            _targetProgress += Dice.Between(0.1f, 0.3f);
        }

        yield return Wait.Until(() => Windows.Leaderboard.PlayersLoaded);
        _targetProgress = 1;
        yield return Wait.Seconds(1);
        StartMatch();
    }

    private void StartMatch()
    {
        Hide();
        Map.Instance.ShowLobby(false);
        Interface.Instance.GameStatus = Interface.StatusOfGame.Game;
        PlayerJoystick.Instance.Interactive = true;
        Windows.Game.ShowPlayerHUD(true);
        Windows.Game.StartGame();
        Windows.Sandbox.Prepare();
        Windows.Game.FirstMapClear = true;
    }

    private IEnumerable<Wait> Coroutine_Tips()
    {
        var previous = -1;
        // Leaves out the tip shown last, so none comes twice in a row. A single tip is shown once
        // and then the routine ends; with no tips it ends at once.
        while (Enumerable.Range(0, _randomWords.Length).Where(tip => tip != previous).ToList() is [_, ..] others)
        {
            previous = Dice.Cosmetic.Pick(others);
            _infoLabel.Text = _randomWords[previous] ?? "";
            yield return Wait.Seconds(TipSeconds);
        }
    }
}
