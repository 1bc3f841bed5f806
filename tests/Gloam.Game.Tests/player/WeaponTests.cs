/*
 * Tests the weapons in play: aiming, firing, reloading, spare rounds, bullets, blasts, skins,
 * recoil and the displays that go with them. Most tests build a FiringRange, place walls or
 * targets, arm the player, fire, let game time pass and then read the weapon, the hits on the
 * dummies or the text on screen. Thumbs stands for touches that stay held until they are released,
 * so movement and fire carry on through the waits. Ammunition is read both from the weapon and
 * from its labels, and labels need a step to catch up. The helpers at the end measure rotation and
 * check that the hands stay on the weapon.
 */
using Gloam.Content;
using Gloam.Workshop;
using Kestrow.Brasswick;
using Kestrow.Brasswick.Interface;
using Kestrow.Brasswick.Legacy;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class WeaponTests
{
    /// <summary>
    /// Gives one theory case per entry in the weapon table, so a new weapon is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Slots => [.. WeaponStats.All.Select(stats => stats.Slot)];

    /// <summary>
    /// Reads the label the player sees and not the weapon's own count, so a display that lags
    /// behind makes a test fail.
    /// </summary>
    private static string LoadedRounds => Scene.Find<TextAmmunitionCurrent>()!.Find<UiText>()!.Text;

    private static string SpareRounds => Scene.Find<TextAmmunitionTotal>()!.Find<UiText>()!.Text;

    [Theory]
    [MemberData(nameof(Slots))]
    public void Every_weapon_aims_true_hits_reloads_runs_dry_and_leaves_bare_hands(int slot)
    {
        using var range = new FiringRange();
        // Relies on the table being ordered by slot and starting at 1. The check of WeaponId below
        // fails if the two drift apart.
        var stats = WeaponStats.All[slot - 1];
        var target = range.Target(0, 8);
        range.Arm(stats.LootType);
        var weapon = range.Weapon;
        Assert.Equal(slot, range.Player.WeaponId);

        range.Player.DoAim();
        range.Game.Wait(1);
        // The sight is taken from the gun model to world space and from there into the camera's
        // space. There X and Y are the offset from the line of view and Z the distance ahead, so a
        // true aim has X and Y near zero and Z positive.
        var sight = weapon.Owner.FindNamed(Bones.Gun)!.ToWorldPoint(stats.Model.Sight);
        var seen = range.Player.MainCamera.Owner.ToLocalPoint(sight);
        Assert.True(seen.Z > 0.03f && MathF.Abs(seen.X) + MathF.Abs(seen.Y) < 0.001f, $"The sight is at {seen}.");
        AssertArmsReach(range);

        // An empty magazine starts the reload by itself, so firing on is enough to get there.
        range.FireUntil(range.Character.IsReloading);
        Assert.NotEmpty(target.Hits);
        Assert.All(target.Hits, hit => Assert.Same(range.Player, hit.From));
        // The hands are checked on each frame, because a slip in the middle of the reload would
        // not show in its last pose.
        for (int frame = 0; frame < 180; frame++)
        {
            range.Game.Step();
            AssertArmsReach(range);
        }

        Assert.True(weapon.IsFull() && !range.Character.IsReloading());

        // Goes on through all the spare rounds until the player is left with slot 0, the bare
        // hands. The weapon is then checked through the reference taken at the start.
        range.FireUntil(() => range.Player.WeaponId == 0);
        Assert.False(weapon.HasAmmunition());
    }

    [Fact]
    public void A_fought_out_range_is_left_as_it_was_found()
    {
        using var range = new FiringRange();
        range.Block(new(0, 2, 10), new(20, 4, 1));
        // Counted after the wall is placed and before the first weapon, so whatever is added later
        // has to disappear again.
        int objects = Scene.Objects.Count;

        foreach (var weapon in new[] { Loot.Type.Weapon_1, Loot.Type.Weapon_2 })
        {
            range.Arm(weapon);
            range.FireUntil(range.Character.IsReloading);
            // Makes sure that firing did leave objects behind, as the final comparison would
            // otherwise prove nothing.
            Assert.True(Scene.Objects.Count > objects);
        }

        range.Game.Wait(5);
        Assert.Equal(objects, Scene.Objects.Count);
    }

    /// <summary>
    /// The strings are the spare rounds after the first pick-up and after one more magazine:
    /// Weapon_1 goes from 60 to 90 and Weapon_2 from 9 to 19. The loot number need not match the
    /// slot, as Weapon_18 goes into slot 4.
    /// </summary>
    [Theory]
    [InlineData(Loot.Type.Weapon_1, 1, "60", "90")]
    [InlineData(Loot.Type.Weapon_2, 2, "9", "19")]
    [InlineData(Loot.Type.Weapon_18, 4, "20", "40")]
    [InlineData(Loot.Type.Weapon_19, 3, "60", "90")]
    public void A_second_pick_up_adds_to_the_spare_rounds(Loot.Type loot, int slot, string first, string second)
    {
        using var range = new FiringRange();

        range.Arm(loot);
        Assert.Equal((slot, first), (range.Player.WeaponId, SpareRounds));

        range.Player.AddMagazine();
        range.Game.Step();
        Assert.Equal(second, SpareRounds);
    }

    [Fact]
    public void A_magazine_that_is_added_after_a_reload_is_a_fresh_one()
    {
        using var range = new FiringRange();
        range.Arm(Loot.Type.Weapon_1);
        range.FireUntil(range.Character.IsReloading);
        // Starting the reload has already taken 30 of the 60 spare rounds.
        Assert.Equal("30", SpareRounds);

        range.Arm(Loot.Type.Weapon_1);
        // The spare count rises from 30 to 60, so the added magazine holds a full 30 rounds and is
        // not the one just emptied.
        Assert.Equal("60", SpareRounds);
    }

    [Fact]
    public void Bare_hands_show_no_negative_spare_count_and_the_display_rests_without_a_player()
    {
        using var range = new FiringRange();
        var spare = new SceneObject("Spare");
        var text = spare.Add(new UiText());
        spare.Add(new TextAmmunitionTotal());
        Scene.Add(spare);
        range.Game.Step();
        Assert.Equal("0", text.Text);

        // Leaving for the menu removes the player while the label stays in the scene. The wait
        // passes only if the label can update without one.
        range.Game.Windows.Respawn.Menu();
        range.Game.Wait(1);
        Assert.False(Player.Instance.Exists());
    }

    [Theory]
    [InlineData(Loot.Type.Weapon_1, "reload due")]
    [InlineData(Loot.Type.Weapon_1, "reloading")]
    [InlineData(Loot.Type.Weapon_5, "reloading")]
    [InlineData(Loot.Type.Weapon_8, "one shot")]
    public void No_interruption_leaves_the_character_unable_to_fire_or_run(Loot.Type first, string moment)
    {
        // The three interruptions are a swap to another weapon, a death with a pick-up while dead
        // and another after the respawn, and a ride in a car.
        Action<FiringRange>[] interruptions =
        [
            range => range.Player.PickUpLoot(Loot.Type.Weapon_3),
            range =>
            {
                range.Player.GetDamage(100, null);
                range.Game.Wait(0.5f);
                range.Player.PickUpLoot(Loot.Type.Weapon_6);
                range.Player.Respawn();
                range.Game.Teleport(FiringRange.Origin);
                range.Player.PickUpLoot(first);
            },
            range =>
            {
                range.EnterCar();
                range.Game.Wait(1);
                range.LeaveCar();
                range.Game.Wait(3);
            },
        ];
        foreach (var interrupt in interruptions)
        {
            // A fresh range for each interruption keeps the state left by one from hiding a fault
            // in the next.
            using var range = new FiringRange();
            range.Arm(first);
            // Stops at the chosen moment: the magazine is empty but the reload has not been
            // checked for, the reload is running, or, for any other text, the first round has
            // left.
            range.FireUntil(() => moment switch
            {
                "reload due" => !range.Weapon.HasAmmunition(),
                "reloading" => range.Character.IsReloading(),
                _ => !range.Weapon.IsFull(),
            });

            interrupt(range);
            // Taken after the interruption and compared after the run, so a reload that was cut
            // off cannot still change the count later.
            int spare = range.Weapon.GetAllBulletCount();
            Thumbs.Tilt(0, 1);
            range.Game.Wait(0.6f);

            Assert.True(range.Character.IsRunning());
            Assert.Equal(spare, range.Weapon.GetAllBulletCount());
            Assert.True(range.Weapon.HasAmmunition());
            range.FireOnce();
        }
    }

    [Theory]
    [InlineData(Loot.Type.Weapon_1)]
    [InlineData(Loot.Type.Weapon_7)]
    public void A_held_trigger_keeps_to_the_rate_of_fire_and_slows_a_runner_to_a_walk(Loot.Type loot)
    {
        using var range = new FiringRange();
        range.Arm(loot);
        // The rate is per minute and the trigger is held for 2 seconds. A rate of 600, for
        // example, allows 20 rounds, and the check below accepts 16 to 21. The extra one is for
        // the shot fired at the very start.
        float allowed = 2 * range.Weapon.GetRateOfFire() / 60;

        Thumbs.Tilt(0, 1);
        Thumbs.HoldFire();
        range.Game.Wait(2);

        Assert.InRange(Data.WeaponBulletsCount - range.Weapon.GetAmmunitionCurrent(), allowed * 0.8f, allowed + 1);
        // The stick is still pushed fully forward, so only the held trigger can have stopped the
        // run.
        Assert.False(range.Character.IsRunning());
    }

    [Fact]
    public void A_bullet_passes_humans_and_hurts_a_Gloamer_once_even_when_the_shooter_is_one()
    {
        using var range = new FiringRange(PlayerType.Gloamer);
        var human = range.Target(0, 3, Tags.Human, Layers.Character);
        var gloamer = range.Target(0, 6);

        // The bullet starts 4 units behind the player and flies through the player, the human at 3
        // and the Gloamer at 6. At a speed of 200 those 10 units take 0.05 seconds, well within
        // the wait.
        var bullet = Assets.Load<Template>(Projectiles.Bullet).Place(FiringRange.Origin + new Vector3(0, 1, -4));
        bullet.Find<Projectile>()!.DamageMult = 5;
        bullet.Find<Body>()!.Velocity = new(0, 0, 200);
        range.Game.Wait(0.2f);

        Assert.Equal(100, range.Player.Health);
        Assert.Empty(human.Hits);
        Assert.Equal(Data.BulletDamageSize * 5, Assert.Single(gloamer.Hits).Size);
    }

    [Fact]
    public void Each_surface_has_its_own_impact()
    {
        using var range = new FiringRange();
        var wall = range.Block(new(0, 2, 6), new(4, 4, 1));
        range.Arm(Loot.Type.Weapon_6);

        (string, Template[])[] surfaces =
        [
            (Tags.Concrete, Impacts.Concrete), (Tags.Metal, Impacts.Metal), (Tags.Dirt, Impacts.Dirt),
            (Tags.Gloamer, Impacts.Gloamer),
        ];
        foreach (var (tag, impacts) in surfaces)
        {
            // One wall serves for all surfaces, since the tag alone decides which impact appears.
            wall.Tag = tag;
            range.FireOnce();
            range.Game.Step(4);
            // Takes the last impact found as the newest, because those from earlier shots may
            // still be in the scene. Recipe names the template it was made from.
            Assert.Contains(Scene.FindAll<ImpactScript>()[^1].Owner.Recipe, impacts);
        }
    }

    [Fact]
    public void A_blast_hurts_each_Gloamer_in_range_once_and_nobody_else()
    {
        using var range = new FiringRange();
        // The wall gives the shot something to burst against between the two near targets.
        range.Block(new(0, 2, 3), new(1, 4, 0.5f));
        Dummy[] near = [range.Target(-2, 3), range.Target(2, 4)];
        // One target is a Gloamer too far away, the other a human close to the wall, so distance
        // and kind are tested apart.
        Dummy[] spared = [range.Target(0, 15), range.Target(1.5f, 2, Tags.Human, Layers.Character)];
        // A timer of 30 cannot run out during the wait of one second, so a tank that is gone was
        // set off by the blast.
        var tank = range.Block(new(-2, 1, 1), new(1), Tags.GasTank).Add(new GasTankScript { explosionTimer = 30 });
        range.Arm(Loot.Type.Weapon_2);

        range.FireOnce();
        range.Game.Wait(1);

        // Single fails on a second hit as well as on none, so a dummy touched twice by the blast
        // is caught.
        Assert.All(near, dummy => Assert.Equal((Data.BulletDamageSize * 5, range.Player), Assert.Single(dummy.Hits)));
        Assert.All(spared, dummy => Assert.Empty(dummy.Hits));
        Assert.False(tank.Exists());
        Assert.Equal(100, range.Player.Health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blast_that_reaches_any_collider_of_a_Gloamer_hurts_it_once(bool faceOnly)
    {
        using var range = new FiringRange();
        range.Block(new(0, 2, 4), new(1, 4, 0.5f));
        var gloamer = range.Gloamer(1.5f, 2);
        // Enough health to survive the blast, so the damage can be read as a difference.
        gloamer.Health = 1000;
        if (faceOnly)
        {
            // Switched off itself, the Gloamer arms no touch of its own.
            gloamer.Enabled = false;
            // Leaves only the colliders on the GloamerTarget layer for the blast to find. In the
            // other case all of them stay as they are, and the damage must still count only once.
            foreach (var collider in gloamer.FindAllInChildren<Collider>(includeInactive: true))
                collider.Enabled = collider.Owner.Layer == Layers.GloamerTarget;
        }

        range.Arm(Loot.Type.Weapon_2);
        range.FireOnce();
        range.Game.Wait(1);

        Assert.Equal(1000 - Data.BulletDamageSize * 5, gloamer.Health);
    }

    [Fact]
    public void A_skin_changes_only_the_slots_it_has_and_no_other_weapon()
    {
        using var range = new FiringRange();
        range.Arm(Loot.Type.Weapon_1);
        var views = range.Weapon.Find<PlayerWeapon>()!._skinRenderers.Renderers;
        // Copied into an array, so that changing the skin cannot alter the values to compare with.
        var before = views[0].Materials.ToArray();
        var gold = new Material { Name = "Gold" };

        // The skin has one part with a single material. If the first renderer holds A, B and C, it
        // must end with gold, B and C, and the other renderers must keep all three.
        range.Character.SetWeaponSkin(new([new([gold])]));

        Assert.Equal([gold, .. before[1..]], views[0].Materials);
        Assert.All(views[1..], view => Assert.Equal(before, view.Materials));
    }

    [Fact]
    public void A_wall_lowers_the_weapon_until_it_is_aimed()
    {
        using var range = new FiringRange();
        // The wall is centred at 1 and is 1 deep, so its near face is at 0.5, close enough to
        // lower the weapon.
        range.Block(new(0, 2, 1), new(4, 4, 1));
        range.Arm(Loot.Type.Weapon_1);
        Assert.True(range.Character.IsLowered());

        range.Player.DoAim();
        range.Game.Step(2);
        Assert.False(range.Character.IsLowered());
    }

    [Fact]
    public void The_sandboxs_start_weapon_appears_with_its_rounds_already_counted()
    {
        using var game = TestGame.AtMenu();
        game.BeginLoading(MapType.Sandbox, PlayerType.Human);
        // Stops as soon as the panel begins to show, so counts that arrive only a few frames later
        // would fail.
        game.WaitUntil(() => game.Windows.Game._weaponPanel.Alpha > 0, limit: 30);

        Assert.Equal((16, "30", "60"), (game.Player.WeaponId, LoadedRounds, SpareRounds));
    }

    [Theory]
    [InlineData(Loot.Type.Weapon_1)]
    [InlineData(Loot.Type.Weapon_6)]
    public void A_trigger_that_is_still_held_fires_nothing_from_a_car(Loot.Type loot)
    {
        using var range = new FiringRange();
        range.Arm(loot);
        Thumbs.HoldFire();
        range.Game.Step(5);
        range.EnterCar();
        // Read after getting in, because the trigger was already firing on foot. From here on the
        // number must stand still although the thumb has not let go.
        int rounds = range.Weapon.GetAmmunitionCurrent();
        range.Game.Wait(1);

        Assert.Equal(rounds, range.Weapon.GetAmmunitionCurrent());
    }

    [Fact]
    public void A_store_skin_covers_the_magazines_that_come_later()
    {
        var game = TestGame.AtMenu();
        // Chosen in the menu before the round starts, since the skin has to come along with the
        // player's start weapon.
        game.Windows.Menu.SelectedWeapon = Loot.Type.Weapon_17;
        game.StartQuietRound(MapType.Labyrinth);
        using var range = new FiringRange(game);
        var skin = Data.GetStoreWeapon(Loot.Type.Weapon_17).Skins[1].GetRenderer().Parts[0].Materials;
        range.Player.AddMagazine();

        // Inactive magazines are included, so the spare ones and the one just added are checked
        // along with the one in the weapon.
        var magazines = range.Weapon.FindAllInChildren<Magazine>(includeInactive: true);
        Assert.Equal((1, 5), (range.Player.WeaponId, magazines.Count));
        Assert.All(magazines, magazine => Assert.Equal(skin, magazine.Find<MeshView>()!.Materials));
    }

    [Fact]
    public void The_crosshair_opens_for_a_walk_dims_for_a_run_and_makes_way_for_the_sights()
    {
        using var range = new FiringRange();
        range.Arm(Loot.Type.Weapon_1);
        var crosshair = Scene.Find<Crosshair>()!;
        float rest = crosshair.mainRectTransform.Size.X;

        Thumbs.Tilt(0, 0.7f);
        range.Game.Wait(1.5f);
        // The walk opens the crosshair by 25 * 0.6 * 0.6 = 9 units over its resting width.
        Assert.Equal(rest + 25 * 0.6f * 0.6f, crosshair.mainRectTransform.Size.X, 0.2f);

        Thumbs.Tilt(0, 1);
        range.Game.Wait(1);
        Assert.Equal(0.6f, crosshair.crosshairCanvasGroup.Alpha, 0.01f);

        range.Player.DoAim();
        range.Game.Wait(1);
        // An alpha is not negative, so a sum near zero means that the crosshair and its dot are
        // both hidden.
        Assert.Equal(0, crosshair.crosshairCanvasGroup.Alpha + crosshair.dotCanvasGroup!.Alpha, 0.01f);
    }

    [Fact]
    public void Held_automatic_fire_counts_its_burst_so_that_it_kicks_and_opens_the_crosshair_until_the_trigger_is_released()
    {
        using var range = new FiringRange();
        range.Arm(Loot.Type.Weapon_1);
        var crosshair = Scene.Find<Crosshair>()!;
        float rest = crosshair.mainRectTransform.Size.X;
        int rounds = range.Weapon.GetAmmunitionCurrent();
        var kicked = range.Player.Owner.FindAllInChildren<RecoilMotion>().Select(motion => motion.Owner).ToList();
        // ToList reads the resting rotations now. A lazy query would read them again during the
        // burst and find no difference.
        var still = kicked.Select(part => part.LocalRotation).ToList();
        float kick = 0;

        Thumbs.HoldFire();
        // The condition also records: on each check it keeps the largest turn so far, because a
        // part may have swung back by the time the tenth round is gone.
        range.Game.WaitUntil(
            () =>
            {
                for (int i = 0; i < kicked.Count; i++)
                    kick = MathF.Max(kick, Angle(still[i], kicked[i].LocalRotation));
                return range.Weapon.GetAmmunitionCurrent() == rounds - 10;
            },
            limit: 3);
        Assert.Equal(10, range.Character.GetShotsFired());
        Assert.True(crosshair.mainRectTransform.Size.X > rest + 30, $"{crosshair.mainRectTransform.Size.X}");
        Assert.True(kick > 1, $"The burst kicked the camera and the weapon by {kick} degrees at most.");

        Thumbs.ReleaseFire();
        range.Game.Wait(1.5f);
        // Releasing the trigger must end the burst count, and the crosshair then closes to its
        // resting width.
        Assert.Equal(0, range.Character.GetShotsFired());
        Assert.Equal(rest, crosshair.mainRectTransform.Size.X, 0.5f);
    }

    /// <summary>
    /// Gives the angle between two rotations in degrees. Abs is needed because q and -q are the
    /// same rotation, and Min because rounding can push the dot product above 1, where Acos returns
    /// NaN. For a quarter turn the dot product is 0.707, Acos gives 45 degrees, and twice that is
    /// 90.
    /// </summary>
    private static float Angle(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.DegreesPerRadian;

    /// <summary>
    /// Both hands must lie within 0.005 units of their targets, so an arm that is too short or
    /// solved late shows up as a gap.
    /// </summary>
    private static void AssertArmsReach(FiringRange range)
    {
        var arms = range.Weapon.FindInChildren<CharacterKinematics>()!;
        Assert.InRange(arms.armLeft.Hand.DistanceTo(arms.armLeftTarget!), 0, 0.005f);
        Assert.InRange(arms.armRight.Hand.DistanceTo(arms.armRightTarget!), 0, 0.005f);
    }
}
