namespace Gloam.Content;

/// <summary>The window of the day's three quests.</summary>
internal static class QuestsLayout
{
    public static void Build(QuestsWindow quests)
    {
        var window = quests.Window("Daily quests", 880, 556, quests.Hide);
        var body = window.Body;
        quests._itemsRoot = body.Column().Named("Quests").Owner;

        var footer = body.Node("Footer").DockBottom(62, offset: 4);
        footer.Icon(Icons.Timer, 40).Tinted(Theme.Muted).At(UiAnchor.Left, 6, 2);
        footer.Label("TIME LEFT", TextLook.Section).Aligned(UiAnchor.Left).At(UiAnchor.TopLeft, 58, -4, 200, 18);
        quests._timerLabel = footer.Label("", TextLook.Heading with { Size = 26 }).Aligned(UiAnchor.Left)
            .At(UiAnchor.TopLeft, 58, -22, 200, 32);

        var buttons = footer.Row(align: UiAnchor.Right, stretch: true);
        buttons.VideoButton("New quests", quests.RefreshQuests).WithTextSize(21);
        buttons.PrimaryButton("Continue", quests.Hide);
    }
}
