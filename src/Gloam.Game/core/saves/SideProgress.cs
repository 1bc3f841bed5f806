namespace Vorrin.Saves;

/// <summary>The saved values that are kept once for each side.</summary>
public sealed class SideProgress
{
    /// <summary>The <see cref="SelectedSkin"/> of a player who wears no bought skin.</summary>
    public const int DefaultSkin = -1;

    /// <summary>Kill experience, which the rank table measures.</summary>
    public int Kills;

    /// <summary>The last step of the rank table that was paid.</summary>
    public int LastReward;

    /// <summary>The step of the rank table that was last shown as the player's rank.</summary>
    public int Rank;

    /// <summary>An index into the side's owned skins, not a skin id.</summary>
    public int SelectedSkin;
}
