namespace Gloam.Engine;

/// <summary>The tree of all placed objects.</summary>
public static class Scene
{
    /// <summary>The name of the scene loaded last.</summary>
    public static string? Name => PerWorld<State>.Value.Name;

    /// <summary>The topmost objects.</summary>
    public static IReadOnlyList<SceneObject> Objects => Root.Children;

    internal static SceneObject Root => PerWorld<State>.Value.Root;

    /// <summary>The resource path of the template that is the scene of that name.</summary>
    public static string PathOf(string name) => $"Scenes/{name}";

    public static SceneObject Add(SceneObject sceneObject) => Root.AddChild(sceneObject);

    public static SceneObject Add(string name) => Root.AddChild(name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.FindInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.FindAllInChildren<T>(includeInactive);

    /// <summary>Replaces all objects, but for those that survive scene loads, with the scene of that name.</summary>
    public static void Load(string name)
    {
        var template = Assets.Load<Template>(PathOf(name));
        foreach (var old in Objects.Where(old => !old.SurvivesSceneLoads).ToList())
            old.DestroyNow();

        PerWorld<State>.Value.Name = name;
        template.Place();
    }

    /// <summary>Loads a scene at the start of the next frame. The answer tells whether that has been tried.</summary>
    public static Func<bool> LoadAsync(string name)
    {
        var done = false;
        World.Current.Post(() =>
        {
            done = true;
            Load(name);
        });
        return () => done;
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsActive)
                component.Call(hook);
        }
    }

    internal static void Clear()
    {
        foreach (var old in Objects.ToList())
            old.DestroyNow();
    }

    private sealed class State
    {
        public SceneObject Root { get; } = SceneObject.NewSceneRoot();

        public string? Name { get; set; }
    }
}
