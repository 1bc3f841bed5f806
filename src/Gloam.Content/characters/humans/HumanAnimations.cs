using static Gloam.Content.Doll;

namespace Gloam.Content;

/// <summary>A human bot's movement on layer 0, and what its upper body does with a gun on layer 1.</summary>
internal static class HumanAnimations
{
    private const string WeaponType = nameof(WeaponType);
    private const int NoGun = -1;
    private const int RocketLauncher = 1;
    private const int GrenadeLauncher = 3;

    /// <summary>Degrees by which the chest turns aside, which lets the short left arm reach the handguard.</summary>
    private const float Stance = 32;

    /// <summary>A bot that loses its target gives no sign, so an aim ends by itself.</summary>
    private const float LongestAim = 2;

    private static readonly Vector3 Handguard = new(0, 0.04f, 0.22f);
    private static readonly Vector3 Raised = new(0, 0.06f, 0);
    private static readonly Vector3 Backward = new(0.015f, 0, -0.025f);

    public static readonly JointPose Carry = Holding(new(0, -0.07f, -0.02f), pitch: 14, yaw: -52, twist: 12, lean: 6);

    public static readonly JointPose Aim = Holding(Raised, pitch: 0, yaw: -Stance, Stance, lean: 0);

    public static readonly AnimatorController Controller = new AnimatorController(
        new AnimatorLayer("Body")
            .State("Move", Gaits.Moving("MoveSpeed"))
            .State("Fly", Gaits.Fly)
            .OneShot("Land", Gaits.Land)
            .FromAny("Fly", When.Trigger("JumpStart"), fade: 0.2f)
            .FromAny("Land", When.Trigger("JumpEnd")),
        new AnimatorLayer("Gun", weight: 0)
            .State("Carry", AnimationClip.Still(Carry))
            .State("Aim", AnimationClip.Once(LongestAim).Poses((0, Aim)))
            .OneShot("Fire", Recoil(kick: 1))
            .OneShot("Launch", Recoil(kick: 2.2f))
            .FromAny("Launch", When.Trigger("Fire") & When.Is(WeaponType, RocketLauncher), restart: true)
            .FromAny("Launch", When.Trigger("Fire") & When.Is(WeaponType, GrenadeLauncher), restart: true)
            .FromAny("Fire", When.Trigger("Fire"), restart: true)
            .FromAny("Aim", When.Trigger("Aim"), fade: 0.2f, restart: true)
            .AtEnd("Aim", "Carry", fade: 0.3f))
        .WithInt(WeaponType, NoGun);

    // The round leaves 0.3 s after the trigger, a third of the way in.
    private static AnimationClip Recoil(float kick) => AnimationClip.Once(0.9f).Poses(
        (0, Aim),
        (0.33f, Aim),
        (0.4f, Holding(Raised + Backward * kick, pitch: -7 * kick, yaw: -Stance, Stance, lean: -5 * kick)),
        (0.7f, Aim),
        (1, Carry));

    private static JointPose Holding(Vector3 shift, float pitch, float yaw, float twist, float lean)
    {
        var grip = Grip.At + shift;
        return JointPose.Rest
            .Turn(Chest, lean, twist, 0)
            .Turn(Head, -lean / 2, -twist, 0)
            .Move(Grip, shift.X, shift.Y, shift.Z)
            .Turn(Grip, pitch, yaw, 0)
            .Reach(Right, grip)
            .Reach(Left, grip + Rotations.Euler(pitch, yaw, 0).Apply(Handguard));
    }
}
