/*
 * Moves a prop between being carried and lying at rest. Grab sets holded and hands the body to the
 * carrier; while holded is set, OnFrame keeps the agent off or cancels a pending settle. After the
 * drop, OnContactStayed waits for floor contact, then switches the agent back on, or starts
 * SetKinematic when there is none. Both ways end in Settle. This class does not clear holded
 * itself, so the carrier must do it on release, or the prop never settles.
 */
namespace Gloam;

/// <summary>A prop that the move tool can carry and turn, and that settles where it is dropped.</summary>
public sealed partial class InteractableGravyObject : Component
{
    private const float DegreesPerSecond = 40;
    private const float FloorNormalHeight = 0.6f;
    private const float RestingSpin = 0.01f;

    internal NavAgent? agent;
    internal Body rb = null!;
    internal bool setRbKinematicOnCollision;
    internal bool holded;
    internal ConvexCollider? meshCollider;
    internal bool isKinematicable;
    internal bool fixKinematic;
    internal SceneObject? cm;
    internal bool waitKinematic;
    internal bool setVelocityZero;
    internal SceneObject? rootBone;
    internal SceneObject? defaultRootParent;
    internal List<Body> ragdoll = [];
    internal bool block;
    internal Animator? animator;

    private CharacterController? characterController;

    /// <summary>Marks the prop as held and answers the body to move, or null when it cannot be carried.</summary>
    public Body? Grab()
    {
        if (block)
            return null;

        characterController ??= Find<CharacterController>();
        // The controller and the agent are switched off so that they do not steer the prop against
        // its carrier.
        characterController?.Enabled = false;
        holded = true;
        agent?.Enabled = false;
        return rb;
    }

    /// <summary>Turns the prop for one frame about an axis as the player's camera sees it.</summary>
    public void Rotating(Vector3 direction) =>
        Owner.Rotate(Player.Instance.MainCamera.Owner.ToWorldDirection(direction), DegreesPerSecond * Clock.RealDelta);

    /// <summary>Makes bots walk round each of the prop's boxes.</summary>
    public void AddObstacles()
    {
        foreach (var box in FindAllInChildren<BoxCollider>())
        {
            // A box that already has an obstacle is passed over; the others get one on a child
            // object, with the same centre and size.
            if (box.Find<NavObstacle>() is null)
            {
                box.Owner.AddChild("DynamicObstacle")
                    .Add(new NavObstacle { Centre = box.Centre, Size = box.Size, Carves = true });
            }
        }
    }

    protected override void OnCreate()
    {
        animator ??= FindInChildren<Animator>();
        agent = Find<NavAgent>();
        rb ??= Find<Body>()!;
        meshCollider = FindInChildren<ConvexCollider>();
        // The marker's position is in world space, while the body takes its centre of mass in its
        // own local space. This needs rb, so it comes after the lookup.
        if (cm is not null)
            rb.CentreOfMass = rb.Owner.ToLocalPoint(cm.Position);
        defaultRootParent = rootBone?.Parent;
        // TakeDamage and Break use this body; rb may have been assigned beforehand and is then
        // kept.
        _rigidbody = Find<Body>();
        AddObstacles();
    }

    protected override void OnFrame()
    {
        if (agent is not null)
        {
            if (holded)
                agent.Enabled = false;
        }
        else if (!holded)
        {
            rb.FreezeRotation = false;
        }
        else if (setRbKinematicOnCollision)
        {
            rb.FreezeRotation = true;
            // A settle begun before the prop was picked up would make it kinematic in the
            // carrier's hands. Since the stopped routine cannot run again, waitKinematic is
            // cleared so that the next landing can start a new one.
            StopAllRoutines();
            waitKinematic = false;
        }
    }

    protected override void OnContactStayed(in Contact contact)
    {
        var restsOnSomeone = contact.Other.Owner.Layer is Layers.Character or Layers.Gloamer;
        // A unit normal with Y above 0.6 means a slope of less than about 53 degrees. Flat ground
        // (1) passes, a wall (0) does not.
        if (holded || rb.IsKinematic || restsOnSomeone || contact.Normal.Y <= FloorNormalHeight)
            return;

        if (setVelocityZero)
            rb.Velocity = Vector3.Zero;

        if (agent is not null)
        {
            agent.Enabled = true;
            Settle();
        }
        else if (!waitKinematic)
        {
            StartRoutine(SetKinematic());
        }
    }

    private IEnumerable<Wait> SetKinematic()
    {
        waitKinematic = true;
        // Going kinematic while still turning would freeze the prop in mid-tumble, so it waits
        // until the spin is 0.01 or less.
        yield return Wait.While(() => rb.AngularVelocity.Length() > RestingSpin);
        Settle();
    }

    private void Settle()
    {
        if (setRbKinematicOnCollision)
            rb.IsKinematic = true;
        fixKinematic = false;
    }
}
