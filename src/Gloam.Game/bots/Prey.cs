namespace Gloam;

/// <summary>Tells whom a Gloamer's touch or rocket has reached.</summary>
internal static class Prey
{
    /// <summary>The player on foot, human bot or ally that the collider belongs to, if any.</summary>
    public static IPlayer? Behind(Collider collider) =>
        collider.Tag is Tags.Player or Tags.Human or Tags.Allies ? collider.FindInParents<IPlayer>() : null;

    public static bool IsDrivingPlayer(Collider collider) =>
        collider.Tag == Tags.CarDriver && Player.Instance.CurrentCar.Exists();
}
