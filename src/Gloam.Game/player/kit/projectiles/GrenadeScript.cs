/*
 * Throws itself forward with a random force at its start and explodes when its timer runs out,
 * whatever it has touched by then.
 */
namespace Kestrow.Brasswick.Legacy;

/// <summary>A hand grenade, which throws things about but hurts nobody.</summary>
public sealed class GrenadeScript : Component
{
    private const float ForcePerPower = 5;

    internal float grenadeTimer = 5;
    internal Template? explosionPrefab;
    internal float radius = 25;
    internal float power = 350;
    internal float minimumForce = 1500;
    internal float maximumForce = 2500;
    internal SoundSource? impactSound;

    protected override void OnStart()
    {
        Find<Body>()!.AddForce(Owner.Forward * Dice.Between(minimumForce, maximumForce));
        After(grenadeTimer, Explode);
    }

    protected override void OnContactBegan(in Contact contact) => impactSound?.Play();

    private void Explode()
    {
        Blast.ShowOnGround(explosionPrefab, Owner.Position);
        // With the defaults the force is 350 × 5 = 1750. The list of caught colliders is dropped,
        // which is why no damage follows.
        Blast.Spread(Owner.Position, radius, power * ForcePerPower);
        Owner.Destroy();
    }
}
