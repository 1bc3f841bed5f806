/*
 * Checks which callbacks the resource loader makes, and in what order, for groups, missing
 * resources and single loads. Callbacks append to _calls, so comparing that list checks order and
 * number at once. Loading proceeds while the rig waits, and each test has a rig of its own.
 */
using Vorrin.Creative;

namespace Gloam.Tests;

public sealed class GroupLoaderTests : IDisposable
{
    private const string Picture = "icons/coin";

    private readonly ServiceRig _rig = new();
    private readonly List<string> _calls = [];

    private static GroupLoader Loader => GroupLoader.Instance;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_group_hands_out_its_resources_and_then_finishes_while_a_second_is_ignored()
    {
        var parent = Scene.Add("Parent");
        Loader.StaticFinishCallback += () => _calls.Add("event");
        // The cached picture is handed to its callback and stays with the loader. The instantiated
        // template is placed under the parent and must not be kept.
        Resource[] group =
        [
            new() { Name = Picture, CacheResult = true, FinishCallback = asset => _calls.Add(asset.GetType().Name) },
            new() { Name = CreativeHand.TemplatePath, InstantiateResult = true, Transform = parent },
        ];

        Loader.LoadResources(group, () => _calls.Add("finished"));
        // The first group is still loading, so this call is dropped, and its callback must not
        // show up later either.
        Loader.LoadResources([Picture], () => _calls.Add("second group"));
        _rig.Wait(1);

        Assert.Equal(["Sprite", "finished", "event"], _calls);
        Assert.Equal((1f, false), (Loader.Progress, Loader.Loading));
        Assert.NotNull(parent.FindInChildren<CreativeHand>());
        Assert.False(Loader.HasResource(CreativeHand.TemplatePath));

        // Nothing waits after this call: a group that is wholly cached has to finish before
        // LoadResources returns.
        Loader.LoadResources([Picture], () => _calls.Add("cached"));
        Assert.Contains("cached", _calls);
    }

    [Fact]
    public void A_missing_resource_is_logged_and_does_not_hang_its_group()
    {
        var missing = new Resource { Name = "Nowhere", CacheResult = true, FinishCallback = _ => _calls.Add("loaded") };

        // The same missing name twice gives one error and no loaded callback, yet the group
        // finishes.
        Loader.LoadResources([missing, missing], () => _calls.Add("finished"));
        _rig.Wait(1);

        Assert.Equal(["finished"], _calls);
        Assert.Contains("Nowhere", Assert.Single(_rig.Take(LogLevel.Error)));
    }

    [Fact]
    public void A_load_outside_a_group_leaves_the_progress_finite()
    {
        Loader.LoadResource(Picture, _ => _calls.Add("first"));
        Loader.LoadResource(Picture, _ => _calls.Add("second"));
        _rig.Wait(1);

        Assert.Equal(["first", "second"], _calls);
        // Without a group there is no total to divide by, and zero over zero would be NaN.
        Assert.Equal(0, Loader.Progress);
    }
}
