/*
 * Checks which configurations Parse refuses and whether the loaded one covers what the rules need.
 * The first test spoils one field of the shipped JSON in memory and expects an error that names
 * it. The others compare Data with the enums, so that a new enum member without an entry in the
 * catalogue fails here, and look at fallbacks and at the shuffling of bot names.
 */
using System.Text.Json.Nodes;
using Gloam.Content;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private readonly World _world = GameContent.NewWorld();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The path is split at slashes, with numbers as array indexes. The value is JSON text, so a
    /// string carries its own quotes, and null writes a JSON null, which must be reported as
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("roundTime", null, "roundTime is missing")]
    [InlineData("roundTime", "1.5", "roundTime must be a whole number")]
    [InlineData("jumpTime", "0", "jumpTime must be above 0")]
    [InlineData("leaderboardNames", """["Solo"]""", "leaderboardNames must have at least 39 entries")]
    [InlineData("leaderboardColors", """["#ffffff"]""", "leaderboardColors must have as many entries")]
    [InlineData("leaderboardColors/2", "\"red\"", "leaderboardColors[2] must be a colour")]
    [InlineData("maps/3/type", "\"Moon\"", "maps[3].type must be one of None, Labyrinth")]
    [InlineData("gloamers/5/storeId", "4", "gloamers[5].storeId is used by an earlier entry")]
    [InlineData("gloamers/5/storeId", "40", "gloamers[5].storeId has no entry in playerSkins.gloamer")]
    [InlineData("gloamers/5/topSkni", "true", "gloamers[5].topSkni is not a known field")]
    [InlineData("gloamers/4/ingameGif", null, "gloamers[4].ingameGif is missing")]
    [InlineData("humanRanks/2/targetScore", "1", "humanRanks[2].targetScore must be above that of the step before")]
    [InlineData("humanRanks/1/rewardDescription", "\"lots\"", "humanRanks[1].rewardDescription must be the number")]
    [InlineData("quests/0/type", "\"Kill\"", "quests[0].victim is missing")]
    public void A_wrong_field_is_named_with_what_is_wrong(string path, string? value, string complaint)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "assets", "configuration.json");
        var root = JsonNode.Parse(File.ReadAllText(shipped))!;
        var steps = path.Split('/');
        // Walks to the parent of the field and leaves the last step for the assignment: for
        // maps/3/type it stops at entry 3 of maps.
        var parent = steps[..^1].Aggregate(root, (node, key) => (int.TryParse(key, out var i) ? node[i] : node[key])!);
        var replacement = value is null ? null : JsonNode.Parse(value);
        // An array takes a number as its index. An object takes a name and adds it if absent,
        // which is how the misspelt topSkni gets in.
        if (parent is JsonArray)
            parent[int.Parse(steps[^1])] = replacement;
        else
            parent[steps[^1]] = replacement;

        var error = Assert.Throws<InvalidDataException>(() => Parse(root.ToJsonString()));

        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void The_catalogues_offer_everything_that_the_rules_know()
    {
        // The ranges leave out members that need no entry: the first of the maps, pieces and
        // quests, and the last of the store weapons.
        Assert.All(Enum.GetValues<MapType>()[1..], map => Assert.Equal(map, Data.GetMapInfo(map).Type));
        Assert.Equal(Enum.GetValues<ConstructType>()[1..], Data.ConstructObjects.Select(piece => piece.Type).Order());
        // There is no Distinct here, so the ids must be 0 to 39 with each used exactly once.
        Assert.Equal(Enumerable.Range(0, 40), Data.Gloamers.Select(gloamer => gloamer.StoreId).Order());
        Assert.Equal(
            Enum.GetValues<StoreWeaponType>()[..^1],
            Data.GetStoreWeapons().Select(weapon => weapon.Type).Distinct().Order());
        Assert.Equal(
            Enum.GetValues<QuestsWindow.QuestType>()[1..],
            Data._quests.Select(quest => quest.Type).Distinct().Order());
        Assert.All([PlayerType.Human, PlayerType.Gloamer], side => Assert.Equal(
            Enum.GetValues<RankRewardType>(),
            Data.GetRanksInfo(side).Select(rank => rank.RewardType).Distinct().Order()));
    }

    [Fact]
    public void No_quest_of_a_set_takes_the_events_of_another()
    {
        // An event advances only the first quest that it matches, even one that is finished already.
        var sets = Data._quests.Chunk(QuestsWindow.Slots).Append(Data._endlessQuests);

        // Each set needs as many different types as there are slots, so a repeated type fails, and
        // so does a last chunk that comes out short.
        Assert.All(sets, set => Assert.Equal(QuestsWindow.Slots, set.DistinctBy(quest => quest.Type).Count()));
    }

    [Fact]
    public void Lookups_without_a_match_fall_back_instead_of_failing()
    {
        // No match gives the default value, whose Skins must still be an empty collection and not
        // null, so that callers can loop over it.
        Assert.Equal(default, Data.GetStoreWeapon(Loot.Type.Wings));
        Assert.Empty(Data.GetStoreWeapon(Loot.Type.Wings).Skins);
        Assert.Null(Data.GetMapInfo(MapType.None).Thumbnail);
        Assert.Equal(Data.GetQuestInfo(0, fromEndless: true), Data.GetQuestInfo(3, fromEndless: true));
        // A player without a side gets the very list of the gloamers.
        Assert.Same(Data.GetRanksInfo(PlayerType.Gloamer), Data.GetRanksInfo(PlayerType.None));
    }

    [Fact]
    public void Every_match_deals_each_bot_name_once_in_a_new_order()
    {
        string?[] Deal() => [.. Data.GetLeaderboardPlayers().Select(player => player.Name)];

        var first = Deal();

        // Only the expected side is made distinct, so a name dealt twice would make the lists
        // differ.
        Assert.Equal(Data._lederboardNames.Distinct().Order(), first.Order());
        // Two shuffles could agree by chance, but with dozens of names that is too unlikely to
        // matter.
        Assert.NotEqual(first, Deal());
    }
}
