using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>
/// Sounds the moves that have no sound of their own: the push of a jump, a landing as heavy as the fall, and the
/// jetpack catching, roaring higher the harder it thrusts, and cutting out.
/// </summary>
internal sealed class MoveCues : Component
{
    // A landing from less than this speed is a step; from the greatest, the thud is at its full level.
    private const float SoftestLanding = 2.5f;
    private const float HardestLanding = 12;
    private const float QuietestLanding = 0.15f;

    // The jetpack's roar from hovering to climbing at full thrust.
    private const float IdlePitch = 0.9f;
    private const float ClimbPitch = 1.2f;
    private const float ClimbSpeed = 3;

    public required MovementBehaviour Movement { get; init; }

    /// <summary>Where the one-shots are played.</summary>
    public required SoundSource Voice { get; init; }

    public SoundSource? Jetpack { get; init; }

    // Loaded once, so that a jump or a landing costs the frame nothing but its sound.
    private readonly SoundClip[] _jumps = SoundBank.Load("Jump", BodySounds.Variants);
    private readonly SoundClip[] _landings = SoundBank.Load("Land", BodySounds.Variants);
    private readonly SoundClip _jetpackStart = SoundBank.Load("Jetpack_Start");
    private readonly SoundClip _jetpackStop = SoundBank.Load("Jetpack_Stop");

    private bool _wasJumping;
    private bool _wasGrounded = true;
    private bool _wasFlying;
    private float _fall;

    protected override void OnFrame()
    {
        var velocity = Movement.GetVelocity();
        var isGrounded = Movement.IsGrounded();
        var isJumping = Movement.IsJumping();
        if (isJumping && !_wasJumping && _wasGrounded)
            Voice.PlayOneShot(_jumps.GetRandom());

        if (!isGrounded)
            _fall = Math.Max(_fall, -velocity.Y);
        else if (!_wasGrounded && _fall > SoftestLanding)
            Land();
        if (isGrounded)
            _fall = 0;

        SteerJetpack(velocity.Y);
        (_wasJumping, _wasGrounded) = (isJumping, isGrounded);
    }

    private void Land()
    {
        var weight = Maths.Clamp01((_fall - SoftestLanding) / (HardestLanding - SoftestLanding));
        Voice.PlayOneShot(_landings.GetRandom(), float.Lerp(QuietestLanding, 1, weight));
    }

    private void SteerJetpack(float climb)
    {
        if (Jetpack is null)
            return;

        var isFlying = Jetpack.IsPlaying;
        if (isFlying != _wasFlying)
            Voice.PlayOneShot(isFlying ? _jetpackStart : _jetpackStop);
        Jetpack.Pitch = float.Lerp(IdlePitch, ClimbPitch, Maths.Clamp01(climb / ClimbSpeed));
        _wasFlying = isFlying;
    }
}
