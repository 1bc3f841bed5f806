/*
 * Starts asset loads and tracks them in _resources, which holds the loads still running and the
 * finished ones that asked to be cached. LoadGroup starts each load of a group, then a routine
 * polls IsAllDone and runs the finish actions. Each load ends in Finish, which calls its callback,
 * stores the result and drops the entry unless it is cached. One group runs at a time, guarded by
 * _loading.
 */
using System.Diagnostics;

namespace Gloam;

/// <summary>Loads groups of resources in the background and reports when a whole group is there.</summary>
public sealed class GroupLoader
{
    private const float PollSeconds = 0.1f;
    private const float RequestPollSeconds = 0.075f;

    private readonly List<LoadingResource> _resources = [];
    private RoutineHost? _host;
    private float _progress;
    /// <summary>
    /// A float so that 1 / _numResources is not an integer division: in a group of 4, each load
    /// adds 0.25.
    /// </summary>
    private float _numResources;
    private bool _loading;

    /// <summary>Raised after a group's own finish action, and not for a group without one.</summary>
    public event Action? StaticFinishCallback;

    public static GroupLoader Instance => PerWorld<GroupLoader>.Value;

    public Action? FinishCallback { get; private set; }
    public Stopwatch StopWatch { get; private set; } = new();
    public float Progress => _progress;
    public double Elapsed => StopWatch.Elapsed.TotalSeconds;
    public bool Loading => _loading;

    /// <summary>
    /// Created on first use and kept across scene loads, because the polling routines run on it.
    /// </summary>
    private RoutineHost Host => _host ??=
        Scene.Add(new SceneObject(nameof(GroupLoader)) { SurvivesSceneLoads = true }).Add(new RoutineHost());

    public void LoadResources(IReadOnlyList<string> names, Action? finishCallback) =>
        LoadGroup([.. names.Select(name => new Resource { Name = name })], finishCallback, PollSeconds);

    public void LoadResources(IReadOnlyList<Resource> resources, Action? finishCallback) =>
        LoadGroup(resources, finishCallback, RequestPollSeconds);

    /// <summary>Loads one resource. A load that fails is logged, and its callback is not called.</summary>
    public void LoadResource(
        string name,
        Action<object>? finishCallback,
        bool cacheResult = false,
        bool instantiateResult = false,
        SceneObject? parent = null)
    {
        // A name already tracked is not loaded again. It counts towards the progress at once, and
        // the callback waits for the existing load.
        if (GetResource(name) is { } tracked)
        {
            CountOne();
            Host.StartRoutine(Coroutine_Share(tracked, finishCallback));
            return;
        }

        var entry = new LoadingResource
        {
            Name = name,
            FinishCallback = finishCallback,
            CacheResult = cacheResult,
            InstantiateResult = instantiateResult,
        };
        // Finish removes the entry from the list, so it has to be there before the load can report
        // back.
        _resources.Add(entry);
        Assets.LoadAsync(name, asset => Finish(entry, asset, parent));
    }

    public LoadingResource? GetResource(string name) => _resources.Find(entry => entry.Name == name);

    public bool HasResource(string name) => GetResource(name) is not null;

    /// <summary>
    /// False for an uncached resource that has finished, as its entry has left the list.
    /// </summary>
    public bool IsDone(string name) => GetResource(name)?.Result is not null;

    /// <summary>
    /// Looks at each tracked load, including those started outside the group, and is true for an
    /// empty list.
    /// </summary>
    public bool IsAllDone() => _resources.TrueForAll(entry => entry.Result is not null);

    public void Cleanup()
    {
        _resources.Clear();
        StopWatch = new();
        _loading = false;
        _progress = 0;
        _numResources = 0;
    }

    private static IEnumerable<Wait> Coroutine_Share(LoadingResource entry, Action<object>? finishCallback)
    {
        // Waits for Ended and not for Result, because a failed load never gets a result and the
        // routine would run forever.
        while (!entry.Ended)
            yield return Wait.RealSeconds(PollSeconds);
        if (entry.Result is not null)
            finishCallback?.Invoke(entry.Result);
    }

    private void LoadGroup(IReadOnlyList<Resource> resources, Action? finishCallback, float pollSeconds)
    {
        // While a group is loading, a further one is ignored together with its finish action.
        if (_loading)
            return;

        _loading = true;
        FinishCallback = finishCallback;
        // Set before the loop, since a load of a tracked name calls CountOne straight away.
        _numResources = resources.Count;
        StopWatch.Start();
        foreach (var item in resources)
            LoadResource(item.Name, item.FinishCallback, item.CacheResult, item.InstantiateResult, item.Transform);
        Host.StartRoutine(Coroutine_FinishGroup(finishCallback, pollSeconds));
    }

    private IEnumerable<Wait> Coroutine_FinishGroup(Action? finishCallback, float pollSeconds)
    {
        while (!IsAllDone())
            yield return Wait.RealSeconds(pollSeconds);

        // Cleared before the finish action runs, so that the action can start the next group.
        _loading = false;
        StopWatch.Stop();
        if (finishCallback is null)
            yield break;
        finishCallback();
        StaticFinishCallback?.Invoke();
    }

    private void Finish(LoadingResource entry, object? asset, SceneObject? parent)
    {
        // Neither a missing asset nor a callback that throws may leave the entry open, or its group would never end.
        if (asset is not null)
        {
            GameLog.Guard(() =>
            {
                // Only a Template can be placed; another kind of asset reaches the callback as it
                // is, even when a copy was asked for.
                var result = entry.InstantiateResult && asset is Template template ? template.Place(parent) : asset;
                entry.FinishCallback?.Invoke(result);
            });
        }

        // Set after the callback, so that IsAllDone cannot report the group as done before the
        // callback has had its turn.
        entry.Result = asset;
        entry.Ended = true;
        // A failed load goes even if it should be cached: its null Result would keep IsAllDone
        // false, and a later request could not try again.
        if (!entry.CacheResult || asset is null)
            _resources.Remove(entry);
        CountOne();
    }

    private void CountOne()
    {
        // Zero when no group has set a count, as with a single load; this avoids the division.
        if (_numResources > 0)
            _progress += 1 / _numResources;
    }

    private sealed class RoutineHost : Component;
}
