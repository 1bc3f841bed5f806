/*
 * Turns named animation events into calls on the player's character. The character is looked up
 * once, in OnCreate; OnAnimationEvent then matches an event's name against the constants and makes
 * one call, passing on the event's integer where the call takes one. A name that matches none of
 * them is ignored. WeaponAnimationEventHandler compares with the same OnEjectCasing constant, so
 * both handlers share that spelling.
 */
namespace Kestrow.Brasswick;

/// <summary>Relays the events of the arms' animations to the character; the constants are the events' names.</summary>
public sealed class CharacterAnimationEventHandler : Component, IAnimationEventReceiver
{
    /// <summary>
    /// Because of nameof, renaming a constant also changes the text that is matched, and clips that
    /// still send the old name would be ignored.
    /// </summary>
    public const string OnEjectCasing = nameof(OnEjectCasing);
    public const string OnAmmunitionFill = nameof(OnAmmunitionFill);
    public const string OnSetActiveKnife = nameof(OnSetActiveKnife);
    public const string OnGrenade = nameof(OnGrenade);
    public const string OnSetActiveMagazine = nameof(OnSetActiveMagazine);
    public const string OnAnimationEndedBolt = nameof(OnAnimationEndedBolt);
    public const string OnAnimationEndedReload = nameof(OnAnimationEndedReload);
    public const string OnAnimationEndedGrenadeThrow = nameof(OnAnimationEndedGrenadeThrow);
    public const string OnAnimationEndedMelee = nameof(OnAnimationEndedMelee);
    public const string OnAnimationEndedInspect = nameof(OnAnimationEndedInspect);
    public const string OnAnimationEndedHolster = nameof(OnAnimationEndedHolster);
    public const string OnSlideBack = nameof(OnSlideBack);

    private CharacterBehaviour? playerCharacter;

    public void OnAnimationEvent(in AnimationEvent animationEvent)
    {
        // Drops the event if the character was missing at creation or has since been destroyed.
        if (!playerCharacter.Exists())
            return;

        // Only the ammunition, knife, magazine and slide-back calls use this number.
        int value = animationEvent.IntValue;
        switch (animationEvent.Name)
        {
            case OnEjectCasing:
                playerCharacter.EjectCasing();
                break;
            case OnAmmunitionFill:
                playerCharacter.FillAmmunition(value);
                break;
            case OnSetActiveKnife:
                playerCharacter.SetActiveKnife(value);
                break;
            case OnGrenade:
                playerCharacter.Grenade();
                break;
            case OnSetActiveMagazine:
                playerCharacter.SetActiveMagazine(value);
                break;
            case OnAnimationEndedBolt:
                playerCharacter.AnimationEndedBolt();
                break;
            case OnAnimationEndedReload:
                playerCharacter.AnimationEndedReload();
                break;
            case OnAnimationEndedGrenadeThrow:
                playerCharacter.AnimationEndedGrenadeThrow();
                break;
            case OnAnimationEndedMelee:
                playerCharacter.AnimationEndedMelee();
                break;
            case OnAnimationEndedInspect:
                playerCharacter.AnimationEndedInspect();
                break;
            case OnAnimationEndedHolster:
                playerCharacter.AnimationEndedHolster();
                break;
            case OnSlideBack:
                playerCharacter.SetSlideBack(value);
                break;
        }
    }

    /// <summary>
    /// The character must be registered with ServiceLocator before this runs, since no later lookup
    /// is made here.
    /// </summary>
    protected override void OnCreate() => playerCharacter = ServiceLocator.PlayerCharacter;
}
