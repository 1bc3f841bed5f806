/*
 * Builds the offline window hidden and returns its root, which ServiceObjects stores in the
 * checker's _window field. Both buttons call the checker, one to reconnect and the other, also on
 * Escape, to go to the menu.
 */
namespace Gloam.Content;

/// <summary>The window for a lost connection.</summary>
internal static class OfflineLayout
{
    private const string Explanation =
        "The game cannot reach the internet. Check your connection and try again. Your progress is safe.";

    public static SceneObject Build(Component canvas, ConnetionChecker checker)
    {
        var root = canvas.Node("Offline").Hidden();
        var body = root.Window("No connection", 600, 350).Body;
        Emblem.AddWithText(body.Node().DockTop(136), Icons.Offline, Tone.Danger, Explanation);

        var buttons = body.Row().DockBottom(60, offset: 6);
        buttons.Button("Main menu", checker.GoToMenu, icon: Icons.Home).WithShortcut(Key.Escape);
        buttons.PrimaryButton("Try again", checker.Reconnect, Icons.Refresh);
        return root.Owner;
    }
}
