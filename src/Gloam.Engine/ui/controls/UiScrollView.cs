namespace Gloam.Engine;

/// <summary>Moves content that is larger than its viewport, by dragging and by the wheel.</summary>
public sealed class UiScrollView : UiControl
{
    private const float UnitsPerNotch = 90;

    /// <summary>What a frame leaves of the speed at which the content was let go.</summary>
    private const float Glide = 0.92f;

    private const float WheelEase = 0.3f;
    private const float MinThumbShare = 0.1f;
    private const float AtRest = 0.0001f;

    private UiRect? _viewport;
    private Vector2 _velocity;
    private Vector2 _dragged;
    private Vector2 _wheelTravel;

    /// <summary>A child of the viewport.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>The rectangle that clips the content: the view's own, unless another is given.</summary>
    public UiRect Viewport
    {
        get => _viewport ?? Rect;
        set => _viewport = value;
    }

    public UiDirection Direction { get; init; } = UiDirection.Vertical;

    /// <summary>Stretched over the part of its parent that is in view; the parent hides while all is.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>From (0, 0), showing the content's lower left, to (1, 1), showing its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var position = UiAnchor.TopLeft;
            if (Overflow > 0)
                position[Axis] = Math.Clamp(-Start / Overflow, 0, 1);
            return position;
        }
        set
        {
            Stop();
            UiLayout.Rebuild(Content);
            MoveTo(-value[Axis] * Overflow);
        }
    }

    private int Axis => (int)Direction;
    private float Overflow => Content.Extent[Axis] - Viewport.Extent[Axis];
    private float ThumbShare => MathF.Max(Viewport.Extent[Axis] / Content.Extent[Axis], MinThumbShare);

    /// <summary>The content's left or lower edge, measured from the viewport's.</summary>
    private float Start =>
        (Content.LocalPosition + Viewport.Extent * Viewport.Pivot - Content.Extent * Content.Pivot)[Axis];

    /// <summary>Brings a child of the content to the middle of the viewport, as far as the content reaches.</summary>
    public void ScrollTo(UiRect item)
    {
        Stop();
        UiLayout.Rebuild(Content);
        var middle = Content.ToFraction(item.ScreenBounds.Centre) * Content.Extent;
        MoveTo((Viewport.Extent / 2 - middle)[Axis]);
    }

    /// <summary>Scrolls so that the middle of the thumb comes as near to a screen point as it can.</summary>
    public void MoveThumbTo(Vector2 point)
    {
        if (Thumb?.Parent is { } track && Overflow > 0)
            NormalizedPosition = (track.ToFraction(point) - new Vector2(ThumbShare / 2)) / (1 - ThumbShare);
    }

    /// <summary>Either direction of the wheel scrolls a horizontal view, as most mice have only one.</summary>
    internal void Wheel(Vector2 notches) =>
        _wheelTravel += new Vector2(notches.Y - notches.X, -notches.Y) * UnitsPerNotch;

    protected override void OnEnabled()
    {
        Viewport.Clips = true;
        Stop();
    }

    protected override void OnLateFrame()
    {
        // The limits must be those of this frame's content, or a list that was just filled would jump.
        if (Rect.NeedsLayout)
            UiLayout.Step();

        _velocity = IsPressed ? Vector2.Lerp(_velocity, _dragged, 0.5f) : _velocity * Glide;
        _dragged = Vector2.Zero;
        var wheel = _wheelTravel * WheelEase;
        _wheelTravel -= wheel;
        MoveTo(Start + wheel[Axis] + (IsPressed ? 0 : _velocity[Axis]));
        if (_velocity.LengthSquared() + _wheelTravel.LengthSquared() < AtRest)
            Stop();
        ShowThumb();
    }

    private protected override void OnPressed(in PointerEvent pointer) => Stop();

    private protected override void OnDragged(in PointerEvent pointer)
    {
        _dragged += pointer.Delta;
        MoveTo(Start + pointer.Delta[Axis]);
    }

    private void Stop() => (_velocity, _wheelTravel) = (Vector2.Zero, Vector2.Zero);

    private void MoveTo(float start)
    {
        // Content that is smaller than the viewport rests at the top or at the left.
        var limited = Overflow > 0 ? Math.Clamp(start, -Overflow, 0) : -Overflow * UiAnchor.TopLeft[Axis];
        var position = Content.AnchoredPosition;
        position[Axis] += limited - Start;
        Content.AnchoredPosition = position;
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;

        Thumb.Owner.Parent?.Active = Overflow > 1;
        if (Overflow <= 1)
            return;

        var share = ThumbShare;
        var (min, max) = (Vector2.Zero, Vector2.One);
        min[Axis] = NormalizedPosition[Axis] * (1 - share);
        max[Axis] = min[Axis] + share;
        Thumb.AnchorMin = min;
        Thumb.AnchorMax = max;
    }
}
