/*
 * Lists the combatants of both sides, adds up their scores and settles which side is ahead. Show
 * starts two new sets of rows, and LoadItems fills them from the current level, sorts them, and
 * sets the totals and HumansWins. That result is not refreshed between openings, so RespawnWindow
 * opens this window before it reads it. Hide destroys the rows, while ResetScore works on the
 * combatants themselves and passes each change on to the leaderboard. On the sandbox map nothing
 * is listed or reset.
 */
using Sarnoth.Tools.GameObjects;
using Sarnoth.Tools.UI;

namespace Gloam;

/// <summary>Both sides' scores and their totals, which decide a round on a normal map.</summary>
public sealed class ScoreboardWindow : WindowCore
{
    private const float ContentHeight = 390;
    private const float ContentRaise = 28;

    internal UiText _humansScoreLabel = null!;
    internal UiText _gloamersScoreLabel = null!;
    internal UiRect _content = null!;
    internal UiRect _humansItemsRoot = null!;
    internal UiRect _gloamersItemsRoot = null!;

    private ScoreRows _humansItems = new();
    private ScoreRows _gloamersItems = new();

    /// <summary>As of the last opening. A tie goes to the Gloamers.</summary>
    public bool HumansWins { get; private set; }

    /// <summary>
    /// Inactive objects are included, so a combatant whose object is switched off still counts
    /// towards its side's total and is reset with the rest.
    /// </summary>
    private static List<IPlayer> Combatants =>
        Map.Instance.CurrentLevel.FindAllInChildren<IPlayer>(includeInactive: true);

    public override void Show()
    {
        if (MenuWindow.IsSandboxMapSelected)
        {
            base.Hide();
            return;
        }

        _content.Size = _content.Size with { Y = ContentHeight };
        _content.AnchoredPosition = _content.AnchoredPosition with { Y = ContentRaise };
        (_humansItems, _gloamersItems) = (new ScoreRows(), new ScoreRows());
        UITools.ScrollToTop(_humansItemsRoot.FindInParents<UiScrollView>()!);
        UITools.ScrollToTop(_gloamersItemsRoot.FindInParents<UiScrollView>()!);
        base.Show();
        LoadItems();
    }

    public override void Hide()
    {
        base.Hide();
        GameObjectsTools.DestroyChilds(_humansItemsRoot.Owner);
        GameObjectsTools.DestroyChilds(_gloamersItemsRoot.Owner);
    }

    /// <summary>Asks the level rather than the rows, which may be those of an earlier match.</summary>
    public void ResetScore()
    {
        if (MenuWindow.IsSandboxMapSelected)
            return;

        foreach (var combatant in Combatants.OrderBy(combatant => combatant.PlayerType))
        {
            // The score is set before the call because UpdateScore reads it from PlayerInfo.
            // Combatants without a row on the leaderboard, such as those of the other side, are
            // passed over there.
            combatant.PlayerInfo.Score = 0;
            Interface.Instance.Windows.Leaderboard.UpdateScore(combatant);
        }
    }

    private void LoadItems()
    {
        foreach (var combatant in Combatants)
        {
            var row = combatant.PlayerType == Configuration.PlayerType.Human
                ? _humansItems.Add(combatant, _humansItemsRoot)
                : _gloamersItems.Add(combatant, _gloamersItemsRoot);
            if (combatant is Player)
                row.ShowPlayerOutline();
        }

        RedrawOrder();
        _humansScoreLabel.Text = $"{_humansItems.Total}";
        _gloamersScoreLabel.Text = $"{_gloamersItems.Total}";
        HumansWins = _gloamersItems.Total < _humansItems.Total;
        UITools.ForceRebuild(_humansItemsRoot);
        UITools.ForceRebuild(_gloamersItemsRoot);
    }

    private void RedrawOrder()
    {
        _humansItems.Sort();
        _gloamersItems.Sort();
    }
}
