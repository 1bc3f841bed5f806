/*
 * Changes saved progress by hand from the debug console. Kill counts are written straight to
 * Saves, coins go through Wallet, and skip tokens pass through SetSkips so that their display is
 * redrawn. The score properties have no setter and read Saves on each access, so they show what
 * the buttons beside them have done.
 */
using System.ComponentModel;
using Vorrin.Saves;

namespace Gloam;

/// <summary>The cheats that the debug console lists by category: methods as buttons, properties as values.</summary>
public sealed class DebugOptions
{
    private const string Coins = "Coins";
    private const string Human = "Player Human";
    private const string Gloamer = "Player Gloamer";
    private const string Ads = "Ads";

    [Category(Coins)]
    public void Add_100_Coins() => Wallet.Add(100);

    [Category(Coins)]
    public void Add_1000_Coins() => Wallet.Add(1000);

    [Category(Coins)]
    public void Remove_100_Coins() => Wallet.Add(-100);

    [Category(Human)]
    public float H_Score => Saves.PlayerHumanKills;

    [Category(Human)]
    public void H_Add_1_Score() => Saves.PlayerHumanKills += 1;

    [Category(Human)]
    public void H_Add_10_Score() => Saves.PlayerHumanKills += 10;

    [Category(Human)]
    public void H_Add_100_Score() => Saves.PlayerHumanKills += 100;

    [Category(Gloamer)]
    public float G_Score => Saves.PlayerGloamerKills;

    [Category(Gloamer)]
    public void G_Add_1_Score() => Saves.PlayerGloamerKills += 1;

    [Category(Gloamer)]
    public void G_Add_10_Score() => Saves.PlayerGloamerKills += 10;

    [Category(Gloamer)]
    public void G_Add_100_Score() => Saves.PlayerGloamerKills += 100;

    [Category(Ads)]
    public void ShowAdDebugger() => GameServices.Current.Ads.ShowDebugger();

    [Category(Ads)]
    public void Add1Skips() => SetSkips(Saves.Skips + 1);

    [Category(Ads)]
    public void Add10Skips() => SetSkips(Saves.Skips + 10);

    /// <summary>
    /// At zero tokens, ShowRewardedVideo stops paying at once and needs a ready video again.
    /// </summary>
    [Category(Ads)]
    public void ResetSkips() => SetSkips(0);

    /// <summary>
    /// Shared by the skip buttons, so that no change of the count goes without a redraw.
    /// </summary>
    private static void SetSkips(int skips)
    {
        Saves.Skips = skips;
        SkipsHolder.Instance.Redraw();
    }
}
