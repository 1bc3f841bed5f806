namespace Gloam.Engine;

/// <summary>Makes an object, with all the colliders on and beneath it, fall, bounce and tumble as one.</summary>
public sealed partial class Body : Component
{
    private Vector3? _centreOfMass;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>Moved only through its object. It stands in the way of others, and forces do nothing to it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (_velocity, _angularVelocity, _force, _torque) = (default, default, default, default);
            JoinOrLeave();
        }
    }

    public bool UseGravity
    {
        get;
        set => Tune(ref field, value);
    } = true;

    /// <summary>Nothing but a change of its object's rotation turns it.</summary>
    public bool FreezeRotation
    {
        get;
        set
        {
            Tune(ref field, value);
            if (value)
                _angularVelocity = Vector3.Zero;
        }
    }

    /// <summary>
    /// Makes a small body of one collider a projectile: at any speed it stops at the very first thing in its way. It
    /// does so as a ball, and passes through other projectiles.
    /// </summary>
    public bool Continuous { get; set; }

    public float Mass
    {
        get;
        set => Tune(ref field, value > 0 && float.IsFinite(value) ? value : field);
    } = 1;

    /// <summary>How quickly it loses spin, as a share of it each second.</summary>
    public float AngularDrag
    {
        get;
        set => Tune(ref field, value >= 0 ? value : field);
    } = 0.3f;

    public float Friction
    {
        get;
        set => Tune(ref field, value >= 0 ? Maths.Clamp01(value) : field);
    } = 0.6f;

    /// <summary>The share of its speed into a surface with which it comes off again.</summary>
    public float Bounciness
    {
        get;
        set => Tune(ref field, value >= 0 ? Maths.Clamp01(value) : field);
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value.IsFinite() && !IsKinematic ? value : _velocity;
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = value.IsFinite() && !IsKinematic && !FreezeRotation ? value : _angularVelocity;
    }

    /// <summary>In the object's space. Until it is set, it is the middle of the colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => _centreOfMass ?? CurrentLayout.Centre / Owner.WorldScale;
        set => Tune(ref _centreOfMass, value.IsFinite() ? value : _centreOfMass);
    }

    public Vector3 WorldCentreOfMass => Owner.Position + Owner.ToWorldDirection(MassOffset(CurrentLayout));

    /// <summary>The velocity of the part of the body that is at a point of the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => _angularVelocity == Vector3.Zero
        ? _velocity
        : _velocity + Vector3.Cross(_angularVelocity, point - WorldCentreOfMass);

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force)
    {
        if (force.IsFinite() && !IsKinematic)
            _force += force;
    }

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, force));
    }

    /// <summary>Twists about an axis of the world for the length of the next step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (torque.IsFinite() && !IsKinematic)
            _torque += torque;
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AngularVelocity += SpinFrom(Vector3.Cross(point - WorldCentreOfMass, impulse));
    }

    /// <summary>A push away from a blast that fades out at its radius, aimed as if it lay so much lower.</summary>
    public void AddExplosionForce(float strength, Vector3 centre, float radius, float upward = 0) =>
        AddForceAt(Blast(strength, centre, radius, upward, out var point), point);

    /// <summary>As <see cref="AddExplosionForce"/>, but an impulse.</summary>
    public void AddExplosionImpulse(float strength, Vector3 centre, float radius, float upward = 0) =>
        AddImpulseAt(Blast(strength, centre, radius, upward, out var point), point);

    private Vector3 Blast(float strength, Vector3 centre, float radius, float upward, out Vector3 point)
    {
        var middle = WorldCentreOfMass;
        var nearest = middle;
        foreach (var collider in Colliders)
        {
            var candidate = collider.ClosestPoint(centre);
            if (!collider.IsTrigger && Vector3.Distance(candidate, centre) < Vector3.Distance(nearest, centre))
                nearest = candidate;
        }

        var share = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(nearest, centre) / radius) : 1;
        var away = (middle - centre + Vector3.UnitY * upward).Direction();
        point = (nearest + middle) / 2;
        return (away == Vector3.Zero ? Vector3.UnitY : away) * (strength * share);
    }

    private Vector3 SpinFrom(Vector3 angularImpulse) =>
        Owner.ToWorldDirection(Owner.ToLocalDirection(angularImpulse) / (CurrentLayout.Gyration * Mass));

    private Vector3 MassOffset(in MassLayout layout) => _centreOfMass * Owner.WorldScale ?? layout.Centre;

    private void Tune<T>(ref T setting, T value)
    {
        _isTuned &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
