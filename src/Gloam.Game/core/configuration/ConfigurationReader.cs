/*
 * Reads the configuration text in three steps: parse it, turn the root object into a
 * Configuration, then let ConfigurationRules check the entries against each other. A new reader
 * serves each call of Read, because its _resources set collects the assets named on the way and is
 * handed to the Configuration as NamedResources. Checks throw at the first problem, so a caller
 * gets either a complete configuration or an exception that names the field.
 */
using System.Text.Json;
using static Gloam.Configuration;

namespace Gloam;

/// <summary>Turns the configuration file into a <see cref="Configuration"/>, checking each field on the way.</summary>
internal sealed partial class ConfigurationReader
{
    /// <summary>
    /// The least number of leaderboard names; a longer list is accepted.
    /// </summary>
    private const int BotsInAMatch = 39;
    /// <summary>
    /// The least number of entries in gloamers. The iosGloamers list has no such minimum.
    /// </summary>
    private const int GloamersInAMatch = 25;

    /// <summary>
    /// Keyed by path and type together, so a sprite used by ten entries is noted once, while one
    /// path asked for as two types is noted twice.
    /// </summary>
    private readonly HashSet<(string Path, Type Type)> _resources = [];

    public static Configuration Read(string json)
    {
        // The elements behind each JsonField are valid only until the document is disposed. That
        // works because the lists are read into arrays at once and nothing in the presets holds on
        // to an element.
        using var document = ParseDocument(json);
        var configuration = new JsonField(document.RootElement, "").Record(new ConfigurationReader().ReadRoot);
        ConfigurationRules.Check(configuration);
        return configuration;
    }

    private static JsonDocument ParseDocument(string json)
    {
        try
        {
            // With duplicates refused, a member written twice is an error instead of the last one
            // silently winning.
            return JsonDocument.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (JsonException problem)
        {
            // The parser's message loses its full stop because Problem adds one. The empty field
            // name makes the complaint speak of "the file".
            throw JsonField.Problem("", $"is not valid JSON: {problem.Message.TrimEnd('.')}");
        }
    }

    private static SelectionColorPreset ReadSelectionColors(JsonField field) =>
        new(field["on"].Colour(), field["off"].Colour());

    private static RectPreset ReadRect(JsonField field) => new(field["position"].Pair(), field["scale"].Pair());

    /// <summary>
    /// Runs inside Record, so a top-level member that is not asked for here makes the file invalid.
    /// The initialiser reads in the order written, which decides which of several problems is
    /// reported.
    /// </summary>
    private Configuration ReadRoot(JsonField root)
    {
        var configuration = new Configuration
        {
            _jumpTime = root["jumpTime"].Positive(),
            _weaponBulletsCount = root["weaponBulletsCount"].Whole(min: 1),
            _playerNonDamageTime = root["playerNonDamageTime"].Positive(),
            _gloamerDefaultSpeed = root["gloamerDefaultSpeed"].Positive(),
            _gloamerFollowSpeed = root["gloamerFollowSpeed"].Positive(),
            _humanDefaultSpeed = root["humanDefaultSpeed"].Positive(),
            _humanRunSpeed = root["humanRunSpeed"].Positive(),
            _bulletDamageSize = root["bulletDamageSize"].Positive(),
            _roundTime = root["roundTime"].Whole(min: 1),
            _maps = root["maps"].Records(ReadMap, atLeast: 1),
            _mapSelectionColors = root["mapSelectionColors"].Record(ReadSelectionColors),
            _players = root["players"].Records(ReadSide, atLeast: 2),
            _playerSelectionColors = root["playerSelectionColors"].Record(ReadSelectionColors),
            _lederboardNames = root["leaderboardNames"].List(name => name.Text(), BotsInAMatch),
            _leaderboardColors = root["leaderboardColors"].List(colour => colour.Colour()),
            _leaderboardPlayerColor = root["leaderboardPlayerColor"].Colour(),
            _gloamers = root["gloamers"].Records(ReadGloamer, GloamersInAMatch),
            _IOSGloamers = root["iosGloamers"].Records(ReadGloamer),
            _skibidiToilets = root["toilets"].Records(ReadToilet),
            _humanSkins = root["humanSkins"].List(Named<Material>, atLeast: 1),
            _humansRanks = root["humanRanks"].Records(ReadRank, atLeast: 1),
            _gloamersRanks = root["gloamerRanks"].Records(ReadRank, atLeast: 1),
            _emptyWeaponIcon = Named<Sprite>(root["emptyWeaponIcon"]),
            EmptyWeaponRect = root["emptyWeaponRect"].Record(ReadRect),
            _storeWeapons = root["storeWeapons"].Records(ReadWeapon),
            _playerSkins = root["playerSkins"].Record(ReadPlayerSkins),
            _cars = root["cars"].Records(ReadCar, atLeast: 1),
            _quests = root["quests"].Records(ReadQuest),
            _endlessQuests = root["endlessQuests"].Records(ReadQuest, atLeast: 1),
            _allies = root["allies"].Records(ReadAlly),
            _constructObjects = root["constructObjects"].Records(ReadPiece),
            NamedResources = _resources,
        };

        // The one optional setting of the root. Asking for it marks it as known even when absent,
        // and an absent or null value leaves the configuration's own default in place.
        if (root["gloamerRespawnTime"] is { IsPresent: true } respawnTime)
        {
            // Zero is allowed here, which is why Positive is not used.
            respawnTime.Require(respawnTime.Number() >= 0, "must be at least 0");
            configuration._gloamerRespawnTime = respawnTime.Number();
        }
        return configuration;
    }

    /// <summary>
    /// Loads nothing: T only records which type the path is expected to have.
    /// </summary>
    private string Named<T>(JsonField field)
    {
        _resources.Add((field.Text(), typeof(T)));
        return field.Text();
    }

    private string? OptionalPicture(JsonField field) => field.IsPresent ? Named<Sprite>(field) : null;

    /// <summary>
    /// The noted path carries the GloamerAnimators prefix, but the returned text does not, so
    /// whoever loads the animation from the preset has to add the prefix again.
    /// </summary>
    private string? Animation(JsonField skin, string member)
    {
        if (!skin["isGif"].Flag())
            return null;
        _resources.Add((ResourcePaths.GloamerAnimators + skin[member].Text(), typeof(AnimatorController)));
        return skin[member].Text();
    }

    /// <summary>Notes the template whose path an entry's name or id completes.</summary>
    private T WithTemplate<T>(string pathPrefix, T key)
    {
        // The key is joined as text: an enum gives its name and an id its digits, so id 7 notes
        // the prefix followed by 7. Returning the key lets the call wrap a value inside an
        // initialiser.
        _resources.Add((pathPrefix + key, typeof(Template)));
        return key;
    }
}
