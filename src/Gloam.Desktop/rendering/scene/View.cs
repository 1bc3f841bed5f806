namespace Gloam.Desktop;

/// <summary>One camera's look at a stage, onto a picture of some size.</summary>
internal readonly record struct View
{
    private readonly Vector2 _slopes;
    private readonly Matrix4x4 _worldToEye;

    public View(Viewpoint point, int width, int height)
    {
        Point = point;
        (Width, Height) = (width, height);
        var slope = MathF.Tan(Math.Clamp(point.FieldOfView, 1, 170) / 2 * Maths.RadiansPerDegree);
        _slopes = new(slope * width / height, slope);
        _worldToEye = Matrix4x4.CreateTranslation(-point.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(point.Rotation));
        Right = point.Rotation.Apply(Vector3.UnitX);
        Up = point.Rotation.Apply(Vector3.UnitY);
        Forward = point.Rotation.Apply(Vector3.UnitZ);
        Reach = point.Far;
    }

    public Viewpoint Point { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Vector3 Eye => Point.Position;

    /// <summary>The depth beyond which nothing can be seen.</summary>
    public float Reach { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Drawn over another view: it has no sky, and all in it is lit as if it were at the eye.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Drawn into a texture, whose top row comes first.</summary>
    public bool IsPicture { get; init; }

    /// <summary>How far the picture reaches to the right and up for each metre of depth.</summary>
    public Vector2 Slopes => _slopes with { Y = IsPicture ? -_slopes.Y : _slopes.Y };

    public Matrix4x4 WorldToClip
    {
        get
        {
            var (near, far) = (Point.Near, Point.Far);
            return _worldToEye * new Matrix4x4(
                1 / Slopes.X, 0, 0, 0,
                0, 1 / Slopes.Y, 0, 0,
                0, 0, (far + near) / (far - near), 1,
                0, 0, -2 * far * near / (far - near), 0);
        }
    }

    public static View Through(Camera camera)
    {
        var point = new Viewpoint(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView)
        {
            Near = camera.Near,
            Far = camera.Far,
        };
        return new View(point, Display.Width, Display.Height) { Layers = camera.Layers, IsOverlay = camera.IsOverlay };
    }

    public bool Shows(Component component) => Layers.Contains(component.Owner.Layer);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The share of the picture's height that something of a size takes up at a distance.</summary>
    public float ShareOfHeight(float size, float distance) => size / (2 * _slopes.Y * MathF.Max(distance, Point.Near));

    public bool Sees(Vector3 centre, float radius) => Sees(Bounds.Around(centre, new(radius)));

    public bool Sees(in Bounds box)
    {
        var (centre, half) = (box.Centre - Eye, box.Size / 2);
        return Reaches(centre, half, Forward, 0)
            && Reaches(centre, half, -Forward, -Reach)
            && Reaches(centre, half, Forward * _slopes.X + Right, 0)
            && Reaches(centre, half, Forward * _slopes.X - Right, 0)
            && Reaches(centre, half, Forward * _slopes.Y + Up, 0)
            && Reaches(centre, half, Forward * _slopes.Y - Up, 0);
    }

    private static bool Reaches(Vector3 centre, Vector3 half, Vector3 inward, float border) =>
        Vector3.Dot(centre, inward) + Vector3.Dot(half, Vector3.Abs(inward)) >= border;
}
