/*
 * Offers the get-in button while a walking player is inside the trigger, and holds the driver in
 * place once seated. GetInCar and GetOutCar both go through Seat, which switches the camera,
 * CanMove and the stored driver together so that they agree. OnFrame then moves the driver's
 * object to the driver point every frame.
 */
namespace Gloam;

/// <summary>A car's seat: it offers itself to the player on foot and carries the player who drives.</summary>
public sealed class Car : Component
{
    internal SceneObject _camera = null!;
    internal SceneObject _driverPoint = null!;

    private Player? _targetPlayer;

    /// <summary>Whether the stick drives this car.</summary>
    public bool CanMove { get; set; }

    public SceneObject DriverPoint => _driverPoint;

    public void GetInCar(Player player) => Seat(player);

    public void GetOutCar() => Seat(null);

    protected override void OnCreate() => _camera.Active = false;

    protected override void OnFrame()
    {
        _driverPoint.Active = _targetPlayer.Exists();
        if (_targetPlayer.Exists())
            _targetPlayer.Owner.Position = _driverPoint.Position;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsPlayerOnFoot(other))
            Interface.Instance.Windows.Game.ShowGetInCarButton(true, this);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (IsPlayerOnFoot(other))
            Interface.Instance.Windows.Game.ShowGetInCarButton(false, null);
    }

    /// <summary>
    /// A player who already has a car is left out, so the triggers neither show nor hide the button
    /// while driving.
    /// </summary>
    private static bool IsPlayerOnFoot(Collider other) =>
        other.Tag == Tags.Player && Player.Instance.Exists() && !Player.Instance.CurrentCar.Exists();

    private void Seat(Player? driver)
    {
        _camera.Active = driver is not null;
        CanMove = driver is not null;
        _targetPlayer = driver;
    }
}
