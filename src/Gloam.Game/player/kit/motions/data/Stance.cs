/*
 * Reads the stance anew from three animator flags on each call, so the feel data chosen by Feel
 * follows what the arms' animator was last told.
 */
namespace Kestrow.Brasswick;

internal enum Stance
{
    Standing,
    Crouching,
    Aiming,
    Running,
}

internal static class Stances
{
    /// <summary>Running wins over aiming, and aiming over crouching.</summary>
    public static Stance CurrentStance(this Animator arms)
    {
        if (arms.GetBool(AHashes.Running))
            return Stance.Running;
        if (arms.GetBool(AHashes.Aim))
            return Stance.Aiming;
        return arms.GetBool(AHashes.Crouching) ? Stance.Crouching : Stance.Standing;
    }
}
