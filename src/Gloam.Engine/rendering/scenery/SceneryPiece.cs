namespace Gloam.Engine;

/// <summary>One mesh of a scenery, with a material for each of its slots and its place in the scenery.</summary>
public readonly record struct SceneryPiece(Mesh Mesh, IReadOnlyList<Material> Materials, Matrix4x4 Pose)
{
    /// <summary>Whether it stops the sun. Lamps and the sky are stopped by occluders alone.</summary>
    public bool CastsShadow { get; init; } = true;
}
