/*
 * Compares the score with the last one seen in every frame, and turns a rise into a number that
 * shrinks into place, stays and fades.
 */
namespace Gloam.Content;

/// <summary>Springs up above the crosshair when the player scores, and counts kills that follow closely.</summary>
internal sealed class KillCue : Component
{
    private const float Seconds = 1.4f;
    private const float FadeSeconds = 0.35f;
    private const float SpringSeconds = 0.16f;
    private const float Swell = 0.7f;

    private int _score;
    private int _kills;
    private float _age;

    public required UiGroup Group { get; init; }

    public required UiText Count { get; init; }

    private static int Score => Player.Instance.Exists() ? Player.Instance.PlayerInfo.Score : 0;

    /// <summary>
    /// Starting at full age keeps the cue hidden, and taking the present score keeps earlier points
    /// from counting as a gain.
    /// </summary>
    protected override void OnEnabled() => (_score, _age) = (Score, Seconds);

    protected override void OnLateFrame()
    {
        _age += Clock.Delta;
        // A falling score only lowers the baseline: after a drop from 5 to 0, the next point gives
        // +1.
        var gained = Score - _score;
        _score += gained;
        if (gained > 0)
        {
            // Single points at 0 s and 1 s show +2; had the second come 1.4 s or more after the
            // first, it would show +1.
            _kills = _age < Seconds ? _kills + gained : gained;
            _age = 0;
            Count.Text = $"+{_kills}";
        }

        Group.Owner.Active = _age < Seconds;
        if (!Group.Owner.Active)
            return;

        Group.Alpha = Maths.Clamp01((Seconds - _age) / FadeSeconds);
        Group.Owner.LocalScale = new Vector3(1 + Swell * Maths.Clamp01(1 - _age / SpringSeconds));
    }
}
