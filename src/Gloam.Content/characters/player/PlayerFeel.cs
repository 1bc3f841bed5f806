/*
 * Builds the one preset of sway, jump, fall and landing curves that PlayerRig hands to its
 * FeelManager. Preset pairs a feel for the eye with one for the hands, and Eye and Hands fill the
 * four stances of each from fixed base vectors at a different scale. Sway, Jolt and Drift shape
 * those vectors and end in Curves, which splits them into linear x, y and z curves.
 */
using Kestrow;
using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>
/// How the view and the hands sway, rise, fall and land. The view moves little, so that aim stays true.
/// </summary>
internal static class PlayerFeel
{
    /// <summary>
    /// Both springs must stay above Preset: static fields are initialised in the order they are
    /// written, and Preset reads them through Hands.
    /// </summary>
    private static readonly SpringSettings Brisk = new(Damping: 30, Stiffness: 290);
    private static readonly SpringSettings Loose = new(Damping: 16, Stiffness: 140);

    /// <summary>
    /// Aiming damps the hands far more than the eye: a landing's turn of 6 shrinks to 0.48 in the
    /// hands at 0.08, and the eye's 2.2 to 0.88 at 0.4.
    /// </summary>
    public static readonly FeelPreset Preset = new(
        CameraFeel: new Feel(Standing: Eye(1), Crouching: Eye(0.7f), Aiming: Eye(0.4f), Running: Eye(1.2f)),
        ItemFeel: new Feel(Standing: Hands(1), Crouching: Hands(0.8f), Aiming: Hands(0.08f), Running: Hands(1.3f)));

    /// <summary>The x, y and z curves through a list of keyed vectors.</summary>
    public static Curve[] Curves(params (float Time, Vector3 Value)[] keys) =>
        [.. Enumerable.Range(0, 3).Select(axis => Curve.Linear([.. keys.Select(key => (key.Time, key.Value[axis]))]))];

    /// <summary>Curves that reach a value at an input of 1, and its opposite at -1.</summary>
    public static Curve[] Through(Vector3 value) => Curves((-1, -value), (1, value));

    /// <summary>
    /// Offset can be null because AddMotions gives the camera no OffsetMotion.
    /// </summary>
    private static FeelState Eye(float scale) => new(
        Offset: null,
        SwayData: new SwayData(Look: new SwayType(), Movement: new SwayType(Sway(default, new(0, 0, -0.7f), scale))),
        JumpingCurves: Jolt(default, new Vector3(-0.8f, 0, 0) * scale, seconds: 0.3f),
        FallingCurves: Drift(default, new Vector3(1, 0, 0) * scale),
        LandingCurves: Jolt(new Vector3(0, -0.16f, 0) * scale, new Vector3(2.2f, 0, 0) * scale, seconds: 0.22f));

    private static FeelState Hands(float scale) => new(
        Offset: new FeelStateOffset { SpringSettingsLocation = Brisk, SpringSettingsRotation = Brisk },
        SwayData: new SwayData(
            Look: new SwayType(
                Horizontal: Sway(new(-0.014f, 0, 0), new(0, -3, -3), scale),
                Vertical: Sway(new(0, -0.012f, 0), new(2.5f, 0, 0), scale)),
            Movement: new SwayType(
                Horizontal: Sway(new(0.008f, 0, 0), new(0, 0, -4), scale),
                Vertical: Sway(new(0, 0, -0.014f), default, scale)))
        {
            SpringSettings = Loose,
        },
        JumpingCurves: Jolt(new Vector3(0, -0.035f, 0) * scale, new Vector3(5, 0, 0) * scale, seconds: 0.35f),
        FallingCurves: Drift(new Vector3(0, 0.022f, 0) * scale, new Vector3(-3.5f, 0, 0) * scale),
        LandingCurves: Jolt(new Vector3(0, -0.05f, 0) * scale, new Vector3(6, 0, 2) * scale, seconds: 0.22f));

    /// <summary>
    /// The scale travels beside full-size curves here, while Jolt and Drift get vectors already
    /// multiplied by it. Scaling these vectors too would count it twice.
    /// </summary>
    private static SwayDirection Sway(Vector3 location, Vector3 rotation, float scale) =>
        new(scale, Through(location), scale, Through(rotation));

    /// <summary>Out at once and back.</summary>
    private static ACurves Jolt(Vector3 location, Vector3 rotation, float seconds) => new()
    {
        LocationCurves = Curves((0, location), (seconds, default)),
        RotationCurves = Curves((0, rotation), (seconds, default)),
    };

    /// <summary>Slowly out, to stay.</summary>
    private static ACurves Drift(Vector3 location, Vector3 rotation) => new()
    {
        LocationCurves = Curves((0, default), (0.7f, location)),
        RotationCurves = Curves((0, default), (0.7f, rotation)),
    };
}
