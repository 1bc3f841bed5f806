using Kestrow.Brasswick;
using SoundType = Kestrow.Brasswick.PlaySoundCharacterBehaviour.SoundType;

namespace Gloam.Content;

/// <summary>Lays out the same reload states for the arms and for the weapon, so that the two stay in step.</summary>
internal static class ReloadStates
{
    /// <summary>The first state of the layer, to which every reload returns.</summary>
    public const string Rest = "Rest";

    /// <param name="ofArms">Whether the layer is the arms', which also plays the sounds.</param>
    public static AnimatorLayer WithReloads(this AnimatorLayer layer, WeaponStats stats, bool ofArms)
    {
        AnimationClip Half(HandlingClips clips) => ofArms ? clips.Arms : clips.Weapon;
        Func<StateBehaviour>[] Sound(SoundType sound) => ofArms ? [ArmsAnimations.Sound(sound)] : [];

        var model = stats.Model;
        if (!stats.LoadsShellByShell)
        {
            var swap = Half(Reloads.Swap(stats));
            return layer.OneShot(AnimatorNames.Reload, swap).OneShot(AnimatorNames.ReloadEmpty, swap);
        }

        var insert = Half(Reloads.InsertShell(model));
        var full = When.Off(AHashes.Reloading);
        return layer
            .State(AnimatorNames.ReloadOpen, Half(Reloads.Open(model)), behaviours: Sound(SoundType.ReloadOpen))
            .State(Reloads.Insert, insert, behaviours: Sound(SoundType.ReloadInsert))
            .State(Reloads.InsertAgain, insert, behaviours: Sound(SoundType.ReloadInsert))
            .OneShot(Reloads.Close, Half(Reloads.Finish(model)), Sound(SoundType.ReloadClose))
            .AtEnd(AnimatorNames.ReloadOpen, Reloads.Insert, fade: 0)
            .AtEnd(Reloads.Insert, Reloads.Close, full, fade: 0)
            .AtEnd(Reloads.Insert, Reloads.InsertAgain, fade: 0)
            .AtEnd(Reloads.InsertAgain, Reloads.Close, full, fade: 0)
            .AtEnd(Reloads.InsertAgain, Reloads.Insert, fade: 0);
    }
}
