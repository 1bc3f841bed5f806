/*
 * Works toggles, a slider, text inputs and shortcut buttons through input events and checks the
 * values they end with. Callbacks write to _log, which shows both that they ran and in what order.
 * xUnit creates the class anew for each test, so the stage and the log start fresh, and disposing
 * the stage also fails a test that logged a message.
 */
namespace Gloam.Engine.Tests;

public sealed class UiControlTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _log = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_group_keeps_one_toggle_on_against_clicks_but_not_against_code()
    {
        var group = _stage.Add(new UiToggleGroup());
        var first = _stage.Add(new UiToggle { Group = group, IsOn = true, Changed = on => _log.Add($"first {on}") });
        var second = _stage.Add(new UiToggle { Group = group, Changed = on => _log.Add($"second {on}") }, x: 200);
        // The group must switch this toggle off even while it is inactive.
        first.Owner.Active = false;

        _stage.Click(250, 50);
        // A second click on the lit toggle changes nothing, so the log stays at two entries.
        _stage.Click(250, 50);
        Assert.Equal(["first False", "second True"], _log);

        second.IsOn = false;
        Assert.False(first.IsOn || second.IsOn);
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_range()
    {
        var slider = _stage.Add(new UiSlider { Min = 1, Max = 5 }, x: 100, width: 200);
        slider.Handle = _stage.Add(new UiRect(), to: slider);

        _stage.Step(InputEvent.PointerDown(new(150, 50)));
        // The finger is 50 of 200 units along, a quarter of the way: 1 + 0.25 * (5 - 1) = 2.
        Assert.Equal((2, 0.25f), (slider.Value, slider.Handle.AnchorMin.X));

        _stage.Step(InputEvent.PointerMove(new(900, 600)));
        Assert.Equal(5, slider.Value);
    }

    [Fact]
    public void Text_is_edited_in_whole_characters_and_a_paste_is_cut_to_one_line_that_fits()
    {
        var input = _stage.Add(new UiTextInput { MaxLength = 6 });
        Input.ReadClipboard = () => "1\r\n2345";
        // Nothing has the focus yet, so this text must not turn up later.
        _stage.Step(InputEvent.Typed("ignored"));
        _stage.Click(50, 50);

        _stage.Step(InputEvent.Typed("你e\u0301😀z"));
        _stage.Tap(Key.Left);
        // The caret stands before the z. One backspace takes the emoji, a surrogate pair, and the
        // next takes the e with its combining accent.
        _stage.Step(InputEvent.KeyDown(Key.Backspace), InputEvent.KeyDown(Key.Backspace));
        Assert.Equal("你z", input.Text);

        _stage.Step(InputEvent.KeyDown(Key.LeftControl), InputEvent.KeyDown(Key.V));
        // Without its line break the clipboard holds 12345. Two of six characters are taken, so
        // four go in at the caret.
        Assert.Equal("你1234z", input.Text);
    }

    [Fact]
    public void Typing_silences_shortcuts_until_enter_ends_the_edit_and_saves()
    {
        var input = _stage.Add(new UiTextInput { Text = "Ann" });
        input.Focus();
        _stage.Add(new UiButton { Shortcut = Key.B, Clicked = () => _log.Add("palette") }, x: 200);
        _stage.Add(new UiButton { Shortcut = Key.Enter, Clicked = () => _log.Add(input.Text) }, x: 400);

        _stage.Step(InputEvent.KeyDown(Key.B), InputEvent.Typed("b"));
        _stage.Tap(Key.KeypadEnter);

        Assert.Equal(["Annb"], _log);
        Assert.False(Input.WantsText);
    }
}
