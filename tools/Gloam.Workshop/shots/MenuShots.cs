/*
 * Walks through the menu by clicking captions and takes a picture at each stop. A shot first
 * writes the saves it needs, if any, then Open boots the game on them, and Visit does the
 * clicking. Each visit starts in the window where the previous one ended, so the first clicks of
 * many visits only close or leave that window, and changing the order breaks the later ones.
 */
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>Every window of the menu, reached by clicks: as a newcomer finds it, and after some days of play.</summary>
internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-new", Newcomer),
        new("menu-veteran", Veteran),
        new("menu-store", Store),
        new("menu-wheel", Wheel),
    ];

    private static void Newcomer(Studio studio)
    {
        var pilot = Open(studio);
        Visit(studio, pilot, "lobby");
        Visit(studio, pilot, "settings", "Settings");
        Visit(studio, pilot, "profile", "Done", "Profile");
        Visit(studio, pilot, "sandbox", "Close", "Sandbox");
        Visit(studio, pilot, "quests", "PLAY");
        Visit(studio, pilot, "player", "Continue");
        // Switched on directly, as no click here leads to the offer.
        pilot.Windows.Menu._offerWindow.Active = true;
        Visit(studio, pilot, "offer");
    }

    private static void Veteran(Studio studio)
    {
        (Saves.PlayerName, Saves.Coins) = ("Bartholomew the Bold", 11800);
        (Saves.PlayerHumanKills, Saves.PlayerGloamerKills) = (262, 1900);
        (Saves.PlayerSelectedWeapon, Saves.HumanSelectedSkin, Saves.GloamerSelectedSkin) = (Loot.Type.Weapon_15, 1, 0);
        Saves.Data.Store.Grant(PlayerType.Gloamer, 4);
        Saves.RateUsShown = true;
        var pilot = Open(studio);
        Visit(studio, pilot, "quests", "PLAY", "Collect");
        Visit(studio, pilot, "human", "Continue");
        Visit(studio, pilot, "gloamer", "Back", "Gloamer", "Arena", "PLAY");
        studio.Wait(4);
        pilot.Windows.RateUs.Show();
        Visit(studio, pilot, "rate-us");
    }

    private static void Store(Studio studio)
    {
        // Has to cover the purchase made by clicking Buy after the Doorman's preview.
        Saves.Coins = 21050;
        var pilot = Open(studio);
        Visit(studio, pilot, "preview", "Store", "Doorman");
        Visit(studio, pilot, "bought", "Buy", "Gloamer skins", "Sour Sun");
        Visit(studio, pilot, "weapons", "Weapons");
        Visit(studio, pilot, "videos", "Neon Hornet");
        Visit(studio, pilot, "all-owned", "Close", "Every weapon");
    }

    private static void Wheel(Studio studio)
    {
        // Enough for one spin at 300, with 150 left over, but not for a second.
        Saves.Coins = 450;
        var pilot = Open(studio);
        Visit(studio, pilot, "idle", "Wheel");
        Visit(studio, pilot, "turning", "Spin for 300");
        // The length of the spin is not assumed: the picture waits for the wheel to report its
        // outcome.
        pilot.WaitUntil(() => pilot.Windows.Roulette.Outcome == RouletteWindow.SpinOutcome.Won);
        Visit(studio, pilot, "won");
    }

    private static Pilot Open(Studio studio)
    {
        Preferences.SetInt("gdpr", 1);
        studio.Boot();
        studio.Step(3);
        return new Pilot();
    }

    /// <summary>
    /// Clicks the captions in order, with 0.3 seconds after each for the next window to open, then
    /// waits 0.4 more. Two clicks make a full second before the picture; without clicks it is only
    /// 0.4.
    /// </summary>
    private static void Visit(Studio studio, Pilot pilot, string picture, params string[] clicks)
    {
        foreach (var caption in clicks)
        {
            pilot.Click(caption);
            studio.Wait(0.3f);
        }

        studio.Wait(0.4f);
        studio.Snap(picture);
    }
}
