/*
 * Builds the rows of the player's own side and keeps them in order of score. LoadPlayers starts a
 * routine that clears the old rows, then adds the player first and the team mates after;
 * PlayersLoaded turns true once the last row is in, and LoadingWindow waits for that. UpdateScore
 * redraws a single row and sorts again. On the sandbox map no rows are built and PlayersLoaded is
 * true at once.
 */
using Sarnoth.Tools.GameObjects;
using Sarnoth.Tools.UI;

namespace Gloam;

/// <summary>The scores of the player's own side, on screen during play.</summary>
public sealed class LeaderboardWindow : WindowCore
{
    internal const int VisibleRows = 6;

    internal UiRect _itemsRoot = null!;

    private ScoreRows _items = new();
    private SceneObject? _emptyItem;

    public bool PlayersLoaded { get; private set; }

    public override void Show()
    {
        if (!MenuWindow.IsSandboxMapSelected)
            base.Show();
    }

    /// <summary>Lists the side one by one, as if they were joining, or with force all at once.</summary>
    public void LoadPlayers(bool force)
    {
        // A load still running must end here: two at once would add the same combatant twice to
        // one list, and the dictionary behind it throws on a duplicate key.
        StopAllRoutines();
        PlayersLoaded = MenuWindow.IsSandboxMapSelected;
        if (!PlayersLoaded)
            StartRoutine(Coroutine_LoadPlayers(force));
    }

    public void UpdateScore(IPlayer player)
    {
        if (MenuWindow.IsSandboxMapSelected || _items.RowOf(player) is not { } row)
            return;

        row.RedrawScore(player.PlayerInfo.Score);
        RedrawOrder();
    }

    private IEnumerable<Wait> Coroutine_LoadPlayers(bool force)
    {
        GameObjectsTools.DestroyChilds(_itemsRoot.Owner);
        _items = new ScoreRows();
        _emptyItem = null;
        yield return Wait.NextFrame;

        _itemsRoot.Find<UiSizeFitter>()!.FitHeight = true;
        IPlayer player = Player.Instance;
        var teamMates = Map.Instance.FindAllInChildren<IPlayer>(includeInactive: true)
            .Where(other => other != player && other.PlayerType == player.PlayerType);
        foreach (var combatant in teamMates.Prepend(player))
        {
            CreateItem(combatant);
            // A wait follows each row, the last one too, so a side of 5 takes 2 to 3 seconds.
            if (!force)
                yield return Wait.Seconds(Dice.Between(0.4f, 0.6f));
        }

        PlayersLoaded = true;
    }

    private void CreateItem(IPlayer combatant)
    {
        _items.Add(combatant, _itemsRoot);
        UITools.ForceRebuild(_itemsRoot);
        if (_items.Count < VisibleRows || _emptyItem is not null)
            return;

        // The list keeps this height; the spacer pushes all further rows out of sight.
        _emptyItem = Assets.Load<Template>(ResourcePaths.Interface + "LeaderboardItemEmpty").Place(_itemsRoot.Owner);
        _itemsRoot.Find<UiSizeFitter>()!.FitHeight = false;
    }

    private void RedrawOrder()
    {
        _items.Sort();
        // Sort numbers the rows from 0, so index 6 puts the spacer right behind the six best, 0 to
        // 5.
        _emptyItem?.SiblingIndex = VisibleRows;
    }
}
