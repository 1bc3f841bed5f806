namespace Gloam.Content;

/// <summary>Slides a face, which is wider than the body that carries it, out of the walls that it brushes.</summary>
internal sealed class WallClearance : Component
{
    private const float MetresPerSecond = 5;

    private Vector3 _rest;
    private float _shift;

    /// <summary>Half of the width that the face is drawn over.</summary>
    public required float Reach { get; init; }

    protected override void OnCreate() => _rest = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var centre = Owner.Parent!.ToWorldPoint(_rest);
        var across = Vector3.Cross(Vector3.UnitY, centre - camera.Owner.Position).Direction();
        if (across == Vector3.Zero)
            return;

        var (isAhead, isBehind) = PhysicsWorld.RaycastBothWays(
            centre, across, Reach, Layers.Scenery, out var ahead, out var behind, hitTriggers: false);
        var wanted = Overlap(isBehind, behind) - Overlap(isAhead, ahead);
        var step = MetresPerSecond * Clock.Delta;
        _shift += Math.Clamp(wanted - _shift, -step, step);
        Owner.Position = centre + across * _shift;
    }

    private float Overlap(bool isHit, in RayHit hit) => isHit ? Reach - hit.Distance : 0;
}
