/*
 * Switches a laser on and off and fits its beam to the nearest surface ahead. The active flag
 * records whether the laser is on: Toggle flips it, Hide leaves it alone, and Reapply brings the
 * beam's visibility back in line with it. OnFrame casts a ray and scales the beam's parent without
 * looking at that flag.
 */
namespace Kestrow.Brasswick;

/// <summary>A laser sight whose beam is stretched to what it points at.</summary>
public sealed class Laser : LaserBehaviour
{
    // Beam models are a fifth of a metre long.
    private const float ScalePerMetre = 5;

    internal Sprite? sprite;
    internal LaserType laserType;
    internal bool active = true;
    internal bool turnOffWhileRunning = true;
    internal bool turnOffWhileAiming = true;
    internal SoundClip? toggleClip;
    internal AudioSettings toggleAudioSettings = AudioSettings.Default;
    internal SceneObject? laserTransform;
    internal float beamThickness = 1.2f;
    internal float beamMaxDistance = 500;

    private SceneObject? beamParent;

    /// <summary>What kind of light the attachment gives.</summary>
    public enum LaserType
    {
        Lasersight,
        Flashlight,
    }

    public override Sprite? GetSprite() => sprite;
    public override bool GetTurnOffWhileRunning() => turnOffWhileRunning;
    public override bool GetTurnOffWhileAiming() => turnOffWhileAiming;
    public override void Reapply() => laserTransform?.Active = active;
    public override void Hide() => laserTransform?.Active = false;

    public override void Toggle()
    {
        active = !active;
        Reapply();
        ServiceLocator.Audio.PlayOneShot(toggleClip, toggleAudioSettings);
    }

    /// <summary>
    /// Without a laserTransform, or a parent for it, this stays null and OnFrame does nothing.
    /// </summary>
    protected override void OnCreate() => beamParent = laserTransform?.Parent;

    protected override void OnFrame()
    {
        if (laserTransform is null || beamParent is null)
            return;

        var origin = laserTransform.Position;
        bool blocked = PhysicsWorld.Raycast(
            origin, beamParent.Forward, beamMaxDistance, LayerMask.All, out var hit, hitTriggers: false);
        // A surface 3 metres away gives a scale of 15.
        float length = blocked ? hit.Distance * ScalePerMetre : beamMaxDistance;
        beamParent.LocalScale = new Vector3(beamThickness, beamThickness, length);
    }
}
