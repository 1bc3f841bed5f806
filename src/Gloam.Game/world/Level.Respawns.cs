/*
 * Brings dead bots back and gathers both sides between rounds. Each routine waits, picks a start
 * point by the game type, restores full health, moves and activates the bot, then redraws the
 * score. The bots stay in the Gloamers and Humans lists throughout, so they are reused, not
 * spawned again.
 */
namespace Gloam;

// These routines run on the level, since a dead bot switches its own object off.
public sealed partial class Level
{
    /// <summary>
    /// Depends on the map selected in the menu, whereas the start points depend on _gameType.
    /// </summary>
    private static float RespawnDelay =>
        Interface.Instance.Windows.Menu.SelectedMap == Configuration.MapType.Deathmatch
            ? 0
            : Configuration.Data.GloamerRespawnTime;

    public void RespawnGloamer(Gloamer gloamer) => StartRoutine(Coroutine_RespawnGloamer(gloamer));

    public void RespawnHuman(Human human) => StartRoutine(Coroutine_RespawnHuman(human));

    /// <summary>Brings both sides back to their zones for the next round of a death-match.</summary>
    public void RegroupBots()
    {
        foreach (var human in Humans)
        {
            // The living are moved at once. The dead go through the routine, so even with a delay
            // of 0 a human returns only after its body has lingered.
            if (human.IsDead)
                RespawnHuman(human);
            else
                human.ForceMoveToPoint(GetRandomPointInHumansZone());
        }

        foreach (var gloamer in Gloamers)
        {
            if (gloamer.IsDead)
                RespawnGloamer(gloamer);
            else
                gloamer.ForceMoveToPoint(GetRandomPointInGloamersZone());
        }
    }

    public IEnumerable<Wait> Coroutine_RespawnGloamer(Gloamer gloamer)
    {
        yield return Wait.Seconds(RespawnDelay);

        var point = GloamerStartPoint();
        gloamer.Health = PlayersCore.FullHealth;
        gloamer.ForceMoveToPoint(point);
        gloamer.Owner.Active = true;
        gloamer.StartMoving();
        Interface.Instance.Windows.Game.DrawDeathmathScore();
    }

    public IEnumerable<Wait> Coroutine_RespawnHuman(Human human)
    {
        // The body stays visible for this time before the object is switched off; the respawn
        // delay is added on top.
        yield return Wait.Seconds(FigureBot.BodyLingerSeconds);
        human.Owner.Active = false;
        yield return Wait.Seconds(RespawnDelay);

        var point = HumanStartPoint();
        human.Owner.Active = true;
        human.Health = PlayersCore.FullHealth;
        human.ForceMoveToPoint(point);
        human.Enabled = true;
        human.StartMoving();
        Interface.Instance.Windows.Game.DrawDeathmathScore();
    }
}
