namespace Gloam.Content;

/// <summary>The names by which the player's animations find what they move.</summary>
internal static class Bones
{
    /// <summary>Carries the cameras.</summary>
    public const string View = "View";

    /// <summary>Carries the weapon and both hands; moved by the arms' animator.</summary>
    public const string Gun = "Gun";

    /// <summary>Carries <see cref="Gun"/>; moved by the weapon's own animator.</summary>
    public const string Recoil = "Recoil";

    public const string Magazine = "Magazine";
    public const string Moving = "Moving Part";
    public const string LeftHand = "Left Hand";
    public const string RightHand = "Right Hand";
    public const string Knife = "Knife";
    public const string LeftLeg = "Left Leg";
    public const string RightLeg = "Right Leg";

    /// <summary>Carries a Gloamer player's face and wings.</summary>
    public const string Figure = "Figure";
}
