/*
 * Pulls a value toward a movable target, cutting each frame into short steps so that a long frame
 * stays stable. Callers set the target with UpdateEndValue and then call Evaluate once a frame, as
 * each call advances the spring by Clock.Delta times the speed. The first Evaluate starts with
 * Reset, which overwrites value, velocity and acceleration but keeps the target.
 */
namespace Kestrow;

/// <summary>A damped spring in three dimensions, integrated in steps of a fixed length.</summary>
public sealed class Spring(SpringSettings settings)
{
    private const float StepSize = 1f / 61;
    private const float ShortestFrame = 0.001f;

    private Vector3 end;
    private Vector3 currentValue;
    private Vector3 currentVelocity;
    private Vector3 currentAcceleration;
    private bool isFirstEvaluate = true;
    private int hFrames;
    private HeldForce heldForce;

    public Spring()
        : this(new SpringSettings(Damping: 16, Stiffness: 169))
    {
    }

    public Vector3 Start { get; init; }
    public Vector3 InitialVelocity { get; init; }

    public void Adjust(SpringSettings newSettings) => settings = newSettings;

    public void SetHeldForce(HeldForce force) => heldForce = force;

    public void UpdateEndValue(Vector3 value) => end = value;

    public void UpdateEndValue(Vector3 value, Vector3 velocity)
    {
        end = value;
        currentVelocity = velocity;
    }

    public void Reset()
    {
        currentValue = Start;
        currentVelocity = InitialVelocity;
        currentAcceleration = Vector3.Zero;
    }

    /// <summary>Advances the spring by one frame and returns its value.</summary>
    public Vector3 Evaluate(SpringSettings newSettings)
    {
        Adjust(newSettings);
        if (heldForce.Frames >= 1 && ++hFrames >= heldForce.Frames)
        {
            hFrames = 0;
            heldForce = default;
        }

        if (isFirstEvaluate)
        {
            Reset();
            isFirstEvaluate = false;
        }

        float time = Clock.Delta * settings.Speed;
        // Besides skipping tiny frames, this return keeps time - ShortestFrame above zero, so the
        // step below can be divided by.
        if (time <= ShortestFrame)
            return currentValue;

        float step = time > StepSize ? StepSize : time - ShortestFrame;
        int steps = (int)MathF.Ceiling(time / step);
        // The last step takes what is left, so the steps add up to the frame: 0.05 makes three
        // steps of 1/61 and one of about 0.0008.
        for (int i = 0; i < steps; i++)
            Integrate(i == steps - 1 ? time - step * i : step);
        return currentValue;
    }

    private void Integrate(float seconds)
    {
        // The value moves by the old velocity and acceleration first; the force is then taken at
        // the new value, and the velocity changes by the mean of both accelerations. Reordering
        // these lines would change the integration.
        currentValue += currentVelocity * seconds + currentAcceleration * (0.5f * seconds * seconds);
        var stretch = currentValue - (end + heldForce.Force);
        var acceleration = (-settings.Stiffness * stretch - settings.Damping * currentVelocity) / settings.Mass;
        currentVelocity += (currentAcceleration + acceleration) * (0.5f * seconds);
        currentAcceleration = acceleration;
    }
}
