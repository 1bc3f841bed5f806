namespace Gloam.Content;

// Markings are flat shapes on a floor. Each lies just above the earlier ones that it overlaps, so none flickers.
public sealed partial class MapBuilder
{
    private const float MarkingGap = 0.012f;

    private readonly List<(Bounds Extent, Bounds[] Pieces, Surface Surface, int Level)> _markings = [];

    /// <summary>A rectangle of another surface on a floor: a rug, a path, a parking bay.</summary>
    public void Patch(Surface surface, Vector3 centre, Vector2 size, float yaw = 0) =>
        Mark(surface, [Rectangle(centre, size, yaw)]);

    /// <summary>
    /// A round patch; a ragged one, with a value up to about 0.3, passes for a puddle or worn ground.
    /// </summary>
    public void Disc(Surface surface, Vector3 centre, float radius, float ragged = 0, int sides = 24)
    {
        var rim = Array.ConvertAll(
            Outlines.Circle(radius, sides), spoke => centre + Lifted(spoke, 0) * (1 - Random.Between(0f, ragged)));
        if (ragged == 0)
            Mark(surface, [rim]);
        else
            Mark(surface, [.. rim.Select((point, i) => new[] { centre, point, rim[(i + 1) % sides] })]);
    }

    /// <summary>A painted line, broken if its dashes have a length.</summary>
    public void Line(Surface surface, Vector3 from, Vector3 to, float width = 0.18f, float dash = 0)
    {
        var length = Vector3.Distance(from, to);
        var count = dash > 0 ? Math.Max(1, (int)(length / dash / 2)) : 1;
        var dashes = new Vector3[count][];
        for (var i = 0; i < count; i++)
        {
            var centre = Vector3.Lerp(from, to, (i + 0.5f) / count);
            dashes[i] = Rectangle(centre, new(dash > 0 ? dash : length, width), YawAlong(to - from));
        }

        Mark(surface, dashes);
    }

    /// <summary>A level track through the points, rounded at each of them.</summary>
    public void Track(Surface surface, float width, params ReadOnlySpan<Vector3> points)
    {
        var pieces = new List<Vector3[]>();
        var round = Outlines.Circle(width / 2, 12);
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            pieces.Add(Array.ConvertAll(round, spoke => point + Lifted(spoke, 0)));
            if (i == 0)
                continue;

            var span = point - points[i - 1];
            pieces.Add(Rectangle(point - span / 2, new(span.Length(), width), YawAlong(span)));
        }

        Mark(surface, [.. pieces]);
    }

    /// <summary>
    /// A band along a flowing path, so far to the right of it, which is a loop if the path ends where it starts. A
    /// broken one leaves out every other step.
    /// </summary>
    public void Ribbon(Surface surface, Vector3[] path, float width, float offset = 0, bool broken = false)
    {
        var last = path.Length - 1;
        var loops = Vector3.Distance(path[0], path[last]) < MarkingGap;
        Vector3 Beside(int i, float distance)
        {
            var before = path[i > 0 ? i - 1 : loops ? last - 1 : 0];
            var after = path[i < last ? i + 1 : loops ? 1 : last];
            var ahead = ((path[i] - before).Direction() + (after - path[i]).Direction()).Direction();
            return path[i] + new Vector3(ahead.Z, 0, -ahead.X) * distance;
        }

        var (left, right) = (offset - width / 2, offset + width / 2);
        var pieces = new List<Vector3[]>();
        for (var i = 0; i < last; i += broken ? 2 : 1)
            pieces.Add([Beside(i, left), Beside(i + 1, left), Beside(i + 1, right), Beside(i, right)]);
        Mark(surface, [.. pieces]);
    }

    private static Bounds ExtentOf(IEnumerable<Vector3> points) =>
        points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    private static bool Overlap(Bounds first, Bounds second)
    {
        var gap = Vector3.Max(first.Min - second.Max, second.Min - first.Max);
        return gap.X < 0 && gap.Z < 0 && gap.Y < MarkingGap;
    }

    private void Mark(Surface surface, Vector3[][] polygons)
    {
        if (Mesh.Muted)
            return;

        var placed = Array.ConvertAll(polygons, polygon => Array.ConvertAll(polygon, ToMap));
        var extent = ExtentOf(placed.SelectMany(points => points));
        var pieces = Array.ConvertAll(placed, ExtentOf);
        var level = 1;
        foreach (var under in _markings)
        {
            // Markings of one surface may share a level: drawn in the map's frame, they are alike where they meet.
            if (Overlap(under.Extent, extent) && pieces.Any(piece => under.Pieces.Any(other => Overlap(piece, other))))
                level = Math.Max(level, under.Surface == surface ? under.Level : under.Level + 1);
        }

        _markings.Add((extent, pieces, surface, level));
        using var frame = Mesh.Within(Matrix4x4.CreateTranslation(Up(level * MarkingGap)));
        foreach (var polygon in placed)
            Mesh.Paint(surface).Face(Vector3.UnitY, polygon);
    }
}
