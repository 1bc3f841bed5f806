/*
 * Holds a rectangle as two corners that are never reordered, and serves clipping, pointer tests
 * and screen bounds.
 */
namespace Gloam.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The smallest box around a rectangle of <paramref name="size"/> once it is transformed.</summary>
    public static UiBox Around(Vector2 size, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(size / 2, matrix);
        // Taking each side's absolute reach before adding covers all corners: 4 by 2 turned a
        // quarter gives 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * size.Y);
        return new UiBox(centre - reach / 2, centre + reach / 2);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that lie apart give a Max below Min, which IsEmpty reports and Contains never matches.
    /// </summary>
    public UiBox Intersect(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiBox Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
