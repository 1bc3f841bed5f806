namespace Gloam.Desktop;

/// <summary>Premultiplied colours across a frame: the colour at its centre and the change with each pixel.</summary>
internal readonly record struct Gradient(Vector4 Middle, Vector4 Change = default, Vector2 Direction = default)
{
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    /// <summary>A cool grey, since a neutral one looks muddy on the indigo panels.</summary>
    private static readonly Vector3 Grey = new(0.98f, 0.95f, 1.36f);

    /// <summary>A colour as the pose's fading, brightening and greying leave it, premultiplied.</summary>
    public static Vector4 Shade(Color color, in UiPose pose)
    {
        var rgb = Vector3.Lerp(Vector3.Dot(color.Rgb, Luminance) * Grey, color.Rgb, pose.Saturation);
        return new Vector4(Vector3.Min(rgb * pose.Brightness, Vector3.One), 1) * (color.A * pose.Alpha);
    }

    public static Gradient Of(UiShape shape, Color tint, Vector2 half, in UiPose pose)
    {
        var (from, to) = (Shade(shape.Top * tint, pose), Shade(shape.Bottom * tint, pose));
        return new Gradient((from + to) / 2, (to - from) / 2, new Vector2(0, -1 / half.Y));
    }

    public Vector4 At(Vector2 local) => Middle + Change * Math.Clamp(Vector2.Dot(local, Direction), -1, 1);
}
