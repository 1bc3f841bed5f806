namespace Kestrow.Brasswick;

/// <summary>Keeps its object in the pose of another.</summary>
public sealed class CopyTransform : Component
{
    internal SceneObject? copyTarget;

    protected override void OnLateFrame()
    {
        if (!copyTarget.Exists())
            return;

        Owner.Position = copyTarget.Position;
        Owner.Rotation = copyTarget.Rotation;
    }
}
