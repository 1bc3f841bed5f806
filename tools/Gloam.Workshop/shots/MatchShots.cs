/*
 * Plays matches through one shared Pilot and takes pictures on the way. Each shot boots the game
 * first, then reaches its states by key presses, clicks and touches, or by calling windows and
 * players directly where playing there would take too long or depend on chance. Steps within a
 * shot build on the state left by those before them, so they cannot be reordered freely. KnockDown
 * and EndRound hold the endings that several shots share.
 */
using Gloam.Content;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>The display and every window of a match, in the states that a player meets them in.</summary>
internal sealed class MatchShots : IShotList
{
    private const float Fatal = 1000;
    private const float DeathSeconds = 2.5f;

    private readonly Pilot _pilot = new();

    public IEnumerable<Shot> Shots =>
    [
        new("match-human", Human),
        new("match-gloamer", Gloamer),
        new("match-arena", Arena),
        new("match-sandbox", Sandbox),
        new("match-level", LevelEnds),
        new("match-save-notice", SaveNotice),
    ];

    /// <summary>
    /// Read from the pilot at every use rather than stored, since the list and its pilot exist
    /// before any game is booted.
    /// </summary>
    private Interface.WindowsPreset Windows => _pilot.Windows;

    private static void Boot(Studio studio)
    {
        Preferences.SetInt("gdpr", 1);
        studio.Boot();
        studio.Step(3);
    }

    private static void Snap(Studio studio, string name, float after = 0.5f)
    {
        studio.Wait(after);
        studio.Snap(name);
    }

    private void Human(Studio studio)
    {
        Boot(studio);
        // Only begins the loading, so that its window can be pictured before the wait for it to
        // close.
        _pilot.BeginLoading(MapType.Labyrinth, PlayerType.Human);
        Snap(studio, "loading", after: 5);
        _pilot.WaitUntil(() => !Windows.Loading.Opened, limit: 30);
        Snap(studio, "countdown");

        // Keeps the player alive through the 20 seconds among bots; KnockDown takes it back.
        _pilot.Player.IsInvulnerable = true;
        studio.Wait(20);
        _pilot.Player.PickUpLoot(Loot.Type.Weapon_1);
        Windows.Game.RedrawJumpTime(0.7f);
        Snap(studio, "armed", after: 2);

        _pilot.Level.Gloamers.First(gloamer => !gloamer.IsDead).GetDamage(Fatal, _pilot.Player);
        Snap(studio, "kill", after: 0.3f);

        Windows.Game.ActiveArmor();
        _pilot.WatchVideo();
        _pilot.Send(InputEvent.PointerDown(new Vector2(220, 260), finger: 0));
        _pilot.Send(InputEvent.PointerMove(new Vector2(260, 310), finger: 0));
        Snap(studio, "touch", after: 2);
        // Lifts the finger that was held down for the picture, so that it does not go on steering
        // in the steps that follow.
        _pilot.Send(InputEvent.PointerCancel(finger: 0));

        KnockDown(studio);
        studio.Snap("knocked-down");
        EndRound(studio, playerScore: 60);
    }

    // A folder where the file is written first makes each write fail as a full disk would; the kill is to be saved.
    private void SaveNotice(Studio studio)
    {
        Boot(studio);
        _pilot.StartRound(MapType.Labyrinth, PlayerType.Human);
        _pilot.Player.IsInvulnerable = true;
        // Made only after the round has started, so that saving works until then and the kill is
        // what runs into the blocked write.
        Directory.CreateDirectory(Path.Combine(Application.DataDirectory, Preferences.FileName + ".tmp"));
        _pilot.Level.Gloamers.First(gloamer => !gloamer.IsDead).GetDamage(Fatal, _pilot.Player);
        studio.Wait(1);
    }

