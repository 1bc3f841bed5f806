/*
 * Keeps the jump as flags that OnFrame turns into vertical speed: jumping alone means a steady
 * rise, and jumping with _stopJumping means hanging at zero. Jump sets the first state, and
 * StopJump starts the routine that leads through the second to the end. Landing or Halt can end
 * the jump earlier.
 */
namespace Kestrow.Brasswick;

// A jump holds a fixed upward speed until it is stopped, which is also how the player flies.
public sealed partial class Movement
{
    private const float JumpSpeedPerForce = 3;
    private const float GloamerRiseSeconds = 0.1f;
    private const float HumanRiseSeconds = 0.3f;
    private const float HoverSeconds = 1;

    internal float jumpForce = 100;

    private bool jumping;
    private bool _stopJumping;
    private float lastJumpTime;

    private static bool IsGloamer => Player.Instance.PlayerType == Configuration.PlayerType.Gloamer;
    private static bool IsHumanWithFuel => !IsGloamer && Player.Instance.JumpTime > 0;

    public override float GetLastJumpTime() => lastJumpTime;
    public override bool IsJumping() => jumping;

    public override void Jump()
    {
        if (crouching && !canJumpWhileCrouching)
            return;
        // Fuel lets a human start a jump in mid-air; a Gloamer, or a human without fuel, must
        // stand on the ground.
        if (!isGrounded && !IsHumanWithFuel)
            return;

        jumping = true;
        _stopJumping = false;
        lastJumpTime = Clock.Now;
    }

    public override void ShortJump()
    {
        Jump();
        StopJump();
    }

    public override void StopJump()
    {
        if (Owner.ActiveInScene)
            StartRoutine(Coroutine_StopJump());
    }

    private IEnumerable<Wait> Coroutine_StopJump()
    {
        // With fuel the rise stops at once and a hover of one second follows. Without it the rise
        // runs on for 0.1 seconds for a Gloamer or 0.3 for a human, and hover is 0, so the loop
        // below is skipped.
        float hover = IsHumanWithFuel ? HoverSeconds : 0;
        if (!IsHumanWithFuel)
            yield return Wait.Seconds(IsGloamer ? GloamerRiseSeconds : HumanRiseSeconds);

        _stopJumping = true;
        while (hover > 0)
        {
            hover -= Clock.Delta;
            yield return Wait.NextFrame;

            // A new jump has taken over.
            if (!_stopJumping)
                yield break;
        }

        _stopJumping = false;
        jumping = false;
    }
}
