namespace Gloam;

/// <summary>A component of which the scene holds one; the last one created is the instance.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // Remembering the few objects of the type spares Instance a search of the whole scene, which matters
    // because the player is asked for every frame while there is none.
    protected Singleton() => PerWorld<Registry>.Value.Remember((T)this);

    /// <summary>The instance, or null despite its type when there is none: test with <c>Exists()</c>.</summary>
    public static T Instance => PerWorld<Registry>.Value.Find()!;

    protected override void OnCreate() => PerWorld<Registry>.Value._instance = (T)this;

    private sealed class Registry
    {
        private readonly List<T> _known = [];

        public T? _instance;

        public void Remember(T component)
        {
            _known.RemoveAll(known => !known.Exists());
            _known.Add(component);
        }

        public T? Find()
        {
            if (!_instance.Exists())
                _instance = _known.Find(static known => known.Exists() && known.Owner is { ActiveInScene: true });
            return _instance;
        }
    }
}
