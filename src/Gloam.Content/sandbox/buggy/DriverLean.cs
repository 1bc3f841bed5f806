/*
 * Eases a copy of the vehicle's steering each frame and turns it into a roll of the chest and a
 * yaw of the head, so that the driver follows the wheel a little late.
 */
namespace Gloam.Content;

/// <summary>Makes a driver lean and look into the bends.</summary>
internal sealed class DriverLean : Component
{
    private const float LeanDegrees = 9;
    private const float LookDegrees = 28;
    private const float Rate = 6;

    private float _turn;

    public required Vehicle Vehicle { get; init; }

    public required SceneObject Chest { get; init; }

    public required SceneObject Head { get; init; }

    protected override void OnFrame()
    {
        // At 60 frames a second this closes a tenth of the remaining gap each frame.
        _turn = float.Lerp(_turn, Vehicle.Steer, Rate * Clock.Delta);
        Chest.LocalEuler = new(0, 0, -_turn * LeanDegrees);
        Head.LocalEuler = new(0, _turn * LookDegrees, 0);
    }
}
