namespace Gloam.Engine;

/// <summary>Loads the current world's assets by resource path.</summary>
public static class Assets
{
    public static T Load<T>(string path)
        where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Null when there is nothing at the path, or something of another type.</summary>
    public static T? TryLoad<T>(string path)
        where T : class => World.Current.Options.Assets.Find(path) as T;

    /// <summary>Calls back at the start of the next frame with the asset, or with null after logging why not.</summary>
    public static void LoadAsync(string path, Action<object?> loaded) => World.Current.Post(() =>
    {
        object? asset = null;
        GameLog.Guard(() => asset = Load<object>(path));
        loaded(asset);
    });
}
