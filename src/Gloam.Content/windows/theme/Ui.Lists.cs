namespace Gloam.Content;

public static partial class Ui
{
    private const float ScrollBarWidth = 7;

    /// <summary>Keeps the shadows and the swelling of a list's items from being cut off.</summary>
    private const float ListPadding = 8;

    /// <summary>A scrolling column; add rows, which become as wide as it, to its <c>Content</c>.</summary>
    public static UiScrollView ScrollList(this Component parent, float gap = 8) =>
        parent.Scroll(UiDirection.Vertical, Stack(UiDirection.Vertical, gap, UiAnchor.Top, stretch: true));

    /// <summary>A row that scrolls sideways; its items become as high as it.</summary>
    public static UiScrollView ScrollRow(this Component parent, float gap = Theme.Gap) =>
        parent.Scroll(UiDirection.Horizontal, Stack(UiDirection.Horizontal, gap, UiAnchor.Left, stretch: true));

    /// <summary>A scrolling grid of cells of that size.</summary>
    public static UiScrollView ScrollGrid(
        this Component parent, float width, float height, float gap = Theme.Gap, int columns = 0) =>
        parent.Scroll(UiDirection.Vertical, Cells(new Vector2(width, height), gap, columns));

    private static UiScrollView Scroll(this Component parent, UiDirection direction, UiLayoutGroup layout)
    {
        const float lane = ScrollBarWidth + 4;

        var isVertical = direction == UiDirection.Vertical;
        var view = parent.Child(new UiScrollView { Direction = direction }, "Scroll view");
        var margin = isVertical ? new UiEdges(0, 2, lane, 2) : new UiEdges(2, 0, 2, lane);
        view.Viewport = view.Node("Viewport").Stretched(margin).Clipped();
        var content = view.Viewport.Child(layout, "Content").Padded(ListPadding).Fitted(!isVertical, isVertical);
        view.Content = (isVertical ? content.DockTop(0) : content.DockLeft(0)).Rect;

        var bar = view.Box(Theme.Pill).Tinted(Theme.Night.WithAlpha(0.5f)).Named("Scroll bar");
        _ = isVertical ? bar.DockRight(ScrollBarWidth, 6, ListPadding) : bar.DockBottom(ScrollBarWidth, 6, ListPadding);
        view.Thumb = bar.Box(Theme.Pill).Tinted(Tone.Indigo.Light).Rect;
        var grip = bar.Child(new UiPointerArea()).Stretched(-ScrollBarWidth);
        grip.Pressed = grip.Dragged = pointer => view.MoveThumbTo(pointer.Position);
        return view;
    }
}
