/*
 * Gives each clip a scene object and source of its own, so that sounds can overlap and outlast
 * whoever asked for them. The delayed path packs its arguments into a request, waits in a routine
 * and then goes through PlayOneShot, so a null clip is dropped only after the wait. With
 * AutomaticCleanup off, no routine is started to destroy the speaker.
 */
namespace Kestrow.Brasswick;

/// <summary>Plays each sound on a temporary object of its own.</summary>
public sealed class AudioManagerService : Component, IAudioManagerService
{
    public void PlayOneShot(SoundClip? clip, AudioSettings settings)
    {
        if (clip is null)
            return;

        var speaker = new SceneObject("Audio Source -> " + clip.Name);
        var source = speaker.Add(new SoundSource
        {
            Clip = clip,
            Volume = settings.Volume,
            SpatialBlend = settings.SpatialBlend,
            Varies = true,
        });
        Scene.Add(speaker);
        source.Play();
        if (settings.AutomaticCleanup)
            StartRoutine(DestroySourceWhenFinished(source));
    }

    public void PlayOneShotDelayed(SoundClip? clip, AudioSettings settings, float delay) =>
        StartRoutine(PlayOneShotAfterDelay(new OneShotCoroutine(clip, settings, delay)));

    private static IEnumerable<Wait> DestroySourceWhenFinished(SoundSource source)
    {
        // The existence test comes first, so that IsPlaying is not asked of a source destroyed in
        // mid-sound.
        while (source.Exists() && source.IsPlaying)
            yield return Wait.NextFrame;
        source.Owner.Destroy();
    }

    private IEnumerable<Wait> PlayOneShotAfterDelay(OneShotCoroutine request)
    {
        yield return Wait.Seconds(request.Delay);
        PlayOneShot(request.Clip, request.Settings);
    }

    private readonly record struct OneShotCoroutine(SoundClip? Clip, AudioSettings Settings, float Delay);
}
