/*
 * Checks the order in which a world runs hooks, routines, delayed calls and tweens, and what
 * becomes of them when things are switched off, destroyed or replaced. Probes and routines add
 * words to the shared _diary; a test steps the world, then compares the result of ReadDiary. That
 * call also empties the list, so a reading covers what happened since the one before. Errors from
 * the static log are gathered in _errors.
 */
namespace Gloam.Engine.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly AssetCatalog _catalog = new();
    private readonly World _world;
    private readonly List<string> _diary = [];
    private readonly List<string> _errors = [];

    public FrameTests()
    {
        _world = new World(new WorldOptions { Assets = _catalog });
        GameLog.Written += OnLog;
    }

    public void Dispose()
    {
        // The log event is static, so a handler left on it would keep this instance alive and go
        // on gathering messages.
        GameLog.Written -= OnLog;
        _world.Dispose();
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Place("a");
        probe.StartRoutine(Forever("routine"));
        probe.After(0, () => _diary.Add("call"));
        Tween.Run(probe, 1, _ => _diary.Add("tween"));
        _world.Post(() => _diary.Add("posted"));
        probe.On["frame"] = self => self.Owner.Destroy();

        // A routine runs to its first wait inside StartRoutine, so its note comes before any step.
        Assert.Equal("a.create a.on routine", ReadDiary());
        Step();
        // Destroy is called in the frame hook but takes effect after the late hooks: routine, call
        // and tween still run, then off and destroy close the frame.
        Assert.Equal("posted a.start a.physics a.frame routine call tween a.late a.off a.destroy", ReadDiary());
        Step();
        Assert.Equal("", ReadDiary());
        Assert.False(((ISceneThing)probe).Exists());
    }

    [Fact]
    public void A_template_is_created_whole_and_in_place_and_starts_parents_first()
    {
        var template = new Template(() =>
        {
            var root = new SceneObject("root");
            root.AddChild("child").Add(new Probe(_diary, "child"));
            root.AddChild(new SceneObject("hidden") { Active = false }).Add(new Probe(_diary, "hidden"));
            root.Add(new Probe(_diary, "root")).On["create"] =
                self => _diary.Add($"{self.Owner.Children.Count}@{self.Owner.Position.X}");
            return root;
        });

        // Building alone runs no hook; the words read below come from Place.
        template.Build();
        var placed = template.Place(new Vector3(7, 0, 0));
        // The root's probe was added last yet is created first, and its script already sees both
        // children and the final position, hence 2@7.
        Assert.Equal("root.create 2@7 root.on child.create child.on", ReadDiary());
        Step();
        Assert.StartsWith("root.start child.start root.physics", ReadDiary());

        placed.FindNamed("hidden")!.Active = true;
        Assert.Equal("hidden.create hidden.on", ReadDiary());
        Assert.Equal(placed.Position, placed.Clone().Position);
    }

    [Fact]
    public void What_is_made_in_mid_frame_gets_no_hook_before_its_start()
    {
        var maker = Place("a");
        maker.On["frame"] = self =>
        {
            // Silences the maker, so that the second reading holds b's words alone.
            self.Enabled = false;
            Place("b");
        };
        Step();
        Assert.EndsWith("b.create b.on", ReadDiary());
        Step();
        Assert.Equal("b.start b.physics b.frame b.late", ReadDiary());
    }

    [Fact]
    public void Every_wait_takes_a_frame_and_seconds_follow_the_time_scale()
    {
        IEnumerable<Wait> Waits(Probe host)
        {
            // Functions, so that a wait, and the routine started for Wait.For, is made when its
            // turn comes and not up front.
            Func<Wait>[] waits =
            [
                () => Wait.Until(() => true), () => Wait.Seconds(0), () => Wait.Seconds(1),
                () => Wait.For(host.StartRoutine([])), () => Wait.RealSeconds(1),
            ];
            foreach (var wait in waits)
            {
                var before = Clock.Frame;
                yield return wait();
                _diary.Add($"#{Clock.Frame - before}");
            }
        }

        Clock.Scale = 0.5f;
        Place("a").On["start"] = self => self.StartRoutine(Waits(self));
        // At 60 frames a second and half speed, a scaled second takes 120 frames and a real one
        // 60; with three waits of one frame that makes 183, within the 200 stepped.
        Step(200);

        Assert.Equal(["#1", "#1", "#120", "#1", "#60"], _diary.Where(line => line[0] == '#'));
    }

    [Fact]
    public void Switching_an_object_off_ends_its_routines_for_good_but_disabling_a_component_does_not()
    {
        IEnumerable<Wait> SwitchesItselfOff(Probe host)
        {
            // The body runs on to its next yield although this ends its routine, hence ran-on but
            // no never.
            host.Owner.Active = false;
            _diary.Add("ran-on");
            yield return Wait.NextFrame;
            _diary.Add("never");
        }

        var probe = Place("a");
        // A disabled probe writes no hooks, so the one tick after the reading shows that its
        // routine goes on regardless.
        probe.Enabled = false;
        probe.StartRoutine(Forever("tick"));
        ReadDiary();
        Step();
        probe.StartRoutine(SwitchesItselfOff(probe));
        probe.Owner.Active = true;
        Step(2);

        Assert.Equal("tick ran-on", ReadDiary());
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook_or_routine_and_is_logged_with_its_stack()
    {
        static IEnumerable<Wait> Breaks()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("in a routine");
        }

        var broken = Place("a");
        broken.On["frame"] = _ => throw new InvalidOperationException("in a hook");
        var routine = broken.StartRoutine(Breaks());
        Place("b").StartRoutine(Forever("tick"));
        Step();

        Assert.EndsWith("a.frame b.frame tick a.late b.late", ReadDiary());
        Assert.False(routine.IsRunning);
        // Neither message names the test class, so finding it shows that the stack was logged.
        Assert.Equal(2, _errors.Count(error => error.Contains(nameof(FrameTests))));
    }

    [Fact]
    public void A_scene_load_spares_only_survivors_and_a_missing_resource_names_its_path()
    {
        _catalog.AddTemplate(Scene.PathOf("Next"), () => new SceneObject("next"));
        Scene.Add("old");
        Scene.Add("kept").SurvivesSceneLoads = true;

        var missing = Assert.Throws<KeyNotFoundException>(() => Scene.Load("Nowhere"));
        Assert.Contains("Scenes/Nowhere", missing.Message);
        Scene.Load("Next");

        // No step follows the load, so the swap is complete when Load returns.
        Assert.Equal(["kept", "next"], Scene.Objects.Select(top => top.Name));
    }

    [Fact]
    public void A_new_world_quits_the_old_one_and_inherits_nothing()
    {
        Place("a");
        Clock.Scale = 0;
        // The first roll of the old world equals the first of the new one, so the dice start over
        // with the world.
        var firstRoll = Dice.Between(0f, 1f);

        using var next = new World();

        Assert.EndsWith("a.quit a.off a.destroy", ReadDiary());
        Assert.Equal((1f, firstRoll, 0), (Clock.Scale, Dice.Between(0f, 1f), Scene.Objects.Count));
    }

    private Probe Place(string name) => Scene.Add(name).Add(new Probe(_diary, name));

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _world.Step();
    }

    private IEnumerable<Wait> Forever(string note)
    {
        while (true)
        {
            _diary.Add(note);
            yield return Wait.NextFrame;
        }
    }

    private string ReadDiary()
    {
        var text = string.Join(' ', _diary);
        _diary.Clear();
        return text;
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Add(message);
    }
}
