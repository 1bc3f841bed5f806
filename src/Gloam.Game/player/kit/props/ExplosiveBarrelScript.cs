namespace Kestrow.Brasswick.Legacy;

/// <summary>A barrel that bursts a moment after it is set off, and sets off its neighbours.</summary>
public sealed class ExplosiveBarrelScript : Component
{
    public bool explode;

    internal Template? explosionPrefab;
    internal Template? destroyedBarrelPrefab;
    internal float minTime = 0.05f;
    internal float maxTime = 0.25f;
    internal float explosionRadius = 12.5f;
    internal float explosionForce = 4000;

    protected override void OnEnabled() => StartRoutine(Explode());

    private IEnumerable<Wait> Explode()
    {
        yield return Wait.Until(() => explode);
        yield return Wait.Seconds(Dice.Between(minTime, maxTime));
        Blast.Burst(Owner, destroyedBarrelPrefab, explosionPrefab, explosionRadius, explosionForce);
    }
}
