namespace Gloam.Engine;

/// <summary>The current world's one <typeparamref name="T"/>: made on first use, dropped with the world.</summary>
public static class PerWorld<T>
    where T : class, new()
{
    private static T? _value;

    public static T Value => _value ?? Create();

    private static T Create()
    {
        var world = World.Current;
        _value = new T();
        world.AtEnd(Drop);
        return _value;
    }

    private static void Drop()
    {
        (_value as IDisposable)?.Dispose();
        _value = null;
    }
}
