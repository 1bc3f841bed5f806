/*
 * Drives a Vehicle by setting its controls and stepping the world, then checks its speed, lean and
 * position. Controls stay as set until a test changes them, so one assignment holds for a whole
 * Run. Car builds the hull, body and wheels so that the owner's position is at ground level when
 * it stands. Checks passed to Run are made after every step, which catches a brief tip or spin
 * that the end state would hide.
 */
namespace Gloam.Engine.Tests;

public sealed class VehicleTests : PhysicsTest
{
    [Fact]
    public void A_car_drives_straight_brakes_and_reverses()
    {
        var car = Car(new(0, 0.5f, -200));
        Run(2);
        AssertNear(new(0, 0, -200), car.Owner.Position, 0.03f);

        // The other tests use 1 for full throttle. A value of 5 must still not take the car past
        // TopSpeed.
        car.Throttle = 5;
        Run(3);
        Assert.InRange(car.ForwardSpeed, 18, car.TopSpeed);
        Run(7);
        Assert.InRange(car.ForwardSpeed, car.TopSpeed - 1, car.TopSpeed);
        Assert.Equal(0, car.Owner.Position.X, 0.5f);

        (car.Throttle, car.Brake) = (0, 1);
        Run(1.6f);
        Assert.Equal(0, car.ForwardSpeed, 0.1f);

        (car.Throttle, car.Brake) = (-1, 0);
        Run(3);
        Assert.InRange(car.ForwardSpeed, -car.TopReverseSpeed, -8);
    }

    /// <summary>
    /// The rows cover a low hull, a tall one with its centre higher up, and a low one with the
    /// handbrake on.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0)]
    [InlineData(2.6f, 0)]
    [InlineData(1.2f, 1)]
    public void Full_lock_at_full_speed_turns_it_and_never_rolls_it(float height, float handbrake)
    {
        var car = Car(new(0, 0, -200), height);
        car.Throttle = 1;
        Run(6);

        car.Handbrake = handbrake;
        foreach (var steer in new[] { 1, -1, 1 })
        {
            var turned = 0f;
            car.Steer = steer;
            Run(3, () =>
            {
                // Adds up the yaw rate step by step, so a turn of more than 180 degrees does not
                // wrap round.
                turned += car.Find<Body>()!.AngularVelocity.Y * Clock.Delta * Maths.DegreesPerRadian;
                // An up axis of 0.95 is a lean of about 18 degrees.
                Assert.True(car.Owner.Up.Y > 0.95f, $"It leans to {car.Owner.Up}.");
                Assert.True(handbrake > 0 || car.ForwardSpeed > 18, $"It spun, to {car.ForwardSpeed} m/s.");
            });
            // Multiplying by steer makes a turn to the steered side positive. With the handbrake
            // on, the pass that steers the other way is not held to this.
            Assert.True(turned * steer > 60 || (handbrake > 0 && steer < 0), $"It turned by {turned} degrees.");
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(25)]
    public void It_jumps_off_a_ramp_and_drives_on(float degrees)
    {
        Ramp(Vector3.Zero, degrees, 8, width: 8);
        var car = Car(new(0, 0, -60));
        var highest = 0f;
        car.Throttle = 1;

        Run(9, () =>
        {
            highest = MathF.Max(highest, car.Owner.Position.Y);
            Assert.True(car.Owner.Up.Y > 0.6f, $"It tipped to {car.Owner.Up} at {car.Owner.Position}.");
            // The car starts from rest at -60, so its speed counts only once it has passed -20.
            Assert.True(car.Owner.Position.Z < -20 || car.ForwardSpeed > 12, $"It slowed at {car.Owner.Position}.");
        });

        // The lip of a 25 degree ramp is 3.73 m up, so the car must rise above 4.73 m, which shows
        // that it flew and did not merely roll over the edge.
        Assert.True(highest > 8 * MathF.Tan(degrees * Maths.RadiansPerDegree) + 1, $"It rose to {highest}.");
        Assert.True(car.Owner.Forward.Z > 0.95f && car.ForwardSpeed > 20);
    }

    [Fact]
    public void It_rides_over_a_kerb_scatters_a_crate_and_backs_away_from_a_crash()
    {
        Box(new(0, 0.1f, -30), new(20, 0.2f, 6));
        Box(new(0, 2, 20), new(40, 4, 0.2f));
        // It stands 0.6 m off the car's line, so the blow is off centre and could turn the car.
        var crate = Crate(new(0.6f, 0.5f, -10));
        var car = Car(new(0, 0, -90));
        car.Throttle = 1;

        // Past z = 16 the car is running into the wall, so its lean is no longer checked there.
        Run(8, () => Assert.True(car.Owner.Up.Y > 0.9f || car.Owner.Position.Z > 16, $"At {car.Owner.Position}."));
        // The wall's near face is at 19.9 and the hull reaches 2.1 m ahead of the car's position,
        // so it should stop near 17.8.
        Assert.InRange(car.Owner.Position.Z, 16, 19);
        Assert.InRange(crate.Owner.Position.Z, 0, 20);

        car.Throttle = -1;
        Run(5);
        Assert.True(car.ForwardSpeed < -5, $"It is stuck at {car.Owner.Position}, with {car.Owner.Up} up.");
    }

    [Fact]
    public void Left_alone_it_holds_on_a_slope_and_gets_off_its_roof()
    {
        Ramp(Vector3.Zero, 20, 20, width: 20);
        var (parked, overturned) = (Car(new(0, 4, 10)), Car(new(30, 2, 0)));
        // Tilts the car to lie roughly along the 20 degree slope while it faces 45 degrees across
        // it.
        parked.Owner.Euler = new Vector3(-14, 45, 14);
        overturned.Owner.Euler = new Vector3(0, 0, 180);
        Run(3);
        // Taken after three seconds of settling, so that the drop onto the slope does not count as
        // creeping.
        var place = parked.Owner.Position;

        Run(5);

        AssertNear(place, parked.Owner.Position, 0.1f);
        Assert.Equal(0, parked.ForwardSpeed, 0.05f);
        AssertNear(Vector3.UnitY, overturned.Owner.Up);
    }

    private static Vehicle Car(Vector3 at, float height = 1.2f)
    {
        var hull = Box(at, new(1.8f, height, 4.2f));
        // The hull's underside is 0.35 above the owner's position: a height of 1.2 puts its centre
        // at 0.95. Raising the height therefore lifts the weight and not the ground clearance.
        hull.Centre = new Vector3(0, 0.35f + height / 2, 0);
        hull.Owner.Add(new Body { Mass = 1200 });
        var wheels =
            from x in new[] { -0.85f, 0.85f }
            from z in new[] { -1.35f, 1.35f }
            select new Wheel { Position = new(x, 0.35f, z), Steers = z > 0 };
        return hull.Owner.Add(new Vehicle { Wheels = [.. wheels] });
    }
}
