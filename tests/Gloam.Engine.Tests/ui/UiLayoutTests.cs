/*
 * Checks where rectangles, stacks, grids and text end up, and what the draw list collects from
 * them. Each test builds a small tree on the stage, changes it, runs a frame where layout has to
 * catch up, and compares screen bounds through AssertBox. The expected numbers are in canvas units
 * with y pointing up, so a column's first child has the highest y.
 */
namespace Gloam.Engine.Tests;

public sealed class UiLayoutTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    public void The_canvas_scales_to_fit_and_grows_to_fill(int width, int height, float unitsWide, float unitsHigh)
    {
        var panel = _stage.Add(new UiRect());
        panel.Stretch(new UiEdges(10, 20, 30, 40));

        Display.Resize(width, height);

        // The scale is the smaller of width / 1280 and height / 720. A 1024 by 768 window gives
        // 0.8 and so 1280 by 960 units. The edges were given as left, top, right and bottom.
        AssertBox(panel, 10, 40, unitsWide - 30, unitsHigh - 20);
        // Window y runs down from the top, so the window's origin lies at the full height in
        // canvas units.
        Assert.Equal(unitsHigh, UiScreen.FromWindow(Vector2.Zero).Y, 0.01f);
    }

    [Fact]
    public void Scale_and_rotation_move_children_and_what_the_pointer_hits()
    {
        var parent = _stage.Add(new UiRect(), 200, 200, 200, 200);
        var button = _stage.Add(new UiButton(), 150, 90, 40, 20, to: parent);
        parent.Owner.LocalScale = new Vector3(2);
        parent.Owner.LocalEuler = new Vector3(0, 0, 90);

        // The button's centre is 70 right of the parent's centre at (300, 300). Doubled and turned
        // a quarter, that becomes 140 up, at (300, 440), and its 40 by 20 becomes 40 wide and 80
        // high.
        AssertBox(button.Rect, 280, 400, 320, 480);
        Assert.Same(button, UiPointer.ControlAt(new(300, 470)));
        // This point would be on the button if the parent were neither scaled nor turned.
        Assert.Null(UiPointer.ControlAt(new(370, 300)));

        button.Rect.ScreenPosition = new Vector2(700, 100);
        AssertBox(button.Rect, 680, 60, 720, 140);
    }

    [Fact]
    public void A_fitted_column_follows_its_children_until_it_stops_fitting()
    {
        var column = _stage.Add(new UiStack { Spacing = 10, Padding = 5, StretchChildren = true }, 0, 0, 110, 500);
        column.Rect.Pivot = UiAnchor.TopLeft;
        // With the pivot at the top left, the column's top stays at 500 while the fitter changes
        // its height from below.
        column.Rect.AnchoredPosition = new Vector2(0, 500);
        var fitter = column.Owner.Add(new UiSizeFitter { FitHeight = true });
        var row = _stage.Add(new UiRect(), height: 40, to: column);
        var text = _stage.Add(new UiText { Text = "one", FontSize = 20, Wraps = true }, width: 7, to: column);
        text.Owner.Add(new UiSizeFitter { FitHeight = true });
        _stage.Step();
        // Padding leaves 495 as the top, the row takes 40 and the spacing 10, so the text begins
        // at 445. One line of size 20 is 25 high, and stretching replaces the width of 7 with 100.
        AssertBox(text.Rect, 5, 420, 105, 445);

        text.Text = "one two three";
        row.Owner.SiblingIndex = 1;
        _stage.Step();
        // Thirteen letters need 130 units, so the text wraps to two lines, 50 high. The row now
        // comes second, and the column measures 5 + 50 + 10 + 40 + 5 = 110.
        AssertBox(row, 5, 395, 105, 435);
        Assert.Equal(110, column.Rect.Height);

        row.Owner.Active = false;
        _stage.Step();
        // A hidden child takes neither height nor spacing: 5 + 50 + 5.
        Assert.Equal(60, column.Rect.Height);

        fitter.FitHeight = false;
        row.Owner.Active = true;
        UiLayout.Rebuild(column);
        // With fitting off, even a forced rebuild leaves the height as it was, though the row is
        // back.
        Assert.Equal(60, column.Rect.Height);
    }

    [Fact]
    public void Rows_share_spare_room_and_grids_wrap_when_the_screen_changes()
    {
        var row = _stage.Add(new UiStack { Direction = UiDirection.Horizontal, StretchChildren = true });
        row.Rect.Stretch();
        _stage.Add(new UiRect(), width: 280, to: row);
        var grid = _stage.Add(new UiGrid { CellSize = new(320, 50), Spacing = new(20) }, to: row);
        grid.Rect.Flex = 1;
        var cells = Enumerable.Range(0, 4).Select(_ => _stage.Add(new UiRect(), to: grid)).ToList();
        _stage.Step();
        // The grid gets the 1000 units left beside the 280. Three cells and two gaps fill exactly
        // that, so the fourth cell starts the second line.
        AssertBox(cells[3], 280, 600, 600, 650);

        Display.Resize(1680, 720);
        _stage.Step();
        // Now 1400 units are left and four cells need 1340, so the fourth ends the first line, at
        // 280 + 3 * 340 = 1300.
        AssertBox(cells[3], 1300, 670, 1620, 720);
    }

    // Without fonts a letter is half as wide as the font size, and an ideograph as wide as it.
    [Theory]
    [InlineData("aaa bbb ccc", true, 0, "aaa bbb |ccc", 20)]
    [InlineData("aaaaaaaaaa", true, 0, "aaaaaaaa|aa", 20)]
    [InlineData("你方赢了。", true, 0, "你方赢|了。", 20)]
    [InlineData("<b>\n😀", false, 0, "<b>|😀", 20)]
    [InlineData("aaaaaaaaaa", false, 10, "aaaaaaaaaa", 16)]
    [InlineData("aaaaaaaaaaaaaaaaa", false, 16, "aaaaaaaaa…", 16)]
    public void Text_wraps_shrinks_and_is_cut(string content, bool wraps, float least, string lines, float size)
    {
        var text = new UiText { Text = content, FontSize = 20, Wraps = wraps, MinFontSize = least };

        // A width of 80 holds eight letters at size 20. Ten letters fit once the size falls to 16.
        // Seventeen do not fit even there, so nine and an ellipsis remain. Four ideographs would
        // fit, but the full stop may not begin a line and takes the one before it along.
        var layout = text.LayOut(new Vector2(80, 100));

        // Glyphs of one line share a y, and GroupBy keeps the order in which it first meets each
        // key, so the lines stay in layout order.
        var rows = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y, glyph => glyph.CodePoint);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(char.ConvertFromUtf32)))));
        Assert.Equal(size, layout.FontSize);
    }

    [Fact]
    public void The_draw_list_holds_what_can_be_seen_from_back_to_front()
    {
        var front = _stage.Add(new UiCanvas { Order = 1 });
        var top = _stage.Add(new UiImage(), to: front);
        var group = _stage.Add(new UiGroup { Alpha = 0.5f });
        group.Rect.Clips = true;
        var inside = _stage.Add(new UiImage(), 50, 50, to: group);
        _stage.Add(new UiImage(), 400, 0, to: group);
        _stage.Add(new UiImage()).Owner.Active = false;
        var list = new UiDrawList();

        list.Collect();

        // The front canvas was added first, yet its Order puts its image last. The image at 400
        // lies outside the clipping group and the inactive one is skipped, so neither is listed.
        Assert.Equal([inside, top], list.Items.ToArray().Select(item => item.Graphic));
        Assert.Equal(0.5f, list.Items[0].Pose.Alpha);
        Assert.Equal(new UiBox(Vector2.Zero, new Vector2(100)), list.Items[0].Pose.Clip);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        var scroll = _stage.Add(new UiScrollView());
        scroll.Content = _stage.Add(new UiStack(), height: 300, to: scroll).Rect;
        var text = _stage.Add(new UiText(), to: scroll.Content);
        _stage.Add(new UiButton(), to: scroll.Content);
        var list = new UiDrawList();
        // The first round lets caches and lists grow to size, so that the measured round shows
        // just the cost of a steady frame.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            for (var i = 0; i < 5; i++)
            {
                text.Text = "same";
                // The pointer moves but stays over the same controls, and Step takes its events as
                // a span, so the call itself needs no array.
                _stage.Step(InputEvent.PointerMove(new(50, 50 + i)));
                list.Collect();
                text.LayOut(text.Rect.Extent);
            }
        }
    }

    /// <summary>
    /// Rounds the actual corners to whole units, which absorbs the float error that scaling and
    /// rotation leave.
    /// </summary>
    private static void AssertBox(UiRect rect, float left, float bottom, float right, float top) =>
        Assert.Equal(
            new UiBox(new(left, bottom), new(right, top)),
            new UiBox(Vector2.Round(rect.ScreenBounds.Min), Vector2.Round(rect.ScreenBounds.Max)));
}
