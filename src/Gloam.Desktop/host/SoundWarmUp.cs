namespace Gloam.Desktop;

/// <summary>Makes all sounds while the player is still in the menu, so that none is late when it first plays.</summary>
internal static class SoundWarmUp
{
    private const string Folder = "Sounds/";

    // One thread of its own leaves the pool free for textures and for sounds that are needed right now.
    public static void Start(AssetCatalog catalog) => new Thread(() => GameLog.Guard(() => MakeAll(catalog)))
    {
        Name = "Sound warm-up",
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
    }.Start();

    private static void MakeAll(AssetCatalog catalog)
    {
        foreach (var path in catalog.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)))
            _ = (catalog.Find(path) as SoundClip)?.Samples;
    }
}
