namespace Kestrow.Brasswick;

/// <summary>A magazine of a fixed capacity; the weapon counts the rounds in it.</summary>
public sealed class Magazine : MagazineBehaviour
{
    internal int _ammunitionTotal = 30;
    internal Sprite? sprite;

    public override bool Used { get; set; }

    public override int GetAmmunitionTotal() => _ammunitionTotal;
    public override int SetAmmunitionTotal(int value) => _ammunitionTotal = value;
    public override Sprite? GetSprite() => sprite;
}
