namespace Gloam.Engine;

/// <summary>Works out one move of a character controller: out of overlaps, then up, along and down.</summary>
internal sealed class Walker(ColliderIndex index, CollisionRules rules)
{
    private const int MaxSlides = 5;
    private const int MaxEscapes = 4;
    private const float Negligible = 1e-5f;
    private const float Skin = Surroundings.Skin;
    private const float SlopeTolerance = 0.5f;
    private const float StepTolerance = 0.005f;
    private const float SteepestFollowedDescent = 1.5f;

    private readonly Surroundings _surroundings = new(index, rules);
    private List<ControllerHit> _hits = [];
    private Capsule _capsule;
    private Footing _footing;
    private float _stepHeight;
    private float _leastUpness;

    private float Feet => _capsule.Start.Y - _capsule.Radius - Skin;

    public (Vector3 Escape, Vector3 Way, Footing Footing) Walk(
        CharacterController controller, Footing footing, Vector3 move, List<ControllerHit> hits)
    {
        (_hits, _footing) = (hits, footing);
        _capsule = ((RoundShape)controller.Shape).Capsule;
        _stepHeight = controller.StepHeight;
        _leastUpness = MathF.Cos((controller.SlopeLimit + SlopeTolerance) * Maths.RadiansPerDegree);

        var origin = _capsule.Centre;
        var along = move.Flat();
        var descent = _stepHeight + along.Length() * SteepestFollowedDescent;
        var reach = new Vector3(move.Length()) + Vector3.UnitY * (descent + Skin);
        Escape(controller, reach);

        var start = _capsule.Centre;
        if (move.Y > 0)
        {
            Slide(Vector3.UnitY * move.Y, Vector3.UnitY);
            _footing = default;
        }

        Advance(along);
        if (move.Y > 0)
            _footing = default;
        else
            Descend(-move.Y, _footing.IsGrounded ? descent : 2 * Skin);
        return (start - origin, _capsule.Centre - start, _footing);
    }

    private static Vector3 Along(Vector3 move, Vector3 normal) => move - normal * Vector3.Dot(move, normal);

    // The way out is swept like any move, so that being shoved never takes a controller through a wall.
    private void Escape(Collider controller, Vector3 reach)
    {
        var hitCount = _hits.Count;
        for (var attempt = 0; ; attempt++)
        {
            var extent = _capsule.Extent;
            _surroundings.Gather(controller, new Bounds(extent.Min - reach, extent.Max + reach));
            var way = attempt < MaxEscapes ? _surroundings.WayOut(_capsule) : Vector3.Zero;
            if (way == Vector3.Zero)
                break;

            _surroundings.Gather(controller, extent.Grown(way.Length()));
            Slide(way, way);
        }

        _hits.RemoveRange(hitCount, _hits.Count - hitCount);
    }

    /// <summary>Moves along whatever is in the way. Going down, it ends on the first ground that it meets.</summary>
    private void Slide(Vector3 move, Vector3 heading)
    {
        var isFalling = heading == -Vector3.UnitY;
        var lastNormal = Vector3.Zero;
        for (var slide = 0; slide < MaxSlides && Go(ref move, heading, out var hit); slide++)
        {
            if (isFalling && TryStandOn(hit))
                return;

            var wanted = move.Length();
            move = Along(move, hit.Normal);
            if (Vector3.Dot(move, lastNormal) < 0)
            {
                var crease = Vector3.Cross(lastNormal, hit.Normal).Direction();
                move = crease * Vector3.Dot(move, crease);

                // Wedged between slopes that are each too steep, it must still be able to jump out.
                if (isFalling && -move.Y < wanted * (1 - _leastUpness))
                    _footing = new Footing(true, Feet);
            }

            if (Vector3.Dot(move, heading) <= 0)
                return;
            lastNormal = hit.Normal;
        }
    }

    /// <summary>Moves level, but up ramps at full pace and onto steps; all that is steeper counts as a wall.</summary>
    private void Advance(Vector3 move)
    {
        var heading = move.Direction();
        var lastWall = Vector3.Zero;
        for (var slide = 0; slide < MaxSlides && Go(ref move, heading, out var hit); slide++)
        {
            move = move.Flat();
            if (hit.Normal.Y >= _leastUpness)
            {
                move.Y = -Vector3.Dot(move, hit.Normal) / hit.Normal.Y;
                _footing = new Footing(true, hit.Point.Y);
                continue;
            }

            if (TryStep(ref move, hit))
                continue;

            var wall = hit.Normal.Flat().Direction();
            move = Along(move, wall);
            if (wall == Vector3.Zero || Vector3.Dot(move, heading) <= 0 || Vector3.Dot(move, lastWall) < -Negligible)
                return;
            lastWall = wall;
        }
    }

