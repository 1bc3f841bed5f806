/*
 * Gives interface tests a world whose clock scale is zero, with one canvas in the scene. Add hangs
 * components under that canvas or another parent, and Step sends input events and then runs one
 * frame. Messages logged during the stage's life pile up in a list that must be empty when the
 * stage is disposed, so a test class has to dispose its stage.
 */
namespace Gloam.Engine.Tests;

/// <summary>A world with one canvas and stopped game time, which the interface must not mind.</summary>
internal sealed class Stage : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _errors = [];

    public Stage()
    {
        GameLog.Written += Note;
        Clock.Scale = 0;
        Canvas = new SceneObject("Canvas").Add(new UiCanvas());
        Scene.Add(Canvas.Owner);
    }

    public UiCanvas Canvas { get; }

    /// <summary>Adds a component in a rectangle counted from its parent's lower left.</summary>
    public T Add<T>(T component, float x = 0, float y = 0, float width = 100, float height = 100, Component? to = null)
        where T : Component
    {
        var owner = (to ?? Canvas).Owner.AddChild(typeof(T).Name);
        var rect = owner.Add(component as UiRect ?? new UiRect());
        // With both anchors at the parent's lower left, the offsets are plain coordinates: x 200
        // and width 100 span 200 to 300.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.OffsetMin = new Vector2(x, y);
        rect.OffsetMax = new Vector2(x + width, y + height);
        // A component that is itself a rect was already added above.
        return component is UiRect ? component : owner.Add(component);
    }

    /// <summary>Runs one frame with these events.</summary>
    public void Step(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Input.Send(input);
        _world.Step();
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    public void Click(float x, float y) => Step(InputEvent.PointerDown(new(x, y)), InputEvent.PointerUp(new(x, y)));

    public void Tap(Key key) => Step(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    public void Dispose()
    {
        _world.Dispose();
        // Written is static and the assertion below can throw, so the handler has to come off
        // first.
        GameLog.Written -= Note;
        Assert.Empty(_errors);
    }

    private void Note(LogLevel level, string message) => _errors.Add(message);
}
