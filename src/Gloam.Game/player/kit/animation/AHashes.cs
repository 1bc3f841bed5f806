/*
 * Holds the animators' parameter names as ready keys, so that the code that uses them shares one
 * spelling. CharacterKinematics reads the two hand alphas as floats that scale its arm weights,
 * and LaserToggleInput reads Aim and Running as booleans. The strings must match the parameters in
 * the animator controllers, and some differ from their field's name.
 */
namespace Kestrow.Brasswick;

/// <summary>The parameters of the arms' and the weapons' animators.</summary>
public static class AHashes
{
    public static readonly AnimatorKey Leaning = "Leaning";
    public static readonly AnimatorKey Aim = "Aim";
    public static readonly AnimatorKey Crouching = "Crouching";
    public static readonly AnimatorKey LeaningInput = "Leaning Input";
    public static readonly AnimatorKey Stop = "Stop";
    public static readonly AnimatorKey Reloading = "Reloading";
    public static readonly AnimatorKey Inspecting = "Inspecting";
    public static readonly AnimatorKey Meleeing = "Meleeing";
    public static readonly AnimatorKey Grenading = "Grenading";
    /// <summary>
    /// This names a parameter, although AnimatorNames.BoltAction gives a state the same text.
    /// </summary>
    public static readonly AnimatorKey Bolt = "Bolt Action";
    public static readonly AnimatorKey Holstering = "Holstering";
    public static readonly AnimatorKey Holstered = "Holstered";
    public static readonly AnimatorKey Running = "Running";
    public static readonly AnimatorKey Lowered = "Lowered";
    public static readonly AnimatorKey AlphaActionOffset = "Alpha Action Offset";
    /// <summary>
    /// Multiplies the left arm's position and rotation weights: 0 leaves the arm to the animation,
    /// and 0.5 with a position weight of 1 puts the hand's goal halfway to its target.
    /// </summary>
    public static readonly AnimatorKey AlphaIKHandLeft = "Alpha IK Hand Left";
    public static readonly AnimatorKey AlphaIKHandRight = "Alpha IK Hand Right";
    /// <summary>
    /// Separate from Aim, as the text of this key is "Aiming".
    /// </summary>
    public static readonly AnimatorKey AimingAlpha = "Aiming";
    public static readonly AnimatorKey Movement = "Movement";
    public static readonly AnimatorKey LeaningForward = "Leaning Forward";
    public static readonly AnimatorKey AimingSpeedMultiplier = "Aiming Speed Multiplier";
    public static readonly AnimatorKey Turning = "Turning";
    public static readonly AnimatorKey Horizontal = "Horizontal";
    public static readonly AnimatorKey Vertical = "Vertical";
    public static readonly AnimatorKey PlayRateLocomotion = "Play Rate Locomotion";
    public static readonly AnimatorKey PlayRateLocomotionForward = "Play Rate Locomotion Forward";
    public static readonly AnimatorKey PlayRateLocomotionSideways = "Play Rate Locomotion Sideways";
    public static readonly AnimatorKey PlayRateLocomotionBackwards = "Play Rate Locomotion Backwards";
    public static readonly AnimatorKey SlideBack = "Slide Back";
}
