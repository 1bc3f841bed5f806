namespace Kestrow.Brasswick;

/// <summary>
/// Sounds a footfall at each step while the character moves on the ground, in the time of its stride, with the feet
/// taking turns, and a variant drawn afresh for each.
/// </summary>
public sealed class FootstepPlayer : Component
{
    internal MovementBehaviour? movementBehaviour;
    internal Animator? characterAnimator;

    /// <summary>Where the first foot lands; <see cref="otherFootSource"/>, if set, is the other.</summary>
    internal SoundSource? audioSource;

    internal SoundSource? otherFootSource;
    internal float minVelocityMagnitude;
    internal SoundClip[]? audioClipWalking;
    internal SoundClip[]? audioClipRunning;

    /// <summary>How long a step takes in each gait, as the stride that bobs the view takes two.</summary>
    internal float walkStepSeconds = 0.42f;

    internal float runStepSeconds = 0.31f;

    // From 0 at one footfall to 1 at the next.
    private float _stride;
    private bool _wasStepping;
    private bool _onOtherFoot;

    protected override void OnFrame()
    {
        if (movementBehaviour is null || characterAnimator is null || audioSource is null)
        {
            Log.ReferenceError(this, Owner);
            return;
        }

        bool isStepping = movementBehaviour.IsGrounded()
            && movementBehaviour.GetVelocity().LengthSquared() > minVelocityMagnitude;
        if (!isStepping)
        {
            _wasStepping = false;
            return;
        }

        bool isRunning = characterAnimator.GetBool(AHashes.Running);

        // The first foot comes down a half step after setting off or landing, which has its own thud.
        if (!_wasStepping)
            _stride = 0.5f;
        _wasStepping = true;
        _stride += Clock.Delta / Math.Max(0.05f, isRunning ? runStepSeconds : walkStepSeconds);
        if (_stride < 1)
            return;

        _stride -= MathF.Floor(_stride);
        var foot = _onOtherFoot && otherFootSource is not null ? otherFootSource : audioSource;
        _onOtherFoot = !_onOtherFoot;
        foot.PlayOneShot((isRunning ? audioClipRunning : audioClipWalking)?.GetRandom());
    }
}
