/*
 * Checks the rules that no single field can show, once the whole configuration has been read:
 * matching list lengths, unique keys, rising rank scores and ids that stay within other lists.
 * Check runs them in turn and the first broken rule throws, naming the list, index and member as
 * JsonField does.
 */
using System.Globalization;
using static Gloam.Configuration;

namespace Gloam;

/// <summary>What the game needs of the configuration's entries taken together.</summary>
internal static class ConfigurationRules
{
    public static void Check(Configuration data)
    {
        // Spare colours are fine; 39 names with 38 colours are not.
        if (data._leaderboardColors.Length < data._lederboardNames.Length)
            throw JsonField.Problem("leaderboardColors", "must have as many entries as leaderboardNames");

        Unique("maps", "type", data._maps, map => map.Type);
        Unique("players", "type", data._players, side => side.Type);
        Unique("gloamers", "storeId", data._gloamers, gloamer => gloamer.StoreId);
        Unique("storeWeapons", "title", data._storeWeapons, weapon => weapon.Title);
        CheckRanks("humanRanks", data._humansRanks, data._playerSkins.Human.Length);
        CheckRanks("gloamerRanks", data._gloamersRanks, data._playerSkins.Gloamer.Length);

        // Store ids of gloamers must fall within the gloamer skins: with 25 skins, 24 passes and
        // 25 is refused. Negative ids were already refused by Whole.
        var skinless = Array.FindIndex(data._gloamers, gloamer => gloamer.StoreId >= data._playerSkins.Gloamer.Length);
        if (skinless >= 0)
            throw JsonField.Problem($"gloamers[{skinless}].storeId", "has no entry in playerSkins.gloamer");
    }

    private static void Unique<T, TKey>(string list, string member, T[] entries, Func<T, TKey> keyOf)
    {
        var seen = new HashSet<TKey>();
        // Add returns false for a key seen before, so the later entry is blamed: types A, B, A
        // report index 2.
        var repeated = Array.FindIndex(entries, entry => !seen.Add(keyOf(entry)));
        if (repeated >= 0)
            throw JsonField.Problem($"{list}[{repeated}].{member}", "is used by an earlier entry");
    }

    private static void CheckRanks(string list, RankPreset[] ranks, int skins)
    {
        for (var i = 0; i < ranks.Length; i++)
        {
            // Scores must rise strictly, so 100 followed by 100 fails at the second rank.
            if (i > 0 && ranks[i].TargetScore <= ranks[i - 1].TargetScore)
                throw JsonField.Problem($"{list}[{i}].targetScore", "must be above that of the step before");
            // The pattern matches only when RewardProblem returned a pair; null means the reward
            // is in order.
            if (RewardProblem(ranks[i], skins) is var (member, problem))
                throw JsonField.Problem($"{list}[{i}].{member}", problem);
        }
    }

    /// <summary>
    /// What RewardId and RewardDescription must hold depends on the reward type. A gold reward
    /// carries its amount in the description, hence the parse. A rewardId left out of the file
    /// arrives as 0, which satisfies the weapon rule. Types without a failing rule fall through to
    /// null.
    /// </summary>
    private static (string Member, string Problem)? RewardProblem(RankPreset rank, int skins) => rank.RewardType switch
    {
        RankRewardType.Gold when !int.TryParse(rank.RewardDescription, CultureInfo.InvariantCulture, out _) =>
            ("rewardDescription", "must be the number of coins"),
        RankRewardType.Map when rank.RewardId >= RankTableItem_Map.RewardMaps.Length =>
            ("rewardId", $"must be below {RankTableItem_Map.RewardMaps.Length} for a map"),
        RankRewardType.Skin when rank.RewardId >= skins => ("rewardId", "names no skin of the side"),
        RankRewardType.Weapon when rank.RewardId != 0 => ("rewardId", "must be 0 for a weapon"),
        _ => null,
    };
}
