namespace Gloam.Engine;

/// <summary>A scenery ready to draw. <paramref name="LitArea"/> is the part of it that has baked light.</summary>
public sealed record BakedScenery(
    IReadOnlyList<SceneryBatch> Batches, LightMap LightMap, LightField Light, Bounds LitArea);
