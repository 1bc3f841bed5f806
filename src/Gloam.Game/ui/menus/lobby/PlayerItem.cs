/*
 * Draws a side's tile and passes the player's choice on to the menu. The first Redraw looks up the
 * toggle and caches the preset, so _player must be set before then.
 */
using static Gloam.Configuration;

namespace Gloam;

/// <summary>A side's tile in the lobby; its toggle sits on the same object.</summary>
public sealed class PlayerItem : Component
{
    private UiToggle? _myToggle;
    private PlayerInfoPreset _info;

    internal PlayerType _player;
    internal UiImage _borders = null!;
    internal UiImage _icon = null!;

    public void Redraw()
    {
        // Runs once; later redraws keep the player's choice instead of switching Human on again.
        if (_myToggle is null)
        {
            _myToggle = Find<UiToggle>()!;
            _info = Data.GetPlayerInfo(_player);
            if (_player == PlayerType.Human)
                _myToggle.IsOn = true;
            _borders.Color = Data.GetPlayerSelectionColor(_myToggle.IsOn);
        }
        _icon.Sprite = _info.Icon;
    }

    public void OnSelectionChange(bool isOn)
    {
        _borders.Color = Data.GetPlayerSelectionColor(isOn);
        // The tile being switched off writes nothing, so it cannot overwrite the side just chosen.
        if (isOn)
            Interface.Instance.Windows.Menu.SelectedPlayer = _player;
    }

    protected override void OnEnabled() => Redraw();
}
