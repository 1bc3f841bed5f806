namespace Gloam.Desktop;

/// <summary>A rectangle of the interface in pixels: its centre, its two directions and half its size.</summary>
internal readonly record struct PixelFrame(Vector2 Centre, Vector2 AxisX, Vector2 AxisY, Vector2 Half, float Unit)
{
    /// <summary>Whether its edges lie on whole pixels, so that they need no smoothing.</summary>
    public bool IsSnapped { get; private init; }

    public UiBox Box => new(-Half, Half);

    public static PixelFrame Of(in UiPose pose, float scale)
    {
        var across = new Vector2(pose.Matrix.M11, pose.Matrix.M12);
        var up = new Vector2(pose.Matrix.M21, pose.Matrix.M22);
        var stretch = new Vector2(across.Length(), up.Length()) * scale;
        var centre = Vector2.Transform(pose.Size / 2, pose.Matrix) * scale;
        var half = Vector2.Max(pose.Size, Vector2.Zero) / 2 * stretch;
        if (!IsUpright(pose))
            return new PixelFrame(centre, Vector2.Normalize(across), Vector2.Normalize(up), half, stretch.Y);

        // The size is rounded by itself, so that circles stay round and thin lines stay equally thick.
        var size = Vector2.Max(Vector2.Round(2 * half), Vector2.Min(2 * half, Vector2.One));
        var corner = Vector2.Round(centre - size / 2);
        return new PixelFrame(corner + size / 2, across, up, size / 2, scale) { IsSnapped = true };
    }

    /// <summary>Neither scaled nor turned. Anything else is likely in motion, where snapping would tremble.</summary>
    public static bool IsUpright(in UiPose pose) => pose.Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };

    public Vector2 ToPixels(Vector2 local) => Centre + AxisX * local.X + AxisY * local.Y;
}
