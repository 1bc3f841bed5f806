namespace Gloam.Engine;

/// <summary>Where a rectangle ends up on the screen, with all that it inherits from its parents.</summary>
public struct UiPose
{
    /// <summary>From the rectangle's own space, whose origin is its lower left corner, to canvas units.</summary>
    public Matrix3x2 Matrix;

    public Vector2 Size;
    public UiBox Clip;
    public float Alpha;
    public float Brightness;
    public float Saturation;
    internal bool TakesPointer;

    internal static UiPose Screen => new()
    {
        Matrix = Matrix3x2.Identity,
        Size = UiScreen.Size,
        Clip = new UiBox(Vector2.Zero, UiScreen.Size),
        Alpha = 1,
        Brightness = 1,
        Saturation = 1,
        TakesPointer = true,
    };

    public readonly UiBox Bounds => UiBox.Around(Size, Matrix);

    /// <summary>Whether a child is part of its parent's tree: a nested canvas is a root of its own.</summary>
    internal static bool Includes(SceneObject child) => child.Active && child.Find<UiCanvas>() is null;

    /// <summary>The pose of a child; one without a rectangle shares its parent's.</summary>
    /// <remarks>The pointer meets a control at rest: one that sinks under a finger must not slip from it.</remarks>
    internal readonly UiPose Enter(SceneObject child, bool swollen = false)
    {
        var pose = this;
        if (child.Find<UiRect>() is { } rect)
        {
            pose.Matrix = rect.ToParent(Size, swollen) * Matrix;
            pose.Size = rect.ExtentIn(Size);
            pose.Brightness *= rect.Brightness;
            pose.Saturation *= rect.Saturation;
            if (rect.Clips)
                pose.Clip = Clip.Intersect(pose.Bounds);
        }
        if (child.Find<UiGroup>() is { Enabled: true } group)
        {
            pose.Alpha *= Math.Clamp(group.Alpha, 0, 1);
            pose.TakesPointer &= group is { TakesPointer: true, Alpha: > 0 };
        }
        return pose;
    }

    internal readonly bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Matrix, out var toLocal)
        && new UiBox(Vector2.Zero, Size).Contains(Vector2.Transform(point, toLocal));
}
