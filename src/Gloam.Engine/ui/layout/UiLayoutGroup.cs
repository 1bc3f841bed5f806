namespace Gloam.Engine;

/// <summary>Arranges the active children of its object.</summary>
public abstract class UiLayoutGroup : UiComponent
{
    private UiEdges _padding;
    private Vector2 _alignment = UiAnchor.TopLeft;
    private int _gatheredVersion;

    public UiEdges Padding
    {
        get => _padding;
        set => Change(ref _padding, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="UiAnchor"/>.</summary>
    public Vector2 Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    private protected List<UiRect> Items { get; } = [];

    /// <summary>Children come, go and change places without a word, so each group looks once a frame.</summary>
    internal static void NoticeNewChildren()
    {
        foreach (var group in Roster<UiLayoutGroup>.Members)
        {
            if (group._gatheredVersion != group.Owner.ContentVersion)
                group.Rect.InvalidateLayout();
        }
    }

    /// <summary>Gives the children the sizes that follow from the group's own.</summary>
    internal void SizeChildren(Vector2 extent)
    {
        GatherItems();
        foreach (var item in Items)
        {
            item.AnchorMin = UiAnchor.TopLeft;
            item.AnchorMax = UiAnchor.TopLeft;
        }
        SizeItems(extent - Padding.Total);
    }

    internal void PlaceChildren(Vector2 extent) => PlaceItems(extent - Padding.Total);

    internal Vector2 PreferredSize(Vector2 extent) => MeasureItems(extent - Padding.Total) + Padding.Total;

    protected override void OnEnabled()
    {
        Roster<UiLayoutGroup>.Join(this);
        Rect.InvalidateLayout();
    }

    protected override void OnDisabled() => Roster<UiLayoutGroup>.Leave(this);

    private protected abstract void SizeItems(Vector2 room);

    private protected abstract Vector2 MeasureItems(Vector2 room);

    private protected abstract void PlaceItems(Vector2 room);

    /// <summary>How far right and down the alignment pushes something that leaves this much room.</summary>
    private protected Vector2 Indent(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts an item's upper left corner this far right and down from the padded corner.</summary>
    private protected void Place(UiRect item, Vector2 corner) =>
        item.AnchoredPosition = new Vector2(
            Padding.Left + corner.X + item.Size.X * item.Pivot.X,
            -(Padding.Top + corner.Y + item.Size.Y * (1 - item.Pivot.Y)));

    private void GatherItems()
    {
        _gatheredVersion = Owner.ContentVersion;
        Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child is { Active: true, IsDoomed: false } && child.Find<UiRect>() is { IgnoresLayout: false } item)
                Items.Add(item);
        }
    }
}
