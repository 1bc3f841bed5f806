namespace Kestrow.Brasswick;

/// <summary>The whole feel of a character.</summary>
public sealed record FeelPreset(Feel? CameraFeel, Feel? ItemFeel)
{
    public Feel? GetFeel(MotionType motionType) => motionType == MotionType.Camera ? CameraFeel : ItemFeel;
}
