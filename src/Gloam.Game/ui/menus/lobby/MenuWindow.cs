/*
 * Leads the player from the lobby to the start of a match. Show resets the screen and opens the
 * lobby panel, OpenPlayerPanel brings up the ranks, skin and weapon, and StartGame passes to
 * Callback_StartGame, which loads the map and hides the menu. SelectedPlayer is the state most
 * steps share: it decides whose progress, ranks, offers and skins they work on, so it must be set
 * before they are called.
 */
using Vorrin.Analytics;
using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam;

/// <summary>The main menu. It keeps the choices for the next match, which the match reads while it is hidden.</summary>
public sealed partial class MenuWindow : WindowCore
{
    public const int KillBonus = 20;

    private const string BlankTitle = "   ";
    /// <summary>
    /// An index into _newRankEffects, which therefore needs at least two entries.
    /// </summary>
    private const int ConfettiEffect = 1;

    /// <summary>
    /// Cleared by the first OpenPlayerPanel that finds a connection. It is not saved, so the quests
    /// open by themselves once for each instance of this window.
    /// </summary>
    private bool _questsFirstOpen = true;

    internal UiText _titleLabel = null!;
    internal UiText _playerNameTitle = null!;
    internal UiImage _rankIconHolder = null!;
    internal UiText _scoreLabel = null!;
    internal SceneObject[] _newRankEffects = [];
    internal SceneObject _rankTableItemsRoot = null!;
    internal UiScrollView _rankTableScroll = null!;
    internal SceneObject _playerPanel = null!;
    internal UiGroup _playerPanelAlpha = null!;
    internal SceneObject _lobbyPanel = null!;
    internal UiImage _playerSkinPreview = null!;
    internal SceneObject _panelsRoot = null!;
    internal SceneObject _humanWeaponPanel = null!;
    internal SceneObject[] _gloamerPlayerSelector = [];
    internal PlayerItem _humanPlayerSelector = null!;
    internal UiImage _weaponHolder = null!;
    internal Sprite? _addHumanKillsIcon;
    internal Sprite? _addGloamerKillsIcon;
    internal UiImage _addKillsIcon = null!;
    internal OfferPreset[] _gloamerOffers = [];
    internal OfferPreset[] _humanOffers = [];
    internal SceneObject _offerWindow = null!;
    internal UiImage _offerIcon = null!;

    public MapType SelectedMap { get; set; } = MapType.Labyrinth;
    public PlayerType SelectedPlayer { get; set; } = PlayerType.Human;
    public Loot.Type SelectedWeapon { get; set; } = Loot.Type.None;
    public Sprite? AddHumanKillsIcon => _addHumanKillsIcon;
    public Sprite? AddGloamerKillsIcon => _addGloamerKillsIcon;
    public bool LobbyOpened => _lobbyPanel.Active;

    /// <summary>Whether the chosen map is one of the two without rounds, whatever its level's game type.</summary>
    public static bool IsSandboxMapSelected => Windows.Menu.SelectedMap is MapType.Sandbox or MapType.SandboxLonegrass;

    private static Interface.WindowsPreset Windows => Interface.Instance.Windows;

    private bool IsHumanSelected => SelectedPlayer == PlayerType.Human;

    /// <summary>
    /// Looked up at each use, so it follows SelectedPlayer at once. Code that switches the side in
    /// between works on two different records.
    /// </summary>
    private SideProgress Progress => Saves.Of(SelectedPlayer);

    public override void Show()
    {
        Map.Instance.ShowLobby(true);
        AdManager.Instance.HideBanner();
        MoneyHolder.Instance.Redraw();
        Analytics.OnMenuOpen?.Invoke();
        // The weapon comes back from the saves, unlike the map, which ResetMapSelection sets to a
        // fixed one further down.
        SelectedWeapon = Saves.PlayerSelectedWeapon;
        Windows.Game.WallVisionOn = false;
        _titleLabel.Text = BlankTitle;
        ResetOffersReward();
        UpdatePlayerName();
        // Pays the side selected at this moment; steps the other side has reached stay unpaid
        // here.
        CheckRankReward();
        OpenLobbyPanel();
        // Every opening goes back to Labyrinth, so a caller that wants to keep the map must select
        // it again after Show.
        ResetMapSelection();
        base.Show();
    }

    public override void Hide()
    {
        // ShowConfettiEffect leaves its effect on, so it is switched off here along with the
        // others.
        ShowNewRankEffects(false);
        base.Hide();
    }

