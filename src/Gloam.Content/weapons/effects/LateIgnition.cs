namespace Gloam.Content;

/// <summary>Starts a round's trail once it is clear of the camera that it was launched from.</summary>
internal sealed class LateIgnition : Component
{
    private const float Delay = 0.06f;

    protected override void OnStart() => After(Delay, Ignite);

    private void Ignite()
    {
        // A round that has already burst lies still.
        if (FindInParents<Body>() is { IsKinematic: false })
            Find<ParticleEmitter>()?.Play();
    }
}
