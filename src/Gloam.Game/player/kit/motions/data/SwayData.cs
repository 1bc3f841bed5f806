namespace Kestrow.Brasswick;

/// <summary>How looking and moving make the camera or the weapon sway.</summary>
public sealed record SwayData(SwayType Look, SwayType Movement)
{
    public SpringSettings SpringSettings { get; init; } = SpringSettings.Default;
}
