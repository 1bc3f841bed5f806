/*
 * Fixes the strings by which colliders are told apart, as when Prey looks for a combatant behind
 * Player, Human and Allies; those must stay constants, because Prey matches them in a pattern,
 * which accepts nothing else.
 */
namespace Gloam;

/// <summary>The tags that rules and content agree on.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;

    public const string Player = "Player";
    public const string Human = "Human";
    public const string Gloamer = "Gloamer";
    public const string Allies = "Allies";
    public const string CarDriver = "CarDriver";
    public const string ConstructBreakable = "ConstructBreakable";

    public const string Blood = "Blood";
    public const string Metal = "Metal";
    public const string Dirt = "Dirt";
    public const string Concrete = "Concrete";

    public const string Target = "Target";
    public const string ExplosiveBarrel = "ExplosiveBarrel";
    public const string GasTank = "GasTank";
}
