namespace Kestrow.Brasswick;

/// <summary>Plays sounds that belong to no object. A missing clip plays nothing.</summary>
public interface IAudioManagerService : IGameService
{
    void PlayOneShot(SoundClip? clip, AudioSettings settings);

    void PlayOneShotDelayed(SoundClip? clip, AudioSettings settings, float delay);
}
