namespace Kestrow.Brasswick.Legacy;

/// <summary>Sounds a bullet's impact and clears it away.</summary>
public sealed class ImpactScript : Component
{
    internal float despawnTimer = 10;
    internal SoundClip[] impactSounds = [];
    internal SoundSource? audioSource;

    protected override void OnStart()
    {
        audioSource?.PlayOneShot(impactSounds.GetRandom());
        Owner.Destroy(despawnTimer);
    }
}
