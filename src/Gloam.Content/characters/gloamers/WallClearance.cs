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

        var wanted = Overlap(centre, -across) - Overlap(centre, across);
        var step = MetresPerSecond * Clock.Delta;
        _shift += Math.Clamp(wanted - _shift, -step, step);
        Owner.Position = centre + across * _shift;
    }

    private float Overlap(Vector3 centre, Vector3 direction) =>
        PhysicsWorld.Raycast(centre, direction, Reach, Layers.Scenery, out var hit, false) ? Reach - hit.Distance : 0;
}
