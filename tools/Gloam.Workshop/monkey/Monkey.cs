/*
 * Drives a running game through random input and records how far it gets. Play repeats a turn of
 * one random act, a random number of frames and a round of notes, until the time is up or a dead
 * end is noted. The acts go through the Pilot, so the notes see their outcome only after the game
 * has stepped. Acting and note-taking share two clocks: one tells when the way was last clear, the
 * other when loading began.
 */
namespace Gloam.Workshop;

/// <summary>Hits keys and clicks at random, and notes where it gets to and where it cannot go on.</summary>
internal sealed class Monkey(Pilot game, int seed)
{
    private const float DeadEndSeconds = 10;
    private const float LongestLoading = 40;

    // Now and then it leaves the settings alone, or no round would ever be played to its end.
    private const float PatientShare = 0.2f;

    private static readonly Key[] PlayKeys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftAlt, Key.E, Key.V, Key.B, Key.X,
        Key.F, Key.Up, Key.Down, Key.Left, Key.Right, Key.Digit1, Key.Digit2, Key.Digit3, Key.Backspace, Key.Enter,
    ];

    private static readonly string[] Texts = ["a", "名字", "<b>{0}</b>", "  ", "WWWWWWWWWWWWWWWWWWWWWWWW", "\U0001F600"];

    private readonly RandomSource _chance = new(seed);
    private readonly HashSet<Key> _held = [];
    private readonly Dictionary<string, int> _clicks = [];
    private float _lastWayOn;
    private float _loadingSince;
    private float _patientUntil;

    public SortedSet<string> WindowsReached { get; } = [];

    public SortedSet<Configuration.MapType> MapsReached { get; } = [];

    public List<string> DeadEnds { get; } = [];

    /// <summary>
    /// Patience ends early when the level goes or the round is over, even if its time has not run
    /// out.
    /// </summary>
    private bool IsPatient => Clock.RealNow < _patientUntil && game.Level.Exists() && !game.IsRoundOver;

    private Vector2 AnyPoint => UiScreen.Size * new Vector2(_chance.Between(0f, 1f), _chance.Between(0f, 1f));

    public void Play(float seconds)
    {
        var end = Clock.RealNow + seconds;
        while (Clock.RealNow < end && DeadEnds.Count == 0)
        {
            Act();
            game.Step(_chance.Between(1, 30));
            TakeNotes();
        }
    }

    private void Act()
    {
        if (IsPatient && _chance.Chance(0.5f))
            game.RespawnIfDown();

        // The guards let a draw fall through while patient: a 12 skips the click and Escape cases
        // and lands in the case below 70, so it presses a play key instead.
        switch (_chance.Between(0, 100))
        {
            case < 35 when !IsPatient:
                ClickAControl();
                break;
            case < 40 when !IsPatient:
                game.Press(Key.Escape);
                break;
            case < 70:
                PressOrRelease(_chance.Pick(PlayKeys));
                break;
            case < 85:
                Drag(AnyPoint, AnyPoint);
                break;
            case < 90:
                game.Send(InputEvent.Wheel(AnyPoint, new Vector2(0, _chance.Between(-6, 7))));
                break;
            case < 95:
                game.Send(InputEvent.Typed(_chance.Pick(Texts)));
                break;
            case < 97:
                SwitchAway();
                break;
            default:
                // The stretch lasts a full round's time from now, so it covers whatever is left of
                // the running round.
                if (game.IsRoundRunning && !IsPatient && _chance.Chance(PatientShare))
                    _patientUntil = Clock.RealNow + Configuration.Data.RoundTime;
                break;
        }
    }

    // Of a few controls it takes the one it has used least, which leads it into the far corners of the game.
    private void ClickAControl()
    {
        var controls = game.ControlsWithinReach().OfType<UiClickable>().ToList();
        if (controls.Count == 0)
            return;

        // Picks three times with repeats allowed, so the least used control of all is favoured
        // only when it is drawn.
        var control = Enumerable.Range(0, 3).Select(_ => _chance.Pick(controls)).MinBy(TimesClicked)!;
        _clicks[NameOf(control)] = TimesClicked(control) + 1;
        UiPointer.TryFindPoint(control, out var point);
        Drag(point, point);
    }

    /// <summary>
    /// Counts are keyed by text rather than by object, so a control that is created anew under the
    /// same owner text and position keeps its count.
    /// </summary>
    private static string NameOf(UiClickable control) => $"{control.Owner}#{control.Owner.SiblingIndex}";

    private int TimesClicked(UiClickable control) => _clicks.GetValueOrDefault(NameOf(control));

    /// <summary>
    /// With both points equal this is a plain click. The frames between the events let the game
    /// handle the press and the move before the release arrives.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        game.Send(InputEvent.PointerDown(from));
        game.Step(_chance.Between(1, 10));
        game.Send(InputEvent.PointerMove(to, delta: to - from));
        game.Step();
        game.Send(InputEvent.PointerUp(to));
    }

    /// <summary>
    /// Remove succeeds only for a held key, which is then released. Otherwise Add records it and
    /// returns true, so the key goes down: the first W presses, the second releases.
    /// </summary>
    private void PressOrRelease(Key key) =>
        game.Send(_held.Remove(key) || !_held.Add(key) ? InputEvent.KeyUp(key) : InputEvent.KeyDown(key));

    private void SwitchAway()
    {
        // Forgotten together with the release of everything, or the next pick of such a key would
        // send a release for a key already up.
        _held.Clear();
        game.Send(InputEvent.ReleaseAll());
        Application.SetFocus(false);
        Application.SetPaused(_chance.Chance(0.5f));
        game.Step(_chance.Between(0, 30));
        Application.SetPaused(false);
        Application.SetFocus(true);
    }

    private void TakeNotes()
    {
        var open = Interface.Instance.FindAllInChildren<WindowCore>().Select(window => window.GetType().Name).ToList();
        WindowsReached.UnionWith(open);
        // Refreshed while loading is closed, so once it opens this keeps the last moment before
        // it.
        if (!game.Windows.Loading.Opened)
            _loadingSince = Clock.RealNow;
        if (game.Level.Exists() && !game.Windows.Loading.Opened)
            MapsReached.Add(game.Windows.Menu.SelectedMap);

        // One clear check restarts the wait, while a change from one obstacle to another does not.
        // Loading that opens at 100 s counts as an obstacle from 140 s and becomes a dead end soon
        // after 150 s.
        if (WhatBlocksTheWay() is not { } obstacle)
            _lastWayOn = Clock.RealNow;
        else if (Clock.RealNow - _lastWayOn > DeadEndSeconds)
            DeadEnds.Add($"{obstacle} after {Clock.RealNow:0} s, with {string.Join(", ", open)} open");
    }

    private string? WhatBlocksTheWay()
    {
        var windows = game.Windows;
        if (Camera.Main is null)
            return "No camera is on";
        if (Clock.Scale == 0 && !AdManager.Instance.IsVideoOnScreen)
            return "Time stands still";
        if (AdManager.Instance.IsVideoOnScreen)
            _loadingSince = Clock.RealNow;
        // Returns before the checks below, which expect controls and either a menu or a match, and
        // so do not apply during loading.
        if (windows.Loading.Opened)
            return Clock.RealNow - _loadingSince > LongestLoading ? "Loading does not end" : null;
        if (!game.ControlsWithinReach().OfType<UiClickable>().Any())
            return "Nothing can be clicked";
        // Equal values mean trouble: true and true is a match with the menu over it, false and
        // false is neither of them.
        if (game.Level.Exists() == windows.Menu.Opened)
            return "Both or neither of the menu and a match are there";

        var waitsForAChoice = windows.Menu.Opened || windows.Respawn.Opened || windows.Spectating.Opened;
        var canPlay = PlayerJoystick.Instance.AcceptsTouches && game.Player.Exists() && !game.Player.IsDead;
        var hasWayOn = canPlay || waitsForAChoice || AdManager.Instance.IsVideoOnScreen;
        return hasWayOn ? null : "The player can neither play nor choose how to go on";
    }
}
