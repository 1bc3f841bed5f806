/*
 * Builds a window that follows the HouseAds object for as long as it is open. Each row is given a
 * function and not a value, and LiveValue calls it every frame, so these functions must stay cheap
 * and change nothing. The service and its banner fill the left column, and Unit fills the right
 * one for each full-screen format.
 */
using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>The screen that shows how the advertisement service was set up and what it has done.</summary>
internal static class AdDebugger
{
    public static SceneObject Build(HouseAds ads)
    {
        var canvas = Ui.Canvas("Advertisement debugger", ServiceLayers.AdDebugger);
        // Closing must destroy the canvas and not just hide it, since HouseAds.ShowDebugger builds
        // a new one only when the last no longer exists.
        var window = canvas.Window("Advertisement debugger", 860, 640, close: () => canvas.Owner.Destroy());
        var halves = window.Body.Row(gap: Theme.Margin, stretch: true);

        var left = halves.Column(gap: 6).Flexible();
        Section(left, "SERVICE");
        LiveValue.AddRow(left, "Network", () => ads.Name);
        LiveValue.AddRow(left, "Initialised", () => YesOrNo(ads.IsInitialized));
        LiveValue.AddRow(left, "Key given", () => YesOrNo(ads.HasSdkKey));
        LiveValue.AddRow(left, "User consent", () => YesOrNo(ads.HasUserConsent));
        LiveValue.AddRow(left, "Country", () => ads.CountryCode.Length > 0 ? ads.CountryCode : "Unknown");
        Section(left, "BANNER");
        // The anchor is null until the banner is created. There is no third state, since
        // HouseBanner never puts anything on screen.
        LiveValue.AddRow(left, "State", () => ads.Banner.Anchor is null ? "Not created" : "Hidden");
        LiveValue.AddRow(left, "Refreshes itself", () => YesOrNo(ads.Banner.RefreshesItself));
        LiveValue.AddRow(left, "Parameters", () => string.Join(", ", ads.Banner.ExtraParameters.Keys));

        var right = halves.Column(gap: 6).Flexible();
        Unit(right, "REWARDED VIDEO", ads.Rewarded);
        Unit(right, "INTERSTITIAL", ads.Interstitial);

        // ShowTest goes past the unit's own counting, so the figures above stay as they are.
        window.Body.PrimaryButton("Play a test video", ads.Rewarded.ShowTest, Icons.Video)
            .At(UiAnchor.Bottom, 0, 4, 300, 60);
        return canvas.Owner;
    }

    private static void Unit(Component column, string title, HouseAdUnit unit)
    {
        Section(column, title);
        // One showing spends the load, so this turns back to "Not loaded" as soon as a video
        // starts.
        LiveValue.AddRow(column, "State", () => unit.IsLoaded ? "Ready" : "Not loaded");
        LiveValue.AddRow(column, "Shown", () => $"{unit.Impressions}");
        LiveValue.AddRow(column, "Watched to the end", () => $"{unit.WatchedToTheEnd}");
        LiveValue.AddRow(column, "Last placement", () => unit.LastPlacement ?? "None");
    }

    private static void Section(Component column, string title) =>
        column.Label(title, TextLook.Section).Sized(0, 34).Aligned(UiAnchor.BottomLeft);

    private static string YesOrNo(bool value) => value ? "Yes" : "No";
}
