/*
 * Throws the casing once on creation with a random force, torque and orientation, schedules one
 * sound and its own removal, and then turns it on every physics step.
 */
namespace Kestrow.Brasswick.Legacy;

/// <summary>A spent casing that tumbles away from the weapon.</summary>
public sealed class CasingScript : Component
{
    private const float EarliestSound = 0.25f;
    private const float LatestSound = 0.85f;
    private const float FullTurn = 360;

    internal float minimumXForce;
    internal float maximumXForce;
    internal float minimumYForce;
    internal float maximumYForce;
    internal float minimumZForce;
    internal float maximumZForce;
    internal float maximumTorque;
    internal float despawnTime;
    internal SoundClip[] casingSounds = [];
    internal SoundSource? audioSource;
    internal float speed = 2500;

    protected override void OnCreate()
    {
        var dice = Dice.Cosmetic;
        var push = new Vector3(
            dice.Between(minimumXForce, maximumXForce),
            dice.Between(minimumYForce, maximumYForce),
            dice.Between(minimumZForce, maximumZForce));
        var body = Find<Body>()!;
        // The force limits are given in the object's own axes, so the push is converted to world
        // space before the random orientation is set below; the other way round, the casing would
        // fly off in a random direction.
        body.AddForce(Owner.ToWorldDirection(push));
        body.AddTorque(dice.InsideSphere() * maximumTorque);
        Owner.Euler = dice.InsideSphere() * FullTurn;

        // The sound source is read when the delay ends, not now.
        After(dice.Between(EarliestSound, LatestSound), () => audioSource?.PlayOneShot(casingSounds.GetRandom()));
        Owner.Destroy(despawnTime);
    }

    protected override void OnPhysicsStep() => Owner.Rotate(Owner.Right, speed * Clock.Delta);
}
