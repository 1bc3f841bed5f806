/*
 * Applies the player's look input late in the frame, yaw to the character's body and pitch to this
 * object. Two target rotations gather the input in every late frame. With smooth set, the actual
 * rotations ease towards those targets; otherwise the same input is added to them directly. Pitch
 * passes through the yClamp limits in both modes.
 */
namespace Kestrow.Brasswick;

/// <summary>Turns the character and pitches its camera rig by the look input.</summary>
public sealed class CameraLook : Component
{
    internal Vector2 sensitivity = Vector2.One;
    internal Vector2 yClamp = new(-60, 60);
    internal bool smooth;
    internal float interpolationSpeed = 25;

    private CharacterBehaviour playerCharacter = null!;
    private Quaternion rotationCharacter;
    private Quaternion rotationCamera;

    protected override void OnStart()
    {
        playerCharacter = ServiceLocator.PlayerCharacter!;
        rotationCharacter = playerCharacter.Owner.LocalRotation;
        rotationCamera = Owner.LocalRotation;
    }

    protected override void OnLateFrame()
    {
        // A free cursor gives zero input, so the view holds still, though smoothing may still
        // finish its way to the targets.
        var input = playerCharacter.IsCursorLocked() ? playerCharacter.GetInputLook() * sensitivity : Vector2.Zero;
        var yaw = Rotations.About(Vector3.UnitY, input.X);
        rotationCamera = Pitch(rotationCamera, -input.Y);
        rotationCharacter = Quaternion.Normalize(rotationCharacter * yaw);

        if (!playerCharacter.Exists() || !playerCharacter.Owner.ActiveInScene)
            playerCharacter = ServiceLocator.PlayerCharacter!;

        var body = playerCharacter.Owner;
        if (smooth)
        {
            float blend = Easing.Fraction(interpolationSpeed);
            // Adding 0 degrees changes no angle but runs the blended result through the clamp.
            Owner.LocalRotation = Pitch(Quaternion.Slerp(Owner.LocalRotation, rotationCamera, blend), 0);
            body.Rotation = Quaternion.Slerp(body.Rotation, rotationCharacter, blend);
        }
        else
        {
            Owner.LocalRotation = Pitch(Owner.LocalRotation, -input.Y);
            body.Rotation = Quaternion.Normalize(body.Rotation * yaw);
        }
    }

    /// <summary>Angles are added before clamping, so that a wild flick cannot wrap round to the other limit.</summary>
    private Quaternion Pitch(Quaternion rotation, float degrees)
    {
        // For a turn about X alone, X / W is the tangent of half the angle. With the default
        // limits, 50 degrees plus 30 gives 80 and is clamped to 60.
        float pitch = float.RadiansToDegrees(2 * MathF.Atan(rotation.X / rotation.W)) + degrees;
        return Rotations.About(Vector3.UnitX, Math.Clamp(pitch, yClamp.X, yClamp.Y));
    }
}
