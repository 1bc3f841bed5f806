namespace Kestrow.Brasswick;

/// <summary>Lets a weapon's own animations eject its casings.</summary>
public sealed class WeaponAnimationEventHandler : Component, IAnimationEventReceiver
{
    internal WeaponBehaviour? weapon;

    public void OnAnimationEvent(in AnimationEvent animationEvent)
    {
        if (animationEvent.Name == CharacterAnimationEventHandler.OnEjectCasing)
            weapon?.EjectCasing();
    }
}
