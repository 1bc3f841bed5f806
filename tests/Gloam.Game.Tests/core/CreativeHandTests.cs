/*
 * Moves the pointer over the menu and checks that the hand follows with a delay and shrinks while
 * pressed.
 */
using Vorrin.Creative;

namespace Gloam.Tests;

public sealed class CreativeHandTests
{
    [Fact]
    public void The_hand_catches_up_with_the_pointer_and_presses_with_it()
    {
        using var game = TestGame.AtMenu();
        CreativeHand.Launch();
        game.Step();
        var hand = Scene.Find<CreativeHand>()!.Find<UiRect>()!;
        var point = new Vector2(900, 400);

        game.Send(InputEvent.PointerDown(point));
        game.Step();
        // After one step the hand must still be far off, which tells gradual movement from a jump;
        // two seconds later it has arrived.
        Assert.True(Vector2.Distance(point, hand.ScreenPosition) > 100);
        game.Wait(2);
        Assert.InRange(Vector2.Distance(point, hand.ScreenPosition), 0, 0.01f);
        Assert.Equal(0.8f, hand.Owner.LocalScale.X, precision: 3);

        game.Send(InputEvent.PointerUp(point));
        game.Wait(0.2f);
        Assert.Equal(1, hand.Owner.LocalScale.X, precision: 3);
    }
}
