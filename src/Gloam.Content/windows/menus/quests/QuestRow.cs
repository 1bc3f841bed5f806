using static Gloam.QuestsWindow;

namespace Gloam.Content;

/// <summary>One quest: what to do, how far it has come, and its reward.</summary>
internal static class QuestRow
{
    private const float ButtonsWidth = 236;
    private const float RewardWidth = 112;

    private static readonly AnimatorController Throb = AnimatorController.Playing(
        AnimationClip.Loop(0.9f).Swing(AnimationClip.Self, new Vector3(0, 0, 2.5f)));

    public static SceneObject Build()
    {
        var row = Ui.Root("Quest").Sized(0, 108).Owner.Add(new QuestItem());
        var card = row.Box(Theme.Card);
        var icon = card.Box(Theme.Well).At(UiAnchor.Left, 14, 0, 80, 80).Icon(null, 54);

        var task = card.Node("Task").Stretched(new UiEdges(108, 10, ButtonsWidth + RewardWidth + 28, 14));
        row._titleLabel = task.Label("", TextLook.Strong with { Wraps = true }).Aligned(UiAnchor.Left).DockTop(52);
        var bar = task.ProgressBar(Tone.Video);
        row._targetLabel = bar.Track.DockBottom(26).Label("", TextLook.Overlay with { Size = 16 });
        row.Following(() =>
        {
            bar.Value.Fill = row.Completion;
            icon.Sprite ??= IconOf(row.Type);
        });

        var reward = card.Node("Reward").DockRight(RewardWidth, offset: ButtonsWidth + 20).Amount(Icons.Coin, "", 24);
        row._rewardLabel = reward.Value.Tinted(Theme.Amber);

        var buttons = card.Row(gap: 10).DockRight(ButtonsWidth, offset: 14);
        row._buttonsPanel = buttons.Owner;
        row._getButton = buttons.Button("Collect", row.Get, Tone.Amber).Sized(118, 58).WithTextSize(20);
        row._getAdButton = buttons.VideoButton("×3", row.GetX3).Sized(108, 58).WithShine();
        row._getAdButton.Owner.Add(new Animator { Controller = Throb, Enabled = false });

        var received = card.Row(gap: 8).DockRight(ButtonsWidth, offset: 14).Hidden();
        received.Icon(Icons.Check, 28).Tinted(Theme.Good);
        received.Label("Collected", TextLook.Heading).Tinted(Theme.Good);
        row._receivedPanel = received.Owner;
        return row.Owner;
    }

    private static Sprite IconOf(QuestType type) => type switch
    {
        QuestType.WinRound => Icons.Trophy,
        QuestType.StartMatch => Icons.Play,
        QuestType.GetPlayerRank => Icons.Named("xp_human"),
        QuestType.GetGloamerRank => Icons.Named("xp_gloamer"),
        QuestType.Kill => Icons.Gloamer,
        QuestType.SpinFortuneWheel => Icons.Wheel,
        QuestType.PickUpWeapon => Icons.Target,
        QuestType.BuyWeapon => Icons.Store,
        QuestType.OpenMap => Icons.Map,
        QuestType.SubcribeSocial => Icons.Heart,
        QuestType.WatchAds => Icons.Video,
        _ => Icons.Star,
    };
}
