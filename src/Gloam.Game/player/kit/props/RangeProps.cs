namespace Kestrow.Brasswick.Legacy;

/// <summary>The props that react to bullets and blasts.</summary>
internal static class RangeProps
{
    /// <summary>
    /// Knocks down a target or lights a barrel or gas tank; false when the collider is none of these.
    /// </summary>
    public static bool SetOff(Collider collider)
    {
        switch (collider.Tag)
        {
            case Tags.Target:
                collider.Find<TargetScript>()?.isHit = true;
                return true;
            case Tags.ExplosiveBarrel:
                collider.Find<ExplosiveBarrelScript>()?.explode = true;
                return true;
            case Tags.GasTank:
                collider.Find<GasTankScript>()?.isHit = true;
                return true;
            default:
                return false;
        }
    }
}
