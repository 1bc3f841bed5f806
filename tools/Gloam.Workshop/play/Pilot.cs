using System.Runtime.CompilerServices;
using Gloam.Desktop;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>Plays the current world as a player would. It waits in game time and gives up at a time limit.</summary>
internal class Pilot
{
    private const float LongestLoading = 30;

    /// <summary>What events pass through; a <see cref="KeyboardAndMouse"/> gives the desktop's keys.</summary>
    public InputLayer Devices { get; set; } = new();

    public Interface.WindowsPreset Windows => Interface.Instance.Windows;

    public Level Level => Map.Instance.CurrentLevel;

    public Player Player => Player.Instance;

    public bool IsRoundOver => Interface.Instance.GameStatus == Interface.StatusOfGame.RoundEnd;

    public bool IsRoundRunning => Windows.Game._roundTimerPanel.Active;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            StepOnce();
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Clock.FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float limit = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Clock.RealNow + limit;
        while (!condition())
        {
            if (Clock.RealNow > end)
                throw new TimeoutException($"Waited {limit} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Hands an event to the game the way the window does.</summary>
    public void Send(InputEvent input) => Devices.Send(input);

    public void Press(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Step();
        Send(InputEvent.KeyUp(key));
        Step();
    }

    /// <summary>Clicks a control with the mouse, once it is shown, usable and not covered.</summary>
    public void Click(UiControl control)
    {
        var point = Vector2.Zero;
        WaitUntil(() => UiPointer.TryFindPoint(control, out point), limit: 2, $"{control} to be within reach");
        Send(InputEvent.PointerDown(point));
        Step();
        Send(InputEvent.PointerUp(point));
        Step();
    }

    public void Click(SceneObject control) => Click(control.FindInChildren<UiControl>(includeInactive: true)!);

    /// <summary>Clicks the control within reach that has this caption, or whose object has this name.</summary>
    public void Click(string caption)
    {
        UiControl? control = null;
        WaitUntil(() => (control = FindControl(caption)) is not null, limit: 2, $"a control called \"{caption}\"");
        Click(control!);
    }

    public UiControl? FindControl(string caption) => ControlsWithinReach().LastOrDefault(control =>
        control.Owner.Name == caption
        || (control is not UiScrollView && control.FindAllInChildren<UiText>().Exists(text => text.Text == caption)));

    public IEnumerable<UiControl> ControlsWithinReach() => Scene.FindAll<UiControl>().Where(UiPointer.CanReach);

    /// <summary>Whether that text is anywhere on screen.</summary>
    public bool Shows(string text) => Scene.FindAll<UiText>().Exists(label => label.Text == text);

    /// <summary>Sits through the video that is on screen and closes it.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Scene.Find<HouseAdScreen>() is not null, limit: 1);
        Wait(HouseAdScreen.Seconds + 0.5f);
        if (Scene.Find<HouseAdScreen>() is { } video)
            Click(video.CloseButton);
        WaitUntil(() => !AdManager.Instance.IsVideoOnScreen, limit: 1);
        Step();
    }

    /// <summary>From the menu, skipping its panels, to the end of loading.</summary>
    public void StartMatch(MapType map = MapType.Labyrinth, PlayerType side = PlayerType.Human)
    {
        BeginLoading(map, side);
        WaitUntil(() => !Windows.Loading.Opened, LongestLoading);
    }

    public void BeginLoading(MapType map, PlayerType side)
    {
        (Windows.Menu.SelectedMap, Windows.Menu.SelectedPlayer) = (map, side);
        Windows.Menu.StartGame();
    }

    /// <summary>From the menu to the end of the countdown.</summary>
    public void StartRound(MapType map = MapType.Labyrinth, PlayerType side = PlayerType.Human)
    {
        StartMatch(map, side);
        WaitUntil(() => !Windows.Game.StartTimerActive);
    }

    /// <summary>Comes straight back after a knock-down, where the map allows it.</summary>
    public void RespawnIfDown()
    {
        if (Windows.Respawn.Opened && !IsRoundOver)
            Windows.Respawn.Respawn();
    }

    public void Teleport(Vector3 position, Vector3? facing = null)
    {
        var controller = Player.Find<CharacterController>()!;
        controller.Enabled = false;
        Player.Owner.Position = position;
        if (facing is { } point)
            Player.Owner.LookAt(point with { Y = position.Y });
        controller.Enabled = true;
    }

    protected virtual void StepOnce()
    {
        Devices.BeforeFrame();
        World.Current.Step();
    }
}
