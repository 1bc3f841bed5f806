/*
 * Holds services in a dictionary keyed by the name of the type argument, so Register and Get must
 * be given the same type, here the interface. Initialize puts an empty locator into the PerWorld
 * slot, which drops earlier registrations, so it has to come before Register, as in Bootstraper.
 * The static shortcuts go through Get and throw while their service is missing.
 */
namespace Kestrow.Brasswick;

/// <summary>The registry through which the kit finds its shared services.</summary>
public sealed class ServiceLocator
{
    private readonly Dictionary<string, IGameService> services = [];

    public static ServiceLocator Current
    {
        get => PerWorld<Slot>.Value.Locator;
        set => PerWorld<Slot>.Value.Locator = value;
    }

    /// <summary>The local player's character, or null outside a match.</summary>
    public static CharacterBehaviour? PlayerCharacter => Current.Get<IGameModeService>().GetPlayerCharacter();

    public static IAudioManagerService Audio => Current.Get<IAudioManagerService>();

    public static void Initialize() => Current = new ServiceLocator();

    public T Get<T>()
        where T : IGameService
    {
        // Name leaves out the namespace, so service types need distinct short names.
        string key = typeof(T).Name;
        if (services.TryGetValue(key, out var service))
            return (T)service;

        string message = $"{key} not registered with {nameof(ServiceLocator)}";
        Log.kill(message);
        throw new InvalidOperationException(message);
    }

    public void Register<T>(T service)
        where T : IGameService
    {
        string key = typeof(T).Name;
        // A duplicate is logged and ignored: the first registration stays, and the caller gets no
        // exception.
        if (!services.TryAdd(key, service))
        {
            Log.kill($"Attempted to register service of type {key} "
                + $"which is already registered with the {nameof(ServiceLocator)}.");
        }
    }

    public void Unregister<T>()
        where T : IGameService
    {
        string key = typeof(T).Name;
        if (!services.Remove(key))
        {
            Log.kill($"Attempted to unregister service of type {key} "
                + $"which is not registered with the {nameof(ServiceLocator)}.");
        }
    }

    private sealed class Slot
    {
        public ServiceLocator Locator { get; set; } = new();
    }
}
