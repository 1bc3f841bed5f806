namespace Gloam.Content;

/// <summary>The one table of the match's keys, read by the key caps, the tips and the desktop's input.</summary>
public static class Bindings
{
    public static readonly Binding Forward = new(Key.W);
    public static readonly Binding Left = new(Key.A);
    public static readonly Binding Back = new(Key.S);
    public static readonly Binding Right = new(Key.D);
    public static readonly Binding Walk = new(Key.LeftShift, "Shift");
    public static readonly Binding Jump = new(Key.Space);

    public static readonly Binding Look = new(Key.None, "Mouse");
    public static readonly Binding Fire = new(Key.None, "Left click");
    public static readonly Binding Aim = new(Key.None, "Right click");
    public static readonly Binding FreePointer = new(Key.LeftAlt, "Alt");

    public static readonly Binding Use = new(Key.E);
    public static readonly Binding Camera = new(Key.V);
    public static readonly Binding Settings = new(Key.Escape, "Esc");

    public static readonly Binding Armor = new(Key.Digit1);
    public static readonly Binding Ammo = new(Key.Digit2);
    public static readonly Binding WallVision = new(Key.Digit3);

    public static readonly Binding Palette = new(Key.B);
    public static readonly Binding ClearMap = new(Key.X);
    public static readonly Binding MoveTool = new(Key.F);
    public static readonly Binding RotateUp = new(Key.Up, "↑");
    public static readonly Binding RotateDown = new(Key.Down, "↓");
    public static readonly Binding RotateLeft = new(Key.Left, "←");
    public static readonly Binding RotateRight = new(Key.Right, "→");

    /// <summary>The four keys that stand for the stick, as a legend lists them.</summary>
    public static readonly Binding[] Move = [Forward, Left, Back, Right];

    private static readonly Dictionary<Key, Binding> Held =
        Move.Concat([Walk, Jump, FreePointer, MoveTool, RotateUp, RotateDown, RotateLeft, RotateRight])
            .ToDictionary(binding => binding.Key);

    /// <summary>What a key does for as long as it is held, if anything; Shift and Alt count on either side.</summary>
    public static Binding? HeldBy(Key key) => Held.GetValueOrDefault(key switch
    {
        Key.RightShift => Key.LeftShift,
        Key.RightAlt => Key.LeftAlt,
        _ => key,
    });
}
