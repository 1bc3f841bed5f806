/*
 * Gives the sandbox tests a running match and the moves they share: placing a piece, releasing a
 * gloamer, holding a key and walking to a point. The constructor starts the round before any test
 * body runs, and Dispose ends the game after it.
 */
using Gloam.Desktop;
using static Gloam.Configuration;

namespace Gloam.Tests;

/// <summary>Starts with the player at a desk, on the bare apron of the sandbox and facing north.</summary>
public abstract class SandboxTest : IDisposable
{
    private protected readonly TestGame _game = TestGame.AtMenu();

    protected SandboxTest()
    {
        _game.StartRound(MapType.Sandbox);
        _game.Devices = new KeyboardAndMouse();
        // Waits out the time in which the player can't be hurt, since some tests need a gloamer to
        // kill.
        _game.Wait(Data.PlayerNonDamageTime + 1);
    }

    private protected Player Player => _game.Player;

    private protected GameWindow Hud => _game.Windows.Game;

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected InteractableGravyObject Place(ConstructType type)
    {
        // Single throws unless exactly one entry has this type. The new piece is then the last in
        // Cars.
        _game.Level.SandboxSpawnConstructObject(Data.ConstructObjects.Single(piece => piece.Type == type));
        return _game.Level.Cars[^1].Find<InteractableGravyObject>()!;
    }

    private protected Gloamer ReleaseGloamerAt(Vector3 point)
    {
        _game.Level.SandboxSpawnGloamer(Data.Gloamers[0]);
        var gloamer = _game.Level.Gloamers[^1];
        _game.Step(2);
        gloamer.Find<NavAgent>()!.Warp(point);
        // Movement is allowed only after the warp, so the gloamer sets out from the given point.
        gloamer.SandboxCanMove = true;
        return gloamer;
    }

    private protected void Hold(Key key, float seconds)
    {
        _game.Send(InputEvent.KeyDown(key));
        _game.Wait(seconds);
        _game.Send(InputEvent.KeyUp(key));
        _game.Step(2);
    }

    /// <summary>Walks in a straight line to a point of the plan, and fails if something bars the way.</summary>
    private protected void WalkTo(Vector3 point)
    {
        _game.Teleport(Player.Owner.Position, facing: point);
        _game.Send(InputEvent.KeyDown(Key.W));
        // The dot product is the distance left along the view. It also drops below 0.3 when the
        // player overshoots, so the wait can't miss the point.
        _game.WaitUntil(() => Vector3.Dot(point - Player.Owner.Position, Player.Owner.Forward) < 0.3f, 6, $"{point}");
        _game.Send(InputEvent.KeyUp(Key.W));
        _game.Wait(0.4f);
    }
}
