namespace Gloam.Desktop;

/// <summary>The large parts of the window, in whole pixels, where the interface hides all that lies behind.</summary>
internal sealed class Covers
{
    /// <summary>Of the window's area; a smaller panel saves less than marking it costs.</summary>
    private const float LeastShare = 0.04f;

    private readonly List<(UiBox Box, int Item)> _covers = [];

    /// <summary>One pixel in a corner, which hides nothing but is cleared the way a panel's part is.</summary>
    public static Covers StandIn { get; } = new(new UiBox(Vector2.Zero, Vector2.One));

    public Covers()
    {
    }

    private Covers(UiBox box) => _covers.Add((box, int.MaxValue));

    public int Count => _covers.Count;

    public bool HideEverything => Hide(new UiBox(Vector2.Zero, UiScreen.Pixels), item: -1);

    public UiBox this[int index] => _covers[index].Box;

    public void Find(ReadOnlySpan<UiDrawItem> items)
    {
        _covers.Clear();
        var scale = UiScreen.Scale;
        var leastArea = LeastShare * Display.Width * Display.Height;
        for (var i = 0; i < items.Length; i++)
        {
            var pose = items[i].Pose;
            if (items[i].Graphic is not UiImage { Sprite: null, Fill: 1, Color.A: 1, Shape: { } shape }
                || shape is not { Top.A: 1, Bottom.A: 1, Softness: 0 }
                || pose.Alpha < 1
                || !PixelFrame.IsUpright(pose))
            {
                continue;
            }

            var frame = PixelFrame.Of(pose, scale);
            var solid = new UiBox(frame.Centre - frame.Half, frame.Centre + frame.Half)
                .Grow(-MathF.Ceiling(shape.Radius * scale))
                .Intersect(new UiBox(Vector2.Round(pose.Clip.Min * scale), Vector2.Round(pose.Clip.Max * scale)));
            if (!solid.IsEmpty && solid.Size.X * solid.Size.Y >= leastArea)
                _covers.Add((solid, i));
        }
    }

    /// <summary>Whether an item of the list lies wholly behind a later one.</summary>
    public bool Hide(in UiPose pose, int item)
    {
        var reach = pose.Bounds.Grow(UiDrawList.Overhang).Intersect(pose.Clip);
        return Hide(new UiBox(reach.Min * UiScreen.Scale, reach.Max * UiScreen.Scale), item);
    }

    private bool Hide(UiBox box, int item)
    {
        foreach (var cover in _covers)
        {
            if (cover.Item > item && cover.Box.Contains(box.Min) && cover.Box.Contains(box.Max))
                return true;
        }

        return false;
    }
}
