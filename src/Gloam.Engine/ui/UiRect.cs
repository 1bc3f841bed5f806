namespace Gloam.Engine;

/// <summary>A rectangle anchored in its parent's; the object's scale and z rotation act about its pivot.</summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = UiAnchor.Centre;
    private Vector2 _anchorMax = UiAnchor.Centre;
    private Vector2 _size = new(100);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot { get; set; } = UiAnchor.Centre;

    /// <summary>The pivot's distance from its anchor.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the space between its anchors: its size, when they coincide.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Its real width and height, whatever the anchors.</summary>
    public Vector2 Extent => AnchorMin == AnchorMax ? Size : ExtentIn(ParentExtent);

    public float Width
    {
        get => Extent.X;
        set => Size = Size with { X = value - ParentExtent.X * (AnchorMax.X - AnchorMin.X) };
    }

    public float Height
    {
        get => Extent.Y;
        set => Size = Size with { Y = value - ParentExtent.Y * (AnchorMax.Y - AnchorMin.Y) };
    }

    /// <summary>The pivot's distance from the parent's pivot. The object's own local position plays no part.</summary>
    public Vector2 LocalPosition => PivotIn(ParentExtent) - ParentExtent * (Parent?.Pivot ?? Vector2.Zero);

    /// <summary>Where the pivot is, in the space of pointer events.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(PivotIn(ParentExtent), ParentToScreen);
        set
        {
            if (Matrix3x2.Invert(ParentToScreen, out var toParent))
                AnchoredPosition += Vector2.Transform(value, toParent) - PivotIn(ParentExtent);
        }
    }

    public UiBox ScreenBounds => UiBox.Around(Extent, ToScreen);

    /// <summary>Hides what its children draw outside it, and keeps the pointer from them there.</summary>
    public bool Clips { get; set; }

    /// <summary>Its share of the room that is left over along the parent's <see cref="UiStack"/>.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its own anchors under a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    public UiRect? Parent
    {
        get
        {
            if (Owner.Find<UiCanvas>() is not null)
                return null;

            for (var above = Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Find<UiRect>() is { } rect)
                    return rect;
            }
            return null;
        }
    }

    /// <summary>A control's answer to the pointer, kept apart from the scale and colours that the game sets.</summary>
    internal float Swell { get; set; } = 1;

    internal float Brightness { get; set; } = 1;
    internal float Saturation { get; set; } = 1;

    internal bool NeedsLayout { get; set; } = true;
    internal Vector2 LaidOutExtent { get; set; }

    /// <summary>From its own space, whose origin is its lower left corner, to the screen's.</summary>
    internal Matrix3x2 ToScreen => ToParent(ParentExtent) * ParentToScreen;

    private Vector2 ParentExtent => Parent?.Extent ?? UiScreen.Size;
    private Matrix3x2 ParentToScreen => Parent?.ToScreen ?? Matrix3x2.Identity;

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Find<UiRect>() ?? owner.Add(new UiRect());

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(UiEdges margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
    }

    /// <summary>A screen point as fractions of the rectangle, counted from its lower left.</summary>
    public Vector2 ToFraction(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal)
            ? Vector2.Transform(screenPoint, toLocal) / Vector2.Max(Extent, new Vector2(float.Epsilon))
            : Vector2.Zero;

    internal void InvalidateLayout()
    {
        for (var above = Owner; above is not null; above = above.Parent)
        {
            if (above.Find<UiRect>() is { } rect)
                rect.NeedsLayout = true;
        }
    }

    internal Vector2 ExtentIn(Vector2 parentExtent) => parentExtent * (AnchorMax - AnchorMin) + Size;

    internal Matrix3x2 ToParent(Vector2 parentExtent, bool swollen = false)
    {
        var extent = ExtentIn(parentExtent);
        var matrix = Matrix3x2.CreateScale(swollen ? Swell : 1, extent / 2)
            * Matrix3x2.CreateTranslation(-Pivot * extent)
            * Matrix3x2.CreateScale(Owner.LocalScale.X, Owner.LocalScale.Y);
        var rotation = Owner.LocalRotation;
        if (rotation.Z != 0)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        matrix.Translation += PivotIn(parentExtent);
        return matrix;
    }

    protected override void OnEnabled() => InvalidateLayout();

    protected override void OnDisabled() => InvalidateLayout();

    private Vector2 PivotIn(Vector2 parentExtent) =>
        parentExtent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        InvalidateLayout();
    }
}
