/*
 * Feeds keys, raw mouse counts and finger events to a quiet round and checks what reaches the
 * stick, the view, the jump and the ammunition. The constructor gives each test case its own game
 * with a weapon in hand. Hold, Release, Mouse and MoveMouse only deliver events, so a test must
 * step or wait before it reads the outcome. Several tests interrupt play, and check both what
 * stops meanwhile and what resumes.
 */
using Gloam.Content;
using Gloam.Desktop;
using Kestrow.Brasswick;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class KeyboardAndMouseTests : IDisposable
{
    /// <summary>
    /// The turn expected from one count of mouse movement: 180 counts make 22.446 degrees, whatever
    /// the size of the display.
    /// </summary>
    private const float DegreesPerCount = 0.1247f;

    private readonly TestGame _game = TestGame.InQuietRound();

    public KeyboardAndMouseTests()
    {
        _game.Devices = new KeyboardAndMouse();
        _game.Wait(Data.PlayerNonDamageTime);
        _game.Player.PickUpLoot(Loot.Type.Weapon_1);
        _game.Wait(1.5f);
    }

    private Character Character => _game.Player.CharacterCore;

    /// <summary>
    /// Reads whichever weapon is equipped at the moment, and throws if there is none. A difference
    /// between two readings counts shots only while the weapon is neither changed nor reloaded.
    /// </summary>
    private int Rounds => Character.GetInventory().GetEquipped()!.GetAmmunitionCurrent();

    private bool IsCaptured => _game.Devices.WantsPointerCaptured;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(800, 600)]
    public void Running_looking_and_bursts_of_fire_go_together_and_no_mouse_movement_is_lost(int width, int height)
    {
        Display.Resize(width, height);
        var (start, facing, rounds) = (_game.Player.Owner.Position, _game.Player.Owner.Forward, Rounds);
        var fireButton = _game.Windows.Game._attackButton.AnchoredPosition;

        Hold(Key.W);
        for (var frame = 0; frame < 60; frame++)
        {
            // Presses at frames 0 and 30 and releases at 15 and 45, which makes two bursts of 15
            // frames.
            if (frame % 15 == 0)
                Mouse(MouseButton.Left, isDown: frame % 30 == 0);
            // Two movements arrive before one step, 3 counts a frame and 180 in all. Keeping only
            // the last of each pair would turn the view by 120 counts.
            MoveMouse(1);
            MoveMouse(2);
            _game.Step();
            // Looking with the mouse while firing must not drag the fire button along, as a finger
            // might.
            Assert.True(Vector2.Distance(fireButton, _game.Windows.Game._attackButton.AnchoredPosition) < 0.1f);
        }

        Assert.Equal(180 * DegreesPerCount, DegreesTurnedFrom(facing), tolerance: 0.1f);
        Assert.True(Vector3.Distance(start, _game.Player.Owner.Position) > 2);
        Assert.InRange(rounds - Rounds, 4, 8);
        AssertHoldsFire();
    }

    /// <summary>
    /// Opposite keys cancel, so A, D and S leave only S. Two directions together still have length
    /// 1, hence 0.707 on each axis, and either Shift shortens the tilt to 0.62, which is too little
    /// to run.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, Key.W)]
    [InlineData(0.707f, 0.707f, true, Key.W, Key.D)]
    [InlineData(0, 0.62f, false, Key.W, Key.RightShift)]
    [InlineData(0, -0.62f, false, Key.A, Key.D, Key.S, Key.LeftShift)]
    [InlineData(0, 0, false, Key.W, Key.S)]
    public void The_movement_keys_tilt_an_undrawn_stick(float x, float y, bool runs, params Key[] keys)
    {
        Hold(keys);
        _game.Step(3);

        Assert.True(Vector2.Distance(new Vector2(x, y), Joystick.ReadAxes()) < 0.01f, $"{Joystick.ReadAxes()}");
        Assert.Equal(runs, Character.IsRunning());
        Assert.False(IsStickDrawn());
    }

    [Fact]
    public void A_click_or_a_tap_shorter_than_a_frame_still_counts()
    {
        _game.Player.PickUpLoot(Loot.Type.Weapon_6);
        _game.Wait(1.5f);
        var (rounds, height) = (Rounds, _game.Player.Owner.Position.Y);

        // Press and release both arrive before the next step, so reading only the state at the
        // frame would miss them.
        Mouse(MouseButton.Left, isDown: true);
        Mouse(MouseButton.Left, isDown: false);
        Hold(Key.Space);
        Release(Key.Space);
        _game.Wait(0.25f);

        Assert.Equal(rounds - 1, Rounds);
        Assert.True(_game.Player.Owner.Position.Y > height + 0.3f);
        AssertHoldsFire();
    }

    [Fact]
    public void The_sights_are_up_while_the_right_button_is_down_even_if_it_is_released_behind_a_window()
    {
        Mouse(MouseButton.Right, isDown: true);
        _game.Wait(0.5f);
        Assert.True(Character.IsAiming());

        _game.Press(Key.Escape);
        // The release arrives while the window is open, where play does not act on it. The sights
        // must still come down once the second Escape has closed the window.
        Mouse(MouseButton.Right, isDown: false);
        _game.Press(Key.Escape);
        _game.Step(3);
        Assert.False(Character.IsAiming());
    }

    [Theory]
    [InlineData("window", true)]
    [InlineData("window", false)]
    [InlineData("death", true)]
    [InlineData("death", false)]
    public void After_an_interruption_keys_do_what_they_are_held_for_then(string interruption, bool stillHeld)
    {
        Hold(Key.W);
        Mouse(MouseButton.Left, isDown: true);
        _game.Step(5);

        if (interruption == "death")
            _game.Player.GetDamage(1000, from: null);
        else
            _game.Press(Key.Escape);
        // The pointer coming free marks that the window or the death has taken hold. W and the
        // button are still down here, yet must have no effect.
        _game.WaitUntil(() => !IsCaptured);
        _game.Step();
        Assert.Equal(Vector2.Zero, Joystick.ReadAxes());
        AssertHoldsFire();

        // Letting go happens during the interruption, so what is held has to be tracked even while
        // it is ignored.
        if (!stillHeld)
        {
            Release(Key.W);
            Mouse(MouseButton.Left, isDown: false);
        }

        _game.Press(interruption == "death" ? Key.Enter : Key.Escape);
        _game.Step(2);
        Assert.True(IsCaptured);
        Assert.Equal(stillHeld ? Vector2.UnitY : Vector2.Zero, Joystick.ReadAxes());

        // A newly picked up weapon has its full count, so anything below that shows that the
        // button fires again.
        _game.Player.PickUpLoot(Loot.Type.Weapon_3);
        _game.Wait(2);
        Assert.Equal(stillHeld, Rounds < Data.WeaponBulletsCount);
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything_and_frees_the_pointer()
    {
        _game.Player.JumpTime = Data.JumpTime;
        Hold(Key.W, Key.Space, Key.LeftAlt);
        _game.Step(10);
        // Shows that holding Space does burn fuel; without this, the unchanged fuel at the end
        // would prove nothing.
        Assert.True(_game.Player.JumpTime < Data.JumpTime);

        _game.Send(InputEvent.ReleaseAll());
        Application.SetFocus(false);
        _game.Step(2);
        // The baseline is taken once focus is lost. The 300 counts that follow would turn the view
        // by about 37 degrees if they were applied, then or later.
        var (fuel, facing) = (_game.Player.JumpTime, _game.Player.Owner.Forward);
        MoveMouse(300);
        _game.Step(5);
        Assert.False(IsCaptured);

        Application.SetFocus(true);
        _game.Step(5);
        Assert.True(IsCaptured);
        Assert.Equal((Vector2.Zero, fuel), (Joystick.ReadAxes(), _game.Player.JumpTime));
        Assert.Equal(0, DegreesTurnedFrom(facing), tolerance: 0.1f);
    }

    [Fact]
    public void Alt_frees_the_pointer_to_click_the_display_without_shooting_or_stopping()
    {
        var rounds = Rounds;
        Hold(Key.W, Key.LeftAlt);
        _game.Step(2);
        Assert.False(IsCaptured);
        Assert.Equal(Vector2.UnitY, Joystick.ReadAxes());

        _game.Click("Armour");
        Release(Key.LeftAlt);
        _game.Step(2);
        // Alt is up again, but the video that the click started still needs a free pointer; it is
        // captured only after the video has been watched.
        Assert.False(IsCaptured);
        _game.WatchVideo();
        _game.Step(2);

        Assert.True(_game.Player.IsInvulnerable);
        Assert.True(IsCaptured);
        Assert.Equal(rounds, Rounds);
    }

    [Fact]
    public void Three_real_fingers_walk_fly_and_fire_while_looking()
    {
        _game.Player.JumpTime = Data.JumpTime;
        var (facing, rounds) = (_game.Player.Owner.Forward, Rounds);
        HeldControls.Instance.Reach(Bindings.Fire, out var fire);
        HeldControls.Instance.Reach(Bindings.Jump, out var jump);

        _game.Send(InputEvent.PointerDown(new Vector2(200, 250), finger: 0));
        // Dragging 50 up from where the finger landed tilts the stick by half.
        _game.Send(InputEvent.PointerMove(new Vector2(200, 300), finger: 0));
        _game.Send(InputEvent.PointerDown(fire, finger: 1));
        _game.Send(InputEvent.PointerDown(jump, finger: 2));
        for (var frame = 1; frame <= 30; frame++)
        {
            // The finger ends 300 left of where it pressed the fire button, and must go on both
            // firing and turning the view.
            _game.Send(InputEvent.PointerMove(fire - new Vector2(10 * frame, 0), finger: 1));
            _game.Step();
        }

        Assert.Equal(new Vector2(0, 0.5f), Joystick.ReadAxes());
        Assert.True(IsStickDrawn());
        Assert.True(DegreesTurnedFrom(facing) < -10);
        Assert.True(Rounds < rounds - 2);
        Assert.True(_game.Player.JumpTime < Data.JumpTime - 0.4f);

        _game.Send(InputEvent.PointerUp(fire, finger: 1));
        _game.Step();
        AssertHoldsFire();
    }

    /// <summary>
    /// The keys tilt the stick without showing it, so being drawn takes both an active stick and a
    /// visible group.
    /// </summary>
    private static bool IsStickDrawn() =>
        PlayerJoystick.Instance.IsActive && PlayerJoystick.Instance._zoneRoot.Find<UiGroup>()!.Alpha > 0;

    private void Hold(params Key[] keys) => Array.ForEach(keys, key => _game.Send(InputEvent.KeyDown(key)));

    private void Release(Key key) => _game.Send(InputEvent.KeyUp(key));

    private void Mouse(MouseButton button, bool isDown) => _game.Devices.OnMouseButton(button, isDown, Vector2.Zero);

    private void MoveMouse(float counts) => _game.Devices.OnMouseMoved(Vector2.Zero, new Vector2(counts, 0));

    /// <summary>
    /// The signed angle about the vertical axis: from +z to +x gives 90, and moving the mouse by
    /// positive counts gives positive degrees. It lies between -180 and 180, so a full turn reads
    /// as none.
    /// </summary>
    private float DegreesTurnedFrom(Vector3 before)
    {
        var now = _game.Player.Owner.Forward;
        return float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(before, now).Y, Vector3.Dot(before, now)));
    }

    /// <summary>
    /// Lets half a second of game time pass, which callers must allow for. A reload in that time
    /// would fail the check just as a shot would.
    /// </summary>
    private void AssertHoldsFire()
    {
        var rounds = Rounds;
        _game.Wait(0.5f);
        Assert.Equal(rounds, Rounds);
    }
}
