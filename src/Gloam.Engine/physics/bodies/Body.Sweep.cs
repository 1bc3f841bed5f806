namespace Gloam.Engine;

public sealed partial class Body
{
    private const float DigIn = 0.001f;

    private Vector3 _coreAtStart;
    private Vector3 _coreOffset;

    private void MarkSweepStart()
    {
        _coreAtStart = Layout.Core?.Shape.Centre ?? Owner.Position;
        _coreOffset = Owner.ToLocalPoint(_coreAtStart);
    }

    // A body that goes farther in a step than it is thick could skip a wall. It is taken back to where it has just
    // dug in, and the contact does the rest in the next step.
    private void StopAtWalls()
    {
        if (Layout.Core is not { IsTrigger: false } core)
            return;

        var simulation = Simulation.Current;
        var filter = new CastFilter(LayerMask.All, Mover: core, FixedOnly: true);
        var way = Owner.ToWorldPoint(_coreOffset) - _coreAtStart;
        var (allowed, radius) = (way, Layout.CoreThickness / 2);
        if (way.Length() > radius && simulation.Cast(_coreAtStart, radius, way, way.Length(), filter, out var hit))
            allowed = way.Capped(hit.Distance + DigIn);

        // The ball passes what it has already dug into, but not even a crushed body's middle may.
        if (simulation.Cast(_coreAtStart, 0, way, allowed.Length() + DigIn, filter, out hit))
            allowed = hit.Point + hit.Normal * radius - _coreAtStart;
        if (allowed != way)
            Owner.Position += allowed - way;
    }
}
