/*
 * Draws one map's thumbnail and name and passes the toggle's choice on to the menu. When a tile is
 * switched on, OnSelectionChange sets Menu.SelectedMap before it calls MapChangedListener, which
 * reads that choice. Redraw runs whenever the tile is enabled and looks up the toggle and the
 * map's info the first time.
 */
using static Gloam.Configuration;

namespace Gloam;

/// <summary>A map's tile in the lobby; its toggle sits on the same object.</summary>
public sealed class MapItem : Component
{
    private UiToggle? _myToggle;
    private MapInfoPreset _info;
    private bool _lastIsOnStatus;

    internal MapType _map;
    internal UiImage _preview = null!;
    internal UiText _titleLabel = null!;
    internal UiImage _borders = null!;

    public MapType Map => _map;

    /// <summary>Whether the map counts as opened. It is only a record: every map can be chosen.</summary>
    public bool Opened
    {
        get => PreferenceFlags.Get(OpenedKey, OpenedFromTheStart);
        set
        {
            PreferenceFlags.Set(OpenedKey, value);
            Redraw();
        }
    }

    public bool _isLocked => _map == MapType.None;

    private static MenuWindow Menu => Interface.Instance.Windows.Menu;

    /// <summary>
    /// The map's enum name is part of the saved key, so renaming a map loses its record.
    /// </summary>
    private string OpenedKey => $"Map_{_map}_Opened";

    private bool OpenedFromTheStart => _map is MapType.Labyrinth or MapType.DeDust2 or MapType.Deathmatch
        or MapType.Sandbox or MapType.SandboxLonegrass or MapType.Hotel;

    public void Redraw()
    {
        // The toggle field doubles as the mark of the first run, so Labyrinth is switched on once
        // and not at every redraw.
        if (_myToggle is null)
        {
            _myToggle = Find<UiToggle>()!;
            _info = Data.GetMapInfo(_map);
            if (_map == MapType.Labyrinth)
                _myToggle.IsOn = true;
        }

        if (_isLocked)
            return;
        _preview.Sprite = _info.Thumbnail;
        _titleLabel.Text = _info.Name;
    }

    public void OnSelectionChange(bool isOn)
    {
        // Stored first, because the callback takes no argument and reads the state from this
        // field.
        _lastIsOnStatus = isOn;
        Callback_OnSelectionChangeSuccess();
        if (isOn)
            Menu.MapChangedListener();
    }

    public void Callback_OnSelectionChangeSuccess()
    {
        _borders.Color = Data.GetMapSelectionColor(_lastIsOnStatus);
        if (_lastIsOnStatus)
            Menu.SelectedMap = _map;
    }

    protected override void OnEnabled() => Redraw();

    /// <summary>
    /// Needs OnEnabled to have run before, as Redraw fills the toggle field.
    /// </summary>
    protected override void OnFrame() => _myToggle!.Interactable = !_isLocked;
}
