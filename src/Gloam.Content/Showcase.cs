namespace Gloam.Content;

/// <summary>
/// What the menus show in their cells and pictures: weapons, outfits and their stance, Gloamers' faces, and the store's
/// goods in order.
/// </summary>
public static class Showcase
{
    private const string Faces = "gloamers/";

    /// <summary>
    /// Makes the pieces, on any thread, since each is made once and shared. Made beforehand on another core, and
    /// with it the code that makes it compiled, it spares a window the frames that its first pictures would take.
    /// </summary>
    public static void Make()
    {
        WeaponLooks.MakeModels();
        foreach (var outfit in Outfits.All.Prepend(Outfits.Default))
            _ = outfit.Model;
        _ = Gaits.AtEase;
        foreach (var path in GameContent.Catalog.Paths.Where(path => path.StartsWith(Faces, StringComparison.Ordinal)))
            _ = GameContent.Catalog.Find(path);
    }

    /// <summary>
    /// Puts the store's goods in order once, on any thread, for the runtime compiles its sorting and filtering of the
    /// game's own value types when they are first used.
    /// </summary>
    public static void SortGoods(Configuration data) =>
        _ = (StoreWindow.WeaponsOnSale(data), StoreWindow.SkinsOnSale(data));
}
