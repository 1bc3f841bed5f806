/*
 * Checks when Singleton<T>.Instance is set and when it is cleared. Registering keeps the base
 * OnCreate while Quiet replaces it with an empty one, so the tests cover both ways of being found.
 * Both work in the World that is built for each test and disposed after it.
 */
namespace Gloam.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_last_one_created_is_the_instance_until_it_is_destroyed()
    {
        Assert.Null(Registering.Instance);
        var first = Scene.Add("First").Add(new Registering());
        var second = Scene.Add("Second").Add(new Registering());
        // Being switched off must not hand Instance back to first; only destroying second does.
        second.Owner.Active = false;
        Assert.Same(second, Registering.Instance);

        second.Owner.DestroyNow();
        Assert.Same(first, Registering.Instance);

        first.Owner.DestroyNow();
        Assert.Null(Registering.Instance);
    }

    [Fact]
    public void One_that_does_not_register_is_found_once_it_is_active_in_the_scene()
    {
        var quiet = new SceneObject("Quiet").Add(new Quiet());
        Assert.Null(Quiet.Instance);

        Scene.Add(quiet.Owner);

        Assert.Same(quiet, Quiet.Instance);
    }

    private sealed class Registering : Singleton<Registering>;

    private sealed class Quiet : Singleton<Quiet>
    {
        /// <summary>
        /// Without the base call creation registers nothing, so Instance stays null until the
        /// object is in the scene.
        /// </summary>
        protected override void OnCreate()
        {
        }
    }
}
