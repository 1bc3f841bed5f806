/*
 * Assembles the drivable car and registers it with the asset catalog, along with a picture of it.
 * Build makes one object that holds the hull, body, input, vehicle, car and sound parts, and
 * helpers add the wheels, camera and driver as children. The wheels are made while the Vehicle is
 * being set up; the camera and driver come after it because they need a reference to it.
 * Measurements shared with the visible model come from BuggyModels.
 */
using static Gloam.Content.Doll;

namespace Gloam.Content;

/// <summary>The template and the picture of the sandbox's car, whose origin is on the road beneath it.</summary>
internal static class Buggy
{
    private const string Path = ResourcePaths.Cars + "Buggy";
    /// <summary>
    /// The sphere's centre is 1 m up, so at road level it reaches about 3.04 m from the middle of
    /// the car.
    /// </summary>
    private const float Reach = 3.2f;

    private static readonly Vector3 Seat = new(0, 0.08f, -0.28f);

    // The ends are cut away beneath, to meet a ramp with the wheels first. The top is below where the player steps out.
    private static readonly Vector3[] HalfHull =
    [
        new(0.85f, 0.38f, 1.15f), new(0.85f, 0.38f, -1.15f), new(0.8f, 0.72f, 1.95f), new(0.8f, 0.72f, -1.8f),
        new(1.15f, 0.75f, 1.5f), new(1.15f, 0.75f, -1.5f), new(0.6f, 1.46f, 0.4f), new(0.6f, 1.46f, -0.9f),
    ];

    /// <summary>
    /// The hands' targets are relative to the seat. Adding Seat gives (±0.19, 1.18, 0.18), either
    /// side of the steering wheel that BuggyModels draws round (0, 1.18, 0.2) with radius 0.19, so
    /// the three must be changed together.
    /// </summary>
    private static readonly JointPose AtTheWheel = JointPose.Rest
        .Turn(Left.Thigh, -84, -8, 0).Turn(Right.Thigh, -84, 8, 0)
        .Turn(Left.Shin, 20, 0, 0).Turn(Right.Shin, 20, 0, 0)
        .Reach(Left, new(-0.19f, 1.1f, 0.46f)).Reach(Right, new(0.19f, 1.1f, 0.46f));

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Path, Build);
        catalog.Add("Pictures/Car_Buggy", () => Pieces.Picture(Path, new(-0.8f, -0.45f, -1)));
    }

    private static SceneObject Build()
    {
        var buggy = new SceneObject(nameof(Buggy)) { Layer = Layers.Vehicle, Tag = Tags.Metal };
        BuggyModels.Chassis.AddTo(buggy, "Chassis");
        buggy.Add(new BlobShadow { Size = new(3.4f, 5), Strength = 0.9f });
        Vector3[] hull = [.. HalfHull, .. HalfHull.Select(point => point with { X = -point.X })];
        buggy.Add(new ConvexCollider { Points = hull });
        buggy.AddChild(new SceneObject("Reach") { Layer = Layers.Sensor })
            .Add(new SphereCollider { IsTrigger = true, Radius = Reach, Centre = Vector3.UnitY });
        buggy.Add(new Body { Mass = 700, CentreOfMass = new(0, 0.5f, 0) });
        // Needs the Body added above when it starts. MayStayInWalls is left false, so the car
        // searches up to 12 m for a free spot and is never set firm.
        buggy.Add(new Arrival());

        // The input comes before the vehicle, so that the stick acts in the same step.
        var input = buggy.Add(new VehicleStandardInput());
        var vehicle = buggy.Add(new Vehicle
        {
            TopSpeed = 24,
            Wheels =
            [
                AddWheel(buggy, side: -1, front: true), AddWheel(buggy, side: 1, front: true),
                AddWheel(buggy, side: -1, front: false), AddWheel(buggy, side: 1, front: false),
            ],
        });
        // The input had to be added before these two existed, so its references to them are filled
        // in on the next line.
        var car = buggy.Add(new Car { _camera = AddCamera(buggy, vehicle), _driverPoint = AddDriver(buggy, vehicle) });
        (input.target, input._carCore) = (vehicle, car);
        buggy.Add(new EngineNoise
        {
            Vehicle = vehicle,
            Car = car,
            Engine = buggy.Add(new SoundSource { Clip = SoundBank.Load("Engine"), Loop = true }),
            Knocks = buggy.Add(new SoundSource { SpatialBlend = 1, MinDistance = 8, Varies = true }),
        });
        return buggy;
    }

    private static Wheel AddWheel(SceneObject buggy, int side, bool front)
    {
        // The hub is one radius above the road, so front and rear tyres of different sizes both
        // touch y 0. The wheel model has radius 1 and is scaled to fit.
        var radius = front ? BuggyModels.FrontRadius : BuggyModels.RearRadius;
        var hub = new Vector3(side * BuggyModels.HalfTrack, radius, front ? BuggyModels.Axle : -BuggyModels.Axle);
        var model = BuggyModels.Wheel.AddTo(buggy, "Wheel", hub);
        model.LocalScale = new(radius);
        var wheel = new Wheel { Position = hub, Radius = radius, Steers = front, Model = model };
        BuggyModels.Spring.AddTo(buggy, "Strut", BuggyModels.StrutTop(hub)).Add(new Strut { Hub = model }).Stretch();
        if (!front)
            buggy.AddChild("Dust", hub with { Y = 0.15f }).Add(new WheelDust { Wheel = wheel });
        return wheel;
    }

    private static SceneObject AddCamera(SceneObject buggy, Vehicle vehicle)
    {
        var view = buggy.AddChild("Camera");
        // Switched off before its parts are added, so this camera and listener do not compete with
        // others while nobody drives. ChaseCamera takes up its position each time it is enabled.
        view.Active = false;
        var lens = view.Add(new Camera { Layers = LayerMask.All.Without(Layers.FirstPerson) });
        view.Add(new SoundListener());
        view.Add(new ChaseCamera { Vehicle = vehicle, Lens = lens });
        return view;
    }

    private static SceneObject AddDriver(SceneObject buggy, Vehicle vehicle)
    {
        var seat = buggy.AddChild("Driver", Seat);
        (seat.Active, seat.Tag, seat.Layer) = (false, Tags.CarDriver, Layers.Sensor);
        seat.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.5f, Height = 1.4f, Centre = new(0, 1.15f, 0) });
        var figure = seat.AddChild(AtTheWheel.Strike(Outfits.Default.BuildFigure()));
        var (chest, head) = (figure.FindNamed(Chest)!, figure.FindNamed(Head)!);
        seat.Add(new DriverLean { Vehicle = vehicle, Chest = chest, Head = head });
        return seat;
    }
}
