namespace Kestrow.Brasswick;

/// <summary>How a weapon dips when it is lowered.</summary>
public sealed record LowerData(Vector3 LocationOffset, Vector3 RotationOffset)
{
    public SpringSettings Interpolation { get; init; } = SpringSettings.Default;
}
