/*
 * Feeds a Vehicle from the virtual axes on every physics step. OnEnabled looks up the vehicle and
 * the car, OnPhysicsStep turns the stick into pedals and hands them to Apply, and OnDisabled
 * applies zeros so that the last input does not stay on the vehicle.
 */
namespace Gloam;

/// <summary>Turns the stick into steering, throttle and brake while the player drives this car.</summary>
public sealed class VehicleStandardInput : Component
{
    private const float DeadZone = 0.1f;

    internal Vehicle? target;
    internal bool continuousForwardAndReverse = true;
    internal ThrottleAndBrakeInput throttleAndBrakeInput;
    internal bool handbrakeOverridesThrottle;
    internal bool m_doReset;
    internal Car? _carCore;

    public enum ThrottleAndBrakeInput
    {
        SingleAxis,
        SeparateAxes,
    }

    /// <summary>Pushing against the way the car rolls brakes it, and drives that way once it has stopped.</summary>
    internal static (float Throttle, float Brake) ContinuousPedals(float stick, float speed) => (stick, speed) switch
    {
        (_, > DeadZone) => (stick, -stick),
        ( < -DeadZone, _) => (stick, 0),
        ( <= DeadZone, _) => (0, 0),
        (_, < -DeadZone) => (0, stick),
        _ => (stick, 0),
    };

    protected override void OnEnabled()
    {
        // A target set beforehand is kept; the lookup only fills an empty field.
        target ??= Find<Vehicle>();
        _carCore ??= Find<Car>();
    }

    protected override void OnDisabled()
    {
        if (target.Exists())
            Apply(target, steer: 0, throttle: 0, brake: 0);
    }

    protected override void OnPhysicsStep()
    {
        if (!target.Exists())
            return;

        // Without a car that can move the stick counts as centred, and the zeros are still
        // applied, which releases the controls.
        var stick = _carCore is { CanMove: true }
            ? new Vector2(VirtualAxes.Read("Horizontal"), VirtualAxes.Read("Vertical"))
            : Vector2.Zero;
        // Outside continuous mode the stick drives both pedals: -1 gives throttle -1 and brake 1,
        // or brake 0 while a Control key is held.
        var (throttle, brake) = continuousForwardAndReverse
            ? ContinuousPedals(stick.Y, target.ForwardSpeed)
            : (stick.Y, Input.IsHeld(Key.LeftControl) || Input.IsHeld(Key.RightControl) ? 0 : -stick.Y);
        Apply(target, Math.Clamp(stick.X, -1, 1), throttle, brake);

        // A request is served once, after this step's input, and waits while there is no target.
        if (m_doReset)
        {
            target.Reset();
            m_doReset = false;
        }
    }

    private static void Apply(Vehicle vehicle, float steer, float throttle, float brake) =>
        (vehicle.Steer, vehicle.Throttle, vehicle.Brake, vehicle.Handbrake) = (steer, throttle, brake, 0);
}
