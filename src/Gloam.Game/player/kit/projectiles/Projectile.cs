/*
 * Carries a bullet from its start to its removal. OnStart exempts the player's own collider and
 * starts a lifetime limit; a contact with anything but another bullet then marks the surface,
 * deals damage and sets off props. After that the bullet is destroyed at once or after a random
 * delay, and the lifetime limit keeps running beside that delay.
 */
namespace Kestrow.Brasswick.Legacy;

/// <summary>A bullet. It marks the surface that it hits, and hurts only Gloamers.</summary>
public sealed class Projectile : Component
{
    internal float destroyAfter;
    internal bool destroyOnImpact;
    internal float minDestroyTime;
    internal float maxDestroyTime;
    internal Template[] bloodImpactPrefabs = [];
    internal Template[] metalImpactPrefabs = [];
    internal Template[] dirtImpactPrefabs = [];
    internal Template[] concreteImpactPrefabs = [];

    public float DamageMult { get; set; } = 1;

    /// <summary>The combatant credited with the hit.</summary>
    public IPlayer? FromPlayer { get; set; }

    protected override void OnStart()
    {
        // Without this the bullet could strike the character that it starts next to.
        if (ServiceLocator.PlayerCharacter?.Find<Collider>() is { } player)
            PhysicsWorld.IgnorePair(Find<Collider>()!, player);
        StartRoutine(DestroyAfter());
    }

    protected override void OnContactBegan(in Contact contact)
    {
        // A spent bullet lasts until the end of the frame, and must not strike a second time.
        var other = contact.Other;
        if (Owner.IsDoomed || other.Find<Projectile>() is not null)
            return;

        // An array, even an empty one, means a known surface and ends the bullet below; null lets
        // it live on unless a prop or destroyOnImpact decides otherwise.
        var impacts = ImpactsOn(other.Tag);
        impacts?.GetRandom()?.Place(Owner.Position, Rotations.Looking(contact.Normal));
        // The collider may sit on a child of the combatant, so the search goes up through its
        // parents.
        if (other.Tag == Tags.Gloamer)
            other.FindInParents<IPlayer>()?.GetDamage(Configuration.Data.BulletDamageSize * DamageMult, FromPlayer);

        // Called ahead of the test below, because inside it the || would skip the call, and so the
        // prop, whenever destroyOnImpact is set.
        bool hitProp = RangeProps.SetOff(other);
        if (destroyOnImpact || impacts is not null || hitProp)
            Owner.Destroy();
        else
            StartRoutine(DestroyTimer());
    }

    private Template[]? ImpactsOn(string tag) => tag switch
    {
        Tags.Blood or Tags.Gloamer => bloodImpactPrefabs,
        Tags.Metal => metalImpactPrefabs,
        Tags.Dirt => dirtImpactPrefabs,
        Tags.Concrete => concreteImpactPrefabs,
        _ => null,
    };

    private IEnumerable<Wait> DestroyTimer()
    {
        yield return Wait.Seconds(Dice.Between(minDestroyTime, maxDestroyTime));
        Owner.Destroy();
    }

    private IEnumerable<Wait> DestroyAfter()
    {
        yield return Wait.Seconds(destroyAfter);
        Owner.Destroy();
    }
}
