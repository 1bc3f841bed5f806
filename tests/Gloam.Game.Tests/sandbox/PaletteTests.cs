/*
 * Opens the sandbox palette with B, goes through its tabs and checks what a click on a cell places
 * and when a video is asked for first. The tests read results from the level's lists and from
 * HasSandboxContent, and use WatchVideo to finish a video that stands in the way.
 */
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class PaletteTests : SandboxTest
{
    private SandboxWindow Palette => _game.Windows.Sandbox;

    /// <summary>
    /// Searched afresh at each use, so after a click on a tab it gives the cells now shown.
    /// </summary>
    private List<SandboxCell> Cells => Palette.FindAllInChildren<SandboxCell>();

    [Fact]
    public void Each_tab_lists_and_places_its_things_and_only_the_first_clear_is_free()
    {
        var level = _game.Level;
        _game.Press(Key.B);
        Assert.Equal(
            [.. new[] { 38, 39, 27 }.Select(id => Data.Gloamers.Single(gloamer => gloamer.StoreId == id).Name)],
            Cells.Take(3).Select(cell => cell._titleLabel.Text));

        (string Tab, int Cells)[] tabs = [("Gloamers", 39), ("Allies", 3), ("Car", 1), ("Toilets", 6), ("Pieces", 15)];
        foreach (var (tab, cells) in tabs)
        {
            _game.Click(tab);
            Assert.Equal(cells, Cells.Count);
            Assert.All(Cells, cell => Assert.NotNull(cell._iconHolder.Sprite));
            // The first cell of each tab is placed, after a video where one comes up.
            _game.Click(Cells[0].Owner);
            if (AdManager.Instance.IsVideoOnScreen)
                _game.WatchVideo();
        }

        Assert.Equal([false, true], level.Gloamers.Select(gloamer => gloamer._isToilet));
        Assert.Single(level.Allies);
        // Pieces share the Cars list with cars, so the buggy and the crate appear there in the
        // order of their tabs.
        Assert.Equal(["Buggy", "Crate"], level.Cars.Select(placed => placed.Name));

        _game.Press(Key.B);
        _game.Press(Key.X);
        Assert.False(level.HasSandboxContent);
        Place(ConstructType.Crate);
        _game.Step();
        _game.Press(Key.X);
        // The second clear waits for its video, and until then the crate must stay.
        Assert.True(level.HasSandboxContent);
        _game.WatchVideo();
        Assert.False(level.HasSandboxContent);
    }

    [Theory]
    [InlineData("Gloamers", false)]
    [InlineData("Allies", true)]
    public void A_top_gloamer_costs_one_video_a_match_and_a_video_ally_one_each_time(string tab, bool asksAgain)
    {
        _game.Press(Key.B);
        _game.Click(tab);
        // The index is kept instead of the cell, because the tab is clicked again before the
        // second try.
        var index = Cells.FindIndex(cell =>
            cell is SandboxItem { _adPanel.Active: true } or SandboxItem_Allies { _adPanel.Active: true });
        _game.Click(Cells[index].Owner);
        Assert.False(_game.Level.HasSandboxContent);
        _game.WatchVideo();
        Assert.True(_game.Level.HasSandboxContent);

        _game.Wait(3);
        _game.Click(tab);
        _game.Click(Cells[index].Owner);

        Assert.Equal(asksAgain, AdManager.Instance.IsVideoOnScreen);
    }
}
