/*
 * Holds the game's tuning values and catalogues and answers lookups in them by id, type or side.
 * Data loads the configuration through Assets on first use and keeps it for the current world,
 * while Parse turns JSON text into one by way of ConfigurationReader. Pictures and skin materials
 * are kept as paths and loaded when asked for. Lookups by id index an array directly and throw
 * outside it, except that GetQuestInfo falls back for ids that are too high; searches by type or
 * side give an empty preset when nothing matches.
 */
using Sarnoth.Tools.Arrays;

namespace Gloam;

/// <summary>Every tuning value and catalogue of the game, read once from JSON and never changed.</summary>
public sealed partial class Configuration
{
    public const string ResourcePath = ResourcePaths.Configuration;
    private const float DefaultRespawnTime = 5;

    internal float _jumpTime;
    internal int _weaponBulletsCount;
    internal MapInfoPreset[] _maps = [];
    internal SelectionColorPreset _mapSelectionColors;
    internal PlayerInfoPreset[] _players = [];
    internal SelectionColorPreset _playerSelectionColors;
    internal float _playerNonDamageTime;
    internal string[] _lederboardNames = [];
    internal Color[] _leaderboardColors = [];
    internal Color _leaderboardPlayerColor;
    internal GloamerInfoPreset[] _gloamers = [];
    internal GloamerInfoPreset[] _IOSGloamers = [];
    internal GloamerInfoPreset[] _skibidiToilets = [];
    internal float _gloamerDefaultSpeed;
    internal float _gloamerFollowSpeed;
    internal float _humanDefaultSpeed;
    internal float _humanRunSpeed;
    internal string[] _humanSkins = [];
    internal float _bulletDamageSize;
    /// <summary>
    /// Starts at the default, so 5 stands unless another value is assigned.
    /// </summary>
    internal float _gloamerRespawnTime = DefaultRespawnTime;
    internal int _roundTime;
    internal RankPreset[] _humansRanks = [];
    internal RankPreset[] _gloamersRanks = [];
    internal string? _emptyWeaponIcon;
    internal StoreWeaponPreset[] _storeWeapons = [];
    internal PlayerSkins _playerSkins;
    internal CarInfoPreset[] _cars = [];
    internal QuestInfoPreset[] _quests = [];
    internal QuestInfoPreset[] _endlessQuests = [];
    internal AlliesInfoPreset[] _allies = [];
    internal ConstructObjectPreset[] _constructObjects = [];

    /// <summary>
    /// Loads only while the world's cache is empty; later reads in that world share the same
    /// object, so a change to it would reach all its users.
    /// </summary>
    public static Configuration Data => PerWorld<Cache>.Value._data ??= Assets.Load<Configuration>(ResourcePath);

    /// <summary>The file that holds the owned weapons and skins.</summary>
    public static string FILE_PATCH => Path.Combine(Application.DataDirectory, "data");

    public Sprite? EmptyWeaponIcon => Picture(_emptyWeaponIcon);
    public RectPreset EmptyWeaponRect { get; internal set; }
    /// <summary>
    /// Counts the _quests pool without the endless one, so it bounds the ids for GetQuestInfo only
    /// when fromEndless is false.
    /// </summary>
    public int QuestsCount => _quests.Length;
    public float JumpTime => _jumpTime;
    public int WeaponBulletsCount => _weaponBulletsCount;
    public GloamerInfoPreset[] Gloamers => _gloamers;
    public GloamerInfoPreset[] IOSGloamers => _IOSGloamers;
    public GloamerInfoPreset[] SkibidiToilets => _skibidiToilets;
    public float GloamerDefaultSpeed => _gloamerDefaultSpeed;
    public float GloamerFollowSpeed => _gloamerFollowSpeed;
    public float BulletDamageSize => _bulletDamageSize;
    public float GloamerRespawnTime => _gloamerRespawnTime;
    public float HumanDefaultSpeed => _humanDefaultSpeed;
    public float HumanRunSpeed => _humanRunSpeed;
    public Color LeaderboardPlayerColor => _leaderboardPlayerColor;
    public int RoundTime => _roundTime;
    public float PlayerNonDamageTime => _playerNonDamageTime;
    public AlliesInfoPreset[] Allies => _allies;
    public ConstructObjectPreset[] ConstructObjects => _constructObjects;

    /// <summary>Every resource that the catalogues name or imply, with the type it must have.</summary>
    public IReadOnlyCollection<(string Path, Type Type)> NamedResources { get; internal set; } = [];

