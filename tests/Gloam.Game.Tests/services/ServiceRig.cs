using System.Text.Json.Nodes;
using Gloam.Content;
using Gloam.Desktop;

namespace Gloam.Tests;

/// <summary>A world with a data directory, the local services and their scene objects, but none of the game.</summary>
internal sealed class ServiceRig : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloam-");
    private readonly List<(LogLevel Level, string Text)> _log = [];
    private World _world;

    public ServiceRig()
    {
        GameLog.Written += Record;
        _world = NewWorld();
    }

    public IEnumerable<string> Log => _log.Select(line => line.Text);

    public string PathOf(string file) => Path.Combine(_data.FullName, file);

    /// <summary>Puts the services' objects into the scene and lets them start.</summary>
    public void Start(Func<GameServices, GameServices>? replace = null, Action<SceneObject>? adjust = null)
    {
        var services = LocalServices.CreateUnattended();
        (replace?.Invoke(services) ?? services).Install();
        Scene.Add("Coins").Add(new MoneyHolder { _valueLabel = new SceneObject("Label").Add(new UiText()) });
        Scene.Add("Skips").Add(new SkipsHolder { _valueLabel = new SceneObject("Label").Add(new UiText()) });
        var objects = ServiceObjects.Build();
        adjust?.Invoke(objects);
        Scene.Add(objects);
        Wait(0.1f);
    }

    /// <summary>Quits, and begins another run on the same data directory.</summary>
    public void Relaunch()
    {
        _world.Dispose();
        _world = NewWorld();
    }

    /// <summary>Lets real time pass, whatever the time scale.</summary>
    public void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Clock.FrameSeconds); frame++)
            _world.Step();
    }

    public void Press(Key key)
    {
        Input.Send(InputEvent.KeyDown(key));
        Input.Send(InputEvent.KeyUp(key));
        Wait(0.1f);
    }

    public void Click(string buttonName)
    {
        var button = Scene.FindAll<UiButton>().Single(button => button.Owner.Name == buttonName);
        Assert.True(UiPointer.TryFindPoint(button, out var point), $"{buttonName} cannot be reached.");
        Input.Send(InputEvent.PointerDown(point));
        Input.Send(InputEvent.PointerUp(point));
        Wait(0.1f);
    }

    /// <summary>The details of every event of that name in a service's file.</summary>
    public JsonNode?[] Events(string service, string name)
    {
        var path = PathOf($"analytics/{service}.jsonl");
        var entries = (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => JsonNode.Parse(line)!);
        return [.. entries.Where(entry => (string?)entry["event"] == name).Select(entry => entry["details"])];
    }

    /// <summary>The lines logged at a level so far; errors that are taken no longer fail the test.</summary>
    public string[] Take(LogLevel level)
    {
        string[] lines = [.. _log.Where(line => line.Level == level).Select(line => line.Text)];
        _log.RemoveAll(line => line.Level == level);
        return lines;
    }

    public void Dispose()
    {
        _world.Dispose();
        GameLog.Written -= Record;
        _data.Delete(recursive: true);
        Assert.Empty(Take(LogLevel.Error));
    }

    private World NewWorld() => GameContent.NewWorld(new WorldOptions { DataDirectory = _data.FullName });

    private void Record(LogLevel level, string text) => _log.Add((level, text));
}
