using System.Runtime.InteropServices;

namespace Gloam.Desktop;

/// <summary>The surfaces to draw, from near to far.</summary>
internal sealed class SurfaceList(SceneResources resources)
{
    public const float LeastGloss = 0.25f;

    private const float SmallestShare = 0.002f;
    private const float SkylineSlope = 0.05f;

    /// <summary>A distant model loses the detail that is fewer pixels across than this.</summary>
    private const float FinestDetail = 2.25f;

    /// <summary>A model that takes less of the picture's height than this hides next to nothing.</summary>
    private const float SmallShare = 0.15f;

    // Added to a distance, these put a draw after all that have none, or less.
    private const float ScatteredPenalty = 500;
    private const float FloorPenalty = 1000;
    private const float SmallPenalty = 10_000;

    /// <summary>
    /// Close steps, since a model keeps the triangles of the finer step until it is small enough for the next: with
    /// steps far apart, a crowd is mostly drawn with many more triangles than its pixels can show.
    /// </summary>
    private static readonly int[] CellsOfCoarseMeshes = [6, 8, 10, 14, 18, 24, 32, 48, 64];

    private readonly List<SurfaceDraw> _draws = [];
    private readonly List<(float Distance, int Index)> _order = [];
    private readonly List<Vector4> _poseRows = [];
    private readonly FigureDetail _figures = new((mesh, pixels, finest) =>
        CoarseEnough(resources, mesh, pixels, finest).Triangles);

    public int Count => _draws.Count;

    public ref readonly SurfaceDraw this[int rank] => ref CollectionsMarshal.AsSpan(_draws)[_order[rank].Index];

    public ReadOnlySpan<Vector4> PoseOf(in SurfaceDraw draw) => CollectionsMarshal.AsSpan(_poseRows)[draw.Pose];

    /// <summary>Lists what a view sees of a stage.</summary>
    public void Collect(Stage stage, in View view, Lighting lighting)
    {
        Clear();
        foreach (var shown in stage.Sceneries)
        {
            if (view.Shows(shown))
                AddScenery(shown, view, lighting, stage.ShowsAllScenery);
        }

        foreach (var shown in stage.Meshes)
        {
            if (view.Shows(shown) && shown.Mesh is { } mesh)
                AddMesh(shown, mesh, view, lighting);
        }

        _order.Sort(static (a, b) => a.CompareTo(b));
        if (!view.IsOverlay && !view.IsPicture)
            _figures.EndPicture();
    }

    /// <summary>Lists the lighting's scenery, seen or not.</summary>
    public void CollectWholeScenery(Stage stage, in View view, Lighting lighting)
    {
        Clear();
        foreach (var shown in stage.Sceneries)
        {
            if (resources.Get(shown.Scenery) == lighting.Scenery)
                AddScenery(shown, view, lighting, whole: true);
        }
    }

    public void Clear()
    {
        _draws.Clear();
        _order.Clear();
        _poseRows.Clear();
    }

    private static ShaderFeatures FeaturesOf(Material material) =>
        (material.Texture is null ? 0 : ShaderFeatures.Textured)
        | (material.Gloss < LeastGloss ? 0 : ShaderFeatures.Glossy)
        | (material.Blend == Blend.Cutout ? ShaderFeatures.Cutout : 0)
        | (material.IsSolid ? 0 : ShaderFeatures.Blended);

    private static Mesh CoarseEnough(SceneResources resources, Mesh mesh, float pixels, float finest)
    {
        foreach (var cells in CellsOfCoarseMeshes)
        {
            if (pixels < cells * finest && resources.Coarsen(mesh, cells) is { } coarse)
                return coarse;
        }

        return mesh;
    }

