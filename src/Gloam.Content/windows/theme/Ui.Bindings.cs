namespace Gloam.Content;

public static partial class Ui
{
    /// <summary>Runs an action in every frame in which the piece is shown.</summary>
    public static T Bound<T>(this T piece, Action refresh)
        where T : Component
    {
        piece.Owner.Add(new UiBinding { Refresh = refresh });
        return piece;
    }

    /// <summary>Runs an action each time the piece comes into view.</summary>
    public static T WhenShown<T>(this T piece, Action shown)
        where T : Component
    {
        piece.Owner.Add(new UiBinding { Shown = shown });
        return piece;
    }
}
