namespace Gloam;

// The pre-match offer: a start weapon or a skin for one match, in exchange for a video.
public sealed partial class MenuWindow
{
    public const int NoOfferedSkin = -1;

    // Offers come at two places of a cycle of four matches.
    private const int OfferCycle = 4;
    private const int FirstOffer = 0;
    private const int SecondOffer = 2;
    private const int FirstOfferedSkin = 34;
    private const int SecondOfferedSkin = 32;

    public Loot.Type OfferLastHumanWeapon { get; set; } = Loot.Type.None;
    public int OfferLastGloamerSkin { get; set; } = NoOfferedSkin;

    /// <summary>What the selected side would be offered now; null between two offers.</summary>
    public OfferPreset? CurrentOffer => OfferPosition switch
    {
        FirstOffer => Offers[0],
        SecondOffer => Offers[1],
        _ => null,
    };

    private OfferPreset[] Offers => IsHumanSelected ? _humanOffers : _gloamerOffers;

    private int OfferPosition => Preferences.GetInt(OfferKey(IsHumanSelected));

    /// <summary>Always false: the offer panel is switched off, so a match starts without it.</summary>
    public bool TryToShowOffer() => false;

    public void ResetOffersReward()
    {
        OfferLastHumanWeapon = Loot.Type.None;
        OfferLastGloamerSkin = NoOfferedSkin;
    }

    public void ClickGetOffer() =>
        AdManager.Instance.ShowRewardedVideo(CurrentOffer?.AdPlacement ?? "GetFreeUntitled", Callback_ClickGetOffer);

    public void Callback_ClickGetOffer()
    {
        if (OfferPosition is FirstOffer or SecondOffer)
        {
            var first = OfferPosition == FirstOffer;
            if (IsHumanSelected)
                OfferLastHumanWeapon = first ? Loot.Type.Weapon_18 : Loot.Type.Weapon_6;
            else
                OfferLastGloamerSkin = first ? FirstOfferedSkin : SecondOfferedSkin;
        }
        HideOffer();
    }

    public void HideOffer()
    {
        IncreaseLastOfferId(IsHumanSelected);
        _offerWindow.Active = false;
        Callback_StartGame();
    }

    public void IncreaseLastOfferId(bool isHuman)
    {
        var next = Preferences.GetInt(OfferKey(isHuman)) + 1;
        Preferences.SetInt(OfferKey(isHuman), next < OfferCycle ? next : 0);
    }

    private static string OfferKey(bool isHuman) => isHuman ? "Menu_HumanLastOffer" : "Menu_GloamerLastOffer";

    /// <summary>The video placement and the picture of an offer.</summary>
    public readonly record struct OfferPreset(string AdPlacement, Sprite? Icon);
}