    private void Gloamer(Studio studio)
    {
        Boot(studio);
        _pilot.StartMatch(MapType.Labyrinth, PlayerType.Gloamer);
        Snap(studio, "countdown");
        _pilot.WaitUntil(() => _pilot.IsRoundRunning);
        _pilot.Send(InputEvent.PointerDown(new Vector2(220, 260), finger: -2));
        _pilot.Send(InputEvent.PointerMove(new Vector2(220, 460), finger: -2));
        Snap(studio, "running", after: 1.5f);
        // Puts a rival at 24 against the player's 3, so the round ends with the player behind,
        // unlike the 60 points in Human.
        _pilot.Level.Humans[0].PlayerInfo.Score = 24;
        EndRound(studio, playerScore: 3);
    }

    private void Arena(Studio studio)
    {
        Boot(studio);
        _pilot.StartRound(MapType.Deathmatch);
        Snap(studio, "round", after: 4);
        KnockDown(studio);
        // KnockDown has already waited 2.5 seconds, so this picture comes 3.5 seconds after the
        // blow and the next one 8.5.
        Snap(studio, "spectating", after: 1);
        Snap(studio, "offer-over", after: 5);
    }

    private void Sandbox(Studio studio)
    {
        Boot(studio);
        _pilot.StartMatch(MapType.Sandbox);
        Snap(studio, "empty", after: 2);
        _pilot.Press(Key.B);
        // These are the captions to click, and in lower case they also name the pictures.
        foreach (var tab in (string[])["Gloamers", "Allies", "Car", "Toilets", "Pieces"])
        {
            _pilot.Click(tab);
            Snap(studio, $"palette-{tab.ToLowerInvariant()}");
        }

        _pilot.Click("Wall");
        _pilot.Press(Key.B);
        Snap(studio, "in-reach", after: 2);
        // Asks the on-screen controls where the move tool's button is, so the touch follows the
        // layout instead of fixed coordinates.
        HeldControls.Instance.Reach(Bindings.MoveTool, out var tool);
        _pilot.Send(InputEvent.PointerDown(tool, finger: 0));
        // The position stays on the button and only the delta tells of movement.
        _pilot.Send(InputEvent.PointerMove(tool, finger: 0, delta: new Vector2(0, 80)));
        Snap(studio, "carrying", after: 1);
        _pilot.Send(InputEvent.PointerCancel(finger: 0));
        _pilot.Press(Key.X);

        Windows.Sandbox.SelectItem(Data.GetCarInfo(0));
        studio.Wait(1);
        // Valid only after the wait above has given the car time to appear in the level.
        var car = _pilot.Level.Cars[0];
        // Stands the player 2.2 to the left of the car and facing it, ready for the key that gets
        // in.
        _pilot.Teleport(car.Position - car.Right * 2.2f, facing: car.Position);
        Snap(studio, "at-car");
        _pilot.Press(Key.E);
        Snap(studio, "driving", after: 1);
        KnockDown(studio);
        studio.Snap("knocked-down");
    }

    private void LevelEnds(Studio studio)
    {
        Boot(studio);
        _pilot.StartRound();
        // Both windows are opened directly, so no level has to be won or lost.
        Windows.Complete.Show();
        Snap(studio, "complete", after: 1.4f);
        _pilot.Press(Key.Enter);
        Windows.Fail.Show();
        Snap(studio, "failed");
    }

    /// <summary>
    /// Lifts the invulnerability that a shot may have set, deals the blow without an attacker, and
    /// waits until the fall has played.
    /// </summary>
    private void KnockDown(Studio studio)
    {
        _pilot.Player.IsInvulnerable = false;
        _pilot.Player.GetDamage(Fatal, from: null);
        studio.Wait(DeathSeconds);
    }

    private void EndRound(Studio studio, int playerScore)
    {
        // Human arrives here straight from KnockDown, so the player is brought back first. The
        // score is set before the round ends, so that the closing windows count it.
        _pilot.RespawnIfDown();
        _pilot.Player.PlayerInfo.Score = playerScore;
        Windows.Game.HideAllTimers();
        Windows.Game.EndRound();
        Snap(studio, "reward");
        _pilot.Press(Key.Escape);
        Snap(studio, "round-end");
    }
}
