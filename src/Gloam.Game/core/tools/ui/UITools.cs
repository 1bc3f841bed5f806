namespace Sarnoth.Tools.UI;

/// <summary>Writes times, and moves scroll views.</summary>
public static class UITools
{
    private const int Minute = 60;
    private const int Hour = 3600;

    public static string ToTimeFormat(this long seconds, bool withoutHours) =>
        ToTimeFormat((float)seconds, withoutHours);

    public static string ToTimeFormat(this float seconds, bool withoutHours)
    {
        // Rounding must not turn the last half second of a minute into "60".
        var rest = MathF.Min(MathF.Floor(seconds % Minute * 100) / 100, Minute - 1);
        var minutes = (long)(seconds / Minute) % Minute;
        return withoutHours ? $"{minutes:00}:{rest:00}" : $"{(long)(seconds / Hour):00}:{minutes:00}:{rest:00}";
    }

    public static void ScrollToTop(this UiScrollView scroll) => scroll.NormalizedPosition = new(0, 1);

    public static void ScrollToBottom(this UiScrollView scroll) => scroll.NormalizedPosition = new(0, 0);

    public static void ScrollToLeft(this UiScrollView scroll) =>
        scroll.NormalizedPosition = scroll.NormalizedPosition with { X = 0 };

    /// <summary>Brings an item of the content to the viewport's middle, as far as the content reaches.</summary>
    public static void ScrollToItem(this UiScrollView scroll, UiRect target) => scroll.ScrollTo(target);

    public static void ForceRebuild(this UiRect root) => UiLayout.Rebuild(root);
}
