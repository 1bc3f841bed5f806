namespace Gloam;

/// <summary>Kills the humans that fall off the map.</summary>
public sealed class BottomPlayersKiller : Component
{
    private const float Damage = 1000;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag is Tags.Human or Tags.Player)
            other.FindInParents<IPlayer>()?.GetDamage(Damage, from: null);
    }
}
