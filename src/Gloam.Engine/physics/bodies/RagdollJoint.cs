using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Gloam.Engine;

/// <summary>
/// Hangs the body on its object from another, as a shoulder or as a knee. Its limits, in degrees, are measured from
/// the pose in which the two were built; it takes hold in whatever pose they have when the body starts to move.
/// </summary>
public sealed class RagdollJoint : Component
{
    /// <summary>The least angular drag of a limb, which stands in for the stiffness of flesh.</summary>
    internal const float LimbDrag = 4;

    private readonly List<Constraint> _constraints = [];
    private Body? _body;
    private Quaternion _builtRotation;
    private Vector3? _positionWhenConnected;

    /// <summary>What it hangs from; the nearest body above unless set.</summary>
    public Body? Connected { get; set; }

    /// <summary>The direction of the limb, in the object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How far the limb may lean any way.</summary>
    public float SwingLimit { get; set; } = 45;

    /// <summary>How far the limb may turn either way about its own direction.</summary>
    public float TwistLimit { get; set; } = 20;

    /// <summary>When set, the limb only bends about this axis of its own, in place of swinging and twisting.</summary>
    public Vector3? HingeAxis { get; set; }

    /// <summary>The least bend of a hinge, counted like <see cref="Rotations.About"/>.</summary>
    public float MinBend { get; set; }

    public float MaxBend { get; set; } = 120;

    internal void Connect()
    {
        var solver = Simulation.Current.Solver;
        if (_body?.Rigid is not { } limb || !Connected.Exists())
            return;

        var holder = Connected!.Rigid ?? solver.Ground;
        if (_constraints is [{ IsValid: true } first, ..] && first.Body1 == holder)
            return;

        Release();
        _positionWhenConnected ??= Owner.LocalPosition;
        Add<BallSocket>(holder, limb).Initialize(Owner.Position);
        var built = Connected.Owner.Rotation * _builtRotation;
        if (HingeAxis is { } hinge)
            LimitBend(holder, limb, built, hinge.Direction());
        else
            LimitSwing(holder, limb, built);
    }

    internal void Disconnect()
    {
        Release();

        // A joint gives a little, and an animation that only turns the bones would never take that back.
        if (_positionWhenConnected is { } position)
            Owner.LocalPosition = position;
        _positionWhenConnected = null;
    }

    protected override void OnCreate()
    {
        _body = Find<Body>();
        Connected ??= Owner.Parent?.FindInParents<Body>();
        _builtRotation = Quaternion.Conjugate(Connected?.Owner.Rotation ?? Quaternion.Identity) * Owner.Rotation;
    }

    protected override void OnEnabled() => _body?.Joint = this;

    protected override void OnDisabled()
    {
        Disconnect();
        _body?.Joint = null;
    }

    // Limits widen to take in a pose that is beyond them, which would otherwise snap back with a jerk.
    private void LimitBend(RigidBody holder, RigidBody limb, Quaternion built, Vector3 hinge)
    {
        var turn = Quaternion.Conjugate(built) * Owner.Rotation;
        var halfBend = MathF.Atan(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), hinge) / turn.W);
        var bend = float.IsFinite(halfBend) ? 2 * halfBend * Maths.DegreesPerRadian : 0;
        var limit = AngularLimit.FromDegree(MathF.Min(MinBend - bend, 0), MathF.Max(MaxBend - bend, 0));
        Add<HingeAngle>(holder, limb).Initialize(Owner.ToWorldDirection(hinge), limit);
    }

    private void LimitSwing(RigidBody holder, RigidBody limb, Quaternion built)
    {
        const float widestCone = 170;
        var (middle, along) = (built.Apply(Axis.Direction()), Owner.ToWorldDirection(Axis.Direction()));
        var swing = MathF.Acos(Math.Clamp(Vector3.Dot(middle, along), -1, 1)) * Maths.DegreesPerRadian;
        var cone = Math.Clamp(MathF.Max(SwingLimit, swing), 1, widestCone);
        Add<ConeLimit>(holder, limb).Initialize(middle, along, AngularLimit.FromDegree(0, cone));
        Add<TwistAngle>(holder, limb).Initialize(along, along, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }

    private T Add<T>(RigidBody holder, RigidBody limb)
        where T : Constraint, new()
    {
        var constraint = Simulation.Current.Solver.AddConstraint<T>(holder, limb);
        _constraints.Add(constraint);
        return constraint;
    }

    private void Release()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                Simulation.Current.Solver.Remove(constraint);
        }

        _constraints.Clear();
    }
}
