namespace Gloam.Content;

/// <summary>
/// Builds themed interface. Each call adds a child to any piece and returns the child's main component, which
/// <see cref="UiPlacement"/> then places. Controls come at their usual size; all else fills its parent.
/// </summary>
public static partial class Ui
{
    /// <summary>A tree of its own that covers the screen, not yet placed in the scene.</summary>
    public static UiCanvas Canvas(string name, int order = 0)
    {
        UiFonts.Measurer = Fonts.Shared;
        return Root(name).Owner.Add(new UiCanvas { Order = order });
    }

    /// <summary>The root of a window's or a row's template.</summary>
    public static UiRect Root(string name) => UiRect.Of(new SceneObject(name)).Stretched();

    public static UiRect Node(this SceneObject parent, string name = "Node") =>
        UiRect.Of(parent.AddChild(name)).Stretched();

    public static UiRect Node(this Component parent, string name = "Node") => parent.Owner.Node(name);

    /// <summary>A child with any component on it.</summary>
    public static T Child<T>(this Component parent, T component, string? name = null)
        where T : Component => parent.Node(name ?? typeof(T).Name).Owner.Add(component);

    /// <summary>A shape, such as <see cref="Theme.Card"/> or <see cref="Theme.Glass"/>.</summary>
    public static UiImage Box(this Component parent, UiShape shape) =>
        parent.Child(new UiImage { Shape = shape }, "Box");

    /// <summary>A sprite seen whole; without one it is blank.</summary>
    public static UiImage Icon(this Component parent, Sprite? sprite, float size = 32) =>
        parent.Child(new UiImage { Sprite = sprite, Fit = UiImageFit.Contain }, "Icon").Sized(size);

    /// <summary>A sprite cropped to fill a rounded box.</summary>
    public static UiImage Picture(this Component parent, Sprite? sprite, float radius = Theme.Radius) =>
        parent.Child(new UiImage { Sprite = sprite, Fit = UiImageFit.Cover, Shape = Theme.Rounded(radius) }, "Picture");

    /// <summary>Centred text that shrinks to fit. In a row or a column it takes the room it needs.</summary>
    public static UiText Label(this Component parent, string text, TextLook? look = null)
    {
        var label = parent.Child((look ?? TextLook.Strong).NewText(text), "Label");
        return parent.Find<UiStack>() is { } stack
            ? label.Fitted(width: stack is not { Direction: UiDirection.Vertical, StretchChildren: true })
            : label;
    }

    /// <summary>Children side by side, centred unless told otherwise.</summary>
    public static UiStack Row(
        this Component parent, float gap = Theme.Gap, Vector2? align = null, bool stretch = false) =>
        parent.Child(Stack(UiDirection.Horizontal, gap, align ?? UiAnchor.Centre, stretch), "Row");

    /// <summary>Children from the top down, all as wide as the column unless told otherwise.</summary>
    public static UiStack Column(
        this Component parent, float gap = Theme.Gap, Vector2? align = null, bool stretch = true) =>
        parent.Child(Stack(UiDirection.Vertical, gap, align ?? UiAnchor.Top, stretch), "Column");

    public static UiGrid Grid(
        this Component parent, float width, float height, float gap = Theme.Gap, int columns = 0) =>
        parent.Child(Cells(new Vector2(width, height), gap, columns), "Grid");

    public static T Padded<T>(this T group, UiEdges padding)
        where T : UiLayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static UiRect Spacer(this Component parent) => parent.Node("Spacer").Flexible();

    public static UiImage Divider(this Component parent) =>
        parent.Box(UiShape.Plain).Tinted(Color.White.WithAlpha(0.1f)).DockTop(2);

    private static UiStack Stack(UiDirection direction, float gap, Vector2 align, bool stretch) =>
        new() { Direction = direction, Spacing = gap, Alignment = align, StretchChildren = stretch };

    private static UiGrid Cells(Vector2 size, float gap, int columns) =>
        new() { CellSize = size, Spacing = new Vector2(gap), Columns = columns, Alignment = UiAnchor.Top };
}
