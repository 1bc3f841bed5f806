/*
 * Tests the tool with which a player grabs, carries and drops loose props. Crate puts a prop
 * straight ahead on the range, ConstructToolStart tries to grab what is in view, and
 * ConstructToolStop lets go. The tests then compare the prop's held flag, the player's target and
 * the laser, which must agree however the hold ends.
 */
using Gloam.Workshop;

namespace Gloam.Tests;

public sealed class MoveToolTests
{
    [Fact]
    public void A_prop_is_carried_where_the_player_looks_and_falls_when_let_go()
    {
        using var range = new FiringRange();
        var prop = Crate(range);

        range.Player.ConstructToolStart();
        Thumbs.Look(0, 240);
        range.Game.Wait(1);
        // The crate's centre starts 1 above the floor, half its size of 2, so a height of 3 or
        // more means that it was lifted. After the drop it is back at 1.
        Assert.InRange(prop.Owner.Position.Y - FiringRange.Origin.Y, 3, 4.5f);
        Assert.True(range.Player._toolLaser is { IsActive: true, PointCount: > 20 });

        range.Player.ConstructToolStop();
        range.Game.Wait(2);
        Assert.Equal(1, prop.Owner.Position.Y - FiringRange.Origin.Y, 0.1f);
        Assert.False(prop.holded || range.Player._toolLaser.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prop_that_goes_while_it_is_held_frees_the_tool(bool breaks)
    {
        using var range = new FiringRange();
        var prop = Crate(range);
        range.Player.ConstructToolStart();
        range.Game.Step(5);

        // The prop can go in two ways, broken by damage equal to its health or destroyed from
        // outside, and both must clear the player's target.
        if (breaks)
            prop.TakeDamage(prop.Health, prop.Owner.Position);
        else
            prop.Owner.Destroy();
        range.Game.Step(2);
        Assert.Null(range.Player.TargetInteractableGravyObject);
        Assert.False(range.Player._toolLaser.IsActive);

        // Letting go must still end the use of the tool when there is no prop left to drop.
        range.Player.ConstructToolStop();
        Assert.False(range.Player.IsConstructToolUsing);
    }

    [Fact]
    public void Only_the_press_grabs_and_never_a_blocked_prop()
    {
        using var range = new FiringRange();
        range.Player.ConstructToolStart();
        // The crate comes into view after the press, so a tool that kept searching while held
        // would grab it.
        var prop = Crate(range);
        Assert.Null(range.Player.TargetInteractableGravyObject);

        range.Player.ConstructToolStop();
        prop.block = true;
        range.Player.ConstructToolStart();
        Assert.Null(range.Player.TargetInteractableGravyObject);
    }

    [Fact]
    public void A_death_drops_the_prop()
    {
        using var range = new FiringRange();
        var prop = Crate(range);
        Thumbs.Look(0, 0);
        range.Game.Windows.Game.MoveConstruct();
        range.Game.Step(5);
        Assert.True(prop.holded);

        // Nothing lets go of the tool here, so the death itself has to release the prop.
        range.Player.GetDamage(100, null);
        range.Game.Step(2);
        Assert.False(prop.holded || range.Player.IsConstructToolUsing);
    }

    private static InteractableGravyObject Crate(FiringRange range)
    {
        var crate = range.Block(new(0, 1, 6), new(2), layer: Layers.Movable);
        crate.Add(new Body { Mass = 100 });
        var prop = crate.Add(new InteractableGravyObject { _breakable = true });
        // The steps let the new body enter the physics before the tool looks for it.
        range.Game.Step(2);
        return prop;
    }
}
