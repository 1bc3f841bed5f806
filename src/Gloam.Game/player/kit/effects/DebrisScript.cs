namespace Kestrow.Brasswick.Legacy;

/// <summary>A piece of wreckage that clangs when it strikes something hard.</summary>
public sealed class DebrisScript : Component
{
    private const float LoudSpeed = 50;

    internal SoundClip[] debrisSounds = [];
    internal SoundSource? audioSource;

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.RelativeVelocity.Length() > LoudSpeed)
            audioSource?.PlayOneShot(debrisSounds.GetRandom());
    }
}
