/*
 * Tries the portal and the laser in a bare world with two tiny scenes, without starting the game.
 * The constructor registers the templates Porch and Garden and loads Porch, which holds a wall, a
 * portal and its loading screen. Tests add visitors or a laser, advance time with Run and look at
 * the scene between the stages of a fade.
 */
using Kestrow.Brasswick;

namespace Gloam.Tests;

public sealed class PortalAndLaserTests : IDisposable
{
    private readonly World _world;
    /// <summary>
    /// Counts how often Garden is built, which reveals a second load.
    /// </summary>
    private int _arrivals;

    public PortalAndLaserTests()
    {
        var catalog = new AssetCatalog();
        catalog.AddTemplate(Scene.PathOf("Porch"), Porch);
        catalog.AddTemplate(Scene.PathOf("Garden"), () =>
        {
            _arrivals++;
            return new SceneObject("Garden");
        });
        _world = new World(new WorldOptions { Assets = catalog });
        Scene.Load("Porch");
        Run(0.1f);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_portal_takes_only_the_player_loads_once_and_lifts_its_screen_in_the_new_scene()
    {
        var portal = Scene.Find<PortalTeleport>()!;
        Enter(Tags.Gloamer);
        Run(0.2f);
        Assert.False(portal.loadingScreen.Active);

        Enter(Tags.Player);
        Run(0.5f);
        Assert.Equal(("Porch", "The garden"), (Scene.Name, portal.sceneText.Text));
        // After half a second the screen is about half faded in, and the old scene is still
        // loaded.
        Assert.InRange(portal.canvasGroup.Alpha, 0.4f, 0.6f);

        // A second player arrives during the fade and must not start another load.
        Enter(Tags.Player);
        Run(1);
        Assert.Equal("Garden", Scene.Name);
        // The screen was created in Porch, so being active here shows that it outlives the change
        // of scene.
        Assert.True(portal.loadingScreen.ActiveInScene);
        Assert.InRange(portal.canvasGroup.Alpha, 0.4f, 0.7f);

        Run(2);
        Assert.Equal((1, 0f, false), (_arrivals, portal.canvasGroup.Alpha, portal.Owner.Active));
    }

    /// <summary>
    /// The wall is centred at Z 10 and its near face is at 9.5. Turned by 180 degrees, the laser
    /// meets nothing and ends 500 units away.
    /// </summary>
    [Theory]
    [InlineData(0, 9.5f)]
    [InlineData(180, -500)]
    public void A_laser_reaches_the_first_surface_or_far_into_the_sky_and_goes_out_even_in_a_pause(float yaw, float end)
    {
        var laser = new SceneObject("Laser") { LocalEuler = new(0, yaw, 0), LocalPosition = new(0, 3, 0) };
        var line = laser.Add(new LineView());
        laser.Add(new Laser());
        Scene.Add(laser);
        // Game time stands still, yet the laser must go out between 0.25 and 0.35 seconds. The
        // second round shows that the countdown starts anew.
        Clock.Scale = 0;

        for (var shown = 0; shown < 2; shown++)
        {
            laser.Active = true;
            Run(0.25f);
            Assert.True(laser.Active);
            Assert.Equal(end, line.Points[1].Z, 0.01f);
            Run(0.1f);
            Assert.False(laser.Active);
        }
    }

    private static SceneObject Porch()
    {
        var porch = new SceneObject("Porch");
        porch.AddChild("Wall", new(0, 3, 10)).Add(new BoxCollider());
        var screen = porch.AddChild("Loading screen");
        screen.Active = false;
        var portal = porch.AddChild("Portal");
        portal.Add(new BoxCollider { IsTrigger = true });
        portal.Add(new PortalTeleport
        {
            displayName = "The garden",
            sceneToLoad = "Garden",
            loadingScreen = screen,
            canvasGroup = screen.Add(new UiGroup()),
            sceneText = screen.Add(new UiText()),
        });
        return porch;
    }

    /// <summary>
    /// Neither the visitor nor the portal is given a position, so the visitor appears inside the
    /// trigger.
    /// </summary>
    private static void Enter(string tag) =>
        Scene.Add(new SceneObject("Visitor") { Tag = tag }).Add(new CharacterController());

    private void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / Clock.FrameSeconds; frame++)
            _world.Step();
    }
}
