namespace Gloam.Content;

/// <summary>Tabs whose open and closed looks are switched by their window, not by a toggle group.</summary>
internal static class PanelTabs
{
    public static StoreWindow.TabPreset PanelTab(
        this Component strip, string title, Sprite icon, Tone tone, Action clicked)
    {
        var tab = strip.Tab(title, icon: icon, tone: tone);
        var preset = new StoreWindow.TabPreset { OnPanel = tab.OnMark!, OffPanel = tab.OffMark! };
        (tab.OnMark, tab.OffMark) = (null, null);
        tab.Changed = _ => clicked();
        return preset;
    }
}
