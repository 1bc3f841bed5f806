/*
 * Covers three separate helpers: the spring behind smooth motion, the service locator and the
 * portal that loads another scene. The spring and the portal run in a bare World whose frames are
 * stepped by hand, while the locator needs a whole game at the menu, since that registers its
 * services. Time comes from the world's clock, so the results depend on the number of frames and
 * not on real time.
 */
using Kestrow;
using Kestrow.Brasswick;

namespace Gloam.Tests;

public sealed class KitTests
{
    [Fact]
    public void A_spring_settles_twice_as_fast_at_double_speed_and_not_at_all_in_a_pause()
    {
        using var world = new World();

        float After(int frames, float speed)
        {
            var spring = new Spring();
            spring.UpdateEndValue(Vector3.One);
            var settings = SpringSettings.Default with { Speed = speed };
            // ToList forces every Evaluate to run in order, since each builds on the one before;
            // Last on a range could compute the final element alone. At least one frame is needed
            // for the index to exist.
            return Enumerable.Range(0, frames).Select(_ => spring.Evaluate(settings).X).ToList()[^1];
        }

        Assert.InRange(After(10, speed: 1), 0.6f, 0.9f);
        Assert.Equal(After(10, speed: 1), After(5, speed: 2), 0.03f);
        Assert.Equal(1, After(120, speed: 1), 0.001f);

        Clock.Scale = 0;
        // The scale takes effect in the next frame, so a step is needed before the spring sees a
        // frame time of zero.
        world.Step();
        Assert.Equal(0, After(10, speed: 1));
    }

    [Fact]
    public void The_locator_keeps_the_first_service_and_refuses_a_missing_one()
    {
        using var game = TestGame.AtMenu();
        // The failed lookup below logs an error, which has to be announced by its opening words.
        game.ExpectedErrors.Add("您已被警告：");
        var locator = ServiceLocator.Current;
        var first = locator.Get<IGameModeService>();

        // The second registration leaves the first service in place instead of replacing it.
        locator.Register<IGameModeService>(new GameModeService());
        Assert.Same(first, locator.Get<IGameModeService>());

        locator.Unregister<IGameModeService>();
        Assert.Throws<InvalidOperationException>(locator.Get<IGameModeService>);
        Assert.Equal("您已被警告：IGameModeService not registered with ServiceLocator", game.Log[^1]);
    }

    [Fact]
    public void A_portal_takes_only_the_player_loads_once_and_fades_back_in_the_new_scene()
    {
        int loads = 0;
        var catalog = new AssetCatalog();
        // The counter rises each time the scene is built, so it shows how many loads really
        // happened.
        catalog.AddTemplate(Scene.PathOf("Cellar"), () => new SceneObject($"Cellar {++loads}"));
        using var world = new World(new WorldOptions { Assets = catalog });

        var hall = Scene.Add("Hall");
        var screen = hall.AddChild("Loading screen");
        screen.Active = false;
        var portal = hall.AddChild("Portal").Add(new PortalTeleport
        {
            sceneToLoad = "Cellar",
            loadingScreen = screen,
            canvasGroup = screen.Add(new UiGroup()),
            sceneText = screen.Add(new UiText()),
        });
        portal.Owner.Add(new BoxCollider { Size = new(4), IsTrigger = true });

        void EnterAndWait(string tag, int frames)
        {
            // The visitor appears at the same spot as the portal, inside its trigger. Earlier
            // visitors remain, so the second player arrives while the first is still there.
            var visitor = hall.AddChild(new SceneObject("Visitor") { Tag = tag });
            visitor.Add(new CharacterController());
            for (int frame = 0; frame < frames; frame++)
                world.Step();
        }

        EnterAndWait(Tags.Human, 30);
        Assert.False(screen.Active);

        EnterAndWait(Tags.Player, 20);
        // This second entry falls into the load that the first one began and must not start
        // another.
        EnterAndWait(Tags.Player, 75);
        // The screen began as a child of the hall, yet it has to outlive the hall in order to fade
        // out over the new scene.
        Assert.False(hall.Exists());
        Assert.True(screen.ActiveInScene);
        Assert.InRange(portal.canvasGroup.Alpha, 0.3f, 0.7f);

        for (int frame = 0; frame < 60; frame++)
            world.Step();
        Assert.Equal((1, 0, false), (loads, portal.canvasGroup.Alpha, screen.ActiveInScene));
    }
}
