namespace Kestrow.Brasswick;

/// <summary>One of the magazines that a weapon carries.</summary>
public abstract class MagazineBehaviour : Component
{
    /// <summary>Whether it has been emptied and swapped out.</summary>
    public abstract bool Used { get; set; }

    public abstract int GetAmmunitionTotal();
    public abstract int SetAmmunitionTotal(int value);
    public abstract Sprite? GetSprite();
}
