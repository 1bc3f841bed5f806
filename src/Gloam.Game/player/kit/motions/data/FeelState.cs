namespace Kestrow.Brasswick;

/// <summary>How the camera or the weapon moves in one stance.</summary>
public readonly record struct FeelState(
    FeelStateOffset? Offset,
    SwayData? SwayData,
    ACurves? JumpingCurves,
    ACurves? FallingCurves,
    ACurves? LandingCurves);
