namespace Gloam.Engine.Tests;

public sealed class AnimatorCrewTests
{
    private static readonly AnimatorController Steps = new AnimatorController(
        new AnimatorLayer("Base")
            .State("Sway", ClipBlend.By(
                "Pace",
                (0, AnimationClip.Loop(0.7f).Turn("Arm", (0, 0, 0, 0), (0.5f, 40, 10, 0), (1, 0, 0, 0))),
                (1, AnimationClip.Loop(0.4f).Move("Arm", (0, 0, 0, 0), (0.5f, 0, 1, 0), (1, 0, 0, 0)))))
            .State("Bow", AnimationClip.Once(0.5f).Turn("Arm", (0, 0, 0, 0), (1, 90, 0, 0)).Event(0.5f, "Bowed"))
            .FromAny("Bow", When.Trigger("Cue"), fade: 0.1f)
            .AtEnd("Bow", "Sway", fade: 0.2f),
        new AnimatorLayer("Nod", weight: 0.5f, additive: true)
            .State("Nod", AnimationClip.Loop(1).Turn("Head", (0, 0, 0, 0), (0.5f, 0, 0, 20), (1, 0, 0, 0)).Event(0.3f, "Nod"))
    ).WithFloat("Pace", 0);

    private const int CrowdWorkedAhead = 300;

    /// <summary>
    /// What a dancer's callback does to the one it cues: each kind of change that must put a step back, and a look,
    /// which puts it back too and so has dancers of its own.
    /// </summary>
    private static readonly Action<Dancer, long, List<string>>[] Cues =
    [
        (cued, _, heard) => heard.Add($"{cued.Owner.Name} is at {cued.Animator.CurrentState().NormalizedTime}"),
        (cued, _, _) => cued.Animator.SetTrigger("Cue"),
        (cued, frame, _) => cued.Animator.SetFloat("Pace", frame % 5 / 4f),
        (cued, _, _) => cued.Animator.CrossFade("Bow", 0.1f),
        (cued, frame, _) => cued.Animator.SetLayerWeight(1, frame % 3 / 2f),
        (cued, _, _) => cued.Animator.Enabled = !cued.Animator.Enabled,
        (cued, _, _) => cued.Owner.Active = !cued.Owner.Active,
        (cued, _, _) => cued.Animator.Controller = Steps,
    ];

    [Fact]
    public void A_crowd_of_dancers_that_cue_each_other_moves_alike_whether_the_crew_works_out_poses_or_one_thread_does()
    {
        var shared = Dance();
        var alone = OneThread.Plays(Dance);

        Assert.Equal(alone.Poses, shared.Poses);
        Assert.Equal(alone.Heard, shared.Heard);
    }

    [Theory]
    [InlineData("read")]
    [InlineData("cue")]
    [InlineData("play")]
    [InlineData("weigh")]
    public void What_an_earlier_animator_does_to_a_later_one_in_its_turn_is_met_on_the_later_ones_turn(string act)
    {
        using var world = new World();
        var (first, second) = (AddDancer("First", 0), AddDancer("Second", 1));

        // Only a crowd this big has its poses worked out ahead, which is what must be put back.
        for (var extra = 0; extra < CrowdWorkedAhead; extra++)
            AddDancer($"Extra {extra}", extra);
        var later = second.Animator;
        var read = float.NaN;
        first.Heard = (name, _) =>
        {
            if (name != "Nod" || !float.IsNaN(read))
                return;

            if (act == "read")
                read = later.CurrentState().NormalizedTime;
            else
                read = 0;
            if (act == "cue")
                later.SetTrigger("Cue");
            if (act == "play")
                later.Play("Bow");
            if (act == "weigh")
                later.SetLayerWeight(1, 0);
        };

        var before = 0f;
        for (var frame = 0; frame < 30 && float.IsNaN(read); frame++)
        {
            before = later.CurrentState().NormalizedTime;
            world.Step();
        }

        // As if each animator stepped alone in its turn, after the callbacks of those before it.
        if (act == "read")
            Assert.Equal(before, read);
        if (act is "cue" or "play")
            Assert.Equal(("Bow", 1f / 30), (later.CurrentState().Name, later.CurrentState().NormalizedTime));
        if (act == "weigh")
            Assert.Equal(Quaternion.Identity, second.Head.LocalRotation);
    }

    /// <summary>Where each dancer's arm and head are after every frame of a new world, and what each heard when.</summary>
    private static (List<Vector3> Poses, List<string> Heard) Dance()
    {
        using var world = new World();
        var dancers = Enumerable.Range(0, 400).Select(i => AddDancer($"Dancer {i}", i)).ToArray();
        var heard = new List<string>();
        for (var i = 0; i < dancers.Length; i++)
        {
            // Each cues one further on, whose turn is still to come, or one already stepped.
            var dancer = dancers[i];
            var cued = dancers[(i * 7 + 3) % dancers.Length];
            var cue = Cues[i % Cues.Length];
            dancer.Heard = (name, frame) =>
            {
                heard.Add($"{frame} {dancer.Owner.Name} {name}");
                cue(cued, frame, heard);
            };
        }

        var poses = new List<Vector3>();
        for (var frame = 0; frame < 120; frame++)
        {
            world.Step();
            foreach (var dancer in dancers)
            {
                poses.Add(dancer.Arm.LocalPosition);
                poses.Add(dancer.Arm.LocalEuler);
                poses.Add(dancer.Head.LocalEuler);
            }
        }

        return (poses, heard);
    }

    private static Dancer AddDancer(string name, int number)
    {
        var figure = Scene.Add(name);
        var dancer = figure.Add(new Dancer
        {
            Arm = figure.AddChild("Arm", new Vector3(0, 1, 0)),
            Head = figure.AddChild("Head", new Vector3(0, 2, 0)),
        });
        dancer.Animator = figure.Add(new Animator { Controller = Steps });
        dancer.Animator.SetFloat("Pace", number % 3 / 2f);
        dancer.Animator.Play("Sway", normalizedTime: number * 0.013f);
        return dancer;
    }

    private sealed class Dancer : Component, IAnimationEventReceiver
    {
        public required SceneObject Arm { get; init; }

        public required SceneObject Head { get; init; }

        public Animator Animator { get; set; } = null!;

        public Action<string, long>? Heard { get; set; }

        public void OnAnimationEvent(in AnimationEvent animationEvent) =>
            Heard?.Invoke(animationEvent.Name, Clock.Frame);
    }
}
