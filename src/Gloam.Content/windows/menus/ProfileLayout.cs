/*
 * Fills the profile window with an emblem, a name field and a save button, and leaves the last two
 * in the window's own fields for its code to use.
 */
namespace Gloam.Content;

/// <summary>The window in which the player types a name.</summary>
internal static class ProfileLayout
{
    public static void Build(ProfileWindow profile)
    {
        var body = profile.Window("Profile", 580, 340, profile.Hide).Body;
        var top = body.Node().DockTop(120);
        Emblem.Add(top, Icons.Profile, Tone.Human).At(UiAnchor.Left, 4);

        var form = top.Node().Stretched(new UiEdges(144, 0, 0, 0));
        form.Label("YOUR NAME", TextLook.Section).Aligned(UiAnchor.Left).DockTop(20, offset: 4);
        profile._nameField = form.TextField("Type a name", ProfileWindow.LongestName).DockTop(56, offset: 30);
        // The field must be assigned first, since Focus is bound to it here; it then runs each
        // time the window opens.
        profile.WhenShown(profile._nameField.Focus);
        form.Label("It stands beside your score in every match.", TextLook.Small)
            .Aligned(UiAnchor.Left).DockTop(22, offset: 94);

        profile._saveButton = body.PrimaryButton("Save", profile.Save, Icons.Check).At(UiAnchor.Bottom, 0, 6, 260, 64);
    }
}
