/*
 * Turns the sector on which the wheel will stop into a prize written to the player's saves. The
 * spin routine calls PayPrize once, before the wheel starts to turn, and shows the returned bool
 * at the end as won or already owned. Skin sectors go through GrantNextSkin, which also sets
 * WonSkin for display; the routine clears it before each spin.
 */
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam;

// What each sector pays.
public sealed partial class RouletteWindow
{
    public const int ExperiencePrize = 50;
    public const int CoinsPrize = 200;

    private const int FirstGloamerSkinPrize = 11;
    private const int FirstHumanSkinPrize = 3;

    /// <summary>In the order in which they stand on the wheel.</summary>
    private enum Sector
    {
        /// <summary>
        /// The spin casts a toggle's index to this enum, so the order here must match that of
        /// _items: index 5 pays GloamerExperience.
        /// </summary>
        FirstWeapon,
        HumanExperience,
        SecondWeapon,
        GloamerSkin,
        HumanSkin,
        GloamerExperience,
        Coins,
        Empty,
    }

    /// <summary>The picture of the skin that the last spin gave, if it gave one.</summary>
    public Sprite? WonSkin { get; private set; }

    /// <summary>False when the player has all that the sector could give.</summary>
    private bool PayPrize(Sector sector)
    {
        switch (sector)
        {
            case Sector.FirstWeapon:
                return Saves.Data.Store.Grant(Loot.Type.Weapon_11);
            case Sector.HumanExperience:
                Saves.PlayerHumanKills += ExperiencePrize;
                return true;
            case Sector.SecondWeapon:
                return Saves.Data.Store.Grant(Loot.Type.Weapon_16);
            case Sector.GloamerSkin:
                // Ids below the first prize id are never given by the wheel.
                return GrantNextSkin(PlayerType.Gloamer, FirstGloamerSkinPrize);
            case Sector.HumanSkin:
                return GrantNextSkin(PlayerType.Human, FirstHumanSkinPrize);
            case Sector.GloamerExperience:
                Saves.PlayerGloamerKills += ExperiencePrize;
                return true;
            case Sector.Coins:
                Saves.Coins += CoinsPrize;
                return true;
            default:
                return false;
        }
    }

    private bool GrantNextSkin(PlayerType side, int firstId)
    {
        // Gives the lowest unowned id from firstId up. With firstId 3, five skins and 3 already
        // owned, id 4 is given; once 4 is owned too, the loop runs out and the result is false.
        for (var id = firstId; id < Data.GetPlayerSkins(side).Length; id++)
        {
            if (Saves.Data.Store.SkinsOf(side).Contains(id))
                continue;

            Windows.Store.BuyPlayerSkin(side, id);
            WonSkin = Data.GetPlayerSkin(side, id).Preview;
            return true;
        }

        return false;
    }
}
