/*
 * Builds small scenes by hand around kit components, runs them for some frames and checks what
 * they display or change. The first three tests work inside a FiringRange, because their
 * components follow a live player, character or game, while the last two need only a bare World.
 * Components are wired through their public fields or by sharing a scene object, and a step has to
 * pass before their output is read. Label and Lever are the helpers: one builds a text element,
 * the other counts how often it is used.
 */
using Gloam.Workshop;
using Kestrow.Brasswick;
using Kestrow.Brasswick.Interface;

namespace Gloam.Tests;

/// <summary>The kit's display elements and tools that no template of the game carries.</summary>
public sealed class UnplacedPieceTests
{
    private static readonly InputContext Press = new(InputPhase.Performed);

    [Fact]
    public void The_interactor_names_and_uses_what_the_player_faces_and_nothing_once_it_is_gone()
    {
        using var range = new FiringRange();
        var eye = range.Player.MainCamera.Owner;
        // The mask limits the interactor to the Movable layer, which is where the lever is put
        // below.
        var interactor = eye.Add(new Interactor { interactor = eye, mask = LayerMask.Of(Layers.Movable) });
        var hint = Scene.Add("Hint");
        var (text, fader) = (hint.Add(new UiText()), hint.Add(new Animator()));
        hint.Add(new TextInteraction { animator = fader, textToModify = text });
        var lever = range.Block(new(0, 1.6f, 9), new(1), layer: Layers.Movable)
            .Add(new Lever { interactionText = "Pull" });

        (bool Hinted, int Pulls) Try()
        {
            range.Game.Step(2);
            interactor.TryInteract(new InputContext(InputPhase.Started));
            interactor.TryInteract(Press);
            return (fader.GetBool("Visible"), lever.Pulls);
        }

        // From the starting place the lever is out of reach, so the press does nothing. Moving 5
        // units forward brings it within reach.
        Assert.Equal((false, 0), Try());

        range.Game.Teleport(FiringRange.Origin + new Vector3(0, 0, 5));
        Assert.Equal((true, 1), Try());
        Assert.Equal("PULL", text.Text);

        lever.Owner.Destroy();
        // The destroyed lever can still be read as an object, and its count stays at 1 because the
        // second press no longer finds it.
        Assert.Equal((false, 1), Try());
    }

    [Fact]
    public void The_minor_elements_follow_grenades_tutorial_cursor_and_time()
    {
        using var range = new FiringRange();
        var character = range.Character;
        var grenades = Label(new TextGrenadesCurrent());
        var cursor = Label(new TextMouseLock());
        var time = Label(new TextTimescale());
        var tutorial = new TextTutorial { prompt = new UiText(), tutorial = new UiText() };
        Scene.Add("Prompt").Add(tutorial.prompt);
        Scene.Add("Tutorial").Add(tutorial.tutorial);
        var display = Scene.Add("Display");
        var group = display.Add(new UiGroup());
        display.Add(tutorial);
        display.Add(new CanvasAlpha { canvasGroup = group });
        var clock = display.Add(new TimeHandler());
        range.Game.Step();
        Assert.Equal(("10", "Cursor Locked", "Timescale : 1"), (grenades.Text, cursor.Text, time.Text));
        Assert.Equal((true, false), (tutorial.prompt.Enabled, tutorial.tutorial.Enabled));

        character.OnTryThrowGrenade(Press);
        character.OnUpdateTutorial(new InputContext(InputPhase.Started));
        character.OnLockCursor(Press);
        // Starting from 1, one increase and two decreases leave a scale of 0.8.
        clock.OnIncrease(Press);
        clock.OnDecrease(Press);
        clock.OnDecrease(Press);
        range.Game.Wait(1.5f);
        Assert.Equal(("9", "Cursor Unlocked", "Timescale : 0.8"), (grenades.Text, cursor.Text, time.Text));
        Assert.Equal((false, true), (tutorial.prompt.Enabled, tutorial.tutorial.Enabled));
        Assert.Equal(0.6f, group.Alpha, 0.01f);

        clock.OnToggle(Press);
        Assert.Equal(0, Clock.Scale);
        // The second toggle must bring back the 0.8 from before the pause, not the normal speed of
        // 1.
        clock.OnToggle(Press);
        Assert.Equal(0.8f, Clock.Scale, 0.001f);
    }

