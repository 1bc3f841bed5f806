namespace Gloam.Engine;

/// <summary>A soft-edged ribbon through points, turned to the camera: a beam, a tracer or a rope.</summary>
public sealed class LineView : Visual
{
    private Vector3[] _points = [];

    public ReadOnlySpan<Vector3> Points => _points.AsSpan(0, PointCount);

    public int PointCount
    {
        get;
        set
        {
            if (value > _points.Length)
                Array.Resize(ref _points, value);
            field = value;
        }
    }

    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, when it differs.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Adds its colour to what is behind it, as a beam of light does.</summary>
    public bool Additive { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        PointCount = points.Length;
        points.CopyTo(_points);
    }
}
