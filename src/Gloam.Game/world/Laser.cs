namespace Gloam;

/// <summary>A beam from its object to the first surface ahead, which hides itself a moment after it is shown.</summary>
public sealed class Laser : Component
{
    private const float Lifetime = 0.3f;
    private const float LengthIntoTheSky = 500;

    private static readonly LayerMask Surfaces = LayerMask.All.Without(Layers.Sensor, Layers.NoLoot, Layers.Boundary);

    private LineView lr = null!;
    private float time;

    protected override void OnEnabled() => time = 0;

    protected override void OnStart() => lr = Find<LineView>()!;

    protected override void OnFrame()
    {
        time += Clock.RealDelta;
        if (time > Lifetime)
            Owner.Active = false;
    }

    protected override void OnLateFrame()
    {
        var end = PhysicsWorld.Raycast(Owner.Position, Owner.Forward, float.PositiveInfinity, Surfaces, out var hit)
            ? hit.Point
            : Owner.Position + Owner.Forward * LengthIntoTheSky;
        lr.SetPoints([Owner.Position, end]);
    }
}
