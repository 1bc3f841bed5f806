/*
 * Plays the sandbox car through key presses and clicks, from walking up to it to getting out or
 * losing it by death, map clearing or a new match. WalkUpToCar spawns a car and brings the player
 * within reach, GetIn adds the press of E, and AssertOnFootWithNothingInReach checks the state
 * that the abrupt endings share. A key sent with KeyDown stays held until its KeyUp, so a test can
 * steer with one key while Hold works another.
 */
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class CarTests : SandboxTest
{
    /// <summary>
    /// A stick against the roll brakes, but near standstill it drives the other way. At speed 5 a
    /// stick of -1 gives full brake, and at 0.05 the same stick gives throttle -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, -1, 1)]
    [InlineData(-1, 0.05f, -1, 0)]
    [InlineData(0.8f, -2, 0, 0.8f)]
    [InlineData(0.8f, -0.05f, 0.8f, 0)]
    [InlineData(0.1f, 0, 0, 0)]
    public void Pushing_against_the_roll_brakes(float stick, float speed, float throttle, float brake) =>
        Assert.Equal((throttle, brake), VehicleStandardInput.ContinuousPedals(stick, speed));

    [Fact]
    public void A_car_is_entered_driven_and_left()
    {
        var car = GetIn();
        var vehicle = car.Find<Vehicle>()!;
        Assert.True(car.DriverPoint.Active);
        Assert.Same(car._camera, Camera.Main!.Owner);

        _game.Send(InputEvent.KeyDown(Key.D));
        Hold(Key.W, 1.2f);
        _game.Send(InputEvent.KeyUp(Key.D));
        // Steering stays held during the whole run-up, so a forward X of at least 0.5 means the
        // car points 30 degrees or more towards +X.
        Assert.InRange(vehicle.ForwardSpeed, 8, 14);
        Assert.InRange(car.Owner.Forward.X, 0.5f, 1);
        // One second of S must use up the forward speed and already roll the car backwards, which
        // covers both braking and reversing.
        Hold(Key.S, 1);
        Assert.InRange(vehicle.ForwardSpeed, -10, -1);

        _game.Press(Key.E);
        // The empty car gets three seconds to roll out, and the speed check at the end needs it
        // nearly still.
        _game.Wait(3);
        Assert.Null(Player.CurrentCar);
        Assert.False(car.DriverPoint.Active);
        Assert.Same(Player.MainCamera, Camera.Main);
        Assert.InRange(vehicle.ForwardSpeed, -0.1f, 0.1f);
        WalkTo(car.Owner.Position - car.Owner.Right * 6);
        Assert.False(Hud._getInCarButton.Active);
    }

    [Fact]
    public void The_car_jumps_a_placed_ramp_and_lands_on_its_wheels()
    {
        var ramp = Place(ConstructType.Ramp).Owner;
        // The ramp stands 25 units ahead of the player's new place, which leaves a run-up. The car
        // is then shifted to X 0, onto the ramp's centre line.
        ramp.Position = new(0, 0, -3);
        _game.Teleport(new(0, 0, -28));
        var car = GetIn().Owner;
        car.Position = car.Position with { X = 0 };

        _game.Send(InputEvent.KeyDown(Key.W));
        // Height has to be seen first. Waiting only for a low car could succeed before the jump.
        _game.WaitUntil(() => car.Position.Y > 2.6f, limit: 4);
        _game.WaitUntil(() => car.Position.Y < 0.2f, limit: 3);
        _game.Wait(0.2f);

        // Up.Y is the cosine of the tilt, so 0.95 allows about 18 degrees.
        Assert.InRange(car.Up.Y, 0.95f, 1.01f);
        Assert.InRange(car.Find<Vehicle>()!.ForwardSpeed, 12, 24);
    }

    [Fact]
    public void A_gloamer_kills_the_driver_who_comes_back_on_foot()
    {
        var car = GetIn();
        ReleaseGloamerAt(car.Owner.Position + Vector3.UnitZ * 5);

        _game.WaitUntil(() => _game.Windows.Respawn.Opened, limit: 30);
        Assert.False(car.CanMove);
        // The killer is switched off and the car moved away before the respawn, or either could be
        // in reach of the player again.
        _game.Level.Gloamers[0].Owner.Active = false;
        car.Owner.Position = new(20, 0, -20);
        _game.RespawnIfDown();
        _game.Wait(1);

        AssertOnFootWithNothingInReach();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_the_map_leaves_the_player_on_foot_whether_driving_or_beside_the_car(bool driving)
    {
        var car = driving ? GetIn() : WalkUpToCar();

        _game.Press(Key.X);
        _game.Wait(1);

        Assert.False(car.Exists());
        AssertOnFootWithNothingInReach();
    }

    [Fact]
    public void A_door_that_was_in_reach_on_getting_in_is_not_offered_on_getting_out_elsewhere()
    {
        var car = WalkUpToCar();
        Place(ConstructType.House).Owner.Position = Player.Owner.Position + Vector3.UnitZ * 5;
        // The house goes in front and the car behind, both close enough that the door and the car
        // are on offer together.
        car.Owner.Position = Player.Owner.Position - Vector3.UnitZ * 2.8f;
        _game.WaitUntil(() => Hud._openDoorButton.Active);

        // E also works doors, so clicking the button makes the choice of the car plain.
        _game.Click(Hud._getInCarButton);
        Hold(Key.S, 2);
        _game.Press(Key.E);

        Assert.Null(Player.CurrentCar);
        Assert.False(Hud._openDoorButton.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_match_starts_clean_after_leaving_in_or_beside_a_car(bool driving)
    {
        _game.Press(Key.X);
        _ = driving ? GetIn() : WalkUpToCar();
        Place(ConstructType.Wall);
        _game.Press(Key.Escape);
        _game.Click(_game.Windows.Settings._menuButton);

        _game.StartRound(MapType.SandboxLonegrass);
        _game.Wait(0.5f);

        // Inactive objects are searched too, so a car that was only switched off would still fail
        // the test.
        Assert.Null(Scene.Find<Car>(includeInactive: true));
        Assert.Null(Scene.Find<InteractableGravyObject>(includeInactive: true));
        Assert.False(Hud._clearSandboxButton.Active);
        AssertOnFootWithNothingInReach();
    }

    private Car WalkUpToCar()
    {
        _game.Level.SandboxSpawnCar(Data.GetCarInfo(0));
        // The newest car is last in the list. Teleporting the player to the spot already occupied
        // only turns the view towards it.
        var car = _game.Level.Cars[^1].Find<Car>()!;
        _game.Teleport(Player.Owner.Position, facing: car.Owner.Position);
        _game.Send(InputEvent.KeyDown(Key.W));
        _game.WaitUntil(() => Hud._getInCarButton.Active, limit: 3);
        _game.Send(InputEvent.KeyUp(Key.W));
        _game.Wait(0.3f);
        return car;
    }

    private Car GetIn()
    {
        var car = WalkUpToCar();
        _game.Press(Key.E);
        Assert.Same(car, Player.CurrentCar);
        return car;
    }

    private void AssertOnFootWithNothingInReach()
    {
        Assert.Same(Player.MainCamera, Camera.Main);
        Assert.True(Hud._normalHudPanel.Active);
        Assert.All([Hud._carHudPanel, Hud._getOutCarButton, Hud._getInCarButton], part => Assert.False(part.Active));
        var start = Player.Owner.Position;
        // Walking must move the player between 1 and 4 units, which shows that the controls work
        // on foot again.
        Hold(Key.S, 0.5f);
        Assert.InRange(Vector3.Distance(start, Player.Owner.Position), 1, 4);
    }
}
