/*
 * Takes a body through a step of the physics. BeginStep turns the gathered force and torque into
 * velocity, then hands pose and velocity to the solver, or takes a projectile out of it;
 * TakeSolution later reads the result back. It relies on what BeginStep noted: the pose version,
 * the mass offset and the start of the sweep. Joining and leaving the simulation follows from
 * IsActive and IsKinematic. The layout and the solver's settings are cached, and ForgetLayout
 * drops both.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gloam.Engine;

// The object's pose and the body's own fields are the truth between steps; the solver's copy is brought up to date
// before each step and read back after it.
public sealed partial class Body
{
    private const float MaxSpeed = 80;
    private const float MaxSpin = 25;
    private const float LargestProjectile = 0.5f;

    private MassLayout? _layout;
    private Vector3 _layoutScale;
    private Vector3 _massOffset;
    private Vector3 _solvedPosition;
    private Quaternion _solvedRotation;
    private int _poseVersionAtStart;
    private bool _isSimulated;
    private bool _isTuned;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The solver's copy, which only a moving body that is no projectile has.</summary>
    internal RigidBody? Rigid { get; private set; }

    internal RagdollJoint? Joint { get; set; }

    /// <summary>
    /// The half diagonal decides the size: a cube with half sides of 0.3 measures 0.52 and is too
    /// large.
    /// </summary>
    internal bool IsProjectile => Continuous && _isSimulated && Colliders.Count == 1
        && Layout.CoreHalfSize.Length() <= LargestProjectile;

    internal override bool CarriesColliders => Enabled;

    /// <summary>The layout, for use while the colliders are known to be up to date.</summary>
    internal MassLayout Layout => _layout ??= MassLayout.Of(Owner, Colliders);

    private MassLayout CurrentLayout
    {
        get
        {
            if (IsActive)
                Simulation.Current.Index.Refresh();
            return Layout;
        }
    }

    internal void Adopt(Collider collider)
    {
        Colliders.Add(collider);
        ForgetLayout();
    }

    internal void Disown(Collider collider)
    {
        Colliders.Remove(collider);
        ForgetLayout();
    }

    /// <summary>
    /// The solver's inertia and mass offset come from the layout, so they must be handed over again
    /// with it.
    /// </summary>
    internal void ForgetLayout() => (_layout, _isTuned) = (null, false);

    internal void Wake() => Rigid?.SetActivationState(true);

    internal void BeginStep(float seconds)
    {
        if (Owner.WorldScale != _layoutScale)
            ForgetLayout();
        _layoutScale = Owner.WorldScale;

        // Force times seconds is an impulse: 10 for 0.02 s adds 0.1 to the speed of a mass of 2.
        // The sums are then cleared, so a force lasts one step.
        AddImpulse(_force * seconds);
        if (_torque != Vector3.Zero)
            AngularVelocity += SpinFrom(_torque * seconds);
        (_force, _torque) = (Vector3.Zero, Vector3.Zero);
        _angularVelocity = _angularVelocity.Capped(MaxSpin);

        if (IsProjectile)
            LeaveSolver();
        else
            BriefSolver();
    }

    internal void TakeSolution()
    {
        if (Rigid is null)
            return;

        _velocity = Rigid.IsActive ? Rigid.Velocity : JVector.Zero;
        _angularVelocity = Rigid.IsActive ? Rigid.AngularVelocity : JVector.Zero;

        // One at rest is placed again only if a body above it has dragged it along.
        if (!Rigid.IsActive && Owner.PoseVersion == _poseVersionAtStart)
            return;

        // Rotation goes first, since it turns the offset between the object's origin and the
        // centre of mass, which is what the solver places.
        Owner.Rotation = Rigid.Orientation;
        Owner.Position = (Vector3)Rigid.Position - Owner.ToWorldDirection(_massOffset);
        (_solvedPosition, _solvedRotation) = (Owner.Position, Owner.Rotation);
        // Runs after the solved pose is noted, so that a body taken back differs from it and
        // BriefSolver sends the corrected pose to the solver next time.
        StopAtWalls();
    }

    protected override void OnEnabled() => Switch();

    protected override void OnDisabled() => Switch();

    private static void Rehome(SceneObject holder)
    {
        foreach (var component in holder.ComponentSpan)
            (component as Collider)?.MarkStale();
        for (var i = 0; i < holder.Children.Count; i++)
            Rehome(holder.Children[i]);
    }

    private void Switch()
    {
        Rehome(Owner);
        JoinOrLeave();
    }

    private void JoinOrLeave()
    {
        if (_isSimulated == (IsActive && !IsKinematic))
            return;

        _isSimulated = !_isSimulated;
        if (_isSimulated)
        {
            // Its colliders may have shifted within it while it was not looked after.
            ForgetLayout();
            Simulation.Current.Add(this);
            return;
        }

        // The joint lets go while the rigid body that its constraints hold is still there.
        Joint?.Disconnect();
        LeaveSolver();
        Simulation.Current.Remove(this);
    }

    private void LeaveSolver()
    {
        if (Rigid is not null)
            Simulation.Current.Solver.Remove(Rigid);
        (Rigid, _isTuned) = (null, false);
    }

    private void BriefSolver()
    {
        var isNew = Rigid is null;
        var rigid = Rigid ??= Simulation.Current.Solver.AddBody();
        // TuneSolver may move the centre of mass, and then the solver's position is out of date
        // even if the object stood still.
        var offsetBefore = _massOffset;
        if (!_isTuned)
            TuneSolver(rigid);

        var (position, rotation) = (Owner.Position, Owner.Rotation);
        if (isNew || position != _solvedPosition || rotation != _solvedRotation || _massOffset != offsetBefore)
        {
            rigid.Orientation = Quaternion.Normalize(rotation);
            rigid.Position = position + rotation.Apply(_massOffset);
            (_solvedPosition, _solvedRotation) = (position, rotation);
        }

        if (_velocity != (Vector3)rigid.Velocity)
            rigid.Velocity = _velocity.Capped(MaxSpeed);
        if (_angularVelocity != (Vector3)rigid.AngularVelocity)
            rigid.AngularVelocity = _angularVelocity;
        _poseVersionAtStart = Owner.PoseVersion;
        MarkSweepStart();
    }

    private void TuneSolver(RigidBody rigid)
    {
        // Gyration is for one kilogram, and the matrix has only a diagonal because the layout is
        // measured along the body's axes.
        var inertia = Layout.Gyration * Mass;
        rigid.SetMassInertia(new JSymmetricMatrix(inertia.X, 0, 0, inertia.Y, 0, inertia.Z), Mass);
        rigid.AllowedMotion = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        rigid.AffectedByGravity = UseGravity;
        rigid.Friction = Friction;
        rigid.Restitution = Bounciness;
        // A jointed body has at least the limb's drag: 4 with a frame of 0.02 s gives a damping of
        // 0.08.
        var angularDrag = MathF.Max(AngularDrag, Joint is null ? 0 : RagdollJoint.LimbDrag);
        rigid.Damping = (0, Maths.Clamp01(angularDrag * Clock.FrameSeconds));
        _massOffset = MassOffset(Layout);
        _isTuned = true;
        Wake();
    }
}
