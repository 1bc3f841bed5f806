using Vorrin.Saves;

namespace Gloam;

/// <summary>Changes the coin balance and keeps its counter up to date.</summary>
public static class Wallet
{
    public static void Add(int coins)
    {
        Saves.Coins += coins;
        MoneyHolder.Instance.Redraw();
    }

    public static bool CanAfford(int price) => Saves.Coins >= price;

    /// <summary>Takes the price when the player can afford it.</summary>
    public static bool TrySpend(int price)
    {
        if (!CanAfford(price))
            return false;
        Add(-price);
        return true;
    }
}
