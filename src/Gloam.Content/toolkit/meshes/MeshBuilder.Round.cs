namespace Gloam.Content;

public sealed partial class MeshBuilder
{
    /// <summary>With this many sides or fewer a turned shape is meant as a prism, and keeps its edges.</summary>
    private const int MostFacetedSides = 6;

    /// <summary>An upright cylinder centred on a point.</summary>
    public MeshBuilder Cylinder(
        Vector3 at, float radius, float height, float bevel = 0, int sides = 12, Vector3 turn = default) =>
        Lathe(at, Drum(radius, radius, height, bevel), sides, turn);

    /// <summary>An upright cone centred on a point, cut short if its top has a radius.</summary>
    public MeshBuilder Cone(
        Vector3 at, float radius, float height, float top = 0, int sides = 12, Vector3 turn = default) =>
        Lathe(at, Drum(radius, top, height, 0), sides, turn);

    /// <summary>A cylinder between two points, which may taper to another radius.</summary>
    public MeshBuilder Rod(
        Vector3 from, Vector3 to, float radius, float? endRadius = null, float bevel = 0, int sides = 10)
    {
        var outline = Drum(radius, endRadius ?? radius, Vector3.Distance(from, to), bevel);
        return Turned((from + to) / 2, UpToward(to - from), outline, sides);
    }