    private bool TryStep(ref Vector3 move, in RayHit obstacle, bool mayVeer = true)
    {
        var highest = MathF.Max(Feet, _footing.IsGrounded ? _footing.Height : Feet) + _stepHeight + StepTolerance;
        if (obstacle.Point.Y > highest)
            return false;

        // In strides short enough to come down on the step that was met, and not on the next.
        var stride = move.Capped(_capsule.Radius / 2);
        var direction = stride.Direction();
        _surroundings.Sweep(_capsule, Vector3.UnitY, _stepHeight, out var ceiling);
        var lifted = _capsule.Moved(Vector3.UnitY * ceiling.Distance);
        _surroundings.Sweep(lifted, direction, stride.Length(), out var wall);
        var ahead = lifted.Moved(direction * wall.Distance);
        if (wall.Distance < Negligible)
            return false;

        var hasLanded = _surroundings.Sweep(ahead, -Vector3.UnitY, ceiling.Distance, out var landing);
        if (hasLanded && landing.Point.Y > highest)
            return mayVeer && TryStepPast(ref move, obstacle, landing);
        if (hasLanded && !IsGround(landing))
            return false;

        _capsule = ahead.Moved(-Vector3.UnitY * landing.Distance);
        if (hasLanded)
            _footing = new Footing(true, landing.Point.Y);
        move -= direction * wall.Distance;
        return true;
    }

    // Stepping onto stairs from the side, the foot may brush the corner of the next step, and goes round it.
    private bool TryStepPast(ref Vector3 move, in RayHit obstacle, in RayHit corner)
    {
        var veered = Along(move, corner.Normal.Flat().Direction());
        if (veered.Length() < Negligible || !TryStep(ref veered, obstacle, mayVeer: false))
            return false;

        move = veered;
        return true;
    }

    private void Descend(float fall, float followed)
    {
        _footing = default;
        if (_surroundings.Sweep(_capsule, -Vector3.UnitY, MathF.Max(fall, followed), out var hit) && TryStandOn(hit))
        {
            _capsule = _capsule.Moved(-Vector3.UnitY * hit.Distance);
            if (fall > 0)
                _hits.Add(new ControllerHit(hit.Collider, hit.Point, hit.Normal, -Vector3.UnitY));
            return;
        }

        Slide(-Vector3.UnitY * fall, -Vector3.UnitY);
    }

    private bool TryStandOn(in RayHit hit)
    {
        if (!IsGround(hit))
            return false;

        _footing = new Footing(true, hit.Point.Y);
        return true;
    }

    // The round foot meets the edge of a step at a steep angle, so there the surface just behind the edge decides.
    private bool IsGround(in RayHit hit)
    {
        const float inset = 0.01f;
        const float probe = 0.05f;
        if (hit.Normal.Y >= _leastUpness)
            return true;

        var above = hit.Point - hit.Normal.Flat().Direction() * inset + Vector3.UnitY * probe;
        var aboveFeet = _capsule.Radius * (1 - hit.Normal.Y);
        return hit.Normal.Y > 0
            && aboveFeet <= _stepHeight + probe
            && hit.Collider.Shape.Raycast(above, -Vector3.UnitY, 2 * probe, out var top)
            && top.Normal.Y >= _leastUpness;
    }

    /// <summary>Goes until something is in the way, and leaves what remains of the move.</summary>
    private bool Go(ref Vector3 move, Vector3 heading, out RayHit hit)
    {
        hit = default;
        var length = move.Length();
        if (length < Negligible)
            return false;

        var direction = move / length;
        var isBlocked = _surroundings.Sweep(_capsule, direction, length, out hit);
        _capsule = _capsule.Moved(direction * hit.Distance);
        move -= direction * hit.Distance;
        if (isBlocked)
            _hits.Add(new ControllerHit(hit.Collider, hit.Point, hit.Normal, heading));
        return isBlocked;
    }
}
