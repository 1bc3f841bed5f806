/*
 * Builds the settings window in two parts: a fixed-width column of options on the left, and a
 * table of the controls in the remaining width. The switches, the slider and the leave button are
 * handed to the window's fields, and button clicks call its methods. The table is drawn from the
 * Controls list alone, so a new entry there needs no layout change.
 */
namespace Gloam.Content;

/// <summary>The settings, beside the list of keys.</summary>
internal static class SettingsLayout
{
    private const float OptionsWidth = 340;

    /// <summary>
    /// Read down the first column and then the second. The entries reuse the shared bindings, so a
    /// changed key shows here too; F11 has its own binding with no key, which serves only as a
    /// caption.
    /// </summary>
    private static readonly (Binding[] Keys, string Action)[] Controls =
    [
        (Bindings.Move, "Run"),
        ([Bindings.Walk], "Walk"),
        ([Bindings.Look], "Look"),
        ([Bindings.Fire], "Fire"),
        ([Bindings.Aim], "Aim"),
        ([Bindings.Jump], "Jump or fly"),
        ([Bindings.Use], "Doors and cars"),
        ([Bindings.Camera], "Camera view"),
        ([Bindings.FreePointer], "Free the pointer"),
        ([Bindings.Armor], "Armour"),
        ([Bindings.Ammo], "Ammunition"),
        ([Bindings.WallVision], "Wall vision"),
        ([Bindings.Palette], "Sandbox palette"),
        ([Bindings.ClearMap], "Clear sandbox"),
        ([Bindings.MoveTool], "Move a piece"),
        ([Bindings.RotateLeft, Bindings.RotateUp, Bindings.RotateDown, Bindings.RotateRight], "Rotate a piece"),
        ([Bindings.Settings], "Settings or back"),
        ([new(Key.None, "F11")], "Full screen"),
    ];

    public static void Build(SettingsWindow settings)
    {
        var window = settings.Window("Settings", 1000, 540, settings.Hide);
        settings._windowRoot = window.Panel.Rect;
        AddOptions(window.Body.Node("Options").DockLeft(OptionsWidth), settings);
        AddControls(window.Body.Node("Controls").Stretched(new UiEdges(OptionsWidth + Theme.Margin, 0, 0, 0)));
    }

    private static void AddOptions(Component parent, SettingsWindow settings)
    {
        var options = parent.Column(gap: 8);
        settings._sounds = Option(options, Icons.Sound, "Sound", 58).Switch().At(UiAnchor.TopRight, -12, -9)
            .Named("Sound");
        settings._vibro = Option(options, Icons.Vibration, "Vibration", 58).Switch().At(UiAnchor.TopRight, -12, -9)
            .Named("Vibration");
        settings._cameraSensitivity = Option(options, Icons.Mouse, "Look sensitivity", 100)
            .Slider(SettingsWindow.LeastSensitivity, SettingsWindow.MostSensitivity).DockBottom(40, offset: 10, inset: 12);
        options.TextButton("Privacy policy", settings.OpenPrivacy).Sized(0, 36).WithTextSize(17);

        // A second column over the same parent, aligned to the bottom, keeps these two buttons
        // down there whatever room the options above take up.
        var buttons = parent.Column(gap: 10, align: UiAnchor.Bottom).Stretched(new UiEdges(0, 0, 0, 4));
        settings._menuButton = buttons.Button("Leave match", settings.GoToMenu, Tone.Danger, Icons.Exit)
            .Sized(0, 56).WithTextSize(21).Owner;
        buttons.PrimaryButton("Done", settings.Hide).Sized(0, 62);
    }

    /// <summary>
    /// Returns the bare card, so that the caller can add its own switch or slider.
    /// </summary>
    private static UiImage Option(Component parent, Sprite icon, string title, float height)
    {
        var card = parent.Box(Theme.Card).Sized(0, height);
        card.Icon(icon).Tinted(Theme.Muted).At(UiAnchor.TopLeft, 16, -14, 30, 30);
        card.Label(title).Aligned(UiAnchor.Left).At(UiAnchor.TopLeft, 58, -14, 190, 30);
        return card;
    }

    private static void AddControls(Component parent)
    {
        var well = parent.Box(Theme.Well);
        well.Label("CONTROLS", TextLook.Section).DockTop(20, offset: 14);
        var columns = well.Row(gap: 0, stretch: true).Stretched(new UiEdges(6, 44, 8, 14));
        // Rounding up keeps it to two columns: 18 entries give 9 and 9, and 19 would give 10 and
        // 9, where rounding down would leave a third column of one.
        foreach (var half in Controls.Chunk((Controls.Length + 1) / 2))
        {
            var column = columns.Column(gap: 0).Flexible();
            foreach (var (keys, action) in half)
                AddControl(column.Node().Flexible(), keys, action);
        }
    }

    private static void AddControl(Component line, Binding[] keys, string action)
    {
        const float keysWidth = 126;

        // The caps are packed to the right, so that a short row of them still ends beside its
        // action, which starts 10 further on.
        var caps = line.Row(gap: 3, align: UiAnchor.Right).DockLeft(keysWidth);
        foreach (var key in keys)
            caps.KeyCap(key.Cap, scale: 1.3f);

        line.Label(action, TextLook.Body with { Size = 17, Wraps = false })
            .Aligned(UiAnchor.Left).Stretched(new UiEdges(keysWidth + 10, 0, 0, 0));
    }
}
