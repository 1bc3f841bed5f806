namespace Gloam;

/// <summary>Keeps its object facing the viewer.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Owner.LookAt(camera.Owner.Position);
    }
}