    /// <summary>Two balls, one on each point, and the rod that joins them.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        var steps = Math.Max(2, sides / 4);
        Vector2[] outline =
        [
            .. Outlines.Arc(Vector2.Zero, radius, -90, 0, steps),
            .. Outlines.Arc(new(0, Vector3.Distance(from, to)), endRadius ?? radius, 0, 90, steps),
        ];
        return Turned(from, UpToward(to - from), outline, sides);
    }

    public MeshBuilder Sphere(Vector3 at, float radius, int sides = 12) =>
        Lathe(at, Outlines.Arc(Vector2.Zero, radius, -90, 90, Math.Max(2, sides * 3 / 5)), sides);

    public MeshBuilder Ellipsoid(Vector3 at, Vector3 radii, int sides = 12, Vector3 turn = default)
    {
        using (At(at, turn, radii))
            return Sphere(Vector3.Zero, 1, sides);
    }

    /// <summary>The upper half of an ellipsoid, closed underneath, that stands on a point.</summary>
    public MeshBuilder Dome(Vector3 at, Vector3 radii, int sides = 12, Vector3 turn = default)
    {
        Vector2[] outline = [Vector2.Zero, .. Outlines.Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 3))];
        using (At(at, turn, radii))
            return Lathe(Vector3.Zero, outline, sides);
    }

    /// <summary>A ring that lies flat; its radius runs to the middle of its thickness.</summary>
    public MeshBuilder Ring(Vector3 at, float radius, float thickness, int sides = 16, Vector3 turn = default) =>
        Lathe(at, Outlines.Arc(new(radius, 0), thickness / 2, -180, 180, 8), sides, turn);

    /// <summary>
    /// Turns an outline of (radius, height) points round the y axis. List it from the bottom up the outside (and down
    /// the inside of a bowl); start and end at radius 0 to close it. Gentle bends are smoothed, sharp ones kept.
    /// </summary>
    public MeshBuilder Lathe(Vector3 at, ReadOnlySpan<Vector2> outline, int sides = 12, Vector3 turn = default) =>
        Turned(at, Rotations.Euler(turn), outline, sides);

    /// <summary>
    /// A rise in the ground from (radius, height) points, listed from the foot to the middle. Its texture and its
    /// shading run on from the level ground round it.
    /// </summary>
    public MeshBuilder Mound(ReadOnlySpan<Vector2> slope, int sides)
    {
        if (!BeginShape(Vector3.Zero, Quaternion.Identity))
            return this;
        var spokes = Outlines.Circle(1, sides);
        for (var i = 0; i < slope.Length - 1; i++)
        {
            var (low, high) = (slope[i], slope[i + 1]);
            var (lowNormal, highNormal) = Outlines.EdgeNormals(slope, i, closed: false);
            lowNormal = i == 0 ? Vector2.UnitY : lowNormal;
            highNormal = high.X == 0 ? Vector2.UnitY : highNormal;
            for (var side = 0; side < sides; side++)
            {
                Corner Low(int spoke) => new(Swung(low, spokes[spoke]), Swung(lowNormal, spokes[spoke]));
                Corner High(int spoke) => new(Swung(high, spokes[spoke]), Swung(highNormal, spokes[spoke]));
                var next = (side + 1) % sides;
                Polygon([Low(side), Low(next), High(next), High(side)], projection: Vector3.UnitY);
            }
        }

        return EndShape();
    }

    /// <summary>A thin three-sided rod with open ends, at half the triangles of a closed one.</summary>
    public MeshBuilder Wire(Vector3 from, Vector3 to, float radius) =>
        Turned(from, UpToward(to - from), [new(radius, 0), new(radius, Vector3.Distance(from, to))], sides: 3);

    /// <summary>A pipe with closed ends along a path; see <see cref="Outlines.Smooth"/> for flowing ones.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 8)
    {
        if (!BeginShape(Vector3.Zero, Quaternion.Identity))
            return this;
        var previous = new Corner[sides + 1];
        var ring = new Corner[sides + 1];
        var across = Vector3.Transform(Vector3.UnitX, UpToward(path[1] - path[0]));
        var before = (path[1] - path[0]).Direction();
        var repeats = RepeatsAround(radius);
        float travelled = 0;
        for (var i = 0; i < path.Length; i++)
        {
            var behind = path[i] - path[Math.Max(i - 1, 0)];
            var ahead = path[Math.Min(i + 1, path.Length - 1)] - path[i];
            var along = (behind.Direction() + ahead.Direction()).Direction();
            // Turning the last ring's axis just as the path turns keeps the pipe from twisting.
            across = Vector3.Reflect(across, (before + along).Direction());
            before = along;
            travelled += behind.Length();
            var width = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            for (var side = 0; side <= sides; side++)
            {
                var spoke = Spoke(side, sides);
                var normal = across * spoke.X + Vector3.Cross(along, across) * spoke.Y;
                ring[side] = new(path[i] + normal * width, normal, new(repeats * side / sides, travelled / _tileSize));
            }

            for (var side = 0; i > 0 && side < sides; side++)
                Polygon([previous[side], previous[side + 1], ring[side + 1], ring[side]], mapped: true);
            if (i == 0 || i == path.Length - 1)
                Facet(i == 0 ? -along : along, Array.ConvertAll(ring[..sides], corner => corner.Position));
            (previous, ring) = (ring, previous);
        }

        return EndShape();
    }

    private MeshBuilder Turned(Vector3 at, Quaternion rotation, ReadOnlySpan<Vector2> outline, int sides)
    {
        if (!BeginShape(at, rotation))
            return this;
        float widest = 0;
        foreach (var point in outline)
            widest = MathF.Max(widest, point.X);
        var repeats = RepeatsAround(widest);
        float climbed = 0;
        for (var i = 0; i < outline.Length - 1; i++)
        {
            var low = outline[i];
            var high = outline[i + 1];
            if (low == high)
                continue;

            var (lowNormal, highNormal) = Outlines.EdgeNormals(outline, i, closed: false);
            var lowV = -climbed / _tileSize;
            climbed += Vector2.Distance(low, high);
            var highV = -climbed / _tileSize;
            var level = MathF.Abs(high.Y - low.Y) < 0.01f * MathF.Abs(high.X - low.X);
            for (var side = 0; side < sides; side++)
            {
                Corner Point(Vector2 point, Vector2 normal, int spoke, float v) => new(
                    Swung(point, Spoke(spoke, sides)),
                    Swung(normal, Spoke(spoke, sides)),
                    new(repeats * spoke / sides, v));
                var a = Point(low, lowNormal, side, lowV);
                var b = Point(low, lowNormal, side + 1, lowV);
                var c = Point(high, highNormal, side + 1, highV);
                var d = Point(high, highNormal, side, highV);
                if (sides <= MostFacetedSides)
                    Facet(a.Normal + c.Normal, [a.Position, b.Position, c.Position, d.Position]);
                else
                    Polygon([a, b, c, d], mapped: !level);
            }
        }

        return EndShape();
    }

    /// <summary>A whole number, so that the texture meets itself.</summary>
    private float RepeatsAround(float radius) => MathF.Max(1, MathF.Round(MathF.Tau * radius / _tileSize));

    private static Vector3 Swung(Vector2 point, Vector2 spoke) => new(point.X * spoke.X, point.Y, point.X * spoke.Y);

    /// <summary>Half a step round, so that a four-sided shape has its faces, not its edges, toward the axes.</summary>
    private static Vector2 Spoke(int side, int sides)
    {
        var (sin, cos) = MathF.SinCos((side % sides + 0.5f) / sides * MathF.Tau);
        return new(cos, sin);
    }

    private static Quaternion UpToward(Vector3 direction)
    {
        var tilt = MathF.Atan2(new Vector2(direction.X, direction.Z).Length(), direction.Y);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), tilt, 0);
    }

    private static Vector2[] Drum(float radius, float top, float height, float bevel)
    {
        var half = height / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half, MathF.Min(radius, top)));
        if (bevel <= 0)
            return [new(0, -half), new(radius, -half), new(top, half), new(0, half)];
        return
        [
            new(0, -half), new(radius - bevel, -half), new(radius, bevel - half),
            new(top, half - bevel), new(top - bevel, half), new(0, half),
        ];
    }
}
