using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>A collider's convex volume in world space: a core, rounded by a radius.</summary>
internal abstract class Shape
{
    private const int MaxAdvances = 24;
    private const float ArrivalTolerance = 1e-4f;
    private const float MinClosingRate = 1e-4f;

    public Vector3 Centre { get; protected set; }

    public float Radius { get; protected set; }

    public Bounds Extent { get; protected set; }

    /// <summary>The point of the core that lies farthest in a direction, relative to the centre.</summary>
    public abstract Vector3 Farthest(Vector3 direction);

    public abstract void CollectCorners(List<Vector3> corners);

    /// <summary>Where a ray of unit direction enters the shape. One that starts inside misses.</summary>
    public abstract bool Raycast(Vector3 origin, Vector3 direction, float reach, out Gap hit);

    /// <summary>How far the surface reaches from the centre along a unit direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Farthest(direction), direction) + Radius;

    public Gap GapTo(in Capsule capsule)
    {
        if (!CoreGapTo(capsule, out var core))
            core = CoreDepthOf(capsule);
        return new Gap(core.Distance - Radius - capsule.Radius, core.Point + core.Normal * Radius, core.Normal);
    }

    public bool Overlaps(in Capsule capsule) =>
        !CoreGapTo(capsule, out var core) || core.Distance <= Radius + capsule.Radius;

    public bool Overlaps(Shape other)
    {
        if (other is RoundShape round)
            return Overlaps(round.Capsule);
        if (this is RoundShape self)
            return other.Overlaps(self.Capsule);
        return NarrowPhase.Overlap(
            new ShapeSupport(this), new ShapeSupport(other), JQuaternion.Identity, other.Centre - Centre);
    }

    /// <summary>Whether the other shape overlaps this one, and by how much.</summary>
    public bool Touches(Shape other, out Gap gap)
    {
        if (other is RoundShape round)
        {
            gap = GapTo(round.Capsule);
            return gap.Distance <= 0;
        }

        if (this is RoundShape self)
        {
            var back = other.GapTo(self.Capsule);
            gap = new Gap(back.Distance, back.Point + back.Normal * back.Distance, -back.Normal);
            return gap.Distance <= 0;
        }

        var touches = NarrowPhase.MprEpa(
            new ShapeSupport(this), new ShapeSupport(other), JQuaternion.Identity, other.Centre - Centre,
            out var point, out _, out var normal, out var depth);
        gap = new Gap(-depth, Centre + (Vector3)point, normal);
        return touches;
    }

    /// <summary>
    /// Moves a capsule along a unit direction until it is <paramref name="margin"/> away; the hit's distance is the
    /// way gone. A capsule that is already nearer may leave, but is stopped at once if it moves inward.
    /// </summary>
    public bool Sweep(in Capsule capsule, Vector3 direction, float reach, float margin, out Gap hit)
    {
        // The gap is a convex function of the way gone, so following its tangent never oversteps the contact.
        var grazing = margin / 10;
        var gone = 0f;
        hit = default;
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var gap = GapTo(capsule.Moved(direction * gone));
            var room = gap.Distance - margin;
            var closing = -Vector3.Dot(gap.Normal, direction);
            hit = gap with { Distance = gone };
            if (advance > 0 && room < ArrivalTolerance)
                return closing >= MinClosingRate;
            if (closing < MinClosingRate || closing * (reach - gone) < room + grazing)
                return false;
            if (room < ArrivalTolerance)
                return true;
            gone += room / closing;
        }

        return true;
    }

    /// <summary>The gap between the core and a capsule's segment; false when they meet.</summary>
    protected abstract bool CoreGapTo(in Capsule capsule, out Gap gap);

    /// <summary>The shortest way out of the core for a segment that is in it.</summary>
    protected virtual Gap CoreDepthOf(in Capsule capsule)
    {
        var found = NarrowPhase.Collision(
            new ShapeSupport(this), new SegmentSupport(capsule.HalfAxis), JQuaternion.Identity,
            capsule.Centre - Centre, out var point, out _, out var normal, out var depth);
        return found && normal.LengthSquared() > 0.5f
            ? new Gap(-depth, Centre + (Vector3)point, normal)
            : new Gap(0, capsule.Centre, Vector3.UnitY);
    }

    protected static bool GapBetween(Vector3 onCore, Vector3 offset, out Gap gap)
    {
        const float touching = 1e-5f;
        var distance = offset.Length();
        gap = new Gap(distance, onCore, offset / distance);
        return distance > touching;
    }
}