    private void AddScenery(SceneryView shown, in View view, Lighting lighting, bool whole)
    {
        var scenery = resources.Get(shown.Scenery);
        var pose = shown.Owner.WorldMatrix;
        var unfogged = view with { Reach = view.Point.Far };
        AddPose(pose);
        for (var i = 0; i < scenery.Batches.Length; i++)
        {
            var batch = scenery.Baked.Batches[i];
            var bounds = batch.Bounds.Transformed(pose);

            // Lost in fog, a hill still stands out against the sky, and would be missed.
            var isOnSkyline = bounds.Max.Y - view.Eye.Y > SkylineSlope * view.Reach;
            if (!whole && !(isOnSkyline ? unfogged : view).Sees(bounds))
                continue;

            var pointLit = lighting.PointLightReaches(bounds) ? ShaderFeatures.PointLit : 0;

            // Floors hide nothing and are the costliest to paint, so they go when most of them is covered. Scattered
            // small things hide little, and their bounds' nearest point says little of where most of them lie.
            var isFloor = bounds.Max.Y < view.Eye.Y - 1;
            var penalty = isFloor ? FloorPenalty : batch.IsScattered ? ScatteredPenalty : 0;
            Add(bounds.DistanceTo(view.Eye) + penalty, new SurfaceDraw
            {
                Source = shown,
                Geometry = scenery.Batches[i],
                IndexCount = batch.Indices.Length,
                Material = batch.Material,
                Texture = resources.Textures.Get(batch.Material.Texture),
                Features = FeaturesOf(batch.Material) | ShaderFeatures.Scenery | pointLit,
                Pose = (_poseRows.Count - 3).._poseRows.Count,
                Bounds = bounds,
                Whole = whole || batch.Indices.Length < OcclusionTests.WorthAsking ? null : batch,
                CastsShadow = batch.CastsShadow,
                Scenery = scenery,
            });
        }
    }

    private void AddMesh(MeshView shown, Mesh mesh, in View view, Lighting lighting)
    {
        var copy = resources.Get(mesh);
        var firstRow = _poseRows.Count;
        var jointed = shown is JointedMeshView { Joints.Count: > 0 };
        var pose = shown.Owner.WorldMatrix;
        var bounds = jointed ? AddJoints((JointedMeshView)shown, copy) : mesh.Bounds.Transformed(AddPose(pose));
        var share = view.ShareOfHeight(bounds.Radius * 2, bounds.DistanceTo(view.Eye));
        if (!view.Sees(bounds) || share < SmallestShare)
        {
            for (var slot = 0; slot < shown.Materials.Count; slot++)
                resources.Textures.Prepare(shown.Materials[slot].Texture);
            return;
        }

        var finest = FinestDetail;
        if (jointed && !view.IsOverlay && !view.IsPicture)
        {
            _figures.Add(mesh, share * view.Height);
            finest = _figures.Finest;
        }

        mesh = view.IsPicture ? mesh : CoarseEnough(resources, mesh, share * view.Height, finest);
        copy = resources.Get(mesh);

        // Pictures are small, and each shader that they can do without is one less to compile.
        var shape = (jointed ? ShaderFeatures.Jointed : 0) | (view.IsPicture ? ShaderFeatures.Glossy : 0);
        var light = lighting.On(shown, view.IsOverlay ? view.Eye : bounds.Centre);
        for (var slot = 0; slot < mesh.Slots.Length; slot++)
        {
            var material = Material.ForSlot(shown.Materials, slot);
            var features = FeaturesOf(material) | shape;

            // Small things go last and by their shaders, since changing those costs more than their pixels.
            var isSmall = share < SmallShare && material.IsSolid;
            Add(isSmall ? SmallPenalty + (int)features : bounds.DistanceTo(view.Eye), new SurfaceDraw
            {
                Source = shown,
                Geometry = copy.Geometry,
                FirstIndex = copy.FirstIndexOf(slot),
                IndexCount = mesh.Slots[slot].Length,
                Material = material,
                Texture = resources.Textures.Get(material.Texture),
                Features = features,
                Pose = firstRow.._poseRows.Count,
                Bounds = bounds,
                Whole = copy.IndexCount < OcclusionTests.WorthAsking ? null : shown,
                IsMirrored = pose.GetDeterminant() < 0,
                CastsShadow = shown.CastsShadow && material.IsSolid,
                Light = light,
            });
        }
    }

    private Bounds AddJoints(JointedMeshView shown, GpuMesh mesh)
    {
        var bounds = Bounds.Empty;
        for (var joint = 0; joint < shown.Joints.Count; joint++)
            bounds = bounds.Including(mesh.JointBounds[joint].Transformed(AddPose(shown.PoseOf(joint))));
        return bounds;
    }

    private Matrix4x4 AddPose(in Matrix4x4 pose)
    {
        _poseRows.Add(new(pose.M11, pose.M21, pose.M31, pose.M41));
        _poseRows.Add(new(pose.M12, pose.M22, pose.M32, pose.M42));
        _poseRows.Add(new(pose.M13, pose.M23, pose.M33, pose.M43));
        return pose;
    }

    private void Add(float distance, in SurfaceDraw draw)
    {
        if (draw.IndexCount == 0)
            return;

        _order.Add((distance, _draws.Count));
        _draws.Add(draw);
    }
}
