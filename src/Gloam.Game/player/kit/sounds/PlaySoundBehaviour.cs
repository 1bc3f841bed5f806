/*
 * Sends one preset clip to the audio service at each entry into its state.
 */
namespace Kestrow.Brasswick;

/// <summary>Plays a fixed sound when its animator state starts.</summary>
public sealed class PlaySoundBehaviour : StateBehaviour
{
    internal SoundClip? clip;
    internal AudioSettings settings = AudioSettings.Default;

    private IAudioManagerService? audioManagerService;

    public override void OnStateEntered(Animator animator, in StateInfo state)
    {
        // Looked up at the first entry, since the lookup throws until the service is registered.
        audioManagerService ??= ServiceLocator.Audio;
        audioManagerService.PlayOneShot(clip, settings);
    }
}
