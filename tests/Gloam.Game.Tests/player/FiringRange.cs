using Gloam.Workshop;
using Kestrow.Brasswick;
using static Gloam.Configuration;

namespace Gloam.Tests;

/// <summary>A running match whose player stands, facing +z, on a bare floor far above the map and its loot.</summary>
internal sealed class FiringRange : IDisposable
{
    public static readonly Vector3 Origin = new(0, 300, 0);

    public FiringRange(PlayerType side = PlayerType.Human)
        : this(TestGame.InQuietRound(side: side)) => Game.Wait(Data.PlayerNonDamageTime);

    public FiringRange(TestGame game)
    {
        Game = game;
        Block(new(0, -0.5f, 0), new(400, 1, 400), Tags.Dirt);
        Game.Teleport(Origin, facing: Origin + Vector3.UnitZ);
        Game.Step(5);
    }

    public TestGame Game { get; }

    public Player Player => Game.Player;

    public Character Character => Player.CharacterCore;

    public WeaponBehaviour Weapon => Character.GetInventory().GetEquipped()!;

    /// <summary>Of the player's feet, from the origin of the range.</summary>
    public Vector3 Position => Player.Owner.Position - Origin;

    public float Speed => Player.CharacterMovement.GetVelocity().Flat().Length();

    public SceneObject Block(Vector3 centre, Vector3 size, string tag = Tags.Concrete, int layer = Layers.World)
    {
        var block = new SceneObject("Block") { LocalPosition = Origin + centre, Tag = tag, Layer = layer };
        block.Add(new BoxCollider { Size = size });
        return Scene.Add(block);
    }

    /// <summary>A combatant as tall as the player's eye, with a body of the given side.</summary>
    public Dummy Target(float x, float z, string tag = Tags.Gloamer, int layer = Layers.Gloamer)
    {
        var figure = Block(new(x, 1.1f, z), new(1.2f, 2.2f, 0.6f), tag, layer);
        figure.Add(new Body { IsKinematic = true });
        return figure.Add(new Dummy());
    }

    /// <summary>A real Gloamer, which stays where it is for five seconds; one that is blind chases nobody.</summary>
    public Gloamer Gloamer(float x, float z, bool blind = false)
    {
        var placed = Assets.Load<Template>(ResourcePaths.Gloamer).Place(Origin + new Vector3(x, 0, z));
        placed.FindNamed("Detection")!.Active = !blind;
        var gloamer = placed.Find<Gloamer>()!;
        gloamer.PlayerInfo = new IPlayer.GamePlayerInfo();
        return gloamer;
    }

    /// <summary>Picks a weapon up and waits until it is drawn and may fire.</summary>
    public void Arm(Loot.Type weapon)
    {
        Player.PickUpLoot(weapon);
        Game.Wait(1.1f);
    }

    public void FireUntil(Func<bool> done)
    {
        Thumbs.HoldFire();
        Game.WaitUntil(done, limit: 90);
        Thumbs.ReleaseFire();
        Game.Step();
    }

    public void FireOnce()
    {
        int rounds = Weapon.GetAmmunitionCurrent();
        FireUntil(() => Weapon.GetAmmunitionCurrent() < rounds);
    }

    /// <summary>Takes the player into a car that does nothing else.</summary>
    public void EnterCar()
    {
        var body = new SceneObject("Car") { LocalPosition = Origin + new Vector3(5, 0, 0) };
        var car = body.Add(new Car { _camera = body.AddChild("Camera"), _driverPoint = body.AddChild("Seat") });
        Scene.Add(body);
        Game.Windows.Game.ShowGetInCarButton(true, car);
        Game.Windows.Game.ClickGetInCar();
    }

    public void LeaveCar() => Game.Windows.Game.ClickGetOutCar();

    public void Dispose() => Game.Dispose();
}