    [Fact]
    public void The_quality_menu_opens_sets_the_picture_and_restarts_the_game_from_a_fight()
    {
        using var range = new FiringRange();
        var game = range.Game;
        var template = new Template(() =>
        {
            var root = new SceneObject("Quality");
            root.Add(new MenuQualitySettings { panel = root.AddChild("Panel") });
            return root;
        });
        // Adding the spawner creates the menu at once, so it can be found on the next line without
        // a step.
        Scene.Add("Spawner").Add(new CanvasSpawner { qualitySettingsPrefab = template });
        var menu = Scene.Find<MenuQualitySettings>()!;
        Assert.False(menu.panel.Active);

        menu.Show();
        menu.SetQualityLow();
        menu.SetPostProcessingState(false);
        range.Arm(Loot.Type.Weapon_1);
        Assert.Equal((true, 1, false), (menu.panel.Active, Display.Quality, Display.PostProcessing));

        // The game is left in an awkward state on purpose, in the middle of a reload and with the
        // stick pushed forward, to show that none of it survives the restart.
        range.FireUntil(range.Character.IsReloading);
        Thumbs.Tilt(0, 1);
        game.Step();
        menu.Restart();
        game.Wait(1);
        Assert.True(game.Windows.Menu.Opened);
        Assert.False(Player.Instance.Exists());

        game.StartQuietRound(Configuration.MapType.Labyrinth);
        // The stick was not released by the test, so a movement of zero shows that the restart
        // cleared it. The new tilt then shows that the character can still run.
        Assert.Equal(Vector2.Zero, game.Player.CharacterCore.GetInputMovement());
        Thumbs.Tilt(0, 1);
        game.Step(2);
        Assert.True(game.Player.CharacterCore.IsRunning());
    }

    [Fact]
    public void A_frame_limit_is_lifted_to_what_was_set_before_it()
    {
        using var world = new World();
        // Set before the limiter exists, so that it has a value other than its own 15 to return
        // to.
        Display.TargetFrameRate = 144;
        var limiter = Scene.Add("Limiter").Add(new LimitFramerate());
        world.Step();
        Assert.Equal((15, false), (Display.TargetFrameRate, Display.VerticalSync));

        limiter.limit = false;
        world.Step();
        Assert.Equal((144, true), (Display.TargetFrameRate, Display.VerticalSync));
    }

    [Fact]
    public void An_exhibit_acts_out_its_animation_under_signs_that_name_it_and_face_the_camera()
    {
        using var world = new World();
        var camera = Scene.Add("Camera").Add(new Camera()).Owner;
        // The camera is turned so that a sign left in its default direction would fail the
        // comparison at the end.
        camera.Euler = new(0, 40, 0);
        // The clip's events are the only cause of the two effects checked below: the argument 0
        // hides the magazine, and the second event ejects a casing at the port. The receiver
        // passes them on to the demonstration.
        var reload = AnimationClip.Once(1)
            .Event(0.1f, CharacterAnimationEventHandler.OnSetActiveMagazine, 0)
            .Event(0.2f, CharacterAnimationEventHandler.OnEjectCasing);

        var exhibit = new SceneObject("Exhibit");
        var arms = exhibit.Add(new CharacterDemonstration
        {
            magazine = exhibit.AddChild("Magazine"),
            socketEjection = exhibit.AddChild("Port", new(1, 2, 3)),
            prefabCasing = new Template(() => new SceneObject("Casing")),
        });
        exhibit.Add(new AnimationReceiver { characterDemonstration = arms });
        var controller = new AnimatorController(new AnimatorLayer("Base").State("Reload", reload));
        var animator = exhibit.Add(new Animator { Controller = controller });
        var view = exhibit.Add(new MeshView { Materials = [new Material { Name = "Brass" }] });
        var (sign, plaque) = (exhibit.AddChild("Sign"), exhibit.AddChild("Plaque"));
        var (state, material) = (sign.Add(new WorldLabel()), plaque.Add(new WorldLabel()));
        sign.Add(new DisplayAnimationName { animator = animator, label = state });
        sign.Add(new FaceCamera());
        plaque.Add(new DisplayMaterialName { mesh = view, label = material });
        plaque.Add(new CopyTransform { copyTarget = arms.socketEjection });
        // The exhibit enters the scene only when it is complete, so its components find their
        // references already set.
        Scene.Add(exhibit);
        for (int frame = 0; frame < 30; frame++)
            world.Step();

        Assert.False(arms.magazine!.Active);
        // The exhibit stands unmoved at the origin, so the port's local position is also its world
        // position. Single also rules out a second casing.
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(Scene.Objects, placed => placed.Name == "Casing").Position);
        Assert.Equal(("Reload", "Brass"), (state.Text, material.Text));
        // The sign takes over the camera's direction rather than pointing at its position.
        Assert.Equal((camera.Forward, new Vector3(1, 2, 3)), (sign.Forward, plaque.Position));
    }

    /// <summary>
    /// The element is given no reference to its text, so both must sit on the same object. The text
    /// is added first, and the object joins the scene last.
    /// </summary>
    private static UiText Label(ElementText element)
    {
        var label = new SceneObject("Label");
        var text = label.Add(new UiText());
        label.Add(element);
        Scene.Add(label);
        return text;
    }

    /// <summary>
    /// Counts its uses, so that a test can tell a single pull from a repeated one.
    /// </summary>
    private sealed class Lever : Interactable
    {
        public int Pulls { get; private set; }

        public override void Interact(SceneObject actor) => Pulls++;
    }
}