    /// <exception cref="InvalidDataException">Names the first field that is wrong, and why.</exception>
    public static Configuration Parse(string json) => ConfigurationReader.Read(json);

    public CarInfoPreset GetCarInfo(int id) => _cars[id];

    /// <summary>A quest of one of the two pools; an id past the pool's end answers with its first quest.</summary>
    public QuestInfoPreset GetQuestInfo(int id, bool fromEndless)
    {
        var pool = fromEndless ? _endlessQuests : _quests;
        // With 3 quests, id 2 gives the last and id 3 gives the first; a negative id or an empty
        // pool still throws.
        return pool[id < pool.Length ? id : 0];
    }

    /// <summary>
    /// Only Human is tested for, so PlayerType.None gets the Gloamer skins too.
    /// </summary>
    public PlayerSkinPreset[] GetPlayerSkins(PlayerType side) =>
        side == PlayerType.Human ? _playerSkins.Human : _playerSkins.Gloamer;

    public PlayerSkinPreset GetPlayerSkin(PlayerType side, int skinId) => GetPlayerSkins(side)[skinId];

    public Sprite? GetDefaultPlayerSkin(PlayerType side) =>
        side == PlayerType.Human ? _playerSkins.HumanDefaultSkin : _playerSkins.GloamerDefaultSkin;

    public StoreWeaponPreset[] GetStoreWeapons() => _storeWeapons;

    /// <summary>
    /// The id is a position in _storeWeapons, not a Loot.Type value, so reordering the catalogue
    /// changes which weapon an id means.
    /// </summary>
    public StoreWeaponPreset GetStoreWeapon(int id) => _storeWeapons[id];

    /// <summary>The store's first entry for a weapon, or an empty preset when the store does not sell it.</summary>
    public StoreWeaponPreset GetStoreWeapon(Loot.Type type) => Array.Find(_storeWeapons, entry => entry.Weapon == type);

    public Material GetRandomHumanSkin() => GetHumanSkin(Dice.Between(0, _humanSkins.Length));

    public Material GetHumanSkin(int id) => Assets.Load<Material>(_humanSkins[id]);

    /// <summary>
    /// The preset is a struct, so a map that is not listed gives a blank one, with a null Name and
    /// Type None, and never null itself.
    /// </summary>
    public MapInfoPreset GetMapInfo(MapType type) => Array.Find(_maps, map => map.Type == type);

    public PlayerInfoPreset GetPlayerInfo(PlayerType side) => Array.Find(_players, player => player.Type == side);

    public Color GetPlayerSelectionColor(bool isOn) => isOn ? _playerSelectionColors.On : _playerSelectionColors.Off;

    public Color GetMapSelectionColor(bool isOn) => isOn ? _mapSelectionColors.On : _mapSelectionColors.Off;

    /// <summary>Fresh identities for the bots of a match, with names and colours shuffled apart.</summary>
    public IPlayer.GamePlayerInfo[] GetLeaderboardPlayers()
    {
        // The lists are copies, since shuffling the arrays themselves would reorder the
        // configuration that everyone shares.
        List<string> names = [.. _lederboardNames];
        List<Color> colors = [.. _leaderboardColors];
        ArrayTools.Shuffle(names);
        ArrayTools.Shuffle(colors);
        // Names set the count, so there must be at least as many colours: 10 names and 12 colours
        // give 10 identities and leave 2 colours unused. Scores start at 0.
        return [.. names.Select((name, i) => new IPlayer.GamePlayerInfo { Name = name, Color = colors[i] })];
    }

    public RankPreset[] GetRanksInfo(PlayerType side) => side == PlayerType.Human ? _humansRanks : _gloamersRanks;

    private static Sprite? Picture(string? path) => Optional<Sprite>(path);

    /// <summary>
    /// A null path skips the load and gives null, which lets a catalogue entry go without its
    /// picture or sound.
    /// </summary>
    private static T? Optional<T>(string? path) where T : class => path is null ? null : Assets.Load<T>(path);

    /// <summary>The rewards of a round and of a kill.</summary>
    public static class Formulas
    {
        public static int GetWinReward() => 150;

        public static int GetLoseReward() => 30;

        /// <summary>
        /// KillReport adds this to the saved kill counters, so they hold experience and not a
        /// number of kills: 3 kills add 6.
        /// </summary>
        public static int GetKillExperience() => 2;
    }

    private sealed class Cache
    {
        public Configuration? _data;
    }
}
