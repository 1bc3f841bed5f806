/*
 * Works along one axis, with Along and Across as vector indices. UiLayout has SizeItems run first,
 * because measuring and placing both read the sizes it leaves on the items.
 */
namespace Gloam.Engine;

/// <summary>Lines its children up from top to bottom or from left to right, each at its own size.</summary>
public sealed class UiStack : UiLayoutGroup
{
    private float _spacing;

    public UiDirection Direction { get; init; } = UiDirection.Vertical;

    /// <summary>Makes every child as wide as the column or as high as the row.</summary>
    public bool StretchChildren { get; init; }

    public float Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    private int Along => (int)Direction;
    private int Across => 1 - Along;
    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    private protected override void SizeItems(Vector2 room)
    {
        // Fixed items and gaps are taken off first, and flexible ones share the rest by weight.
        // With room 320, two gaps of 10, a fixed item of 100 and weights 1 and 3, the remaining
        // 200 becomes 50 and 150.
        var spare = room[Along] - Gaps;
        var shares = 0f;
        foreach (var item in Items)
        {
            shares += item.Flex;
            spare -= item.Flex > 0 ? 0 : item.Size[Along];
        }

        foreach (var item in Items)
        {
            var size = item.Size;
            if (StretchChildren)
                size[Across] = room[Across];
            // A shortage gives flexible items size 0, not a negative one.
            if (item.Flex > 0)
                size[Along] = MathF.Max(spare, 0) * item.Flex / shares;
            item.Size = size;
        }
    }

    private protected override Vector2 MeasureItems(Vector2 room)
    {
        var size = Vector2.Zero;
        size[Along] = Gaps;
        foreach (var item in Items)
        {
            size[Along] += item.Size[Along];
            size[Across] = MathF.Max(size[Across], item.Size[Across]);
        }
        return size;
    }

    private protected override void PlaceItems(Vector2 room)
    {
        // Spare room along the axis shifts the row as a whole, while across it each item is
        // aligned by itself.
        var next = Indent(room - MeasureItems(room))[Along];
        foreach (var item in Items)
        {
            var corner = Indent(room - item.Size);
            corner[Along] = next;
            Place(item, corner);
            next += item.Size[Along] + Spacing;
        }
    }
}
