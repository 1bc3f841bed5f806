namespace Gloam.Engine;

/// <summary>
/// Drives the body on its object on sprung rays, for fun more than for truth. Its tuning is in accelerations, so it
/// handles alike at any mass. The body's colliders must clear the ground.
/// </summary>
public sealed class Vehicle : Component
{
    private const float SpringTravel = 0.2f;
    private const float SpringDamping = 9;
    private const float BumpStopFrom = 1.3f;
    private const float BumpStopStiffness = 12;
    private const float SteepestRoad = 0.4f;
    private const float SlipTakenEachStep = 0.4f;
    private const float RearGripShare = 1.15f;
    private const float HandbrakeGripShare = 0.35f;
    private const float CorneringShare = 0.9f;
    private const float SteerRate = 5;
    private const float CoastingDrag = 2.5f;
    private const float ParkingSpeed = 1;
    private const float LeanArm = 0.17f;
    private const float AirLevelling = 5;
    private const float AirDamping = 3;
    private const float OverturnedUpness = 0.4f;
    private const float OverturnedSeconds = 2;
    private const float ResetLift = 1.2f;
    private const float HullFriction = 0.1f;

    private Body _body = null!;
    private float _wheelbase;
    private float _steering;
    private float _overturnedFor;

    public IReadOnlyList<Wheel> Wheels { get; set; } = [];

    public float TopSpeed { get; set; } = 26;

    public float TopReverseSpeed { get; set; } = 10;

    public float Acceleration { get; set; } = 11;

    public float Braking { get; set; } = 20;

    /// <summary>The sideways acceleration at which the tyres slide.</summary>
    public float Grip { get; set; } = 17;

    /// <summary>The lock of the front wheels in degrees, at low speed.</summary>
    public float SteerAngle { get; set; } = 34;

    /// <summary>From -1 for left to 1 for right.</summary>
    public float Steer
    {
        get;
        set => field = Limit(value, -1);
    }

    /// <summary>From -1 for reverse to 1 for forward.</summary>
    public float Throttle
    {
        get;
        set => field = Limit(value, -1);
    }

    /// <summary>From 0 to 1.</summary>
    public float Brake
    {
        get;
        set => field = Limit(value, 0);
    }

    /// <summary>From 0 to 1. It brakes the wheels that do not steer, and lets them slide.</summary>
    public float Handbrake
    {
        get;
        set => field = Limit(value, 0);
    }

    /// <summary>In metres a second; negative when it rolls backward.</summary>
    public float ForwardSpeed => Vector3.Dot(_body?.Velocity ?? Vector3.Zero, Owner.Forward);

    /// <summary>Sets the car back on its wheels, at rest. One that lies overturned does so by itself.</summary>
    public void Reset()
    {
        Owner.Rotation = Rotations.Looking(Owner.Forward.Flat());
        Owner.Position += Vector3.UnitY * ResetLift;
        _body.Velocity = Vector3.Zero;
        _body.AngularVelocity = Vector3.Zero;
        _overturnedFor = 0;
    }

    protected override void OnCreate()
    {
        _body = Find<Body>() ?? throw new InvalidOperationException("A vehicle needs a body on its object.");
        _body.Friction = HullFriction;
        _wheelbase = Wheels.Max(wheel => wheel.Position.Z) - Wheels.Min(wheel => wheel.Position.Z);
    }

    protected override void OnPhysicsStep()
    {
        // Without gravity it is being carried.
        if (_body.IsKinematic || !_body.UseGravity)
            return;

        Simulation.Current.Index.Refresh();
        _steering = Maths.MoveTowards(_steering, Steer, SteerRate * Clock.Delta);
        var steerDegrees = _steering * UsefulLock();
        var isAirborne = true;
        for (var i = 0; i < Wheels.Count; i++)
        {
            Run(Wheels[i], Wheels[i].Steers ? steerDegrees : 0);
            isAirborne &= !Wheels[i].IsGrounded;
        }

        if (isAirborne && Owner.Up.Y > OverturnedUpness)
            LevelOut();

        var isOverturned = Owner.Up.Y <= OverturnedUpness && _body.Velocity.Length() < ParkingSpeed;
        _overturnedFor = isOverturned ? _overturnedFor + Clock.Delta : 0;
        if (_overturnedFor > OverturnedSeconds)
            Reset();
    }

