/*
 * Builds the sandbox window: a clear backdrop that closes it, and a panel at the right with a
 * heading, five tabs and a scrolling list. The tabs call SetActiveTab with their id, and the
 * list's content is handed to the window as the root for its items. Each tab has two faces, for on
 * and off, and the window receives both.
 */
namespace Gloam.Content;

/// <summary>Builds the palette, which keeps to the right so that what is placed can be seen.</summary>
internal static class SandboxPalette
{
    private const float Width = 584;
    private const float Inset = 14;

    public static SandboxWindow AddTo(SceneObject canvas)
    {
        var window = canvas.ClosedWindow(new SandboxWindow());
        // Alpha 0 leaves the view clear while the backdrop still takes clicks, so a click beside
        // the panel closes the window. The panel is made blocking so that clicks on it do not do
        // the same.
        window.Backdrop(alpha: 0).Owner.Add(new UiButton { Clicked = window.Back, ShowsFeedback = false });

        var panel = window.Box(Theme.Panel).DockRight(Width, offset: 20, inset: 30).Blocking();
        window._background = panel.Named("Panel").Rect;
        panel.Icon(Icons.Named("blocks"), 30).Tinted(Theme.Amber).At(UiAnchor.TopLeft, 24, -22);
        panel.Label("Build", TextLook.Title).Aligned(UiAnchor.Left).At(UiAnchor.TopLeft, 66, -14, 110, 46);
        panel.Label("Click a thing to place it in front of you", TextLook.Small with { Size = 16 })
            .Aligned(UiAnchor.Left).At(UiAnchor.TopLeft, 170, -27, 330, 26);
        // The palette's own key serves as a second shortcut, so that key also closes the window.
        panel.CloseButton(window.Back).At(UiAnchor.TopRight, -16, -12).SecondShortcut = Bindings.Palette.Key;

        var tabs = panel.Row(gap: 6, stretch: true).DockTop(66, offset: 78, inset: Inset);
        // The array is indexed by the tab ids further down, so the order here must match the
        // constants of SandboxWindow; a tab out of place would hand over another tab's labels.
        window._tabs =
        [
            Tab(window, tabs, SandboxWindow.GloamersTab, "Gloamers", Icons.Gloamer),
            Tab(window, tabs, SandboxWindow.AlliesTab, "Allies", Icons.Named("paw")),
            Tab(window, tabs, SandboxWindow.CarTab, "Car", Icons.Named("car")),
            Tab(window, tabs, SandboxWindow.ToiletsTab, "Toilets", Icons.Named("toilet")),
            Tab(window, tabs, SandboxWindow.ConstructTab, "Pieces", Icons.Named("blocks")),
        ];
        window._gloamersTabLabel = LabelsOf(window._tabs[SandboxWindow.GloamersTab]);
        window._toiletsTabLabel = LabelsOf(window._tabs[SandboxWindow.ToiletsTab]);

        // The tabs start at 78 and are 66 high, so they end at 144, and the list begins 10 below
        // them.
        window._scroll = panel.Box(Theme.Well).Stretched(new UiEdges(Inset, 154, Inset, Inset))
            .ScrollList(SandboxCells.Gap).Stretched(2);
        window._itemsRoot = window._scroll.Content.Owner;
        return window;
    }

    private static StoreWindow.TabPreset Tab(SandboxWindow window, Component strip, int id, string name, Sprite icon)
    {
        var tab = strip.Child(new UiButton { Clicked = () => window.SetActiveTab(id) }, name).Sized(0).Flexible();
        return new StoreWindow.TabPreset { OffPanel = Face(Tone.Quiet), OnPanel = Face(Tone.Amber) };

        SceneObject Face(Tone tone)
        {
            var face = tab.Box(tone.Face(Theme.Radius - 2));
            // White leaves an icon's own colours as they are; an icon without colours takes the
            // ink of its face.
            face.Icon(icon, 30).At(UiAnchor.Top, 0, -8).Tinted(Icons.HasColours(icon) ? Color.White : tone.Ink);
            face.Label(name, new TextLook(16, FontWeight.Black, tone.Ink)).DockBottom(22, offset: 4, inset: 4);
            return face.Owner;
        }
    }

    /// <summary>
    /// The name stands on both faces, so a new caption has to reach two labels. Inactive objects
    /// are searched too, as a face may be hidden at the time.
    /// </summary>
    private static UiText[] LabelsOf(StoreWindow.TabPreset tab) =>
        [.. new[] { tab.OnPanel, tab.OffPanel }.Select(face => face.FindInChildren<UiText>(includeInactive: true)!)];
}
