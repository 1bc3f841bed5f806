/*
 * Arranges a chase in progress on two maps. Each shot boots the game, starts a round through a
 * Pilot and then moves the characters around the player. It takes no picture itself, so
 * Studio.Take snaps the state it leaves.
 */
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>A moment of a running round with both sides close by, for the README.</summary>
internal sealed class ReadmeShots : IShotList
{
    /// <summary>
    /// Face is an index into the level's Gloamers, and Place is a point in the player's own space.
    /// </summary>
    private static readonly (int Face, Vector3 Place)[] Chasers =
        [(1, new(-0.6f, 0, 6.5f)), (13, new(-3.6f, 0, 8)), (2, new(2.4f, 0, 9)), (12, new(-1.9f, 0, 13))];

    public IEnumerable<Shot> Shots =>
    [
        new("readme-city", studio => Chase(studio, MapType.BigCity, Loot.Type.Weapon_1)),
        new("readme-suburb", studio => Chase(studio, MapType.Lloydminster, Loot.Type.Weapon_5)),
    ];

    private static void Chase(Studio studio, MapType map, Loot.Type weapon)
    {
        var game = new Pilot();
        studio.Boot();
        game.Step(3);
        game.Click("Accept");
        game.StartRound(map);
        game.Player.PickUpLoot(weapon);
        game.Wait(2);

        var player = game.Player.Owner;
        // The whole list goes 45 units off first, so only the chasers moved after it stand close.
        game.Level.Gloamers.ForEach(gloamer => gloamer.ForceMoveToPoint(player.ToWorldPoint(new(0, 0, 45))));
        foreach (var (face, place) in Chasers)
            game.Level.Gloamers[face].ForceMoveToPoint(player.ToWorldPoint(place));
        game.Level.Humans.First(human => !human.IsDead).ForceMoveToPoint(player.ToWorldPoint(new(-2.6f, 0, 4.6f)));
        game.Wait(0.25f);
    }
}
