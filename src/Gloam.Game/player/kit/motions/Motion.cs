namespace Kestrow.Brasswick;

/// <summary>One of the procedural offsets that a <see cref="MotionApplier"/> sums, smoothed by two springs.</summary>
public abstract class Motion : Component
{
    internal float alpha = 1;
    internal MotionApplier? motionApplier;

    private readonly Spring springLocation = new();
    private readonly Spring springRotation = new();

    /// <summary>The motion's weight in the sum.</summary>
    public float Alpha => alpha;

    /// <summary>Null while the motion has no data, which keeps it at zero.</summary>
    protected abstract SpringSettings? LocationSpring { get; }

    protected abstract SpringSettings? RotationSpring { get; }

    /// <summary>Sets where the springs are heading.</summary>
    public abstract void Tick();

    /// <summary>Advances the location spring by a frame.</summary>
    public virtual Vector3 GetLocation() => LocationSpring is { } spring ? springLocation.Evaluate(spring) : default;

    /// <summary>Advances the rotation spring by a frame.</summary>
    public virtual Vector3 GetEulerAngles() => RotationSpring is { } spring ? springRotation.Evaluate(spring) : default;

    protected override void OnCreate()
    {
        motionApplier ??= Find<MotionApplier>();
        motionApplier?.Subscribe(this);
    }

    protected void HeadFor(Vector3 location, Vector3 rotation)
    {
        springLocation.UpdateEndValue(location);
        springRotation.UpdateEndValue(rotation);
    }

    protected void ReportMissingReferences() => Log.ReferenceError(this, Owner);
}
