using Sarnoth.Tools.GameObjects;
using Sarnoth.Tools.UI;
using Vorrin.Analytics;
using Vorrin.Saves;
using Vorrin.Sounds;

namespace Gloam;

// The selected side's rank table: paying its rewards, drawing it and announcing a new rank.
public sealed partial class MenuWindow
{
    private const float NewRankVolume = 0.8f;
    private const float RateUsPause = 1;

    private readonly List<RankTableItemCore> _rankTableItems = [];

    /// <summary>How far the shown side is on its way to the next step, from 0 to 1.</summary>
    public float RankProgress { get; private set; }

    private Configuration.RankPreset[] Ranks => Configuration.Data.GetRanksInfo(SelectedPlayer);

    /// <summary>The last step of the table that the side's experience has reached without a gap.</summary>
    public int GetProgressId()
    {
        var reached = Ranks.TakeWhile(rank => Progress.Kills >= rank.TargetScore).Count();
        return Math.Max(reached - 1, 0);
    }

    /// <summary>Pays every step reached since the last payment; true when there was one.</summary>
    public bool CheckRankReward()
    {
        DrawRankItems();
        var reached = GetProgressId();
        var lastPaid = Progress.LastReward;
        for (var i = lastPaid + 1; i <= reached; i++)
        {
            _rankTableItems[i].DoReward();
            Analytics.OnRankProgress?.Invoke(SelectedPlayer, i + 1);
        }

        var paid = reached > lastPaid;
        if (paid && lastPaid == 0)
            Interface.Instance.StartRoutine(Coroutine_FirstReward());
        Progress.LastReward = reached;
        return paid;
    }

    public void DrawRankItems()
    {
        foreach (var row in _rankTableItems)
            row.Owner.Discard();
        _rankTableItems.Clear();

        foreach (var rank in Ranks)
        {
            var template = Assets.Load<Template>($"{ResourcePaths.RankMilestones}{rank.RewardType}");
            var row = template.Place(_rankTableItemsRoot).Find<RankTableItemCore>()!;
            row.Set(rank);
            row.Owner.SiblingIndex = 0;
            _rankTableItems.Add(row);
        }
        _rankTableItems[^1].HideProgressBar();
    }

    public IEnumerable<Wait> Coroutine_LoadRankTableItems(Action? completed)
    {
        DrawRankItems();
        var ranks = Ranks;
        var reached = GetProgressId();
        var atTop = reached == ranks.Length - 1;
        var needed = atTop ? 0 : ranks[reached + 1].TargetScore - ranks[reached].TargetScore;
        var earned = atTop ? 0 : Progress.Kills - ranks[reached].TargetScore;
        for (var i = 0; i < reached; i++)
            _rankTableItems[i].SetProgress(1);
        _rankTableItems[reached].SetProgress(atTop ? 0 : (float)earned / needed);

        // The new rows have no positions until the frame's layout has run.
        yield return Wait.NextFrame;
        _rankTableScroll.ScrollToItem(_rankTableItems[reached].Find<UiRect>()!);

        var shown = Math.Max(Array.FindLastIndex(ranks, reached, rank => !string.IsNullOrWhiteSpace(rank.RankName)), 0);
        DrawRank(earned, needed, ranks[shown].RankIcon, isNew: Progress.Rank < shown);
        Progress.Rank = shown;
        completed?.Invoke();
    }

    public void DrawRank(int playerScore, int targetScore, Sprite? rankIcon, bool isNew)
    {
        ShowNewRankEffects(isNew);
        _rankIconHolder.Sprite = rankIcon;
        RankProgress = targetScore > 0 ? (float)playerScore / targetScore : 1;
        _scoreLabel.Text = $"{playerScore}/{targetScore}";
        if (!isNew)
            return;

        var (quest, sound) = IsHumanSelected
            ? (QuestsWindow.QuestType.GetPlayerRank, Sounds.SoundType.NewRankHuman)
            : (QuestsWindow.QuestType.GetGloamerRank, Sounds.SoundType.NewRankGloamer);
        Actions.Quests.OnTaskComplete?.Invoke(quest, Progress.Rank);
        Sounds.Instance.PlaySound(sound, NewRankVolume);
    }

    private void ShowNewRankEffects(bool active)
    {
        foreach (var effect in _newRankEffects)
            effect.Active = active;
        if (active)
            ShowConfettiEffect();
    }

    private IEnumerable<Wait> Coroutine_FirstReward()
    {
        yield return Wait.Seconds(RateUsPause);

        // The panel keeps its own flag while a match hides the menu, where the prompt would be in the way.
        yield return Wait.Until(() => _playerPanel.ActiveInScene);
        yield return Wait.Seconds(RateUsPause);
        if (!_playerPanel.ActiveInScene)
            yield return Wait.Until(() => _playerPanel.ActiveInScene);
        if (Saves.RateUsShown)
            yield break;

        Saves.RateUsShown = true;
        Windows.RateUs.Show();
        yield return Wait.While(() => Windows.RateUs.Opened);
        yield return Wait.Seconds(RateUsPause);
    }
}
