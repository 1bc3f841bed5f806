namespace Gloam.Engine;

/// <summary>One thing that the player did; positions are in canvas units (see <see cref="UiScreen"/>).</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The finger that stands for the mouse, the only one that hovers.</summary>
    public const int Mouse = -1;

    public int Finger { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>A wheel's notches, or a move that is not to be worked out from the positions.</summary>
    public Vector2? Delta { get; init; }

    public Key Key { get; init; }
    public string? Text { get; init; }

    public static InputEvent PointerDown(Vector2 position, int finger = Mouse) =>
        new(InputEventKind.PointerDown) { Position = position, Finger = finger };

    /// <summary>A captured mouse gives its own <paramref name="delta"/>, as it moves without going anywhere.</summary>
    public static InputEvent PointerMove(Vector2 position, int finger = Mouse, Vector2? delta = null) =>
        new(InputEventKind.PointerMove) { Position = position, Finger = finger, Delta = delta };

    public static InputEvent PointerUp(Vector2 position, int finger = Mouse) =>
        new(InputEventKind.PointerUp) { Position = position, Finger = finger };

    /// <summary>Lifts a finger without a click; for the mouse it also ends hovering.</summary>
    public static InputEvent PointerCancel(int finger = Mouse) => new(InputEventKind.PointerCancel) { Finger = finger };

    /// <summary>Positive y is a turn away from the player, which scrolls toward the top.</summary>
    public static InputEvent Wheel(Vector2 position, Vector2 notches) =>
        new(InputEventKind.Wheel) { Position = position, Finger = Mouse, Delta = notches };

    /// <summary>For a key that is already held this is a repeat, which only a text input heeds.</summary>
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };

    /// <summary>Lets go of every key and finger, as when the window loses focus.</summary>
    public static InputEvent ReleaseAll() => new(InputEventKind.ReleaseAll);
}
