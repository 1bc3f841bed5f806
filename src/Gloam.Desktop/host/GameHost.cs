using System.Diagnostics;
using System.Runtime;
using Gloam.Content;
using SDL;

namespace Gloam.Desktop;

/// <summary>Runs the game in a window from launch to quit.</summary>
internal sealed class GameHost : IDisposable
{
    private const double PausedNapSeconds = 0.05;

    private readonly HeadStart _headStart = new();
    private readonly DesktopWindow _window;
    private readonly Renderer _renderer;
    private readonly KeyboardAndMouse _input = new();
    private readonly EventPump _events;
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _time = Stopwatch.StartNew();
    private readonly World _world;
    private SoundOutput? _sound;

    private GameHost(HostOptions options)
    {
        _window = new DesktopWindow(options.Size, options.FullScreen);
        try
        {
            // Nothing of the player's is read before the tuning is known to be sound.
            _headStart.WaitForConfiguration();
        }
        catch (CannotStartException)
        {
            _window.Dispose();
            throw;
        }

        _renderer = new Renderer(_window.Context, _headStart.Textures);
        _events = new EventPump(_window, _input);
        GameLog.Info($"Drawing with {_window.Context.Device}; the seed is {options.Seed}.");

        var worldOptions = new WorldOptions { DataDirectory = options.DataDirectory, Seed = options.Seed };
        _world = GameContent.Boot(worldOptions, ConnectDevices);
        if (options.DebugConsole)
            DebugConsole.Install();
    }

    private double Now => _time.Elapsed.TotalSeconds;

    /// <returns>The exit code.</returns>
    public static int Play(HostOptions options)
    {
        Housekeeping.ShareHeaps();
        using var signals = new QuitSignals();
        using var log = new LogFile(options.DataDirectory);
        try
        {
            using var host = new GameHost(options);
            host.Run(signals);
            return 0;
        }
        catch (CannotStartException failure)
        {
            // Nothing was read that a quit would save, so a signal ends the game even while the box waits.
            signals.Dispose();
            return StartFailure.Report(failure);
        }
        catch (Exception exception)
        {
            GameLog.Error(exception);
            return 1;
        }
    }

    public void Dispose()
    {
        // The world goes first: its end is what saves the player's progress.
        _world.Dispose();
        _sound?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private static void Sleep(double seconds)
    {
        if (seconds > 0)
            SDL3.SDL_DelayNS((ulong)(seconds * SDL3.SDL_NS_PER_SECOND));
    }

    private void ConnectDevices()
    {
        _events.ReportSize();
        _sound = new SoundOutput(Mixer.Current);
        Input.ReadClipboard = DesktopWindow.ReadClipboard;
        LocalServices.Create(_headStart.Settings.Result, Browser.OfTheSystem).Install();
    }

    private void Run(QuitSignals signals)
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        ShowPicture();
        GameLog.Info($"The first picture was shown after {Now:0.00} s.");
        if (Mixer.Current.HasOutput)
            SoundWarmUp.Start(GameContent.Catalog);

        while (!signals.Received && !Application.QuitRequested)
        {
            // Waiting comes before the events, so that they are as fresh as can be when the frames run.
            Sleep(Application.IsPaused ? PausedNapSeconds : _pacer.WaitAt(Now, Display.TargetFrameRate));
            _events.DeliverAll();
            _sound?.IsPaused = Application.IsPaused;
            if (Application.IsPaused)
                _pacer.Restart();
            else
                ShowPicture();
        }
    }

    private void ShowPicture()
    {
        for (var frames = _pacer.TakeFrames(Now); frames > 0; frames--)
        {
            _input.BeforeFrame();
            _world.Step();
        }

        _window.CapturesPointer = _input.WantsPointerCaptured && Application.HasFocus;
        _window.TakesText = Input.WantsText;
        _renderer.Draw();
        _window.Present(Display.VerticalSync);
    }
}
