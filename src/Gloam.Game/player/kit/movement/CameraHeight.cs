namespace Kestrow.Brasswick;

/// <summary>Keeps the camera rig at eye level as the character crouches and stands.</summary>
public sealed class CameraHeight : Component
{
    public const float EyeLevel = 0.9f;

    internal CharacterController? characterController;
    internal float interpolationSpeed = 12;
    internal float height = 1.8f;

    protected override void OnFrame()
    {
        if (characterController is null)
        {
            Log.kill(Log.MissingReferences(Owner.Name, Owner));
            return;
        }

        height = Easing.Toward(height, characterController.Height * EyeLevel, interpolationSpeed);
        Owner.LocalPosition = new Vector3(0, height, 0);
    }
}
