namespace Gloam.Engine;

/// <summary>A convex shape in world space, as navigation sees it: something to stand on or to walk around.</summary>
public sealed class NavSolid
{
    private const float Flatness = 1e-3f;
    private const int BoxFaces = 6;

    private readonly Plane[] _faces;

    private NavSolid(Plane[] faces, bool hasFloor)
    {
        _faces = faces;
        HasFloor = hasFloor;
    }

    /// <summary>Whether its gently sloping faces may be walked on.</summary>
    internal bool HasFloor { get; }

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    /// <summary>The bounding planes, their normals pointing outward.</summary>
    internal ReadOnlySpan<Plane> Faces => _faces;

    internal bool IsFinite => float.IsFinite((Max - Min).LengthSquared());

    public static NavSolid Box(Vector3 centre, Vector3 size, Quaternion? rotation = null, bool hasFloor = true)
    {
        var box = new NavSolid(new Plane[BoxFaces], hasFloor);
        box.SetBox(centre, size, rotation ?? Quaternion.Identity);
        return box;
    }

    /// <summary>The convex hull of a few dozen points at most: every three of them are tried as a face.</summary>
    public static NavSolid Hull(IEnumerable<Vector3> points, bool hasFloor = true)
    {
        var corners = points.Distinct().ToArray();
        var faces = new List<Plane>();
        for (var a = 0; a < corners.Length; a++)
        {
            for (var b = a + 1; b < corners.Length; b++)
            {
                for (var c = b + 1; c < corners.Length; c++)
                {
                    var normal = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]);
                    if (normal.Length() < Flatness * Flatness)
                        continue;
                    normal = Vector3.Normalize(normal);
                    AddIfFace(faces, normal, corners[a], corners);
                    AddIfFace(faces, -normal, corners[a], corners);
                }
            }
        }

        return new NavSolid([.. faces], hasFloor)
        {
            Min = corners.Aggregate(Vector3.PositiveInfinity, Vector3.Min),
            Max = corners.Aggregate(Vector3.NegativeInfinity, Vector3.Max),
        };
    }

    /// <summary>Moves a solid made by <see cref="Box"/>, so that a moving obstacle allocates nothing.</summary>
    internal void SetBox(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        var reach = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var normal = Vector3.Transform(Vector3.Zero.WithElement(axis, 1), rotation);
            var half = MathF.Abs(size[axis]) / 2;
            _faces[2 * axis] = new Plane(normal, -Vector3.Dot(normal, centre) - half);
            _faces[2 * axis + 1] = new Plane(-normal, Vector3.Dot(normal, centre) - half);
            reach += Vector3.Abs(normal) * half;
        }

        Min = centre - reach;
        Max = centre + reach;
    }

    private static void AddIfFace(List<Plane> faces, Vector3 normal, Vector3 through, Vector3[] corners)
    {
        foreach (var corner in corners)
        {
            if (Vector3.Dot(normal, corner - through) > Flatness)
                return;
        }

        foreach (var face in faces)
        {
            if (Vector3.Distance(face.Normal, normal) < Flatness)
                return;
        }

        faces.Add(new Plane(normal, -Vector3.Dot(normal, through)));
    }
}
