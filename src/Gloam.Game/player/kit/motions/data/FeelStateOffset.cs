namespace Kestrow.Brasswick;

/// <summary>A stance's fixed offset, and the springs that carry a change of stance.</summary>
public sealed record FeelStateOffset
{
    public Vector3 OffsetLocation { get; init; }
    public SpringSettings SpringSettingsLocation { get; init; } = SpringSettings.Default;
    public Vector3 OffsetRotation { get; init; }
    public SpringSettings SpringSettingsRotation { get; init; } = SpringSettings.Default;
}
