namespace Gloam.Content;

/// <summary>A turned box in a map's space; as a mere pose it has no size.</summary>
internal readonly record struct Placement(Vector3 Centre, Quaternion Rotation, Vector3 Size)
{
    public SceneObject AddTo(SceneObject parent, string name, int layer = 0) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = Centre, LocalRotation = Rotation, Layer = layer });

    public float DistanceTo(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Apply(point - Centre);
        return Vector3.Max(Vector3.Abs(local) - Size / 2, Vector3.Zero).Length();
    }
}
