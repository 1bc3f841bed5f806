/*
 * Books one kill per call to File: a death with no attacker changes nothing, a kill by the local
 * player first goes through CreditPlayer into Saves, and then the attacker's score rises and goes
 * to the leaderboard.
 */
using Vorrin.Saves;

namespace Gloam;

/// <summary>The bookkeeping of a bot's death: the killer's score and the player's experience and quests.</summary>
public static class KillReport
{
    public static void File(IPlayer victim, IPlayer? attacker)
    {
        if (attacker is null)
            return;

        if (attacker is Player player)
            CreditPlayer(player, victim);

        attacker.PlayerInfo.Score++;
        Interface.Instance.Windows.Leaderboard.UpdateScore(attacker);
    }

    private static void CreditPlayer(Player player, IPlayer victim)
    {
        Saves.PlayerScore++;
        if (player.PlayerType == Configuration.PlayerType.Human)
        {
            Saves.PlayerHumanKills += Configuration.Formulas.GetKillExperience();
            return;
        }

        // Tests the victim's class, not its side; other victims give experience but no quest
        // progress.
        if (victim is Human)
            Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.Kill, Configuration.PlayerType.Human);
        Saves.PlayerGloamerKills += Configuration.Formulas.GetKillExperience();
    }
}
