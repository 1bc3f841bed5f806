namespace Kestrow.Brasswick;

/// <summary>Where a weapon is held in each stance, and what an action adds to that.</summary>
public sealed record ItemOffsets
{
    public Vector3 StandingLocation { get; init; }
    public Vector3 StandingRotation { get; init; }
    public Vector3 AimingLocation { get; init; }
    public Vector3 AimingRotation { get; init; }
    public Vector3 RunningLocation { get; init; }
    public Vector3 RunningRotation { get; init; }
    public Vector3 CrouchingLocation { get; init; }
    public Vector3 CrouchingRotation { get; init; }
    public Vector3 ActionLocation { get; init; }
    public Vector3 ActionRotation { get; init; }
}
