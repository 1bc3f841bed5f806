namespace Gloam.Content;

public sealed partial class MapBuilder
{
    /// <summary>A wall whose middle runs between two plan points. Raise it with <see cref="At"/>.</summary>
    public void Wall(WallStyle style, Vector2 from, Vector2 to, float height, params Opening[] openings) =>
        Wall(style, from, to, height, openings, cornered: false);

    /// <summary>Four walls whose middles run round a rectangle, clockwise, and meet cleanly at the corners.</summary>
    public void Room(
        WallStyle style,
        Vector3 centre,
        Vector2 size,
        float height,
        Opening[]? north = null,
        Opening[]? east = null,
        Opening[]? south = null,
        Opening[]? west = null)
    {
        var half = size / 2;
        ReadOnlySpan<Vector2> corners = [new(-half.X, half.Y), half, new(half.X, -half.Y), -half];
        ReadOnlySpan<Opening[]?> openings = [north, east, south, west];
        using var frame = At(centre);
        for (var side = 0; side < 4; side++)
            Wall(style, corners[side], corners[(side + 1) % 4], height, openings[side] ?? [], cornered: true);
    }

    private void Wall(WallStyle style, Vector2 from, Vector2 to, float height, Opening[] openings, bool cornered)
    {
        using var frame = At(Lifted(from, 0), YawAlong(Lifted(to - from, 0)));
        new WallMason(this, style, Vector2.Distance(from, to), height, cornered).Build(openings);
    }
}
