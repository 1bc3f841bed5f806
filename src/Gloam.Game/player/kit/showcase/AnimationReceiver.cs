/*
 * Turns animation events, matched by name, into calls on a CharacterDemonstration, so that an
 * exhibit's magazine, knife and casings follow its animation. Names without a case are ignored,
 * and so are all events while no demonstration is set.
 */
namespace Kestrow.Brasswick;

/// <summary>Passes the events that have something to show on to a <see cref="CharacterDemonstration"/>.</summary>
public sealed class AnimationReceiver : Component, IAnimationEventReceiver
{
    internal CharacterDemonstration? characterDemonstration;

    public void OnAnimationEvent(in AnimationEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case CharacterAnimationEventHandler.OnEjectCasing:
                characterDemonstration?.EjectCasing();
                break;
            case CharacterAnimationEventHandler.OnSetActiveMagazine:
                // 0 hides the magazine and any other value shows it.
                characterDemonstration?.SetActiveMagazine(animationEvent.IntValue);
                break;
            case CharacterAnimationEventHandler.OnSetActiveKnife:
                characterDemonstration?.SetActiveKnife(animationEvent.IntValue);
                break;
        }
    }
}
