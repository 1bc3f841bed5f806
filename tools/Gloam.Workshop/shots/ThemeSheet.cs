/*
 * Composes three sheets from the theme's controls, icons and image options. Each public method
 * gets a canvas from Sky, opens a window on it, fills the window's body and returns the canvas's
 * owner, which the caller must add to the scene. Controls divides its body into columns for
 * Buttons, Choices and Lists to fill. The states on show, such as switches, fills and focus, are
 * set here in code, so the sheets need no running game.
 */
using Gloam.Content;

namespace Gloam.Workshop;

/// <summary>Sheets of the theme's controls and icons, which also show how to build with it.</summary>
internal static class ThemeSheet
{
    /// <summary>
    /// The disc shows whether a fit distorts the middle, and the rounded outline whether it
    /// distorts the corners. The stroke is centred on the edge, so it runs from 0.5 to 63.5 and
    /// stays within the view box.
    /// </summary>
    private const string Frame = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <rect x="2" y="2" width="60" height="60" rx="12" fill="#4b3eb2" stroke="#ffd84d" stroke-width="3"/>
          <circle cx="32" cy="32" r="14" fill="#2fdcc6"/>
        </svg>
        """;

    public static SceneObject Controls()
    {
        var canvas = Sky();
        // The sheet has nothing to close, so the action is empty.
        var window = canvas.Window("Controls", 1180, 660, close: () => { });
        window.Header.Counter(Icons.Coin, "12.5K").Plate.At(UiAnchor.Left, 28);
        window.Header.Counter(Icons.Skip, "3").Plate.At(UiAnchor.Left, 196, 0, 104, 42);

        var columns = window.Body.Row(gap: 28, stretch: true);
        // This column keeps a width of 330, and the two flexible ones share what is left of the
        // row after the gaps.
        Buttons(columns.Column(gap: 16).Sized(330, 0));
        Choices(columns.Column(gap: 14).Flexible());
        Lists(columns.Column().Flexible());
        return canvas.Owner;
    }

    public static SceneObject AllIcons()
    {
        var canvas = Sky();
        var grid = canvas.Window("Icons", 1180, 660).Body.Grid(102, 98, gap: 10);
        // Read from the catalog, so a new icon appears without a change here; sorting makes the
        // sheet independent of the catalog's order.
        foreach (var path in GameContent.Catalog.Paths.Where(path => path.StartsWith("icons/")).Order())
        {
            var card = grid.Box(Theme.Card);
            // Drawn at 56 and again at 22, to show whether the icon still reads when small.
            card.Icon(Assets.Load<Sprite>(path), 56).At(UiAnchor.TopLeft, 10, -10);
            card.Icon(Assets.Load<Sprite>(path), 22).At(UiAnchor.TopRight, -8, -44);
            card.Label(Path.GetFileName(path), TextLook.Small).DockBottom(24, offset: 4, inset: 4);
        }

        return canvas.Owner;
    }

    /// <summary>The ways in which an image is fitted, filled, turned and faded.</summary>
    public static SceneObject Images()
    {
        var canvas = Sky();
        var grid = canvas.Window("Images", 1000, 620, tone: Tone.Gloamer).Body.Grid(220, 150, gap: 18);
        var frame = new Sprite(SvgArt.FromText("Frame", Frame).Texture) { Border = 56 };
        // Each value of the enum gets a cell with the same sprite, so the cells differ in their
        // fit alone.
        foreach (var fit in Enum.GetValues<UiImageFit>())
            grid.Child(new UiImage { Sprite = frame, Fit = fit, Shape = Theme.Rounded() });
        foreach (var mode in Enum.GetValues<UiFillMode>())
        {
            var card = grid.Box(Theme.Card);
            card.Child(new UiImage { Sprite = Icons.Skull, FillMode = mode, Fill = 0.65f })
                .At(UiAnchor.Left, 10, 0, 96, 96);
            // The same mode and part as the image beside it, on a plain themed shape, to compare
            // how the two are cut.
            var disc = card.Box(Tone.Human.Face(UiShape.Round)).At(UiAnchor.Right, -10, 0, 96, 96);
            (disc.FillMode, disc.Fill) = (mode, 0.65f);
        }

        // The grid lays out the node, which leaves the button inside it free to keep its own size
        // and turn.
        grid.Node().Button("Turned", tone: Tone.Amber, icon: Icons.Star).Sized(190, 60).Turned(15);
        // The alpha is set on the group and reaches the button as its child.
        grid.Child(new UiGroup { Alpha = 0.4f }).Button("Faded");
        grid.Node().Label("Scaled", TextLook.Overlay).Owner.LocalScale = new Vector3(2.2f);
        grid.Box(Theme.Glow(70)).Tinted(Theme.Amber).Icon(Icons.Trophy, 96);
        var cone = Model.Of(mesh => mesh.Shiny(0xff9d1c).Cone(Vector3.Zero, radius: 1, height: 2, sides: 6));
        // The stand is added to no scene here; the view is handed the cone that AddTo returns.
        var model = new UiModelView { Subject = cone.AddTo(new SceneObject("Stand"), "Cone") };
        grid.Box(Theme.Ring(4)).Tinted(Theme.Human).Child(model).Stretched(8);
        return canvas.Owner;
    }

    private static UiCanvas Sky()
    {
        var canvas = Ui.Canvas("Theme sheet");
        // Added before any window, so that the backdrop lies behind them.
        canvas.Box(Theme.Fade(Color.Hex(0x5a7bd8), Color.Hex(0xf2a66b)));
        return canvas;
    }

    private static void Buttons(UiStack column)
    {
        column.PrimaryButton("PLAY", icon: Icons.Play).Sized(0, 80).WithTextSize(34).WithShine();
        column.VideoButton("Claim x3");
        var sides = column.Row().Sized(0, 60);
        sides.Button("Humans", tone: Tone.Human, icon: Icons.Human).Flexible();
        sides.Button("Gloamers", tone: Tone.Gloamer, icon: Icons.Gloamer).Flexible();
        var plain = column.Row().Sized(0, 60);
        plain.Button("Store", icon: Icons.Store).Flexible().Alert();
        // The assignment ends the chain and disables this one button, to show that look beside an
        // enabled one.
        plain.Button("Locked", tone: Tone.Amber, icon: Icons.Lock).Flexible().Interactable = false;

        var icons = column.Row().Sized(0, 62);
        icons.IconButton(Icons.Back);
        icons.IconButton(Icons.Gear, tone: Tone.Quiet);
        icons.IconButton(Icons.Plus, tone: Tone.Amber);
        icons.IconButton(Icons.Eye, radius: UiShape.Round).WithKeyCap("V");
        icons.IconButton(Icons.Up, tone: Tone.Human, radius: UiShape.Round).WithKeyCap("Space");
        column.TextButton("No, thanks");

        var marks = column.Row().Sized(0, 44);
        marks.Badge("NEW");
        marks.Badge("OWNED", Tone.Human);
        marks.Amount(Icons.Coin, "2,500");
        var timer = marks.TimerRing().Tinted(Theme.Amber).Sized(44);
        // The ring and its number are set apart from each other; together they show a countdown
        // stopped midway.
        timer.Fill = 0.7f;
        timer.Label("4");
    }

    private static void Choices(UiStack column)
    {
        var result = column.Box(Theme.Card).Sized(0, 132);
        // The two texts fill the card without overlapping: this one takes 8 to 92 from the top,
        // and the one below takes 92 to 122 of the 132.
        result.Label("你方赢了", TextLook.Banner).Tinted(Theme.Amber).DockTop(84, offset: 8);
        result.Label("你被击倒  ·  Knocked down", TextLook.Overlay).Tinted(Theme.Danger).DockBottom(30, offset: 10);

        column.Label("SETTINGS", TextLook.Section).Aligned(UiAnchor.Left);
        Setting(column, Icons.Sound, "Sound").Switch().IsOn = true;
        // Kept in a variable because the row takes two controls; the switch is left as built, to
        // be seen beside the one turned on above.
        var vibration = Setting(column, Icons.Vibration, "Vibration");
        vibration.Checkbox().IsOn = true;
        vibration.Switch();
        Setting(column, Icons.Mouse, "Look").Slider().Sized(220, 40).Value = 0.6f;

        var name = column.TextField("Your name");
        // Mixes accented Latin, Cyrillic and Chinese, so that a glyph missing from the fonts shows
        // up.
        name.Text = "Zoë Пётр 玩家";
        name.Focus();
        column.ProgressBar(fill: 0.65f);
        column.Label("Gloamers cannot fly for long. Climb to a roof and make every shot count.", TextLook.Body);
    }

    /// <summary>
    /// The flexible label takes the spare width, which pushes whatever the caller adds to the
    /// returned row to its right end.
    /// </summary>
    private static UiStack Setting(UiStack column, Sprite icon, string name)
    {
        var row = column.Row().Sized(0, 42);
        row.Icon(icon, 28).Tinted(Theme.Muted);
        row.Label(name).Aligned(UiAnchor.Left).Flexible();
        return row;
    }

    private static void Lists(UiStack column)
    {
        var tabs = column.Tabs();
        tabs.Tab("Weapons").IsOn = true;
        tabs.Tab("Skins");
        tabs.Tab("Allies");

        var list = column.Box(Theme.Well).Flexible().ScrollList();
        // Twelve rows of 64 come to 768, more than the window's whole height of 660, so the list
        // has to scroll.
        for (var i = 0; i < 12; i++)
        {
            var row = list.Content.CardButton().Sized(0, 64);
            var (icon, tone) = i % 2 == 0 ? (Icons.Human, Tone.Human) : (Icons.Gloamer, Tone.Gloamer);
            row.Icon(icon, 44).At(UiAnchor.Left, 10);
            // The second row alone gets a title too long for its 180 units, to show how the label
            // copes.
            var title = i == 1 ? "A name that is much too long for its row to hold" : $"Win {i + 1} rounds";
            row.Label(title).Aligned(UiAnchor.Left).At(UiAnchor.TopLeft, 64, -8, 180, 26);
            // The 0.02 gives the first row a sliver instead of an empty bar; the fourth gets 3 / 6
            // + 0.02 = 0.52.
            row.ProgressBar(tone, i / 6f + 0.02f).Track.At(UiAnchor.BottomLeft, 64, 11, 180, 16);
            // The amounts run from 50 to 600 and hang from the right edge, so two and three digits
            // line up there.
            row.Amount(Icons.Coin, $"{50 * (i + 1)}", size: 19).Row.At(UiAnchor.Right, -14);
        }
    }
}
