using Gloam.Content;
using Gloam.Desktop;

namespace Gloam.Workshop;

/// <summary>The whole game without a window, on a data directory of its own that goes when it does.</summary>
internal class HeadlessGame : Pilot, IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloam-");
    private readonly WorldOptions _options;
    private World? _world;

    public HeadlessGame(int seed, TimeProvider calendar)
    {
        _options = new WorldOptions { Seed = seed, DataDirectory = _data.FullName, Calendar = calendar };
        GameLog.Written += OnLog;
    }

    public string DataDirectory => _data.FullName;

    /// <summary>All that was logged as an error.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Starts the game, quitting it first if it runs, and plays on until the menu is up.</summary>
    /// <param name="prepare">Runs in the new world before its first object is created.</param>
    public void Launch(Action? prepare = null)
    {
        _world = GameContent.Boot(_options, () =>
        {
            UiFonts.Measurer = Fonts.Shared;
            LocalServices.CreateUnattended().Install();
            prepare?.Invoke();
        });
        Step(3);
    }

    /// <summary>Starts the game for someone who has already answered the consent panel.</summary>
    public void LaunchWithConsent(Action? prepare = null) => Launch(() =>
    {
        Preferences.SetInt("gdpr", 1);
        prepare?.Invoke();
    });

    public void Quit() => _world?.Dispose();

    public virtual void Dispose()
    {
        Quit();
        GameLog.Written -= OnLog;
        _data.Delete(recursive: true);
    }

    protected virtual void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
