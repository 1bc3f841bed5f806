namespace Kestrow.Brasswick;

/// <summary>Keeps a sign turned the way the camera looks, so that it reads from anywhere.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
