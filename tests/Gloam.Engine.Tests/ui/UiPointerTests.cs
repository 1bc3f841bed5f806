/*
 * Checks which control receives a press, drag, release or shortcut, and in what order the
 * callbacks run. The Button and Area helpers put controls on the stage whose callbacks write to
 * _log, and the tests compare that log with the expected sequence. Among controls that overlap,
 * the one added later lies in front, so the order of the Add calls matters.
 */
namespace Gloam.Engine.Tests;

public sealed class UiPointerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _log = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_button_is_clicked_by_a_press_and_a_release_on_it_even_at_its_very_edge()
    {
        Button("click");
        UiClickable.AnyClicked = _ => _log.Add("sound");

        // The button spans 0 to 100. Releasing outside it, pressing outside it, or a ReleaseAll
        // between press and release must each prevent the click.
        _stage.Step(InputEvent.PointerDown(new(50, 50)), InputEvent.PointerUp(new(150, 50)));
        _stage.Step(InputEvent.PointerDown(new(150, 50)), InputEvent.PointerUp(new(50, 50)));
        _stage.Step(InputEvent.PointerDown(new(50, 50)), InputEvent.ReleaseAll(), InputEvent.PointerUp(new(50, 50)));
        Assert.Empty(_log);

        _stage.Step(InputEvent.PointerDown(new(1, 50)));
        _stage.Run(20);
        _stage.Step(InputEvent.PointerUp(new(1, 50)));
        // The shared AnyClicked callback runs before the button's own.
        Assert.Equal(["sound", "click"], _log);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("group disabled")]
    [InlineData("faded out")]
    [InlineData("covered")]
    [InlineData("clipped away")]
    public void Neither_pointer_nor_shortcut_works_a_button_that_is(string state)
    {
        // The group is 10 wide and the button inside it 100, so a click at (50, 50) hits the
        // button but lies outside the group. Clipping alone then decides whether the click counts.
        var group = _stage.Add(new UiGroup { Interactable = state != "group disabled" }, width: 10, height: 10);
        group.Alpha = state == "faded out" ? 0 : 1;
        group.Rect.Clips = state == "clipped away";
        var button = Button("click", Key.Enter, group);
        button.Interactable = state != "disabled";
        button.Owner.Active = state != "hidden";
        // Added last, this image lies over the button in each case, but takes the pointer in the
        // covered one alone.
        _stage.Add(new UiImage { TakesPointer = state == "covered" });

        _stage.Click(50, 50);
        _stage.Tap(Key.Enter);

        Assert.Empty(_log);
    }

    [Fact]
    public void One_key_press_clicks_only_the_foremost_button_however_long_it_is_held()
    {
        // Moved aside because a covered button does not answer its shortcut, as the covered case
        // above shows.
        Button("behind", Key.Escape).Rect.AnchoredPosition = new Vector2(500, 500);
        var front = Button("front", Key.Escape);
        // Hiding itself leaves the other button foremost for the next press.
        front.Clicked += () => front.Owner.Active = false;

        _stage.Step(InputEvent.KeyDown(Key.Escape));
        // A second key down without a key up is a repeat: the key is held but not pressed anew, so
        // the button behind must not react.
        _stage.Step(InputEvent.KeyDown(Key.Escape));
        Assert.True(Input.IsHeld(Key.Escape) && !Input.WasPressed(Key.Escape));
        Assert.Equal(["front"], _log);

        _stage.Step(InputEvent.KeyUp(Key.Escape), InputEvent.KeyDown(Key.Escape));
        Assert.Equal(["front", "behind"], _log);
    }

    [Fact]
    public void Each_finger_keeps_its_controls_and_the_fire_button_shares_its_finger_with_the_look_zone()
    {
        Area("stick", 0, 400);
        Area("look", 400, 800);
        var fire = Area("fire", 1000, 100);
        // Fire lies within the look zone, which spans 400 to 1200. Passing through lets both take
        // finger 2.
        fire.PassesThrough = true;

        _stage.Step(InputEvent.PointerDown(new(50, 50), 1), InputEvent.PointerDown(new(1050, 50), 2));
        // Moves within one frame add up to one drag per finger: 10 from the change of position
        // plus the explicit 5 makes 15. Finger 1 ends over the look zone but still drags the
        // stick.
        _stage.Step(
            InputEvent.PointerMove(new(1060, 50), 2),
            InputEvent.PointerMove(new(650, 50), 1),
            InputEvent.PointerMove(new(1060, 50), 2, delta: new(5, 0)));
        // A control that is hidden while pressed must still hear of the release.
        fire.Owner.Active = false;
        _stage.Step(InputEvent.PointerUp(new(1060, 50), 2));

        Assert.Equal(
            [
                "stick down 1", "fire down 2", "look down 2",
                "stick drag 600", "fire drag 15", "look drag 15",
                "fire up 2", "look up 2",
            ],
            _log);
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_button_and_stops_at_its_ends()
    {
        var scroll = _stage.Add(new UiScrollView(), height: 200);
        scroll.Content = _stage.Add(new UiStack(), height: 1000, to: scroll).Rect;
        var rows = Enumerable.Range(0, 10).Select(i => Button($"row {i}", to: scroll.Content)).ToList();
        scroll.NormalizedPosition = UiAnchor.TopLeft;

        _stage.Step(InputEvent.PointerDown(new(50, 20)), InputEvent.PointerMove(new(50, 100)));
        // The content is 800 taller than the view, so dragging it up by 80 moves it a tenth of the
        // way from 1 toward 0.
        Assert.Equal(0.9f, scroll.NormalizedPosition.Y, 0.001f);
        _stage.Step(InputEvent.PointerUp(new(50, 100)));
        // A turn this large would overshoot, so the list must stop with row 9 at the bottom of the
        // view.
        _stage.Step(InputEvent.Wheel(new(50, 50), new(0, -100)));
        _stage.Run(60);
        _stage.Click(50, 50);
        // This point lies above the 200 high view, where rows are clipped and must not be clicked.
        _stage.Click(50, 250);
        Assert.Equal(["row 9"], _log);

        scroll.ScrollTo(rows[4].Rect);
        // The row is centred in the view, at half of 200.
        Assert.Equal(100, rows[4].Rect.ScreenPosition.Y, 0.01f);
    }

    private UiButton Button(string name, Key shortcut = Key.None, Component? to = null) =>
        _stage.Add(new UiButton { Shortcut = shortcut, Clicked = () => _log.Add(name) }, to: to);

    private UiPointerArea Area(string name, float x, float width)
    {
        var area = _stage.Add(new UiPointerArea(), x, 0, width, 700);
        area.Pressed = pointer => _log.Add($"{name} down {pointer.Finger}");
        area.Dragged = pointer => _log.Add($"{name} drag {pointer.Delta.X}");
        area.Released = pointer => _log.Add($"{name} up {pointer.Finger}");
        return area;
    }
}
