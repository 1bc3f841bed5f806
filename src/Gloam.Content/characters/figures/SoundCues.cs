namespace Gloam.Content;

/// <summary>Plays the sound that each event of its object's animator is named after.</summary>
internal sealed class SoundCues : Component, IAnimationEventReceiver
{
    private const float Range = 30;

    private SoundSource _source = null!;

    public void OnAnimationEvent(in AnimationEvent cue) =>
        _source.PlayOneShot(Assets.Load<SoundClip>(cue.Name));

    protected override void OnCreate() =>
        _source = Owner.Add(new SoundSource { SpatialBlend = 1, MinDistance = 3, MaxDistance = Range });
}
