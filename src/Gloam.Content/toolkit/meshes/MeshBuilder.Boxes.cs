namespace Gloam.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box centred on a point; a bevel rounds its edges off.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, float bevel = 0, Vector3 turn = default) =>
        TaperedBox(at, size, new(size.X, size.Z), bevel, turn);

    /// <summary>A box whose top has its own width and depth, and may be shifted sideways (x, z) by a lean.</summary>
    public MeshBuilder TaperedBox(
        Vector3 at, Vector3 size, Vector2 top, float bevel = 0, Vector3 turn = default, Vector2 lean = default)
    {
        if (!BeginShape(at, Rotations.Euler(turn)))
            return this;
        var narrowest = MathF.Min(MathF.Min(size.X, size.Z), MathF.Min(size.Y, MathF.Min(top.X, top.Y)));
        var box = new BoxShape(size, top, lean, MathF.Min(bevel, narrowest * 0.49f));
        for (var axis = 0; axis < 3; axis++)
        {
            BoxSide(box, axis, -1);
            BoxSide(box, axis, 1);
        }

        if (box.Bevel > 0)
            BoxBevels(box);
        return EndShape();
    }

    /// <summary>A bar of rectangular section (width, height) between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, float bevel = 0)
    {
        var span = to - from;
        var pitch = MathF.Atan2(-span.Y, new Vector2(span.X, span.Z).Length());
        var turn = Vector3.RadiansToDegrees(new(pitch, MathF.Atan2(span.X, span.Z), 0));
        return Box((from + to) / 2, new(section, span.Length()), bevel, turn);
    }

    /// <summary>Half a box: a slope that rises toward +z.</summary>
    public MeshBuilder Wedge(Vector3 at, Vector3 size, Vector3 turn = default)
    {
        var half = size / 2;
        return Profile(at, [new(-half.Z, -half.Y), new(half.Z, -half.Y), new(half.Z, half.Y)], size.X, turn: turn);
    }

    /// <summary>A one-sided upright rectangle that faces -z; its texture is stretched over it once if fitted.</summary>
    public MeshBuilder Panel(Vector3 at, Vector2 size, Vector3 turn = default, bool fitted = false)
    {
        if (!BeginShape(at, Rotations.Euler(turn)))
            return this;
        Corner Point(float u, float v) =>
            new(new((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0), -Vector3.UnitZ, new(u, 1 - v));
        Polygon([Point(0, 0), Point(0, 1), Point(1, 1), Point(1, 0)], mapped: fitted);
        return EndShape();
    }

    /// <summary>A <see cref="Panel"/> that faces +z, as the front of a prop does.</summary>
    public MeshBuilder Front(Vector3 at, Vector2 size) => Panel(at, size, turn: new(0, 180, 0));

    /// <summary>A round <see cref="Panel"/>, with its texture fitted: a face, a flower.</summary>
    public MeshBuilder Badge(Vector3 at, float radius, int sides = 6, Vector3 turn = default)
    {
        if (!BeginShape(at, Rotations.Euler(turn)))
            return this;
        Corner Point(Vector2 spoke) =>
            new(new(spoke * radius, 0), -Vector3.UnitZ, new((1 + spoke.X) / 2, (1 - spoke.Y) / 2));
        Polygon(Array.ConvertAll(Outlines.Circle(1, sides), Point), mapped: true);
        return EndShape();
    }

    /// <summary>A one-sided flat convex polygon, seen from the side that <paramref name="facing"/> points to.</summary>
    public MeshBuilder Face(Vector3 facing, params ReadOnlySpan<Vector3> points)
    {
        if (!BeginShape(Vector3.Zero, Quaternion.Identity))
            return this;
        Facet(facing, points);
        return EndShape();
    }

    /// <summary>A <see cref="Face"/> that is seen from both sides, as cloth is.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> points)
    {
        var normal = Vector3.Cross(points[1] - points[0], points[2] - points[0]);
        return Face(normal, points).Face(-normal, points);
    }

    private void BoxSide(in BoxShape box, int axis, float sign)
    {
        ReadOnlySpan<float> round = [-1, 1, 1, -1, -1];
        Span<Corner> corners = stackalloc Corner[4];
        for (var i = 0; i < 4; i++)
            corners[i] = box.Corner(BoxShape.Octant(axis, sign, round[i], round[i + 1]), axis);
        Polygon(corners);
    }

    private void BoxBevels(in BoxShape box)
    {
        for (var i = 0; i < 12; i++)
        {
            var axis = i / 4;
            var start = BoxShape.Octant(axis, -1, (i & 1) * 2 - 1, (i & 2) - 1);
            var end = start.WithElement(axis, 1);
            var side = (axis + 1) % 3;
            var other = (axis + 2) % 3;
            Polygon([box.Corner(start, side), box.Corner(end, side), box.Corner(end, other), box.Corner(start, other)]);
        }

        for (var i = 0; i < 8; i++)
        {
            var octant = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            Polygon([box.Corner(octant, 0), box.Corner(octant, 1), box.Corner(octant, 2)]);
        }
    }

    private readonly record struct BoxShape(Vector3 Size, Vector2 Top, Vector2 Lean, float Bevel)
    {
        public static Vector3 Octant(int axis, float along, float second, float third) => axis switch
        {
            0 => new(along, second, third),
            1 => new(third, along, second),
            _ => new(second, third, along),
        };

        /// <summary>The corner, in the given octant, of the side that looks along the given axis.</summary>
        public Corner Corner(Vector3 octant, int axis)
        {
            var inset = new Vector3(Bevel).WithElement(axis, 0);
            var y = octant.Y * (Size.Y / 2 - inset.Y);
            var rise = y / Size.Y + 0.5f;
            var sides = new Vector2(octant.X, octant.Z);
            var foot = new Vector2(Size.X, Size.Z);
            var flat = sides * (Vector2.Lerp(foot, Top, rise) / 2 - new Vector2(inset.X, inset.Z)) + Lean * rise;
            var overhang = (Top - foot) / 2 + sides * Lean;
            Vector3 normal = axis switch
            {
                0 => new(octant.X * Size.Y, -overhang.X, 0),
                1 => new(0, octant.Y, 0),
                _ => new(0, -overhang.Y, octant.Z * Size.Y),
            };
            return new(new(flat.X, y, flat.Y), Vector3.Normalize(normal));
        }
    }
}
