/*
 * Builds a cover over the respawn window, hidden at first, with the outcome, the prizes and two
 * ways out: claiming through a video or declining. An arrow on a slider points into a strip of
 * five coloured sections. RewardButton.MultiplierAt turns a position on that slider into a
 * multiplier, and both the strip's labels and the claim button's caption come from it, so they
 * agree. The slider must exist before the RewardButton, which is handed it.
 */
namespace Gloam.Content;

/// <summary>Builds the result and reward of a round, which cover the rest of their window until it is taken.</summary>
internal static class RewardPanel
{
    /// <summary>Where the arrow's multiplier changes.</summary>
    private static readonly float[] Stops = [0, 0.12f, 0.37f, 0.63f, 0.88f, 1];

    /// <summary>
    /// Indexed by the multiplier less one, like the captions below, so both lists need an entry for
    /// every multiplier that MultiplierAt can return: ×3 reads index 2.
    /// </summary>
    private static readonly Tone[] ToneOfMultiplier = [Tone.Indigo, Tone.Human, Tone.Amber];
    private static readonly string[] ClaimOfMultiplier = ["Claim ×1", "Claim ×2", "Claim ×3"];

    public static void AddTo(RespawnWindow window)
    {
        var cover = window.Backdrop(alpha: 0.3f).Named("Reward").Hidden();
        // The respawn screen fades its page for as long as this object is active.
        window._rewardPanel = cover.Owner;

        var panel = cover.Child(new PopIn()).Box(Theme.Panel).At(UiAnchor.Centre, 0, 8, 560, 490);
        panel.Outcome("VICTORY!", Icons.Trophy, Tone.Amber).ShownWhile(() => window.PlayerTeamWins);
        panel.Outcome("DEFEAT", Icons.Named("flag"), Tone.Danger).ShownWhile(() => !window.PlayerTeamWins);
        window._rewardTitleLabel = panel.Label("", TextLook.Title with { Size = 28 }).DockTop(40, offset: 136);

        var prizes = panel.Row(gap: 16).DockTop(72, offset: 190);
        window._rewardGoldValueLabel = Prize(prizes, Icons.Coin, "COINS").Value;
        (window._rewardExpIcon, window._rewardExpValueLabel) = Prize(prizes, null, "EXPERIENCE");

        var arrow = AddMultipliers(panel);
        var reward = panel.Owner.Add(new RewardButton { _arrowHolder = arrow, OnGetReward = window.AdReward });
        var claim = panel.VideoButton("Claim", reward.GetReward).At(UiAnchor.Bottom, 0, 28, 300, 68)
            .WithTextSize(27).WithShortcut(Key.Enter).WithShine();
        var caption = claim.Caption();
        // Polled, since the arrow's value can change while the panel is open and the caption has
        // to name the multiplier under it.
        claim.Following(() => caption.Text = ClaimOfMultiplier[RewardButton.MultiplierAt(arrow.Value) - 1]);

        window._noThanksButton = cover.Button("No thanks, just the coins", window.HideReward, Tone.Quiet)
            .Sized(300, 48).WithTextSize(19).WithShortcut(Key.Escape).Rect;
    }

    /// <summary>
    /// The icon may be null: the experience card starts without one, and its image goes to the
    /// window along with the value's label.
    /// </summary>
    private static (UiImage Icon, UiText Value) Prize(Component row, Sprite? icon, string name)
    {
        var card = row.Box(Theme.Well).Sized(232, 72);
        card.Label(name, TextLook.Section).Aligned(UiAnchor.Left).At(UiAnchor.TopLeft, 78, -9, 140, 18);
        return (
            card.Icon(icon, 52).At(UiAnchor.Left, 14),
            card.Label("", TextLook.Title).Aligned(UiAnchor.Left).At(UiAnchor.BottomLeft, 78, 6, 140, 40));
    }

    private static UiSlider AddMultipliers(Component panel)
    {
        panel.Label("Stop the arrow and watch a video to multiply the coins", TextLook.Small with { Size = 17 })
            .DockTop(24, offset: 276, inset: Theme.Margin);
        // Not interactable, so the arrow cannot be dragged to the best section.
        var strip = panel.Child(new UiSlider { Interactable = false }, "Multipliers").DockTop(44, 308, inset: 40);
        // Six stops bound five sections, each spanning its share of the width: the second runs
        // from 0.12 to 0.37. A section asks for the multiplier at its left end, so a stop has to
        // count towards the section that begins there. Moving a stop here shifts only the paint,
        // not the multiplier itself.
        for (var i = 0; i < Stops.Length - 1; i++)
        {
            var multiplier = RewardButton.MultiplierAt(Stops[i]);
            var tone = ToneOfMultiplier[multiplier - 1];
            strip.Box(tone.Face(9)).Spanning(new(Stops[i], 0), new(Stops[i + 1], 1), new UiEdges(1.5f, 0))
                .Label($"×{multiplier}", TextLook.Heading with { Color = tone.Ink, Drop = 0 });
        }

        // The handle has no width, so the thin bar and the arrowhead centred on it mark the exact
        // value.
        var handle = strip.Node("Arrow").At(UiAnchor.Bottom, 0, 0, 0, 44);
        handle.Box(Theme.Pill).Sized(3, 52);
        handle.Icon(Icons.Play, 24).At(UiAnchor.Bottom, 0, -14).Pivoted(UiAnchor.Centre).Turned(90);
        strip.Handle = handle;
        return strip;
    }
}
