using static Gloam.Configuration;

namespace Gloam.Content;

/// <summary>The card that says what the chosen match is about.</summary>
internal static class MatchBrief
{
    /// <summary>The tag of a map that is not played in ordinary rounds.</summary>
    public static string? ModeOf(MapType map) => map switch
    {
        MapType.Deathmatch => "ONE LIFE",
        MapType.Sandbox or MapType.SandboxLonegrass => "FREE PLAY",
        _ => null,
    };

    public static UiImage Add(Component parent, MenuWindow menu)
    {
        var card = parent.Box(Theme.Glass with { Radius = 20 }).Named("Match brief");
        var picture = card.Box(Theme.Well).At(UiAnchor.Left, 12, 0, 116, 92).Picture(null);
        var title = card.Label("", TextLook.Heading with { Size = 20 }).Aligned(UiAnchor.Left)
            .Spanning(UiAnchor.TopLeft, UiAnchor.TopRight, new UiEdges(142, 10, 12, -38));
        var aim = card.Label("", TextLook.Body with { Size = 15.5f }).Aligned(UiAnchor.TopLeft)
            .Stretched(new UiEdges(142, 42, 12, 8));
        return card.WhenShown(() =>
        {
            var map = Data.GetMapInfo(menu.SelectedMap);
            picture.Sprite = map.Thumbnail;
            title.Text = $"{map.Name} · {Data.GetPlayerInfo(menu.SelectedPlayer).Name}";
            aim.Text = AimOf(menu.SelectedMap, menu.SelectedPlayer);
        });
    }

    private static string AimOf(MapType map, PlayerType side) => (map, side) switch
    {
        (MapType.Sandbox or MapType.SandboxLonegrass, _) =>
            "No rounds and no clock. Press B to place Gloamers, allies, cars and buildings.",
        (MapType.Deathmatch, _) => "One life each. The round ends as soon as one side has nobody left.",
        (_, PlayerType.Human) => "Pick up weapons, shoot Gloamers and never let one touch you. The higher score wins.",
        _ => "Run the humans down before they shoot you: one touch is enough. The higher score wins.",
    };
}
