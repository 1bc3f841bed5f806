namespace Kestrow.Brasswick;

/// <summary>The layers and states that the arms' and the weapons' controllers must provide.</summary>
public static class AnimatorNames
{
    public const string LayerOverlay = "Layer Overlay";
    public const string LayerHolster = "Layer Holster";
    public const string LayerActions = "Layer Actions";
    public const string LayerActionsArmLeft = "Layer Actions Arm Left";
    public const string LayerActionsArmRight = "Layer Actions Arm Right";

    public const string Fire = "Fire";
    public const string FireEmpty = "Fire Empty";
    public const string Reload = "Reload";
    public const string ReloadEmpty = "Reload Empty";
    public const string ReloadOpen = "Reload Open";
    public const string BoltAction = "Bolt Action";
    public const string Inspect = "Inspect";
    public const string GrenadeThrow = "Grenade Throw";
    public const string KnifeAttack = "Knife Attack";
    public const string Unholster = "Unholster";

    /// <summary>The state in which a reload of the weapon begins, for arms and weapon alike.</summary>
    public static string ReloadStateOf(WeaponBehaviour weapon)
    {
        if (weapon.HasCycledReload())
            return ReloadOpen;
        return weapon.HasAmmunition() ? Reload : ReloadEmpty;
    }
}
