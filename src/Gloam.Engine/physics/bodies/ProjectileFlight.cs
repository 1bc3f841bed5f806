/*
 * Moves a body of one collider without the solver. Advance applies gravity, lets a ball drift if
 * the collider is a trigger or fly if it is solid, and shifts the object by as much as the ball
 * moved. In flight, each round gathers the colliders near the way into a shared list, which
 * FindsItselfInside must thin to obstacles before FirstInTheWay searches it. A hit is recorded as
 * a contact and changes the velocity, and a new one ends the step there.
 */
namespace Gloam.Engine;

/// <summary>Flies projectiles by sweeping a ball along their way, so that no speed takes them through a wall.</summary>
internal sealed class ProjectileFlight(ColliderIndex index, CollisionRules rules, ContactWatch contacts)
{
    private const int MaxBounces = 3;
    private const float Clearance = 0.002f;
    private const float SlowestBounce = 0.5f;
    private const float SpinKeptInBounce = 0.6f;

    private readonly List<Collider> _near = [];

    public void Advance(Body body, float seconds, Vector3 gravity)
    {
        if (body.UseGravity)
            body.Velocity += gravity * seconds;

        var collider = body.Colliders[0];
        var ball = Capsule.Sphere(collider.Shape.Centre, body.Layout.CoreThickness);
        var end = collider.IsTrigger ? Drift(body, collider, ball, seconds) : Fly(body, collider, ball, seconds);
        body.Owner.Position += end - ball.Centre;

        body.AngularVelocity *= 1 - Maths.Clamp01(body.AngularDrag * seconds);
        if (body.AngularVelocity != Vector3.Zero)
            body.Owner.Rotate(body.AngularVelocity, body.AngularVelocity.Length() * seconds * Maths.DegreesPerRadian);
    }

    private static void Bounce(Body body, Body? struck, Vector3 point, Vector3 normal)
    {
        var relative = body.Velocity - (struck?.VelocityAt(point) ?? Vector3.Zero);
        // The normal points at the projectile, so a positive value means that the two are closing
        // in.
        var speedIn = -Vector3.Dot(relative, normal);
        if (speedIn <= 0)
            return;

        var stop = speedIn * (speedIn > SlowestBounce ? 1 + body.Bounciness : 1);
        // Friction takes sideways speed, up to its share of the stop. With normal (0, 1, 0),
        // relative (3, -4, 0), bounciness 0.5 and friction 0.25, the stop is 6 and the change
        // (-1.5, 6, 0), which leaves (1.5, 2, 0).
        var change = normal * stop - (relative + normal * speedIn).Capped(stop * body.Friction);
        if (struck is { IsKinematic: false })
        {
            // The lighter of the two changes more: against a mass of 3, a projectile of 1 keeps
            // 0.75 of the change.
            change *= struck.Mass / (struck.Mass + body.Mass);
            if (speedIn > SlowestBounce)
                struck.AddImpulseAt(-change * body.Mass, point);
        }

        body.Velocity += change;
        body.AngularVelocity *= SpinKeptInBounce;
    }

    // A trigger is stopped by nothing, but pauses just inside what it meets so that the overlap is noticed.
    private static Vector3 Drift(Body body, Collider collider, Capsule ball, float seconds)
    {
        var way = body.Velocity * seconds;
        var filter = new CastFilter(LayerMask.All, Mover: collider);
        // With a way of 5, a hit at 2 and a radius of 0.1, it ends at 2.1.
        return Simulation.Current.Cast(ball.Centre, ball.Radius, way, way.Length(), filter, out var hit)
            ? ball.Centre + way.Capped(hit.Distance + ball.Radius)
            : ball.Centre + way;
    }

    private Vector3 Fly(Body body, Collider collider, Capsule ball, float seconds)
    {
        for (var bounce = 0; bounce < MaxBounces; bounce++)
        {
            var (direction, reach) = (body.Velocity.Direction(), body.Velocity.Length() * seconds);
            index.Collect(new CastRegion(ball.Centre, ball.Radius + Clearance, direction, reach), _near);
            if (FindsItselfInside(collider, ball))
                break;
            if (FirstInTheWay(ball, direction, reach) is not { Collider: not null } hit)
                return ball.Centre + direction * reach;

            // It ends the step where it struck, for that is where its components will look for the impact.
            ball = ball.Moved(direction * hit.Distance);
            var isNew = contacts.Record(collider, hit.Collider, hit.Point, hit.Normal);
            Bounce(body, hit.Collider.Home, hit.Point, hit.Normal);
            if (isNew)
                break;
            // Only the time after the hit is left for the next round: a hit at 0.5 of a reach of 2
            // leaves 0.75 of it.
            seconds *= 1 - hit.Distance / reach;
        }

        return ball.Centre;
    }

    // Fired from within something, or overrun by it between two steps: that is a contact, but no obstacle.
    // Leaves only the obstacles in the list.
    private bool FindsItselfInside(Collider collider, in Capsule ball)
    {
        var isNew = false;
        // Backwards, so that a removal shifts only entries already looked at.
        for (var i = _near.Count - 1; i >= 0; i--)
        {
            var other = _near[i];
            if (rules.Blocks(other, collider))
            {
                var gap = other.Shape.GapTo(ball);
                // Until the ball's centre is at or below the surface, the other is still an
                // obstacle: with a radius of 0.1, a gap of -0.05 stays in the list.
                if (gap.Distance > -ball.Radius)
                    continue;
                isNew |= contacts.Record(collider, other, gap.Point, gap.Normal);
            }

            _near.RemoveAt(i);
        }

        return isNew;
    }

    private RayHit FirstInTheWay(in Capsule ball, Vector3 direction, float reach)
    {
        var first = default(RayHit);
        foreach (var other in _near)
        {
            if (!other.Shape.Sweep(ball, direction, reach, Clearance, out var gap))
                continue;

            first = new RayHit(other, gap.Point, gap.Normal, gap.Distance);
            // Shortening the reach means that a later find must be no farther. With none, the hit
            // keeps a null collider, which Fly tests for.
            reach = gap.Distance;
        }

        return first;
    }
}
