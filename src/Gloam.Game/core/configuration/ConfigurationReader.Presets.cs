/*
 * Turns each kind of catalogue entry into its preset. The methods are handed to JsonField.Records
 * or Record as callbacks, and Record refuses a member that the callback never asked for, so a new
 * field in the JSON needs a read here before the file may contain it. Methods that name assets are
 * instance methods, because Named, OptionalPicture, Animation and WithTemplate add paths to the
 * reader's _resources while handing back the value to store. The two quest methods name no asset
 * and are static.
 */
using static Gloam.Configuration;
using static Gloam.QuestsWindow;

namespace Gloam;

// One method for each kind of catalogue entry.
internal sealed partial class ConfigurationReader
{
    /// <summary>
    /// The whole quest goes to ReadCondition rather than a nested object, because the members that
    /// describe the condition sit beside id and title. The target must be at least 1, while a
    /// reward of 0 is accepted.
    /// </summary>
    private static QuestInfoPreset ReadQuest(JsonField field) => new()
    {
        Id = field["id"].Text(),
        Title = field["title"].Text(),
        Type = field["type"].Member<QuestType>(),
        Data = ReadCondition(field),
        TargetValue = field["target"].Whole(min: 1),
        GoldReward = field["reward"].Whole(),
    };

    /// <summary>
    /// Asks only for the members that belong to the quest's type, so Record refuses the rest: a
    /// Kill quest that also has "map" fails with "map is not a known field". The local functions
    /// run only in the arms that call them, which keeps "side" and "weapon" unknown to the other
    /// types.
    /// </summary>
    private static QuestInfo ReadCondition(JsonField quest)
    {
        var type = quest["type"].Member<QuestType>();
        // None is a real name of the enum, so Member lets it through. Without this check it would
        // reach the last arm and be read as an advert quest.
        quest["type"].Require(type != QuestType.None, "must not be None");
        // The last arm takes whatever type has no arm of its own. A new QuestType therefore needs
        // an arm here, or its entries will be asked for "ad".
        return type switch
        {
            QuestType.WinRound => new QuestInfo_WinRound { PlayerType = Side() },
            QuestType.StartMatch => new QuestInfo_StartMatch { PlayerType = Side() },
            QuestType.GetPlayerRank => new QuestInfo_GetPlayerRank { RankId = quest["rank"].Whole() },
            QuestType.GetGloamerRank => new QuestInfo_GetGloamerRank { RankId = quest["rank"].Whole() },
            QuestType.Kill => new QuestInfo_Kill { TargetType = quest["victim"].Member<PlayerType>() },
            QuestType.SpinFortuneWheel => new QuestInfo_SpinFortuneWheel(),
            QuestType.PickUpWeapon => new QuestInfo_PickUpWeapon { WeaponId = Weapon() },
            QuestType.BuyWeapon => new QuestInfo_BuyWeapon
            {
                WeaponId = quest["weapon"].IsPresent ? Weapon() : QuestInfo_BuyWeapon.AnyWeapon,
            },
            QuestType.OpenMap => new QuestInfo_OpenMap { MapId = (int)quest["map"].Member<MapType>() },
            QuestType.SubcribeSocial => new QuestInfo_SubscribeSocial
            {
                SocialType = quest["page"].Member<QuestInfo_SubscribeSocial.Social>(),
            },
            _ => new QuestInfo_WatchAds { Type = quest["ad"].Member<QuestInfo_WatchAds.AdType>() },
        };

        // An absent or null side becomes PlayerType.None, while a misspelled one still throws.
        PlayerType Side() => quest["side"].IsPresent ? quest["side"].Member<PlayerType>() : PlayerType.None;

        // The file gives the weapon by its Loot.Type name, and the quest keeps the number behind
        // that name.
        int Weapon() => (int)quest["weapon"].Member<Loot.Type>();
    }

    /// <summary>
    /// Type is stored unchanged; WithTemplate only notes the path made of the Maps prefix and the
    /// enum's name.
    /// </summary>
    private MapInfoPreset ReadMap(JsonField field) => new()
    {
        Name = field["name"].Text(),
        Type = WithTemplate(ResourcePaths.Maps, field["type"].Member<MapType>()),
        PreviewPath = Named<Sprite>(field["preview"]),
        ThumbnailPath = Named<Sprite>(field["thumbnail"]),
    };

    private PlayerInfoPreset ReadSide(JsonField field) => new()
    {
        Name = field["name"].Text(),
        Type = WithTemplate(ResourcePaths.Players, field["type"].Member<PlayerType>()),
        IconPath = Named<Sprite>(field["icon"]),
    };