    private static float Limit(float input, float least) => float.IsNaN(input) ? 0 : Math.Clamp(input, least, 1);

    // Full lock is the tightest turn that the tyres hold at this speed, so that a key can steer as well as a stick.
    private float UsefulLock()
    {
        var speed = ForwardSpeed;
        var held = MathF.Atan2(_wheelbase * Grip * CorneringShare, speed * speed);
        return MathF.Min(SteerAngle, held * Maths.DegreesPerRadian);
    }

    private void Run(Wheel wheel, float steerDegrees)
    {
        var up = Owner.Up;
        var top = Owner.ToWorldPoint(wheel.Position) + up * SpringTravel;
        var reach = 2 * SpringTravel + wheel.Radius;
        var filter = new CastFilter(LayerMask.All, Mover: _body.Layout.Core);
        wheel.IsGrounded = Simulation.Current.Cast(top, 0, -up, reach, filter, out var road)
            && Vector3.Dot(road.Normal, up) > SteepestRoad;
        var squeeze = wheel.IsGrounded ? reach - road.Distance : 0;
        wheel.Show(MathF.Min(squeeze - SpringTravel, SpringTravel), steerDegrees, ForwardSpeed * Clock.Delta);
        if (!wheel.IsGrounded)
            return;

        // Wheels push from just below the centre of mass: enough to lean in a turn, never enough to roll over.
        var point = road.Point + up * (Vector3.Dot(_body.WorldCentreOfMass - road.Point, up) - LeanArm);
        var velocity = _body.VelocityAt(point);
        var ahead = Vector3.Cross(Rotations.About(up, steerDegrees).Apply(Owner.Right), road.Normal).Direction();
        var side = Vector3.Cross(road.Normal, ahead);
        var acceleration = road.Normal * Spring(squeeze, Vector3.Dot(velocity, road.Normal))
            + ahead * Drive(wheel, velocity, ahead)
            + side * Hold(wheel, velocity, side);
        _body.AddForceAt(acceleration * (_body.Mass / Wheels.Count), point);
    }

    private static float Spring(float squeeze, float speedAway)
    {
        var load = squeeze / SpringTravel;
        var beyond = MathF.Max(load - BumpStopFrom, 0);
        var push = PhysicsWorld.Gravity.Length() * (load + BumpStopStiffness * beyond * beyond);
        return MathF.Max(push - speedAway * SpringDamping, 0);
    }

    private float Drive(Wheel wheel, Vector3 velocity, Vector3 ahead)
    {
        var speed = Vector3.Dot(velocity, ahead);
        var ofTopSpeed = MathF.Max(Throttle > 0 ? speed / TopSpeed : -speed / TopReverseSpeed, 0);
        var engine = Throttle * Acceleration * MathF.Max(1 - ofTopSpeed * ofTopSpeed, 0);
        var brakes = Braking * MathF.Max(Brake, wheel.Steers ? 0 : Handbrake);
        if (Throttle == 0)
            brakes = MathF.Max(brakes, MathF.Abs(speed) < ParkingSpeed ? Braking : CoastingDrag);
        return engine + Math.Clamp(Stopping(velocity, ahead) - engine, -brakes, brakes);
    }

    private float Hold(Wheel wheel, Vector3 velocity, Vector3 side)
    {
        var grip = Grip * (wheel.Steers ? 1 : Maths.Mix(RearGripShare, HandbrakeGripShare, Handbrake));
        return Math.Clamp(Stopping(velocity, side), -grip, grip);
    }

    /// <summary>The acceleration that ends a motion in one direction, against the pull of a slope too.</summary>
    private static float Stopping(Vector3 velocity, Vector3 direction) =>
        -Vector3.Dot(velocity * (SlipTakenEachStep / Clock.Delta) + PhysicsWorld.Gravity, direction);

    private void LevelOut()
    {
        var tumble = _body.AngularVelocity.Flat();
        var righting = Vector3.Cross(Owner.Up, Vector3.UnitY);
        _body.AngularVelocity += (righting * AirLevelling - tumble * AirDamping) * Clock.Delta;
    }
}
