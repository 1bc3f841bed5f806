namespace Kestrow.Brasswick;

/// <summary>Plays a loop of footsteps while the character moves on the ground.</summary>
public sealed class FootstepPlayer : Component
{
    internal MovementBehaviour? movementBehaviour;
    internal Animator? characterAnimator;
    internal SoundSource? audioSource;
    internal float minVelocityMagnitude;
    internal SoundClip? audioClipWalking;
    internal SoundClip? audioClipRunning;

    protected override void OnFrame()
    {
        if (movementBehaviour is null || characterAnimator is null || audioSource is null)
        {
            Log.ReferenceError(this, Owner);
            return;
        }

        if (movementBehaviour.IsGrounded() && movementBehaviour.GetVelocity().LengthSquared() > minVelocityMagnitude)
        {
            audioSource.Clip = characterAnimator.GetBool(AHashes.Running) ? audioClipRunning : audioClipWalking;
            if (!audioSource.IsPlaying)
                audioSource.Play();
        }
        else if (audioSource.IsPlaying)
        {
            audioSource.Pause();
        }
    }
}
