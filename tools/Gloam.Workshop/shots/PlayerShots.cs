/*
 * Takes pictures from the player's own view in a real round on the Labyrinth. Enter boots the
 * game, clears away bots and loot, and hands over a pilot whose player stands at Court facing
 * positive Z. The shots then act through Player for direct commands and Thumbs for looking, moving
 * and firing, and let the game run on between pictures. Held fire has to be released again, or it
 * would carry on into the next step.
 */
using Gloam.Content;
using Kestrow.Brasswick.Legacy;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>
/// The game through the player's eyes: each weapon in use, the effects of its shots, and the Gloamer.
/// </summary>
internal sealed class PlayerShots : IShotList
{
    /// <summary>
    /// Other positions are offsets from this one, such as the crate four units ahead of the player.
    /// </summary>
    private static readonly Vector3 Court = new(2, 0.05f, -12);

    public IEnumerable<Shot> Shots =>
    [
        new("held-00-hands", BareHands),
        .. WeaponStats.All.Select(stats =>
            new Shot($"held-{stats.Slot:00}-{stats.Name.ToLowerInvariant()}", studio => Weapon(studio, stats))),
        new("player-effects", Effects),
        new("player-gloamer", Gloamer),
        new("player-move-tool", MoveTool),
    ];

    /// <summary>Stands the player in the Labyrinth's court, with no bot or loot to get in the way.</summary>
    private static Pilot Enter(Studio studio, PlayerType side = PlayerType.Human, Action<Pilot>? prepare = null)
    {
        var pilot = new Pilot();
        Preferences.SetInt("gdpr", 1);
        studio.Boot();
        pilot.Step(3);
        // Runs once the game is up but before the match loads, for settings that the loading has
        // to find.
        prepare?.Invoke(pilot);
        pilot.BeginLoading(MapType.Labyrinth, side);
        // One frame has to pass before the level's bots and the loot manager are looked up.
        pilot.Step();
        foreach (var bot in pilot.Level.FindAllInChildren<PlayersCore>())
            bot.Owner.Active = false;
        LootManager.Instance.Owner.Active = false;
        // Waits for the countdown to end as well, since a running round can still be showing its
        // start timer.
        pilot.WaitUntil(() => pilot.IsRoundRunning && !pilot.Windows.Game.StartTimerActive, limit: 40);
        pilot.Teleport(Court, facing: Court + Vector3.UnitZ);
        // Lets the protected time pass, so that a later blow, as in Effects, takes hold.
        pilot.Wait(Data.PlayerNonDamageTime);
        return pilot;
    }

    private static void BareHands(Studio studio)
    {
        var pilot = Enter(studio);
        studio.Snap("standing");
        Thumbs.Tilt(0, 1);
        pilot.Wait(0.45f);
        studio.Snap("running");
    }

    private static void Weapon(Studio studio, WeaponStats stats)
    {
        var pilot = Enter(studio);
        pilot.Player.PickUpLoot(stats.LootType);
        pilot.Wait(1);
        studio.Snap("1-hip");

        pilot.Player.DoAim();
        pilot.Wait(0.8f);
        studio.Snap("2-aimed");

        pilot.Player.DoAim();
        Thumbs.HoldFire();
        // Fires until the weapon reloads by itself, which works whatever the size of its magazine,
        // then releases so that the reload is not followed by more shots.
        pilot.WaitUntil(pilot.Player.CharacterCore.IsReloading, limit: 60);
        Thumbs.ReleaseFire();
        pilot.Wait(1.04f);
        studio.Snap("3-reloading");
    }

    private static void Effects(Studio studio)
    {
        var pilot = Enter(studio);
        pilot.Player.PickUpLoot(Loot.Type.Weapon_1);
        Thumbs.Look(-10, -90);
        pilot.Wait(1);
        Thumbs.HoldFire();
        // Waits for an exact count, so the weapon must start above 25 and pass through it one
        // round at a time.
        pilot.WaitUntil(() => pilot.Player.CharacterCore.GetInventory().GetEquipped()!.GetAmmunitionCurrent() == 25);
        pilot.Step();
        studio.Snap("1-shooting");
        Thumbs.ReleaseFire();

        pilot.Player.PickUpLoot(Loot.Type.Weapon_2);
        pilot.Wait(1.1f);
        Thumbs.HoldFire();
        pilot.Step(8);
        studio.Snap("2-rocket");
        Thumbs.ReleaseFire();
        pilot.WaitUntil(() => Scene.Find<ExplosionScript>() is not null);
        // The steps add up: the pictures show frames 4, 14 and 39 after the explosion is found,
        // though their names carry 4, 10 and 25.
        foreach (int frames in new[] { 4, 10, 25 })
        {
            pilot.Step(frames);
            studio.Snap($"3-explosion-{frames:00}");
        }

        Thumbs.Look(0, -480);
        pilot.Wait(1.5f);
        studio.Snap("4-looking-down");
        Thumbs.Look(0, 550);
        pilot.Step();
        // Deals exactly the health that is left, so the blow is fatal whatever was lost before.
        pilot.Player.GetDamage(pilot.Player.Health, from: null);
        pilot.Wait(1.2f);
        studio.Snap("5-knocked-down");
    }

    private static void MoveTool(Studio studio)
    {
        var pilot = Enter(studio);
        // Placed four units ahead in the player's line of view and one up, from where its Body
        // lets it drop during the wait below.
        var crate = new SceneObject("Crate") { LocalPosition = Court + new Vector3(0, 1, 4), Layer = Layers.Movable };
        crate.Add(Model.Of(mesh => mesh.Paint(Surfaces.Planks).Box(default, Vector3.One, bevel: 0.04f)).NewView());
        crate.Add(new BoxCollider { Size = Vector3.One });
        crate.Add(new Body());
        crate.Add(new InteractableGravyObject());
        Scene.Add(crate);
        Thumbs.Look(0, -100);
        pilot.Wait(1);
        pilot.Player.ConstructToolStart();
        // Moves the view a little per frame, -240 and 160 in all, so that the crate is seen being
        // carried along and not jerked in one step.
        for (int frame = 0; frame < 20; frame++)
        {
            Thumbs.Look(-12, 8);
            pilot.Step();
        }

        studio.Snap();
    }

    /// <summary>Starts with an animated face, which the reward of a new face replaces.</summary>
    private static void Gloamer(Studio studio)
    {
        // The first animated skin is set as the offered one before loading, and the last still one
        // replaces it later, so the two faces always differ in kind.
        var skins = Data.GetPlayerSkins(PlayerType.Gloamer);
        var pilot = Enter(studio, PlayerType.Gloamer, prepare: pilot =>
            pilot.Windows.Menu.OfferLastGloamerSkin = Array.FindIndex(skins, skin => skin.IsGIF));
        pilot.Teleport(Court + new Vector3(0, 0, 4));
        pilot.Wait(1);
        studio.Snap("1-standing");
        pilot.Player.PickUpLoot(Loot.Type.Wings);
        pilot.Player.Jump(true);
        pilot.Wait(0.7f);
        studio.Snap("2-flying");
        pilot.Player.Jump(false);
        pilot.Player.ForceSetSkin(Array.FindLastIndex(skins, skin => !skin.IsGIF));
        pilot.Wait(1.5f);
        studio.Snap("3-new-face");
    }
}
