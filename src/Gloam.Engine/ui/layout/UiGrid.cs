namespace Gloam.Engine;

/// <summary>Sets its children in equal cells, row after row.</summary>
public sealed class UiGrid : UiLayoutGroup
{
    /// <summary>Keeps rounding from dropping a column that fits exactly.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; init; } = new(100);
    public Vector2 Spacing { get; init; }

    /// <summary>The cells in a row; with 0, as many as fit.</summary>
    public int Columns { get; init; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override void SizeItems(Vector2 room)
    {
        foreach (var item in Items)
            item.Size = CellSize;
    }

    private protected override Vector2 MeasureItems(Vector2 room)
    {
        if (Items.Count == 0)
            return Vector2.Zero;

        var columns = ColumnsIn(room);
        var rows = (Items.Count + columns - 1) / columns;
        return new Vector2(Math.Min(columns, Items.Count), rows) * Pitch - Spacing;
    }

    private protected override void PlaceItems(Vector2 room)
    {
        var columns = ColumnsIn(room);
        var first = Indent(room - MeasureItems(room));
        for (var i = 0; i < Items.Count; i++)
            Place(Items[i], first + new Vector2(i % columns, i / columns) * Pitch);
    }

    private int ColumnsIn(Vector2 room) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((room.X + Spacing.X + Slack) / Pitch.X));
}
