/*
 * Plays one random explosion clip when the object starts and schedules the object's removal after
 * despawnTime, with or without a sound source.
 */
namespace Kestrow.Brasswick.Legacy;

/// <summary>Sounds an explosion and clears it away.</summary>
public sealed class ExplosionScript : Component
{
    internal float despawnTime = 10;
    internal SoundClip[] explosionSounds = [];
    internal SoundSource? audioSource;

    protected override void OnStart()
    {
        audioSource?.PlayOneShot(explosionSounds.GetRandom());
        Owner.Destroy(despawnTime);
    }
}