    public void OpenLobbyPanel()
    {
        _playerPanel.Active = false;
        _lobbyPanel.Active = true;
    }

    public void OpenPlayerPanel()
    {
        // Without a connection nothing changes and the lobby panel stays as it is.
        if (!ConnetionChecker.Instance.CheckIfConnect())
            return;

        // The panel stays transparent until its rank table is laid out and scrolled.
        _playerPanel.Active = true;
        _playerPanelAlpha.Alpha = 0;
        _addKillsIcon.Sprite = IsHumanSelected ? _addHumanKillsIcon : _addGloamerKillsIcon;
        StartRoutine(Coroutine_LoadRankTableItems(Callback_OpenPlayerPanel));
        if (_questsFirstOpen)
        {
            _questsFirstOpen = false;
            Windows.Quests.Show();
        }
    }

    public void StartGame()
    {
        // The connection is checked on this way in; HideOffer goes straight to Callback_StartGame.
        if (ConnetionChecker.Instance.CheckIfConnect())
            Callback_StartGame();
    }

    public void Callback_StartGame()
    {
        Map.Instance.LoadMap(SelectedMap);
        Analytics.OnLevelStart?.Invoke((int)SelectedMap, SelectedPlayer);
        AdManager.Instance.ShowBanner();
        Windows.Loading.Show();
        Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.StartMatch, SelectedPlayer);
        Hide();
    }

    /// <summary>
    /// The side is part of the placement's name, as in AddKills_Human, so each side has a placement
    /// of its own.
    /// </summary>
    public void AddKills() => AdManager.Instance.ShowRewardedVideo($"AddKills_{SelectedPlayer}", Callback_AddKills);

    public void Callback_AddKills()
    {
        // Must come before Show, whose CheckRankReward compares the kills with the rank targets.
        // With 90 kills and a step at 100, the bonus makes 110 and that step is paid.
        Progress.Kills += KillBonus;

        // Opening the menu again pays the ranks just reached, but also goes back to the first map.
        var (map, side) = (SelectedMap, SelectedPlayer);
        Hide();
        Show();
        SelectMap(map);
        // Restored after the map, because selecting a sandbox map switches the side toggles
        // through MapChangedListener. OpenPlayerPanel then needs the right side for its icon and
        // ranks.
        SelectedPlayer = side;
        OpenPlayerPanel();
    }

    public void OpenYouTube() =>
        OpenSocial(QuestInfo_SubscribeSocial.Social.YouTube, GameServices.Current.Settings.VideoChannelUrl);

    public void OpenDiskord() =>
        OpenSocial(QuestInfo_SubscribeSocial.Social.Diskord, GameServices.Current.Settings.CommunityChatUrl);

    public void OpenInstagram() =>
        OpenSocial(QuestInfo_SubscribeSocial.Social.Instagram, GameServices.Current.Settings.PhotoProfileUrl);

    public void ShowRoulette()
    {
        // RouletteWindow.Hide brings the panels back.
        ShowPanels(false);
        Windows.Roulette.Show();
    }

    public void ShowPanels(bool active) => _panelsRoot.Active = active;

    public void UpdatePlayerName() => _playerNameTitle.Text = Saves.PlayerName;

    public void ShowConfettiEffect()
    {
        // The effect plays as it is switched on, and is left on afterwards.
        var confetti = _newRankEffects[ConfettiEffect];
        // Switched off first, or a second call would find the effect already on and nothing would
        // start.
        confetti.Active = false;
        confetti.Active = true;
    }

    private static void OpenSocial(QuestInfo_SubscribeSocial.Social social, string url)
    {
        Actions.Quests.OnTaskComplete?.Invoke(QuestsWindow.QuestType.SubcribeSocial, social);
        GameServices.Current.Pages.Open(url);
    }

    /// <summary>
    /// Called at the end of Coroutine_LoadRankTableItems, a frame or more after OpenPlayerPanel.
    /// The lobby panel is switched off here and not earlier, so it remains up while the player
    /// panel is still transparent.
    /// </summary>
    private void Callback_OpenPlayerPanel()
    {
        RedrawPlayerSkin();
        _humanWeaponPanel.Active = IsHumanSelected;
        _playerPanelAlpha.Alpha = 1;
        _lobbyPanel.Active = false;
        RedrawHumanWeapon();
    }
}
