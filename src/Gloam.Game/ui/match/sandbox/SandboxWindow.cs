/*
 * Fills a tabbed grid with cells and has the current level spawn whatever is clicked. SetActiveTab
 * stores the tab, and LoadItems then destroys the old cells and builds new ones from the
 * configuration. A cell's Choose comes back to the SelectItem overload for its kind of preset, at
 * once or after a video. LoadingWindow calls Prepare at a match's start, which empties the list of
 * unlocked store ids that the SandboxItem cells read and add to.
 */
using Sarnoth.Tools.GameObjects;
using Sarnoth.Tools.UI;
using static Gloam.Configuration;

namespace Gloam;

/// <summary>The palette from which the player places Gloamers, allies, a car and building pieces.</summary>
public sealed class SandboxWindow : WindowCore
{
    public const int GloamersTab = 0;
    public const int AlliesTab = 1;
    public const int CarTab = 2;
    public const int ToiletsTab = 3;
    public const int ConstructTab = 4;

    private const int CellsPerRow = 5;
    private const float BackgroundBottom = 41;
    private const float CountedOpeningGap = 45;
    private const string Folder = ResourcePaths.Interface;

    /// <summary>The store ids of the Gloamers that lead their tab, in order.</summary>
    private static readonly int[] Featured = [38, 39, 27];
    /// <summary>
    /// Indexed by tab id, so the order must follow the tab constants: 0 for Gloamers, 2 for allies,
    /// 4 for the car, 4 for toilets and 1 for building pieces.
    /// </summary>
    private static readonly int[] FillersOfTab = [0, 2, 4, 4, 1];

    private bool _firstShow;
    private float _lastOpenTime;

    internal SceneObject _itemsRoot = null!;
    internal UiRect _background = null!;
    internal UiText[] _toiletsTabLabel = [];
    internal UiText[] _gloamersTabLabel = [];
    internal StoreWindow.TabPreset[] _tabs = [];
    internal UiScrollView? _scroll;

    /// <summary>The store ids of the top Gloamers that a video has unlocked for this match.</summary>
    public List<int> UnlockedAdItems { get; private set; } = [];

    public int CurrentTabId { get; private set; }

    private static Level Level => Map.Instance.CurrentLevel!;

    /// <summary>Forgets what the last match unlocked.</summary>
    public void Prepare()
    {
        _firstShow = true;
        UnlockedAdItems = [];
    }

    public override void Show()
    {
        _scroll ??= FindInChildren<UiScrollView>(includeInactive: true);
        base.Show();
        SetActiveTab(GloamersTab);
        _background.OffsetMin = _background.OffsetMin with { Y = BackgroundBottom };
        // The first opening after Prepare is left out of the count.
        if (!_firstShow)
            CountOpening();
        _firstShow = false;
    }

    public override void Hide()
    {
        _itemsRoot.DestroyChilds();
        base.Hide();
    }

    public void Back() => Hide();

    public void SetActiveTab(int tabId)
    {
        // Must be set before LoadItems, which chooses the cells by it.
        CurrentTabId = tabId;
        StoreWindow.TabPreset.Select(_tabs, tabId);
        LoadItems();
        _scroll?.ScrollToTop();
    }

    public void LoadItems()
    {
        _itemsRoot.DestroyChilds();
        var grid = new CellGrid(_itemsRoot, Folder + "SandboxItemsGroup", CellsPerRow);
        switch (CurrentTabId)
        {
            case GloamersTab or ToiletsTab:
                foreach (var gloamer in CurrentTabId == GloamersTab ? ListedGloamers() : ListedToilets())
                    grid.Add<SandboxItem>(Folder + "SandboxItem_Gloamer").Set(gloamer);
                break;
            case AlliesTab:
                foreach (var ally in Data.Allies)
                    grid.Add<SandboxItem_Allies>(Folder + "SandboxItem_Allies").Set(ally);
                break;
            case CarTab:
                grid.Add<SandboxItem_Car>(Folder + "SandboxItem_Car").Set(Data.GetCarInfo(0));
                break;
            case ConstructTab:
                foreach (var piece in Data.ConstructObjects.OrderBy(piece => piece.Order))
                    grid.Add<SandboxItem_Construct>(Folder + "SandboxItem_Construct").Set(piece);
                break;
        }
        // A tab id beyond the table gives 0 fillers instead of an exception.
        grid.AddFillers(Folder + "SandboxItem_None", FillersOfTab.ElementAtOrDefault(CurrentTabId));
    }

    public void SelectItem(GloamerInfoPreset gloamer, bool isToilet)
    {
        if (isToilet)
            Level.SandboxSpawnToilet(gloamer);
        else
            Level.SandboxSpawnGloamer(gloamer);
    }

    public void SelectItem(AlliesInfoPreset ally) => Level.SandboxSpawnAllies(ally.StoreId);

    public void SelectItem(ConstructObjectPreset piece) => Level.SandboxSpawnConstructObject(piece);

    public void SelectItem(CarInfoPreset car) => Level.SandboxSpawnCar(car);

    /// <summary>
    /// Drops the cheapest Gloamer, then brings the featured ones to the front. OrderBy is stable,
    /// so the second sort keeps all others in order of price: 38, 39, 27, then the rest from cheap
    /// to dear.
    /// </summary>
    private static IEnumerable<GloamerInfoPreset> ListedGloamers() =>
        Data.Gloamers.OrderBy(gloamer => gloamer.Price).Skip(1).OrderBy(FeaturedPlace);

    private static IEnumerable<GloamerInfoPreset> ListedToilets() =>
        Data.SkibidiToilets.OrderBy(toilet => toilet.Price);

    /// <summary>
    /// IndexOf gives -1 for an id that is not featured, which would sort first, so such ids get 3,
    /// the length of the list; 39 gets 1.
    /// </summary>
    private static int FeaturedPlace(GloamerInfoPreset gloamer) =>
        Array.IndexOf(Featured, gloamer.StoreId) is >= 0 and var place ? place : Featured.Length;

    /// <summary>
    /// The stored time moves only when the gap reaches 45, so short gaps add up. From a stored 0,
    /// an opening at 10 changes nothing, one at 50 stores 50, one at 80 leaves it at 50, and one at
    /// 100 stores 100.
    /// </summary>
    private void CountOpening()
    {
        var gap = Clock.RealNow - _lastOpenTime;
        GameLog.Info($"Sandbox Inter delay: {gap}");
        if (gap >= CountedOpeningGap)
            _lastOpenTime = Clock.RealNow;
    }
}
