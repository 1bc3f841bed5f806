/*
 * Builds the controls that hold a choice or a value out of themed shapes, and returns the
 * component that keeps the state. The parts that must change later, such as marks, handle, bar or
 * caret, are child nodes handed to that component, or to a SwitchMotion for the switch. A strip
 * from Tabs has to exist before its tabs, because Tab looks up the group on its parent while it
 * builds.
 */
namespace Gloam.Content;

public static partial class Ui
{
    private static readonly UiShape Track = Theme.Well with { Radius = UiShape.Round };

    private static readonly UiShape Knob = Theme.Card with
    {
        Radius = UiShape.Round,
        Top = Color.White,
        Bottom = Color.Hex(0xcfc9f2),
    };

    /// <summary>A strip for <see cref="Tab"/>s of equal width, of which one is open.</summary>
    public static UiToggleGroup Tabs(this Component parent)
    {
        // Padding of 5 above and below leaves 54 - 10 = 44 for the tabs, the height that Tab asks
        // for.
        var strip = parent.Row(gap: 4, stretch: true).Padded(5).Sized(480, 54).Named("Tabs");
        strip.Owner.Add(new UiImage { Shape = Theme.Well with { Radius = Theme.Radius + 2 } });
        return strip.Owner.Add(new UiToggleGroup());
    }

    /// <summary>A tab; under <see cref="Tabs"/> it joins their group.</summary>
    public static UiToggle Tab(
        this Component parent, string text, Action<bool>? changed = null, Sprite? icon = null, Tone? tone = null)
    {
        const float textSize = 19;

        // With the group that Tabs returned as the parent, Find gets that same group; on a parent
        // without one, Group stays null.
        var tab = parent.Child(new UiToggle { Changed = changed, Group = parent.Find<UiToggleGroup>() }, text);
        tone ??= Tone.Amber;
        var closed = tab.Node("Closed");
        Inscribe(closed, text, icon, Tone.Quiet with { Ink = Theme.Muted }, textSize);
        // Inscribe gives any ink but white a pale shadow, so this has to follow it.
        closed.FindInChildren<UiText>()!.ShadowColor = Color.Clear;
        var open = tab.Box(tone.Face(Theme.Radius - 2)).Named("Open").Hidden();
        Inscribe(open, text, icon, tone, textSize);
        (tab.OnMark, tab.OffMark) = (open.Owner, closed.Owner);
        // The width of 160 counts outside a row; in the strip, equal flex shares set it.
        return tab.Sized(160, 44).Flexible();
    }

    /// <summary>An on-off switch with a sliding knob.</summary>
    public static UiToggle Switch(this Component parent, Action<bool>? changed = null)
    {
        var toggle = parent.Box(Track).Sized(76, 40).Named("Switch").Owner.Add(new UiToggle { Changed = changed });
        var lit = toggle.Box(Tone.Video.Face(UiShape.Round));
        // The node is 76 - 40 = 36 wide, so a knob centred on either end of it stays 20 - 16 = 4
        // inside the switch.
        var knob = toggle.Node().Stretched(new UiEdges(20, 0)).Box(Knob).Sized(32);
        toggle.Owner.Add(new SwitchMotion(toggle, knob.Rect, lit));
        return toggle;
    }

    /// <summary>A box that shows a tick while it is on.</summary>
    public static UiToggle Checkbox(this Component parent, Action<bool>? changed = null)
    {
        var box = parent.Box(Theme.Well with { Radius = 10 }).Sized(36).Named("Checkbox");
        var ticked = box.Box(Tone.Video.Face(10)).Hidden();
        ticked.Icon(Icons.Check).Stretched(6);
        return box.Owner.Add(new UiToggle { Changed = changed, OnMark = ticked.Owner });
    }

    public static UiSlider Slider(this Component parent, float min = 0, float max = 1, Action<float>? changed = null)
    {
        var slider = parent.Child(new UiSlider { Min = min, Max = max, Changed = changed }).Sized(280, 40);
        // The margin is half the handle's 32, so a handle centred on either end stops flush with
        // the slider's edge.
        var travel = slider.Node("Travel").Stretched(new UiEdges(16, 0));
        // Both anchors lie at mid-height, so the negative margins make the track 16 thick and 8
        // longer at each end.
        var track = travel.Box(Track).Spanning(UiAnchor.Left, UiAnchor.Right, new UiEdges(-8, -8));
        slider.Bar = track.Box(Tone.Amber.Face(UiShape.Round)).Stretched(2);
        slider.Handle = travel.Box(Knob).Sized(32).Rect;
        slider.Handle.Box(Theme.Pill).Tinted(Tone.Amber.Deep).Sized(12);
        return slider;
    }

    public static UiTextInput TextField(this Component parent, string placeholder = "", int maxLength = 24)
    {
        var field = parent.Box(Theme.Well).Sized(340, 56).Named("Text field");
        var margin = new UiEdges(18, 4);
        var look = TextLook.Strong with { Size = 23 };
        var label = field.Label("", look).Aligned(UiAnchor.Left).Stretched(margin);
        // Shares the label's look, alignment and margin, so that typed text starts where the hint
        // did.
        var hint = field.Label(placeholder, look).Aligned(UiAnchor.Left).Tinted(Theme.Faint).Stretched(margin);
        return field.Owner.Add(new UiTextInput
        {
            MaxLength = maxLength,
            Label = label,
            Placeholder = hint.Owner,
            Caret = label.Box(Theme.Pill).Tinted(Theme.Amber).At(UiAnchor.Left, 0, 0, 2.5f, 28).Rect,
            FocusMark = field.Box(Theme.Ring(2.5f)).Tinted(Theme.Amber).Hidden().Owner,
        });
    }
}
