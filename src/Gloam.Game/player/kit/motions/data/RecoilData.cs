namespace Kestrow.Brasswick;

/// <summary>A weapon's kick, as curves over the number of shots in the burst.</summary>
public sealed record RecoilData(ACurves? StandingState, ACurves? AimingState)
{
    public float StandingStateMultiplier { get; init; } = 1;
    public float AimingStateMultiplier { get; init; } = 1;
}
