namespace Gloam.Desktop;

/// <summary>One draw of lit triangles: a slot of a mesh or a batch of scenery.</summary>
internal readonly record struct SurfaceDraw
{
    public required Visual Source { get; init; }
    public required GpuGeometry Geometry { get; init; }
    public int FirstIndex { get; init; }
    public required int IndexCount { get; init; }
    public required Material Material { get; init; }
    public required uint Texture { get; init; }
    public required ShaderFeatures Features { get; init; }

    /// <summary>Where the rows of its pose, or of its joints' poses, lie in its list.</summary>
    public required Range Pose { get; init; }

    public required Bounds Bounds { get; init; }

    /// <summary>The batch or view that it is part of, if that is worth testing for being hidden.</summary>
    public object? Whole { get; init; }

    public bool IsMirrored { get; init; }
    public bool CastsShadow { get; init; }
    public LightProbe Light { get; init; }
    public GpuScenery? Scenery { get; init; }
}
