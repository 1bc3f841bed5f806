namespace Gloam.Engine;

/// <summary>A plane that is not upright, as a height over the ground plan.</summary>
internal readonly record struct FloorPlane(float Height, float SlopeX, float SlopeZ)
{
    public static FloorPlane Of(Plane face) =>
        new(-face.D / face.Normal.Y, -face.Normal.X / face.Normal.Y, -face.Normal.Z / face.Normal.Y);

    public float At(float x, float z) => Height + SlopeX * x + SlopeZ * z;
}
