namespace Gloam.Desktop;

/// <summary>Finds the camera that just holds a tree, from the place of its root.</summary>
internal static class PictureFraming
{
    private const int BoxCorners = 8;

    // Plain loops: this runs over thousands of vertices just as a window opens, before the runtime has tuned anything.
    public static Viewpoint Of(ScenePicture picture, Stage stage)
    {
        var origin = stage.Root!.Position;
        var points = new List<Vector3>();
        foreach (var shown in stage.Meshes)
            AddVertices(points, shown, origin);
        foreach (var shown in stage.Flats.OfType<SpriteView>())
            AddCorners(points, Bounds.Around(Vector3.Zero, new(shown.Size / 2, 0)), shown.Owner, origin);
        foreach (var shown in stage.Sceneries)
            AddCorners(points, shown.Scenery.Bake().GetAwaiter().GetResult().LitArea, shown.Owner, origin);
        return Viewpoint.Framing(points, picture.Direction, (float)picture.Width / picture.Height, picture.Fill);
    }

    private static void AddVertices(List<Vector3> points, MeshView shown, Vector3 origin)
    {
        var (pose, joint) = (shown.Owner.WorldMatrix, -1);
        foreach (var vertex in shown.Mesh?.Vertices ?? [])
        {
            if (vertex.Joint != joint && shown is JointedMeshView { Joints.Count: > 0 } jointed)
                (pose, joint) = (jointed.PoseOf(vertex.Joint), vertex.Joint);
            points.Add(Vector3.Transform(vertex.Position, pose) - origin);
        }
    }

    private static void AddCorners(List<Vector3> points, Bounds box, SceneObject owner, Vector3 origin)
    {
        for (var i = 0; i < BoxCorners; i++)
            points.Add(owner.ToWorldPoint(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)) - origin);
    }
}
