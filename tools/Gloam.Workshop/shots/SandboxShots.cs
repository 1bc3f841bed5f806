/*
 * Photographs the sandbox's pieces and car, on a contact sheet and in three played scenes. A scene
 * begins with Start, since Place needs the level and player of a running match. Snap lets the game
 * run before it takes the picture, so a scene is a timeline: keys stay held and each picture
 * depends on the steps before it.
 */
using Gloam.Desktop;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>The sandbox's car and building pieces: as pictures, placed, carried, broken and driven.</summary>
internal sealed class SandboxShots : IShotList
{
    /// <summary>
    /// Shared by the played shots of this list; Start gives it new devices, so keys held in one
    /// shot do not stay down in the next.
    /// </summary>
    private readonly Pilot _pilot = new();

    public IEnumerable<Shot> Shots =>
    [
        new("building-pieces", _ => ContactSheet.Show(
            [.. Data.ConstructObjects.Select(piece => piece.Preview!), Data.GetCarInfo(0).Preview!])),
        new("building-village", Village),
        new("building-house", House),
        new("building-buggy", Buggy),
    ];

    private void Start(Studio studio, MapType map)
    {
        // Stored before Boot, so that the start scene finds the consent given and needs no click
        // on Accept.
        Preferences.SetInt("gdpr", 1);
        studio.Boot();
        studio.Step(3);
        _pilot.StartMatch(map);
        _pilot.Devices = new KeyboardAndMouse();
        _pilot.Wait(1);
    }

    private SceneObject Place(ConstructType type, float right = 0, float ahead = 0)
    {
        _pilot.Level.SandboxSpawnConstructObject(Data.ConstructObjects.Single(piece => piece.Type == type));
        // A spawned piece is the last of Cars, so it must be read before anything else spawns.
        var piece = _pilot.Level.Cars[^1];
        // The offset is added to where the game spawned the piece, along the player's axes; a
        // negative right means left.
        piece.Position += _pilot.Player.Owner.Right * right + _pilot.Player.Owner.Forward * ahead;
        return piece;
    }

    private void Snap(Studio studio, string name, float after)
    {
        _pilot.Wait(after);
        studio.Snap(name);
    }

    private void Village(Studio studio)
    {
        Start(studio, MapType.SandboxLonegrass);
        Place(ConstructType.Wall);
        Place(ConstructType.Tent, right: -7, ahead: 3);
        Place(ConstructType.DefaultFence, right: 6);
        Place(ConstructType.House, right: 8, ahead: 8);
        Place(ConstructType.WoodTower, right: -3, ahead: 12);
        Place(ConstructType.Toilet, right: 2, ahead: 9);
        Snap(studio, "placed", after: 2);

        // No key is released, so Left is still down when the picture is taken 0.8 seconds later.
        _pilot.Send(InputEvent.KeyDown(Key.F));
        _pilot.Send(InputEvent.KeyDown(Key.Left));
        _pilot.Wait(0.5f);
        _pilot.Devices.OnMouseMoved(default, new(0, 120));
        Snap(studio, "carrying", after: 0.3f);
    }

    private void House(Studio studio)
    {
        Start(studio, MapType.Sandbox);
        var house = Place(ConstructType.House, ahead: 2);
        _pilot.Teleport(house.Position - Vector3.UnitZ * 5.5f);
        _pilot.Wait(0.5f);
        _pilot.Press(Key.E);
        Snap(studio, "open", after: 1);
        _pilot.Teleport(house.Position + new Vector3(2, 0, 2), facing: house.Position - Vector3.UnitZ * 2);
        Snap(studio, "inside", after: 0.5f);

        // Moves back before the damage is done, for the house to be in view as it breaks: the
        // pictures follow 0.3 and 4.3 seconds after the damage.
        _pilot.Teleport(house.Position - Vector3.UnitZ * 12, facing: house.Position);
        house.Find<InteractableGravyObject>()!.TakeDamage(100, house.Position);
        Snap(studio, "breaking", after: 0.3f);
        Snap(studio, "broken", after: 4);
    }

    private void Buggy(Studio studio)
    {
        Start(studio, MapType.Sandbox);
        _pilot.Level.SandboxSpawnCar(Data.GetCarInfo(0));
        // The car is the first thing spawned in this match, before any piece, hence index 0.
        var car = _pilot.Level.Cars[0];
        car.Position = new(0, 0, -24);
        Place(ConstructType.Ramp, ahead: -10);
        Place(ConstructType.Crate, right: 5);
        Place(ConstructType.Hangar, right: -13, ahead: 4);
        Place(ConstructType.Tower, right: 14, ahead: 4);
        _pilot.Teleport(car.Position + new Vector3(2.4f, 0, 2.2f), facing: car.Position);
        Snap(studio, "parked", after: 1);

        _pilot.Press(Key.E);
        // W stays down to the end. Counted from here, the pictures fall at 1.3, 2.6 and 3.8
        // seconds, with D pressed at 3.3, so a changed wait shifts all that follow.
        _pilot.Send(InputEvent.KeyDown(Key.W));
        Snap(studio, "driving", after: 1.3f);
        Snap(studio, "jumping", after: 1.3f);
        _pilot.Wait(0.7f);
        _pilot.Send(InputEvent.KeyDown(Key.D));
        Snap(studio, "turning", after: 0.5f);
        // No time passes after the last picture, so this is the same moment from another side. The
        // studio's camera outranks the game's from here on, so this view has to come last.
        studio.Look(car.ToWorldPoint(new(3, 1.8f, 3)), car.Position + Vector3.UnitY);
        studio.Snap("driver");
    }
}