    /// <summary>
    /// Serves three lists: gloamers, iosGloamers and, through ReadToilet, toilets. When isGif is
    /// false or absent, Animation never asks for previewGif and ingameGif, so an entry that still
    /// has them is refused as having unknown fields.
    /// </summary>
    private GloamerInfoPreset ReadGloamer(JsonField field) => new()
    {
        StoreId = field["storeId"].Whole(),
        Name = field["name"].Text(),
        Price = field["price"].Whole(),
        PreviewPath = Named<Sprite>(field["preview"]),
        SoundPath = Named<SoundClip>(field["sound"]),
        IsGIF = field["isGif"].Flag(),
        PreviewGif = Animation(field, "previewGif"),
        IngameGif = Animation(field, "ingameGif"),
        TopSkin = field["topSkin"].Flag(),
        OnlySandbox = field["onlySandbox"].Flag(),
        HideOnIOS = field["hideOnIos"].Flag(),
    };

    /// <summary>
    /// Reads storeId a second time to note the toilet's template, which ReadGloamer does not do for
    /// its own entries. The second read goes through the same field, so it gives the same id.
    /// </summary>
    private GloamerInfoPreset ReadToilet(JsonField field) =>
        ReadGloamer(field) with { StoreId = WithTemplate(ResourcePaths.Toilets, field["storeId"].Whole()) };

    private AlliesInfoPreset ReadAlly(JsonField field) => new()
    {
        StoreId = WithTemplate(ResourcePaths.Allies, field["storeId"].Whole()),
        Name = field["name"].Text(),
        PreviewPath = Named<Sprite>(field["preview"]),
        AdOnly = field["adOnly"].Flag(),
    };

    private CarInfoPreset ReadCar(JsonField field) => new()
    {
        Name = WithTemplate(ResourcePaths.Cars, field["name"].Text()),
        PreviewPath = Named<Sprite>(field["preview"]),
    };

    private ConstructObjectPreset ReadPiece(JsonField field) => new()
    {
        Name = field["name"].Text(),
        Type = WithTemplate(ResourcePaths.Construct, field["type"].Member<ConstructType>()),
        PreviewPath = Named<Sprite>(field["preview"]),
        Order = field["order"].Whole(),
    };

    /// <summary>
    /// Optional members get a neutral value here: 0 for the id, null for a picture. Whether that
    /// value suits the reward type is decided later in ConfigurationRules, which sees the finished
    /// ranks.
    /// </summary>
    private RankPreset ReadRank(JsonField field) => new()
    {
        TargetScore = field["targetScore"].Whole(),
        RankName = field["rankName"].TextOrEmpty(),
        RankIconPath = OptionalPicture(field["rankIcon"]),
        RewardType = WithTemplate(ResourcePaths.RankMilestones, field["rewardType"].Member<RankRewardType>()),
        RewardId = field["rewardId"].IsPresent ? field["rewardId"].Whole() : 0,
        RewardTitle = field["rewardTitle"].TextOrEmpty(),
        RewardDescription = field["rewardDescription"].TextOrEmpty(),
        RewardIconPath = OptionalPicture(field["rewardIcon"]),
    };

    /// <summary>
    /// The skins list may be empty but must be present. Each element is a bare path, noted as a
    /// WeaponSkin, and a bad one is reported by its place, such as skins[1].
    /// </summary>
    private StoreWeaponPreset ReadWeapon(JsonField field) => new()
    {
        Title = field["title"].Text(),
        Type = field["type"].Member<StoreWeaponType>(),
        Weapon = WithTemplate(ResourcePaths.StoreModels, field["weapon"].Member<Loot.Type>()),
        Price = field["price"].Whole(),
        AdsCount = field["adsCount"].IsPresent ? field["adsCount"].Whole() : 0,
        IconPath = Named<Sprite>(field["icon"]),
        IconRect = field["iconRect"].Record(ReadRect),
        SkinPaths = field["skins"].List(Named<WeaponSkin>),
    };

    /// <summary>
    /// The lengths of both lists matter beyond this record: ConfigurationRules holds skin rewards,
    /// and the store ids of gloamers, below them. Removing a skin can therefore make a rank or a
    /// gloamer invalid.
    /// </summary>
    private PlayerSkins ReadPlayerSkins(JsonField field) => new()
    {
        HumanDefaultSkinPath = Named<Sprite>(field["humanDefault"]),
        GloamerDefaultSkinPath = Named<Sprite>(field["gloamerDefault"]),
        Human = field["human"].Records(ReadPlayerSkin),
        Gloamer = field["gloamer"].Records(ReadPlayerSkin),
    };

    private PlayerSkinPreset ReadPlayerSkin(JsonField field) => new()
    {
        PreviewPath = Named<Sprite>(field["preview"]),
        IsGIF = field["isGif"].Flag(),
        PreviewGif = Animation(field, "previewGif"),
        IngameGif = Animation(field, "ingameGif"),
    };
}
