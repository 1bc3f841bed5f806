/*
 * Runs the buttons for getting in and out of cars and for moving doors. The Show methods for the
 * car and the door remember which one is within reach, the click methods act on what was
 * remembered, and ForgetWhatVanished, called from OnFrame, drops either once it has been
 * destroyed. Driving swaps the normal panel for the car panel.
 */
namespace Gloam;

public sealed partial class GameWindow
{
    internal SceneObject _getInCarButton = null!;
    internal SceneObject _getOutCarButton = null!;
    internal SceneObject _normalHudPanel = null!;
    internal SceneObject _carHudPanel = null!;
    internal SceneObject _openDoorButton = null!;
    internal UiImage _openDoorIcon = null!;
    internal Sprite _openDoorInSprite = null!;
    internal Sprite _openDoorOutSprite = null!;

    private Car? _lastCar;
    private Door? _lastDoor;

    public void ShowGetInCarButton(bool active, Car? car)
    {
        _lastCar = car;
        _getInCarButton.Active = active;
    }

    public void ShowGetOutCarButton(bool active) => _getOutCarButton.Active = active;

    public void ClickGetInCar()
    {
        if (!Player.Exists() || !_lastCar.Exists())
            return;

        // The car has to be used before the next call, which sets _lastCar to null.
        Player.GetInCar(_lastCar);
        ShowGetInCarButton(false, null);

        // No door is opened from the driver's seat.
        ShowDoorButton(null, false);
        ShowDrivingControls(true);
    }

    public void ClickGetOutCar()
    {
        // Does nothing for a player on foot, which lets ClearMap call it without asking.
        if (!Player.Exists() || !Player.CurrentCar.Exists())
            return;

        Player.GetOutCar();
        ShowDrivingControls(false);
    }

    public void ShowDoorButton(Door? door, bool show)
    {
        _lastDoor = door;
        _openDoorButton.Active = show;
        RedrawDoorIcon();
    }

    public void MoveDoor()
    {
        // Asks for the opposite state: a closed door gets MoveDoor(true).
        if (_lastDoor.Exists())
            _lastDoor.MoveDoor(!_lastDoor.Opened);
        RedrawDoorIcon();
    }

    /// <summary>A car or a door that is destroyed never reports that the player has left its reach.</summary>
    private void ForgetWhatVanished()
    {
        // The null test tells a car that is gone from no car at all; without it the button would
        // be hidden anew in every frame.
        if (_lastCar is not null && !_lastCar.Exists())
            ShowGetInCarButton(false, null);
        if (_lastDoor is not null && !_lastDoor.Exists())
            ShowDoorButton(null, false);
    }

    private void ShowDrivingControls(bool driving)
    {
        ShowGetOutCarButton(driving);
        _normalHudPanel.Active = !driving;
        _carHudPanel.Active = driving;
    }

    private void RedrawDoorIcon()
    {
        // With no door the last sprite stays.
        if (_lastDoor.Exists())
            _openDoorIcon.Sprite = _lastDoor.Opened ? _openDoorOutSprite : _openDoorInSprite;
    }
}
