/*
 * Calls the kit's input handlers directly with a performed press, as no button of the game leads
 * to them, and checks the effect on the character, the camera and the props around it. Each test
 * builds its own FiringRange, arms it if a weapon is needed, triggers an action and lets game time
 * pass before it asserts. The waits matter, because animations, coroutines and timers advance only
 * while the game runs.
 */
using Gloam.Workshop;
using Kestrow.Brasswick;
using Kestrow.Brasswick.Legacy;

namespace Gloam.Tests;

/// <summary>What the kit can do although the game gives it no button, or puts it on no map.</summary>
public sealed class UnboundActionTests
{
    private static readonly InputContext Press = new(InputPhase.Performed);

    [Fact]
    public void Knife_grenade_inspection_and_reload_each_block_the_trigger_until_their_animation_ends()
    {
        using var range = new FiringRange();
        var character = range.Character;
        range.Arm(Loot.Type.Weapon_1);
        // One round is spent first, because otherwise the weapon would be full at the end even if
        // the reload did nothing.
        range.FireOnce();

        Action<InputContext>[] actions =
            [character.OnTryMelee, character.OnTryInspect, character.OnTryPlayReload, character.OnTryThrowGrenade];
        // Each action has to give the trigger back before the next one starts. The grenade comes
        // last, so its explosion is still to be seen after the loop.
        foreach (var action in actions)
        {
            action(Press);
            range.Game.Wait(0.3f);
            Assert.False(character.CanPlayAnimationFire());
            // Compared on all four passes: the knife has to be out during the melee and away
            // during the other three actions.
            Assert.Equal(character.IsMeleeing(), character.knife!.Active);
            range.Game.WaitUntil(character.CanPlayAnimationFire, limit: 3);
        }

        Assert.True(range.Weapon.IsFull());
        Assert.Equal(9, character.GetGrenadesCurrent());
        range.Game.WaitUntil(() => Scene.Find<ExplosionScript>() is not null, limit: 3);
    }

    [Fact]
    public void A_weapon_can_be_holstered_drawn_and_swapped_by_way_of_the_holster()
    {
        using var range = new FiringRange();
        var character = range.Character;
        range.Arm(Loot.Type.Weapon_1);

        character.OnTryHolster(Press);
        range.Game.Wait(1);
        Assert.False(character.CanPlayAnimationFire());
        // The same handler toggles, so the second press draws the weapon again.
        character.OnTryHolster(Press);
        range.Game.WaitUntil(character.CanPlayAnimationFire, limit: 1);

        character.StartRoutine(character.Equip(6));
        // Equip runs as a coroutine that puts the old weapon away first, so right after the start
        // the player still holds weapon 1.
        Assert.Equal(1, range.Player.WeaponId);
        range.Game.WaitUntil(() => range.Player.WeaponId == 6, limit: 1);
        range.Game.Step();
        range.FireOnce();
    }

    [Fact]
    public void Leaning_shifts_the_eye_and_a_freed_cursor_stops_it_and_the_look_until_it_is_locked_again()
    {
        using var range = new FiringRange();
        var lean = new InputContext(InputPhase.Performed, Vector2.UnitX);
        range.Player.Find<LeaningInput>()!.Lean(lean);
        range.Game.Wait(1);
        Assert.True(range.Player.MainCamera.Owner.Position.X > 0.2f);

        range.Character.OnLockCursor(Press);
        // The first OnLockCursor freed the cursor. Leaning and looking are both tried again here,
        // and the eye must return to the middle while the view stays on +Z.
        range.Player.Find<LeaningInput>()!.Lean(lean);
        Thumbs.Look(200, 0);
        range.Game.Wait(1);
        Assert.Equal(0, range.Player.MainCamera.Owner.Position.X, 0.01f);
        Assert.Equal(1, range.Player.Owner.Forward.Z, 0.001f);

        range.Character.OnLockCursor(Press);
        Assert.True(range.Character.IsCursorLocked());
    }

    [Fact]
    public void A_laser_hides_while_aiming_and_comes_back_only_if_it_is_on()
    {
        using var range = new FiringRange();
        // Inactive children are included because the rifle is not in hand until Arm runs below.
        var rifle = range.Player.FindAllInChildren<WeaponAttachmentManager>(includeInactive: true)[1];
        var beam = rifle.Owner.AddChild("Laser").AddChild("Beam");
        rifle.laserArray = [beam.Parent!.Add(new Kestrow.Brasswick.Laser { laserTransform = beam })];
        range.Arm(Loot.Type.Weapon_1);

        // Each call toggles aiming, and tuple elements are evaluated from left to right. The first
        // value of a pair is therefore taken while aiming and the second after it.
        bool ShownAfterAimToggle()
        {
            range.Player.DoAim();
            range.Game.Step(2);
            return beam.Active;
        }

        Assert.Equal((false, true), (ShownAfterAimToggle(), ShownAfterAimToggle()));
        range.Player.Find<LaserToggleInput>()!.Input(Press);
        Assert.Equal((false, false), (ShownAfterAimToggle(), ShownAfterAimToggle()));
    }

    [Fact]
    public void A_shot_barrel_sets_off_a_gas_tank_and_knocks_down_a_target_that_rises_again()
    {
        using var range = new FiringRange();
        var barrel = range.Block(new(0, 1, 20), new(2), Tags.ExplosiveBarrel).Add(new ExplosiveBarrelScript());
        // With a delay of 2 the tank is hit but still standing one second after the shot, and gone
        // at three.
        var tank = range.Block(new(4, 1, 20), new(1), Tags.GasTank).Add(new GasTankScript { explosionTimer = 2 });
        var target = range.Block(new(-4, 1, 20), new(1), Tags.Target)
            .Add(new TargetScript { minTime = 2, maxTime = 2 });
        range.Arm(Loot.Type.Weapon_6);

        range.FireOnce();
        range.Game.Wait(1);
        Assert.False(barrel.Exists());
        Assert.True(tank.Exists() && tank.isHit);
        Assert.True(target.isHit);

        range.Game.Wait(2);
        Assert.False(tank.Exists());

        range.Game.Wait(2);
        Assert.False(target.isHit);
    }

    [Fact]
    public void Bare_hands_have_nothing_to_reload()
    {
        using var range = new FiringRange();
        range.Character.OnTryPlayReload(Press);
        Thumbs.Tilt(0, 1);
        range.Game.Wait(3);

        // Running three seconds later shows that the refused reload did not leave the character
        // busy.
        Assert.True(range.Character.IsRunning());
    }

    [Fact]
    public void A_player_who_died_with_the_weapon_holstered_can_fire_the_next_one()
    {
        using var range = new FiringRange();
        range.Arm(Loot.Type.Weapon_1);
        range.Character.OnTryHolster(Press);
        // 100 is the player's full health, so this kills while the weapon is still holstered.
        range.Player.GetDamage(100, null);
        range.Game.Wait(1);
        range.Player.Respawn();
        range.Arm(Loot.Type.Weapon_3);

        Assert.True(range.Character.CanPlayAnimationFire());
    }
}
