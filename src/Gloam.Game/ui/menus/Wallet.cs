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

    /// <summary>Takes the price when the player can afford it.</summary>
    public static bool TrySpend(int price)
    {
        if (Saves.Coins < price)
            return false;
        Add(-price);
        return true;
    }
}
