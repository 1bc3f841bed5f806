namespace Gloam.Tests;

/// <summary>A combatant that stands still and notes the hits that it takes.</summary>
internal sealed class Dummy : Component, IPlayer
{
    public List<(float Size, IPlayer? From)> Hits { get; } = [];
    public SceneObject RootObject => Owner;
    public float Health { get; set; } = 100;
    public bool IsDead => Health <= 0;
    public Configuration.PlayerType PlayerType { get; set; }
    public IPlayer.GamePlayerInfo PlayerInfo { get; set; } = new();

    public void GetDamage(float size, IPlayer? from) => Hits.Add((size, from));

    public void Death() { }

    public void PickUpLoot(Loot.Type type) { }
}
