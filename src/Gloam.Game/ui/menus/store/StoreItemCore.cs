namespace Gloam;

/// <summary>A cell of the store that sells one thing.</summary>
public abstract class StoreItemCore : Component
{
    internal ItemType _myType;
    internal UiText _titleText = null!;
    internal UiText _priceText = null!;

    /// <summary>What a cell sells, which is also the id of its tab.</summary>
    public enum ItemType
    {
        Weapon = 1,
        Skins = 3,
    }

    public ItemType MyType => _myType;

    public abstract int Price { get; }

    private protected static StoreWindow Store => Interface.Instance.Windows.Store;

    public virtual void Click()
    {
    }
}
