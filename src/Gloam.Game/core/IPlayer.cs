namespace Gloam;

/// <summary>A combatant of a match: the local player, a bot of either side, or an ally.</summary>
public interface IPlayer
{
    /// <summary>The object whose position counts for distances, aiming and push-back.</summary>
    SceneObject RootObject { get; }

    float Health { get; set; }

    bool IsDead { get; }

    Configuration.PlayerType PlayerType { get; set; }

    GamePlayerInfo PlayerInfo { get; set; }

    void Death();

    /// <summary>Takes a hit from an attacker, or from the world when <paramref name="from"/> is null.</summary>
    void GetDamage(float size, IPlayer? from);

    void PickUpLoot(Loot.Type type);

    /// <summary>A combatant's identity, shared with the leaderboard rows that show it.</summary>
    public sealed class GamePlayerInfo
    {
        /// <summary>Null for the bots placed in the sandbox.</summary>
        public string? Name;
        public int Score;
        public Color Color;
    }
}
