namespace Kestrow.Brasswick;

/// <summary>A fore-grip, which changes only the weapon's looks.</summary>
public sealed class Grip : GripBehaviour
{
    internal Sprite? sprite;

    public override Sprite? GetSprite() => sprite;
}
