namespace Gloam.Engine;

/// <summary>All that can be loaded by resource path. Each asset is made on first use and shared from then on.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    public IEnumerable<string> Paths => _assets.Keys;

    // PublicationOnly does not remember an exception, so a failed load is tried again.
    public void Add(string path, Func<object> make) =>
        _assets.Add(path, new Lazy<object>(make, LazyThreadSafetyMode.PublicationOnly));

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    /// <summary>The asset at that path, or null when there is none.</summary>
    public object? Find(string path) => _assets.GetValueOrDefault(path)?.Value;
}
