/*
 * Loops for as long as its routine runs: it waits for a bullet or blast to set isHit, plays the
 * fall, waits a random time and plays the rise.
 */
namespace Kestrow.Brasswick.Legacy;

/// <summary>A target that falls when it is hit and pops up again.</summary>
public sealed class TargetScript : Component
{
    public bool isHit;

    internal float minTime;
    internal float maxTime;
    internal AnimationClip? targetDown;
    internal AnimationClip? targetUp;
    internal SoundClip? downSound;
    internal SoundClip? upSound;
    internal SoundSource? audioSource;

    protected override void OnEnabled() => StartRoutine(FallAndRise());

    private IEnumerable<Wait> FallAndRise()
    {
        while (true)
        {
            yield return Wait.Until(() => isHit);
            Play(targetDown, downSound);
            yield return Wait.Seconds(Dice.Between(minTime, maxTime));
            Play(targetUp, upSound);
            // Cleared last, so a hit while the target is down is forgotten and does not make it
            // fall again on rising.
            isHit = false;
        }
    }

    private void Play(AnimationClip? clip, SoundClip? sound)
    {
        // A missing clip leaves the animator as it is, and the sound does not depend on it.
        if (clip is not null)
            Find<Animator>()?.Controller = AnimatorController.Playing(clip);
        audioSource?.PlayOneShot(sound);
    }
}
