namespace Kestrow.Brasswick;

/// <summary>The sway caused by one axis of input, as curves over -1 to 1.</summary>
public readonly record struct SwayDirection(
    float LocationMultiplier,
    Curve[]? LocationCurves,
    float RotationMultiplier,
    Curve[]? RotationCurves)
{
    public Vector3 LocationAt(float input) => LocationCurves.EvaluateCurves(input) * LocationMultiplier;

    public Vector3 RotationAt(float input) => RotationCurves.EvaluateCurves(input) * RotationMultiplier;
}
