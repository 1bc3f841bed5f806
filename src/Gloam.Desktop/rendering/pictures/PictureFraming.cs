namespace Gloam.Desktop;

/// <summary>Finds the camera that just holds a tree, from the place of its root.</summary>
internal static class PictureFraming
{
    public static Viewpoint Of(ScenePicture picture, Stage stage)
    {
        var origin = stage.Root!.Position;
        var points = stage.Meshes.SelectMany(PointsOf)
            .Concat(stage.Flats.OfType<SpriteView>().SelectMany(CornersOf))
            .Concat(stage.Sceneries.SelectMany(CornersOf))
            .Select(point => point - origin)
            .ToList();
        return Viewpoint.Framing(points, picture.Direction, (float)picture.Width / picture.Height, picture.Fill);
    }

    private static IEnumerable<Vector3> PointsOf(MeshView shown) =>
        from vertex in shown.Mesh?.Vertices ?? []
        let pose = shown is JointedMeshView { Joints.Count: > 0 } jointed
            ? jointed.PoseOf(vertex.Joint)
            : shown.Owner.WorldMatrix
        select Vector3.Transform(vertex.Position, pose);

    private static IEnumerable<Vector3> CornersOf(SpriteView shown) =>
        CornersOf(Bounds.Around(Vector3.Zero, new(shown.Size / 2, 0)), shown.Owner);

    private static IEnumerable<Vector3> CornersOf(SceneryView shown) =>
        CornersOf(shown.Scenery.Bake().GetAwaiter().GetResult().LitArea, shown.Owner);

    private static IEnumerable<Vector3> CornersOf(Bounds box, SceneObject owner) => Enumerable.Range(0, 8)
        .Select(i => owner.ToWorldPoint(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)));
}
