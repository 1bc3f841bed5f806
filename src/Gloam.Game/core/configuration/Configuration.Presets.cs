namespace Gloam;

// Presets keep resource paths and load on access, so that reading the configuration draws no picture.
public sealed partial class Configuration
{
    /// <summary>The border colours of a chosen and of an unchosen tile.</summary>
    public readonly record struct SelectionColorPreset(Color On, Color Off);

    /// <summary>The anchored position and the size of an icon.</summary>
    public readonly record struct RectPreset(Vector2 Position, Vector2 Scale);

    /// <summary>A map as the menu and the loading screen show it.</summary>
    public readonly record struct MapInfoPreset
    {
        public string Name { get; init; }
        public MapType Type { get; init; }
        public Sprite? Preview => Picture(PreviewPath);
        public Sprite? Thumbnail => Picture(ThumbnailPath);
        internal string? PreviewPath { get; init; }
        internal string? ThumbnailPath { get; init; }
    }

    /// <summary>A side as the menu shows it.</summary>
    public readonly record struct PlayerInfoPreset
    {
        public string Name { get; init; }
        public PlayerType Type { get; init; }
        public Sprite? Icon => Picture(IconPath);
        internal string? IconPath { get; init; }
    }

    /// <summary>A Gloamer of the roster, which is also a skin in the store and a cell of the sandbox palette.</summary>
    public readonly record struct GloamerInfoPreset
    {
        public string Name { get; init; }
        public Sprite? Preview => Picture(PreviewPath);
        public string? PreviewGif { get; init; }
        public string? IngameGif { get; init; }
        public SoundClip? Sound => Optional<SoundClip>(SoundPath);
        public int Price { get; init; }
        public int StoreId { get; init; }

        /// <summary>Placing it in the sandbox costs one video per match.</summary>
        public bool TopSkin { get; init; }
        public bool OnlySandbox { get; init; }
        public bool IsGIF { get; init; }
        public bool HideOnIOS { get; init; }
        internal string? PreviewPath { get; init; }
        internal string? SoundPath { get; init; }
    }

    /// <summary>An ally of the sandbox palette.</summary>
    public readonly record struct AlliesInfoPreset
    {
        public string Name { get; init; }
        public Sprite? Preview => Picture(PreviewPath);
        public int StoreId { get; init; }

        /// <summary>Every placement costs a video.</summary>
        public bool AdOnly { get; init; }
        internal string? PreviewPath { get; init; }
    }

    /// <summary>A car of the sandbox palette.</summary>
    public readonly record struct CarInfoPreset
    {
        public string Name { get; init; }
        public Sprite? Preview => Picture(PreviewPath);
        internal string? PreviewPath { get; init; }
    }

    /// <summary>One step of a side's rank table.</summary>
    public readonly record struct RankPreset
    {
        public string RewardTitle { get; init; }

        /// <summary>For a coin reward, the number of coins.</summary>
        public string RewardDescription { get; init; }

        /// <summary>Empty for a step that pays a reward but carries no title.</summary>
        public string RankName { get; init; }
        public Sprite? RankIcon => Picture(RankIconPath);
        public int TargetScore { get; init; }
        public Sprite? RewardIcon => Picture(RewardIconPath);
        public RankRewardType RewardType { get; init; }
        public int RewardId { get; init; }
        internal string? RankIconPath { get; init; }
        internal string? RewardIconPath { get; init; }
    }

    /// <summary>A weapon of the store.</summary>
    public readonly record struct StoreWeaponPreset
    {
        public string Title { get; init; }
        public StoreWeaponType Type { get; init; }
        public Loot.Type Weapon { get; init; }
        public int Price { get; init; }

        /// <summary>Above 0, the weapon is sold for this many videos in place of coins.</summary>
        public int AdsCount { get; init; }
        public Sprite? Icon => Picture(IconPath);
        public RectPreset IconRect { get; init; }
        public WeaponSkin[] Skins => [.. (SkinPaths ?? []).Select(Assets.Load<WeaponSkin>)];
        internal string? IconPath { get; init; }
        internal string[]? SkinPaths { get; init; }
    }

    /// <summary>The skins of the player's own character; saved skin ids index the two arrays.</summary>
    public readonly record struct PlayerSkins
    {
        public Sprite? HumanDefaultSkin => Picture(HumanDefaultSkinPath);
        public Sprite? GloamerDefaultSkin => Picture(GloamerDefaultSkinPath);
        public PlayerSkinPreset[] Human { get; init; }
        public PlayerSkinPreset[] Gloamer { get; init; }
        internal string? HumanDefaultSkinPath { get; init; }
        internal string? GloamerDefaultSkinPath { get; init; }
    }

    /// <summary>A skin of the player's own character.</summary>
    public readonly record struct PlayerSkinPreset
    {
        public Sprite? Preview => Picture(PreviewPath);
        public string? PreviewGif { get; init; }
        public string? IngameGif { get; init; }
        public bool IsGIF { get; init; }
        internal string? PreviewPath { get; init; }
    }

    /// <summary>A daily or endless quest.</summary>
    public readonly record struct QuestInfoPreset
    {
        /// <summary>"&lt;x&gt;" in it stands for the target.</summary>
        public string Title { get; init; }
        public QuestsWindow.QuestType Type { get; init; }
        public QuestInfo? Data { get; init; }
        public int TargetValue { get; init; }
        public int GoldReward { get; init; }
        public string Id { get; init; }
    }

    /// <summary>A building piece of the sandbox palette.</summary>
    public readonly record struct ConstructObjectPreset
    {
        public string Name { get; init; }
        public ConstructType Type { get; init; }
        public Sprite? Preview => Picture(PreviewPath);
        public int Order { get; init; }
        internal string? PreviewPath { get; init; }
    }
}
