/*
 * Sends raw pointer events, each tagged with a finger number, and checks what the stick, the look
 * area and the fire button make of them. Each test sends its events, steps the game, and only then
 * reads the results from Joystick, LookZone and the range. One test keeps three fingers down
 * together and then releases them, and the other switches the joystick off before a finger lands.
 */
namespace Gloam.Tests;

public sealed class TouchTests
{
    private static readonly Vector2 OnStickArea = new(300, 250);
    private static readonly Vector2 OnLookArea = new(700, 450);

    [Fact]
    public void Three_fingers_walk_look_and_fire_at_once()
    {
        using var range = new FiringRange();
        var game = range.Game;
        range.Arm(Loot.Type.Weapon_1);

        game.Send(InputEvent.PointerDown(OnStickArea, finger: 0));
        game.Send(InputEvent.PointerDown(OnLookArea, finger: 1));
        game.Send(InputEvent.PointerDown(game.Windows.Game._attackButton.ScreenPosition, finger: 2));
        game.Send(InputEvent.PointerMove(OnStickArea + new Vector2(80, 80), finger: 0));
        for (int frame = 1; frame <= 60; frame++)
        {
            // Positions are absolute, so the finger slides 3 units a frame and 180 in all.
            game.Send(InputEvent.PointerMove(OnLookArea + new Vector2(3 * frame, 0), finger: 1));
            game.Step();
        }

        // Equal offsets on both axes give a diagonal of length one: 80 / sqrt(80² + 80²) = 0.707.
        Assert.Equal(MathF.Sqrt(0.5f), Joystick.ReadAxes().X, 0.001f);
        Assert.True(range.Position.Length() > 2);
        Assert.InRange(range.Player.Owner.Euler.Y, 15, 30);
        Assert.InRange(range.Weapon.GetAmmunitionCurrent(), 18, 23);

        game.Send(InputEvent.ReleaseAll());
        game.Step(2);
        Assert.Equal(Vector2.Zero, Joystick.ReadAxes());
        Assert.False(range.Character.IsHoldingButtonFire());
    }

    [Fact]
    public void New_fingers_are_refused_while_input_is_off()
    {
        using var range = new FiringRange();
        PlayerJoystick.Instance.Interactive = false;

        range.Game.Send(InputEvent.PointerDown(OnStickArea, finger: 0));
        range.Game.Send(InputEvent.PointerDown(OnLookArea, finger: 1));
        range.Game.Send(InputEvent.PointerMove(OnStickArea + new Vector2(0, 90), finger: 0));
        range.Game.Step(2);

        Assert.Equal(Vector2.Zero, Joystick.ReadAxes());
        Assert.False(LookZone.Instance.IsActive);
    }
}
