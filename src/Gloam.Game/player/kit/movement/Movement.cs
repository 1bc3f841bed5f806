/*
 * Drives the character controller from a velocity that is kept between frames. OnFrame reads the
 * ground state, lets a jump overwrite the vertical speed, notes landing and take-off, and then has
 * MoveCharacter steer the velocity and move the body. Crouching and jumping share isGrounded,
 * jumping and _stopJumping with this code. wasGrounded is updated last, so until then it holds the
 * previous frame's state.
 */
namespace Kestrow.Brasswick;

/// <summary>Moves the player's body with a character controller. Speeds are in metres a second.</summary>
public sealed partial class Movement : MovementBehaviour
{
    private const float PushLift = 0.35f;

    internal float acceleration = 9;
    internal float accelerationInAir = 3;
    internal float deceleration = 11;
    internal float speedWalking = 4;
    internal float speedAiming = 3.2f;
    internal float speedCrouching = 3.5f;
    internal float speedRunning = 6.8f;
    internal float walkingMultiplierForward = 1;
    internal float walkingMultiplierSideways = 1;
    internal float walkingMultiplierBackwards = 1;
    internal float airControl = 0.8f;

    /// <summary>Nothing brakes in the air, so without a limit a long flight gains speed for ever.</summary>
    internal float speedLimitInAir = float.PositiveInfinity;

    internal float gravity = 1.1f;
    internal float jumpGravity = 1;
    internal float stickToGroundForce = 0.03f;
    internal float rigidbodyPushForce = 1;

    private CharacterBehaviour playerCharacter = null!;
    private WeaponBehaviour? equippedWeapon;
    private Vector3 velocity;
    private bool isGrounded;
    private bool wasGrounded;

    public CharacterController Controller { get; set; } = null!;

    public override float GetMultiplierForward() => walkingMultiplierForward;
    public override float GetMultiplierSideways() => walkingMultiplierSideways;
    public override float GetMultiplierBackwards() => walkingMultiplierBackwards;
    public override Vector3 GetVelocity() => Controller.Velocity;
    public override bool IsGrounded() => Controller.IsGrounded;
    public override bool WasGrounded() => wasGrounded;

    /// <summary>Ends any jump and takes away all speed.</summary>
    public void Halt()
    {
        jumping = false;
        _stopJumping = false;
        velocity = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        playerCharacter = Find<Character>()!;

        // Not left to the start: a new round respawns a new player in the frame that made it.
        Controller = Find<CharacterController>()!;
        // Taken before any crouch changes the controller, since Crouch restores this height and
        // CanCrouch probes at it.
        standingHeight = Controller.Height;
    }

    protected override void OnFrame()
    {
        equippedWeapon = playerCharacter.GetInventory().GetEquipped();
        isGrounded = IsGrounded();
        if (jumping)
            velocity.Y = _stopJumping ? 0 : JumpSpeedPerForce * jumpForce;

        // Testing for the moment of landing, not just for ground contact, keeps a jump alive in
        // the frames before it has left the ground.
        if (isGrounded && !wasGrounded)
        {
            lastJumpTime = 0;
            jumping = false;
        }
        else if (!isGrounded && wasGrounded)
        {
            // Walking off a ledge counts as well as jumping, so this is the time of the last
            // take-off until landing resets it to zero.
            lastJumpTime = Clock.Now;
        }

        MoveCharacter();
        wasGrounded = isGrounded;
    }

    // The routine that would end the jump dies with the object, which would then rise for ever.
    protected override void OnDisabled() => Halt();

    protected override void OnControllerHit(in ControllerHit hit)
    {
        // A ceiling takes away the upward speed for this frame; a jump that is still rising sets
        // it again in the next.
        if (hit.MoveDirection.Y > 0 && velocity.Y > 0)
            velocity.Y = 0;

        // The push grows with the player's speed: at 4 metres a second and a push force of 1, a
        // level hit gives 4 forward and 4 × 0.35 = 1.4 upward.
        var push = (hit.MoveDirection + Vector3.UnitY * PushLift) * (velocity.Length() * rigidbodyPushForce);
        hit.Collider.Body?.AddForceAt(push, hit.Point);
    }

    private void MoveCharacter()
    {
        var desired = DesiredVelocity();
        if (!isGrounded)
        {
            AccelerateInAir(desired);
        }
        else if (!jumping)
        {
            float rate = desired == Vector3.Zero ? deceleration : acceleration;
            // The desired velocity has no vertical part, so Y is put back after the blend, which
            // would otherwise pull it toward zero.
            velocity = Vector3.Lerp(velocity, desired, Easing.Fraction(rate)) with { Y = velocity.Y };
        }

        var move = velocity * Clock.Delta;
        // A small step down replaces the vertical move and keeps the controller touching the
        // floor, so that it goes on reporting ground. It is a distance, hence not scaled by time,
        // and a jump must skip it to lift off.
        if (Controller.IsGrounded && !jumping)
            move.Y = -stickToGroundForce;
        Controller.Move(move);
    }

    private Vector3 DesiredVelocity()
    {
        // The cap stops diagonal input from being faster: (1, 1) has a length of 1.41 and comes
        // down to about (0.71, 0.71).
        var input = playerCharacter.GetInputMovement().Capped(1);
        var local = input * SpeedsFor(input);
        float burden = equippedWeapon?.GetMultiplierMovementSpeed() ?? 1;
        return Owner.ToWorldDirection(new Vector3(local.X, 0, local.Y)) * burden;
    }

    /// <summary>The sideways and the forward speed.</summary>
    private Vector2 SpeedsFor(Vector2 input)
    {
        // The order decides between overlapping states. Crouching comes before aiming here, unlike
        // in CurrentStance, so aiming while crouched moves at 3.5 and not 3.2.
        if (playerCharacter.IsRunning())
            return new Vector2(speedRunning);
        if (crouching)
            return new Vector2(speedCrouching);
        if (playerCharacter.IsAiming())
            return new Vector2(speedAiming);

        // An input of zero falls to the backward multiplier, which does no harm because the speed
        // is then multiplied by that zero.
        float ahead = input.Y > 0 ? walkingMultiplierForward : walkingMultiplierBackwards;
        return new Vector2(walkingMultiplierSideways, ahead) * speedWalking;
    }

    private void AccelerateInAir(Vector3 desired)
    {
        // The vertical speed is not reset on landing, so what is left of an earlier fall is
        // dropped here when the player walks off an edge.
        if (wasGrounded && !jumping)
            velocity.Y = 0;

        // In the air input adds speed instead of blending toward a target: walking at 4 gives 4 ×
        // 3 × 0.8 = 9.6 metres a second more for each second.
        velocity += desired * (accelerationInAir * airControl * Clock.Delta);
        velocity = velocity.Flat().Capped(speedLimitInAir) with { Y = velocity.Y };
        // No gravity acts during the hover that ends a jump; otherwise falling uses gravity, and
        // rising or standing still in the air uses jumpGravity.
        if (!_stopJumping)
            velocity.Y -= (velocity.Y < 0 ? gravity : jumpGravity) * Clock.Delta;
    }
}
