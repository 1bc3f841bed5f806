/*
 * Throws paper scraps from both lower corners, working out each scrap's place from the time since
 * the last switch-on, not from its previous place. OnCreate makes the scraps and their random
 * throws once; OnEnabled resets the age, so later showings replay the same throws. OnLateFrame
 * moves them, and once the time is up switches off only the paper child, not the component's own
 * object.
 */
namespace Gloam.Content;

/// <summary>Two bursts of paper from the screen's lower corners, each time it is switched on.</summary>
internal sealed class Confetti : UiComponent
{
    private const int Count = 130;
    private const float Seconds = 3.6f;
    private const float FadeSeconds = 0.7f;

    /// <summary>In screen heights a second, as all speeds here are.</summary>
    private const float FallSpeed = 0.24f;

    /// <summary>How quickly the air takes away the speed of the throw.</summary>
    private const float Drag = 2.6f;

    private static readonly Color[] Colors =
        [Theme.Amber, Theme.Human, Theme.Gloamer, Theme.Good, Tone.Indigo.Light, Color.White];

    private readonly Scrap[] _scraps = new Scrap[Count];
    private UiGroup _paper = null!;
    private float _age;

    protected override void OnCreate()
    {
        base.OnCreate();
        _paper = this.Child(new UiGroup(), "Paper");
        var dice = Dice.Cosmetic;
        for (var i = 0; i < Count; i++)
        {
            var side = i % 2;
            // Halving the index gives both corners all six colours; with i alone, each corner
            // would get just three of them.
            var image = _paper.Box(Theme.Rounded(2)).Tinted(Colors[i / 2 % Colors.Length])
                .At(new Vector2(side, 0), 0, 0, dice.Between(10f, 18f), dice.Between(7f, 11f))
                .Pivoted(UiAnchor.Centre);
            // The factor is 1 for the left corner and -1 for the right, so both throw inwards.
            var thrown = new Vector2(dice.Between(0.2f, 2.7f) * (1 - 2 * side), dice.Between(1.4f, 3.5f));
            _scraps[i] = new Scrap(image.Rect, thrown, dice.Between(4f, 11f));
        }
    }

    protected override void OnEnabled()
    {
        _age = 0;
        _paper.Owner.Active = true;
    }

    protected override void OnLateFrame()
    {
        _age += Clock.RealDelta;
        _paper.Owner.Active = _age < Seconds;
        if (!_paper.Owner.Active)
            return;

        _paper.Alpha = MathF.Min((Seconds - _age) / FadeSeconds, 1);
        // The throw's speed, decaying by Drag, summed over time: it nears 1 / 2.6, so a throw of
        // 2.6 carries at most one screen height.
        var flown = (1 - MathF.Exp(-Drag * _age)) / Drag;
        foreach (var (rect, thrown, flutter) in _scraps)
        {
            // Adding 1 gives the scraps different phases from the first frame on, rather than all
            // starting at 0.
            var phase = flutter * (_age + 1);
            var drift = new Vector2(MathF.Sin(phase / 2) * 0.015f, -FallSpeed * _age);
            rect.AnchoredPosition = (thrown * flown + drift) * UiScreen.Size.Y;
            rect.Owner.LocalScale = new Vector3(1, 0.2f + 0.8f * MathF.Abs(MathF.Cos(phase)), 1);
            rect.Turned(phase * 30);
        }
    }

    private readonly record struct Scrap(UiRect Rect, Vector2 Thrown, float Flutter);
}
