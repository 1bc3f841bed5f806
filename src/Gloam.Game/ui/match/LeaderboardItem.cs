/*
 * Shows a combatant's name and score in one colour. Set fills a new row and leaves its score at 0,
 * so ScoreRows calls RedrawScore straight after it with the real score.
 */
namespace Gloam;

/// <summary>One combatant's row on the leaderboard or the scoreboard.</summary>
public sealed class LeaderboardItem : Component
{
    internal UiText _nameLabel = null!;
    internal UiText _scoreLabel = null!;
    internal SceneObject _playerOutline = null!;

    public int ViewScore { get; private set; }

    public void Set(string? name, Color color)
    {
        _nameLabel.Text = name ?? "";
        _nameLabel.Color = _scoreLabel.Color = color;
        RedrawScore(0);
    }

    public void RedrawScore(int score)
    {
        ViewScore = score;
        _scoreLabel.Text = $"{score}";
    }

    public void ShowPlayerOutline() => _playerOutline.Active = true;
}
