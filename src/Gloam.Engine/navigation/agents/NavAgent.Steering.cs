namespace Gloam.Engine;

public sealed partial class NavAgent
{
    /// <summary>How fast sideways drift dies away: an agent rounds its turns but never orbits a corner.</summary>
    private const float Grip = 12;

    /// <summary>It aims this far inside its stopping distance, so that rounding cannot leave it short.</summary>
    private const float ArrivalMargin = 0.01f;

    /// <summary>Beyond what a slope explains, height changes no faster than this, which smooths out stairs.</summary>
    private const float StepEasingSpeed = 1.5f;

    private const float SlowestFacedSpeed = 0.1f;

    /// <summary>The velocity of its own walking, without the pushes of others.</summary>
    private Vector2 _stride;

    /// <summary>The speed it has worked up to, which a short last step onto a corner does not take away.</summary>
    private float _speed;

    private Vector3 _walkedTo;
    private bool _hasWalked;

    /// <summary>Brings the way of an agent that has just been located up to date, before it steps.</summary>
    internal void PlanRoute(int hand) => _route.Update(_mesh!, _at, hand);

    /// <summary>
    /// Works out where an agent whose route is up to date walks in one frame, changing only the agent's own state;
    /// <see cref="Arrive"/> moves it there.
    /// </summary>
    internal void Walk(Vector2 push, float delta)
    {
        _stride = IsStopped ? Vector2.Zero : Steer(push, delta);
        var displacement = IsStopped ? Vector2.Zero : (_stride + push) * delta;
        if (!float.IsFinite(displacement.LengthSquared()))
            (_stride, displacement) = (Vector2.Zero, Vector2.Zero);

        var from = _lastPosition;
        if (displacement != Vector2.Zero && !MeshWalk.Slide(ref _at, displacement))
            _route.NoteBorder(_at);
        var height = Maths.MoveTowards(from.Y, _at.Height, displacement.Length() + StepEasingSpeed * delta);
        var to = new Vector3(_at.Plan.X, height, _at.Plan.Y);
        Velocity = (to - from) / delta;
        (_walkedTo, _hasWalked) = (to, to != from);
    }

    /// <summary>Moves and turns the object as the last <see cref="Walk"/> worked out.</summary>
    internal void Arrive(float delta)
    {
        if (_hasWalked)
            MoveObject(_walkedTo);
        FaceStride(delta);
    }

    /// <summary>It does not brake ahead of its destination, or a chaser could never catch a runner.</summary>
    private Vector2 Steer(Vector2 push, float delta)
    {
        var remaining = _route.Remaining(_at);
        if (remaining <= StoppingDistance)
            return Vector2.Zero;

        var toCorner = _route.NextCorner - _at.Plan;
        var distance = toCorner.Length();
        var heading = toCorner / distance;
        var forward = Vector2.Dot(_stride, heading);

        // A bend costs no speed, but turning about starts from rest.
        var isUnderWay = forward >= 0 && _stride != Vector2.Zero;
        var speed = Maths.MoveTowards(isUnderWay ? _speed : 0, Speed > 0 ? Speed : 0, Acceleration * delta);
        var room = MathF.Min(distance, remaining - StoppingDistance + ArrivalMargin);
        _speed = speed;
        // The last step lands on the corner even while another agent leans on it: held short, it would never see
        // round the corner to the next, and two who meet at a door from either side would stand there for good.
        var held = MathF.Max(0, -Vector2.Dot(push, heading));
        if (speed * delta >= room + held * delta)
            return heading * (room / delta + held);

        var drift = ((_stride - heading * forward) * MathF.Max(0, 1 - Grip * delta)).Capped(speed);
        return heading * MathF.Sqrt(MathF.Max(0, speed * speed - drift.LengthSquared())) + drift;
    }

    private void FaceStride(float delta)
    {
        if (TurnSpeed <= 0 || _stride.Length() < SlowestFacedSpeed)
            return;
        var forward = Owner.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z) * Maths.DegreesPerRadian;
        var turn = MathF.IEEERemainder(MathF.Atan2(_stride.X, _stride.Y) * Maths.DegreesPerRadian - yaw, 360);
        Owner.Rotation = Rotations.Euler(0, yaw + Math.Clamp(turn, -TurnSpeed * delta, TurnSpeed * delta), 0);
    }
}
