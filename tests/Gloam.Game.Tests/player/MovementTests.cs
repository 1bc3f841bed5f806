/*
 * Checks how the player walks, looks, jumps, flies, crouches and sees, using FiringRange for a
 * flat floor at a known height. Input is set through Thumbs and holds across frames until it is
 * changed, while steps and waits advance the game. Positions are measured from the range's origin,
 * with the player facing +z, so walls and crates can be placed by plain numbers. Expected values
 * are mostly ranges, because motion is worked out frame by frame.
 */
using Gloam.Workshop;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class MovementTests
{
    [Fact]
    public void Part_tilt_walks_full_tilt_outruns_a_Gloamer_and_letting_go_stops_within_a_step()
    {
        using var range = new FiringRange();

        // Running begins between 0.89 and 0.91 of full tilt. Below that the input is brought to a
        // walking length of 0.6, whatever the exact tilt.
        Thumbs.Tilt(0, 0.89f);
        range.Game.Wait(1);
        Assert.Equal(0.6f, range.Character.GetInputMovement().Length(), 0.001f);
        Assert.InRange(range.Speed, 3, Data.GloamerFollowSpeed);

        Thumbs.Tilt(0, 0.91f);
        range.Game.Step(2);
        Assert.True(range.Character.IsRunning());

        // A tilt beyond the rim is cut to length 1, so pulling further gives no extra speed.
        Thumbs.Tilt(0, 2.5f);
        range.Arm(Loot.Type.Weapon_20);
        Assert.Equal(Vector2.UnitY, Joystick.ReadAxes());
        Assert.True(range.Speed > Data.GloamerFollowSpeed, "Not even the heaviest weapon may be a death sentence.");

        float releasedAt = range.Position.Z;
        Thumbs.ReleaseStick();
        range.Game.Wait(1);
        Assert.InRange(range.Position.Z - releasedAt, 0, 0.5f);
    }

    [Fact]
    public void A_drag_turns_the_view_once_and_the_wildest_flick_stops_at_the_pitch_limit()
    {
        using var range = new FiringRange();
        var eye = range.Player.MainCamera.Owner;

        Thumbs.Look(100, 0);
        range.Game.Step();
        float yaw = range.Player.Owner.Euler.Y;
        // No new drag is sent during these frames, so the yaw must stay as it is; a drag that was
        // not used up would keep turning the view.
        range.Game.Step(10);
        Assert.InRange(yaw, 8, 20);
        Assert.Equal(yaw, range.Player.Owner.Euler.Y, 0.001f);

        foreach (int direction in new[] { 1, -1 })
        {
            Thumbs.Look(0, direction * 2000);
            range.Game.Wait(1);
            // The height of a unit forward vector is the sine of the pitch, so the arcsine gives
            // the angle back; it stops at 85 degrees up and down.
            Assert.Equal(direction * 85, float.RadiansToDegrees(MathF.Asin(eye.Forward.Y)), 0.5f);
        }
    }

    [Theory]
    [InlineData(PlayerType.Human)]
    [InlineData(PlayerType.Gloamer)]
    public void A_jump_clears_a_crate_and_cannot_be_repeated_in_the_air(PlayerType side)
    {
        using var range = new FiringRange(side);
        // The crate is 20 long around z = 11, so its near face is at z = 1 and its top at height
        // 1. Walking alone must stop in front of it.
        range.Block(new(0, 0.5f, 11), new(4, 1, 20));
        Thumbs.Tilt(0, 0.5f);
        range.Game.Wait(1);
        Assert.InRange(range.Position.Z, 0, 1);

        float top = 0;
        range.Player.ShortJump();
        for (int frame = 0; frame < 90; frame++)
        {
            range.Game.Step();
            top = MathF.Max(top, range.Position.Y);
            // By frame 22 the player is in the air. If this second jump counted, the highest point
            // would pass 1.7.
            if (frame == 22)
                range.Player.ShortJump();
        }

        Assert.InRange(top, 1.1f, 1.7f);
        Assert.Equal(1, range.Position.Y, 0.1f);
    }

    [Fact]
    public void A_Human_with_fuel_flies_steers_hovers_and_lands_when_it_runs_out()
    {
        using var range = new FiringRange();
        range.Player.PickUpLoot(Loot.Type.Jump);
        Thumbs.Tilt(0, 1);
        range.Player.Jump(true);
        range.Game.Wait(3);
        Assert.InRange(range.Speed, 5, 8);

        range.Player.Jump(false);
        Thumbs.Tilt(0, -1);
        float height = range.Position.Y;
        // With the button released but fuel left, the player keeps height and can still steer.
        // Hovering is free: only the 3 seconds of thrust are missing from the fuel.
        range.Game.Wait(0.9f);
        Assert.Equal(height, range.Position.Y, 0.01f);
        Assert.Equal(Data.JumpTime - 3, range.Player.JumpTime, 0.05f);
        Assert.True(range.Player.CharacterMovement.GetVelocity().Z < 0);

        range.Player.Jump(true);
        range.Game.Wait(1);
        Assert.True(range.Position.Y > height + 2);
        // The button is still held, so only the end of the fuel can bring the player down.
        range.Game.WaitUntil(range.Player.CharacterMovement.IsGrounded, limit: Data.JumpTime);
        Assert.Equal(0, range.Player.JumpTime);
    }

    [Fact]
    public void A_Gloamer_runs_its_energy_down_unless_running_is_endless()
    {
        using var range = new FiringRange(PlayerType.Gloamer);
        var hud = range.Game.Windows.Game;
        Thumbs.Tilt(0, 1);
        range.Game.Wait(6.25f);
        // Half the energy is gone after 6.25 seconds, so a full bar lasts 12.5; the next wait ends
        // at 13.25, when running has stopped.
        Assert.Equal(0.5f, hud.RunBarValue, 0.01f);

        range.Game.Wait(7);
        Assert.False(range.Character.IsRunning());

        // The stick was never released, so running has to resume by itself once the pickup is
        // taken.
        range.Player.PickUpLoot(Loot.Type.InfinitySpeed);
        range.Game.Wait(1);
        Assert.True(range.Character.IsRunning());
    }

    [Fact]
    public void A_jump_that_a_car_cuts_short_does_not_carry_the_player_into_the_sky()
    {
        using var range = new FiringRange();
        range.Player.ShortJump();
        range.Game.Step(5);

        range.EnterCar();
        range.Game.Wait(1);
        range.LeaveCar();
        // The player is put out at the car, 1.5 above its origin. Upward speed left from the jump
        // would show in the next second, when the player should fall to the floor.
        Assert.Equal(new Vector3(5, 1.5f, 0), range.Position);

        range.Game.Wait(1);
        Assert.Equal(0, range.Position.Y, 0.1f);
    }

    [Fact]
    public void A_croucher_stands_up_only_when_there_is_room()
    {
        using var range = new FiringRange();
        var movement = range.Player.CharacterMovement;
        movement.TryToggleCrouch();
        // The block's underside is at 1.4, too low to stand under. It is added after the crouch,
        // so the player is already beneath it.
        var lintel = range.Block(new(0, 1.6f, 0), new(3, 0.4f, 3));

        movement.TryToggleCrouch();
        range.Game.Wait(1);
        Assert.True(movement.IsCrouching());
        Assert.InRange(range.Player.MainCamera.Owner.Position.Y - FiringRange.Origin.Y, 0.9f, 1.1f);

        lintel.Destroy();
        range.Game.Step(3);
        // There was no further toggle: the refused wish to stand was kept and carried out when the
        // room appeared.
        Assert.False(movement.IsCrouching());
    }

    [Fact]
    public void The_third_person_camera_stays_on_this_side_of_a_wall()
    {
        using var range = new FiringRange(PlayerType.Gloamer);
        var eye = range.Player.MainCamera.Owner;
        Assert.True(eye.Position.Z < -3);

        range.Block(new(0, 3, -2), new(10, 6, 0.5f));
        range.Game.Step(2);
        // The near face of the wall is at z = -1.75, so the camera is drawn in from beyond -3 to
        // just in front of it.
        Assert.InRange(eye.Position.Z, -1.7f, -1);

        range.Player.SwitchCameraView();
        range.Game.Step();
        Assert.Equal(0, eye.Position.Z, 0.05f);
        Assert.False(range.Player._thirdPersonViewIcon.IsActive);
    }
}
