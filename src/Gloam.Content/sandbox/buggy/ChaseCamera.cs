/*
 * Places a camera behind a vehicle after each frame's movement, easing its heading, height and
 * field of view towards the car's. The three fields carry the eased state between frames. Enabling
 * resets them to the car's present pose and places the camera at once, so it does not swing in
 * from an old position.
 */
namespace Gloam.Content;

/// <summary>Trails a vehicle on a level boom that swings after it, however it bumps and rolls.</summary>
internal sealed class ChaseCamera : Component
{
    private const float AimHeight = 2.5f;
    private const float BoomLength = 6.4f;
    private const float BoomPitch = 13;
    private const float Clearance = 0.3f;
    private const float SwingRate = 4.5f;
    private const float RiseRate = 9;
    private const float GreatestLag = 1;
    private const float ExtendPerSecond = 6;
    private const float RestingView = 62;
    private const float FlatOutView = 76;
    private const float WidenRate = 3;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.World, Layers.Movable);

    private Quaternion _heading;
    private float _height;
    private float _length;

    public required Vehicle Vehicle { get; init; }

    public required Camera Lens { get; init; }

    protected override void OnEnabled()
    {
        var car = Vehicle.Owner;
        (_heading, _height, _length) = (Rotations.Looking(car.Forward.Flat()), car.Position.Y, BoomLength);
        Lens.FieldOfView = RestingView;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var car = Vehicle.Owner;
        var ahead = car.Forward.Flat();
        // The flattened direction shortens as the car tips up, so the swing slows: at 60 degrees
        // it runs at half rate, and near vertical the heading holds still.
        _heading = Quaternion.Slerp(_heading, Rotations.Looking(ahead), Ease(SwingRate) * ahead.Length());
        var road = car.Position.Y;
        _height = Math.Clamp(float.Lerp(_height, road, Ease(RiseRate)), road - GreatestLag, road + GreatestLag);

        var aim = car.Position with { Y = _height + AimHeight };
        Owner.Rotation = _heading * Rotations.Euler(BoomPitch, 0, 0);
        var back = -Owner.Forward;
        var isBlocked = PhysicsWorld.SphereCast(aim, Clearance, back, BoomLength, Walls, out var hit, false);
        // Shortens at once when something blocks the view, but grows back at 6 m/s: from 2 m to
        // 6.4 m takes about 0.73 s.
        _length = MathF.Min(isBlocked ? hit.Distance : BoomLength, _length + ExtendPerSecond * Clock.Delta);
        Owner.Position = aim + back * _length;

        var view = float.Lerp(RestingView, FlatOutView, Maths.Clamp01(Vehicle.ForwardSpeed / Vehicle.TopSpeed));
        Lens.FieldOfView = float.Lerp(Lens.FieldOfView, view, Ease(WidenRate));
    }

    private static float Ease(float rate) => Maths.Clamp01(rate * Clock.Delta);
}
