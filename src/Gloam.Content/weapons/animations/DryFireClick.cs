using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>
/// Clicks once for a pull of an empty weapon's trigger, which re-enters its state in every held frame.
/// </summary>
internal sealed class DryFireClick : StateBehaviour
{
    private const float NewPullAfter = 0.1f;

    private readonly PlaySoundCharacterBehaviour _click =
        new() { soundType = PlaySoundCharacterBehaviour.SoundType.FireEmpty };

    private float _lastEntry = float.NegativeInfinity;

    public override void OnStateEntered(Animator animator, in StateInfo state)
    {
        if (Clock.Now - _lastEntry > NewPullAfter)
            _click.OnStateEntered(animator, state);
        _lastEntry = Clock.Now;
    }
}
