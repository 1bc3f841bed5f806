/*
 * Seats the player by ending flight and stopping the construct tool, then switching the player's
 * own object off; getting out switches it on again before teleporting the player above the car.
 */
namespace Gloam;

// Getting into and out of cars.
public sealed partial class Player
{
    private static readonly Vector3 StepOutOffset = new(0, 1.5f, 0);

    public Car? CurrentCar { get; private set; }

    public void GetInCar(Car car)
    {
        EndFlight();
        ConstructToolStop();
        CurrentCar = car;
        car.GetInCar(this);
        Owner.Active = false;
    }

    public void GetOutCar()
    {
        if (CurrentCar is not { } car)
            return;

        Owner.Active = true;
        car.GetOutCar();
        Teleport(car.Owner.Position + StepOutOffset);
        CurrentCar = null;
    }
}
