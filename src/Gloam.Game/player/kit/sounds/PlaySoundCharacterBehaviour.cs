/*
 * On state entry, finds the player's equipped weapon, picks the clip that soundType asks for and
 * hands it to the audio service with the delay. The character, inventory and audio service are
 * kept once found, but the equipped weapon is read afresh each time, so a weapon switch is
 * noticed. The clip is picked before the delay starts, so a switch during the delay does not
 * change it.
 */
namespace Kestrow.Brasswick;

/// <summary>Plays one of the character's or the equipped weapon's sounds when its animator state starts.</summary>
public sealed class PlaySoundCharacterBehaviour : StateBehaviour
{
    internal float delay;
    internal SoundType soundType;
    internal AudioSettings audioSettings = AudioSettings.Default;

    private CharacterBehaviour? playerCharacter;
    private InventoryBehaviour? playerInventory;
    private IAudioManagerService? audioManagerService;

    /// <summary>The sounds that a state can ask for.</summary>
    public enum SoundType
    {
        GrenadeThrow,
        Melee,
        Holster,
        Unholster,
        Reload,
        ReloadEmpty,
        ReloadOpen,
        ReloadInsert,
        ReloadClose,
        Fire,
        FireEmpty,
        BoltAction,
    }

    public override void OnStateEntered(Animator animator, in StateInfo state)
    {
        // A null result is not kept, so an entry before the character exists plays nothing and the
        // next one looks again.
        playerCharacter ??= ServiceLocator.PlayerCharacter;
        playerInventory ??= playerCharacter?.GetInventory();
        if (playerInventory?.GetEquipped() is not { } weapon)
            return;

        audioManagerService ??= ServiceLocator.Audio;
        audioManagerService.PlayOneShotDelayed(ClipOf(playerCharacter!, weapon), audioSettings, delay);
    }

    /// <summary>
    /// Throws and melee draw a random variant from the character, the rest come from the weapon. An
    /// empty array or an unlisted value gives null, which plays nothing.
    /// </summary>
    private SoundClip? ClipOf(CharacterBehaviour character, WeaponBehaviour weapon) => soundType switch
    {
        SoundType.GrenadeThrow => character.GetAudioClipsGrenadeThrow().GetRandom(),
        SoundType.Melee => character.GetAudioClipsMelee().GetRandom(),
        SoundType.Holster => weapon.GetAudioClipHolster(),
        SoundType.Unholster => weapon.GetAudioClipUnholster(),
        SoundType.Reload => weapon.GetAudioClipReload(),
        SoundType.ReloadEmpty => weapon.GetAudioClipReloadEmpty(),
        SoundType.ReloadOpen => weapon.GetAudioClipReloadOpen(),
        SoundType.ReloadInsert => weapon.GetAudioClipReloadInsert(),
        SoundType.ReloadClose => weapon.GetAudioClipReloadClose(),
        SoundType.Fire => weapon.GetAudioClipFire(),
        SoundType.FireEmpty => weapon.GetAudioClipFireEmpty(),
        SoundType.BoltAction => weapon.GetAudioClipBoltAction(),
        _ => null,
    };
}
