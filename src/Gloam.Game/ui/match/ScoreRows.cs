namespace Gloam;

/// <summary>The rows of one list of scores, by combatant, in the order they are shown.</summary>
internal sealed class ScoreRows
{
    private OrderedDictionary<IPlayer, LeaderboardItem> _rows = [];

    public int Count => _rows.Count;

    public int Total => InOrder.Sum(row => row.ViewScore);

    public IEnumerable<LeaderboardItem> InOrder => _rows.Values.Where(row => row.Exists());

    public LeaderboardItem? RowOf(IPlayer combatant) =>
        _rows.TryGetValue(combatant, out var row) && row.Exists() ? row : null;

    public LeaderboardItem Add(IPlayer combatant, UiRect root)
    {
        var row = Assets.Load<Template>(ResourcePaths.Interface + "LeaderboardItem").Place(root.Owner).Find<LeaderboardItem>()!;
        row.Set(combatant.PlayerInfo.Name, combatant.PlayerInfo.Color);
        row.RedrawScore(combatant.PlayerInfo.Score);
        _rows.Add(combatant, row);
        return row;
    }

    /// <summary>Puts the highest score first. Rows of equal score change places every time.</summary>
    public void Sort()
    {
        _rows = new(_rows.OrderBy(entry => entry.Value.ViewScore).Reverse());
        var place = 0;
        foreach (var row in InOrder)
            row.Owner.SiblingIndex = place++;
    }
}
