namespace Gloam.Content;

public static partial class Ui
{
    /// <summary>A progress bar, 280 by 22. Place the track, and give the game the image that fills it.</summary>
    public static (UiImage Track, UiImage Value) ProgressBar(this Component parent, Tone? tone = null, float fill = 0)
    {
        var track = parent.Box(Track).Sized(280, 22).Named("Progress bar");
        var value = track.Box((tone ?? Tone.Amber).Face(UiShape.Round)).Stretched(3);
        value.Fill = fill;
        return (track, value);
    }

    /// <summary>A white ring that fills clockwise, for time that runs out.</summary>
    public static UiImage TimerRing(this Component parent, float width = 5) =>
        parent.Child(new UiImage { Shape = Theme.Ring(width, UiShape.Round), FillMode = UiFillMode.Radial }, "Ring");

    /// <summary>An icon and an amount on a pill, 150 by 42. Place the plate, and give the game the text.</summary>
    public static (UiImage Plate, UiText Value) Counter(this Component parent, Sprite icon, string value = "0")
    {
        var plate = parent.Box(Theme.Glass with { Radius = UiShape.Round }).Sized(150, 42).Named("Counter");
        plate.Icon(icon, 46).At(UiAnchor.Left, -4);
        return (plate, plate.Label(value, TextLook.Heading with { Size = 22 }).Stretched(new UiEdges(46, 0, 16, 0)));
    }

    /// <summary>A small pill as wide as its text: "NEW", "x3", a count.</summary>
    public static (UiStack Pill, UiText Value) Badge(this Component parent, string text, Tone? tone = null)
    {
        tone ??= Tone.Danger;
        var pill = parent.Tag(tone.Face(UiShape.Round), height: 26, padding: 9).Named("Badge");
        return (pill, pill.Label(text, new TextLook(14, FontWeight.Black, tone.Ink)));
    }

    /// <summary>A pulsing mark on the upper right corner of its parent: something is waiting here.</summary>
    public static UiImage Alert(this Component parent)
    {
        var dot = parent.Box(Tone.Danger.Face(UiShape.Round) with { BorderWidth = 2, BorderColor = Color.White });
        dot.Label("!", new TextLook(15, FontWeight.Black, Theme.Text));
        dot.Owner.Add(new Pulse { Amount = 0.1f });
        return dot.Floating().At(UiAnchor.TopRight, -4, -4, 24, 24).Pivoted(UiAnchor.Centre).Named("Alert");
    }

    /// <summary>A price or a reward beside its icon. Place the row, and give the game the text.</summary>
    public static (UiStack Row, UiText Value) Amount(this Component parent, Sprite icon, string value, float size = 22)
    {
        var row = parent.Row(gap: size / 4).Sized(0, 0).Fitted();
        row.Icon(icon, MathF.Round(size * 1.3f));
        return (row, row.Label(value, TextLook.Heading with { Size = size }));
    }

    /// <summary>A row on a shape that grows with what is put in it.</summary>
    private static UiStack Tag(this Component parent, UiShape shape, float height, float padding)
    {
        var row = parent.Row(gap: 4).Padded(new UiEdges(padding, 0)).Sized(height).Fitted(height: false);
        row.Owner.Add(new UiImage { Shape = shape });
        return row;
    }
}
