using Kestrow;
using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>Where a weapon is held in each stance, and how it kicks, dips and leans.</summary>
internal static class WeaponHandling
{
    /// <summary>The right hand's place before the eye, from which all stances are measured.</summary>
    public static readonly Vector3 Hip = new(0.175f, -0.2f, 0.43f);

    /// <summary>How high above the right hand a weapon's sights may be before it is carried lower.</summary>
    private const float UsualSightHeight = 0.13f;

    private static readonly Vector3 CuppedHand = new(-0.011f, -0.016f, 0.014f);
    private static readonly SpringSettings Snap = new(Damping: 22, Stiffness: 320);
    private static readonly LowerData Lowered = new(new(0, -0.03f, -0.08f), new(16, -22, 6));

    private static readonly LeaningData Leaning = new(
        ItemAiming: Lean(0, 0),
        ItemStanding: Lean(0.02f, -8),
        CameraAiming: Lean(0.3f, -9),
        CameraStanding: Lean(0.35f, -11));

    public static Vector3 LeftHandOn(WeaponModel model) =>
        model.Support == Support.Cupped ? CuppedHand : model.ForeGrip;

    public static ItemAnimationData BareHands() => new()
    {
        itemOffsets = new ItemOffsets
        {
            StandingLocation = new(0, 0.02f, 0.05f),
            RunningLocation = new(0, 0.02f, 0.04f),
            CrouchingLocation = new(0, 0.03f, 0),
        },
        lowerData = new LowerData(new(0, -0.06f, -0.06f), default),
        leaningData = Leaning,
    };

    public static ItemAnimationData Of(WeaponStats stats) => new()
    {
        itemOffsets = OffsetsOf(stats.Model),
        lowerData = Lowered,
        leaningData = Leaning,
        cameraRecoilData = Recoil(default, new Vector3(-3.2f, 0.5f, 1.2f) * stats.Kick),
        weaponRecoilData = Recoil(new Vector3(0, 0.01f, -0.03f) * stats.Kick, new Vector3(-2, 0, 3) * stats.Kick),
    };

    private static ItemOffsets OffsetsOf(WeaponModel model)
    {
        bool pistol = model.Support == Support.Cupped;
        var standing = pistol
            ? new Vector3(-0.025f, 0.055f, 0.07f)
            : new Vector3(0, MathF.Min(UsualSightHeight - model.Sight.Y, 0) * 0.5f, 0);
        return new ItemOffsets
        {
            StandingLocation = standing,
            StandingRotation = new(-0.5f, pistol ? -6 : -4, 1),
            AimingLocation = new Vector3(0, 0, Sights.EyeDistance(model)) - model.Sight - Hip,
            RunningLocation = standing + (pistol ? new(0.03f, -0.04f, -0.03f) : new Vector3(0, -0.005f, -0.02f)),
            RunningRotation = pistol ? new(-22, -8, 8) : new(5, -20, 12),
            CrouchingLocation = standing + new Vector3(-0.03f, 0.01f, -0.03f),
            CrouchingRotation = new(0, -1, 12),

            // A magazine behind the grip has to be brought forward to be seen.
            ActionLocation = new(-0.02f, pistol ? 0.045f : 0.065f, Math.Clamp(0.14f - model.MagazineGrip.Z, 0, 0.16f)),
        };
    }

    /// <summary>
    /// A single shot pulls at the spring for just one frame, which moves it about an eighth of the way.
    /// </summary>
    private static RecoilData Recoil(Vector3 location, Vector3 rotation)
    {
        var kick = new ACurves
        {
            LocationCurves = PlayerFeel.Curves((0, default), (1, location)),
            LocationSpring = Snap,
            RotationCurves = PlayerFeel.Curves((0, default), (1, rotation)),
            RotationSpring = Snap,
        };
        return new RecoilData(kick, kick) { AimingStateMultiplier = 0.55f };
    }

    private static ACurves Lean(float shift, float roll) => new()
    {
        LocationCurves = PlayerFeel.Through(new(shift, 0, 0)),
        RotationCurves = PlayerFeel.Through(new(0, 0, roll)),
    };
}
