namespace Gloam.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private const float Near = 0.02f;

    private readonly World _world = new();
    private readonly SceneObject _figure = Scene.Add("Figure");
    private readonly SceneObject _arm;
    private readonly SceneObject _leg;
    private readonly Animator _animator;
    private readonly Audience _audience;

    public AnimatorTests()
    {
        _arm = _figure.AddChild("Arm", new Vector3(0, 1, 0));
        _leg = _figure.AddChild("Hips").AddChild("Leg");
        _audience = _figure.Add(new Audience());
        _animator = _figure.Add(new Animator { IsHumanoid = true });
    }

    private string State => _animator.CurrentState().Name;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Clips_offset_the_rest_pose_without_overshooting_their_keys()
    {
        _leg.LocalEuler = new Vector3(0, 90, 0);
        var kicker = _leg.Add(new Animator());
        kicker.Controller = AnimatorController.Playing(
            AnimationClip.Once(1).Turn(AnimationClip.Self, (0, 0), (1, 90, 0, 0)).Move("No such bone", (0, 1)));
        _animator.Controller = AnimatorController.Playing(
            AnimationClip.Once(1).Move("Arm", (0, 0), (0.1f, 1.9f, 0, 0), (0.6f, 2, 0, 0), (1, 2, 0, 0)));

        for (var frame = 0; frame < 70; frame++)
        {
            Run(1);
            Assert.InRange(_arm.LocalPosition.X, 0, 2.0001f);
        }

        Assert.Equal(new Vector3(2, 1, 0), _arm.LocalPosition);
        Assert.Equal(1, _leg.Up.X, Near);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, 6)]
    [InlineData(3, 10)]
    public void A_float_blends_the_clips_around_it(float move, float expected)
    {
        var blend = ClipBlend.By("Move", (0, ArmAt(0)), (1, ArmAt(10)), (0.5f, ArmAt(2)));
        _animator.Controller = new(new AnimatorLayer("Base").State("Move", blend));

        _animator.SetFloat("Move", move);
        Run(1);

        Assert.Equal(expected, _arm.LocalPosition.X, Near);
    }

    [Theory]
    [InlineData(false, 1, 10)]
    [InlineData(false, 0.5f, 6)]
    [InlineData(true, 0.5f, 7)]
    public void A_layer_changes_only_what_its_state_keys(bool additive, float weight, float expected)
    {
        _animator.Controller = new(
            new AnimatorLayer("Base").State("Stand", ArmAt(2).Move("Leg", (0, 3, 0, 0))),
            new AnimatorLayer("Top", weight: 0, additive).Empty().State("Wave", ArmAt(10)));
        var top = _animator.LayerIndex("Top");
        _animator.SetLayerWeight(top, weight);
        Run(1);
        Assert.Equal(2, _arm.LocalPosition.X, Near);

        _animator.Play("Wave", top);
        Run(1);

        Assert.Equal(expected, _arm.LocalPosition.X, Near);
        Assert.Equal(3, _leg.LocalPosition.X, Near);
    }

    [Fact]
    public void Cross_fades_never_jump_however_often_they_are_interrupted()
    {
        _animator.Controller = new(new AnimatorLayer("Base").State("Low", ArmAt(0)).State("High", ArmAt(1)));
        for (var frame = 0; frame < 60; frame++)
        {
            var before = _arm.LocalPosition.X;
            if (frame is < 30 or 40)
                _animator.CrossFade(frame % 2 == 0 ? "High" : "Low", 0.2f);
            Run(1);
            Assert.InRange(Math.Abs(_arm.LocalPosition.X - before), 0, 0.15f);
        }

        Assert.Equal(1, _arm.LocalPosition.X, Near);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(100, 1, 0.1f)]
    [InlineData(1, 0.4f, 0.05f)]
    [InlineData(1, 0.4f, 2)]
    public void Events_fire_once_and_in_order_in_long_frames_and_fades(float timeScale, float exitTime, float fade)
    {
        var reload = AnimationClip.Once(1).Event(1, "End").Event(0, "Begin").Event(0.5f, "Fill", 7);
        _animator.Controller = new(new AnimatorLayer("Base")
            .Empty()
            .State("Reload", reload)
            .AtEnd("Reload", "Empty", fade: fade, exitTime: exitTime));
        Clock.Scale = timeScale;

        _animator.CrossFade("Reload", 0.8f);
        Run(200);

        Assert.Equal(["Begin", "Fill", "End"], _audience.Heard.Select(heard => heard.Name));
        Assert.Equal(7, _audience.Heard[1].IntValue);
        Assert.Equal("Empty", State);
    }

    [Fact]
    public void A_loop_fires_in_every_pass_and_is_left_only_at_the_end_of_one()
    {
        _animator.Controller = new AnimatorController(new AnimatorLayer("Base")
            .State("Insert", AnimationClip.Loop(1).Event(0.5f, "Shell"), speedBy: "Rate")
            .Empty()
            .AtEnd("Insert", "Empty", When.Off("Reloading"))).WithFloat("Rate", 135);
        _animator.SetBool("Reloading", true);
        Run(1);
        Assert.Equal(2, _audience.Heard.Count);

        _animator.SetFloat("Rate", 1);
        Run(1);
        _animator.SetBool("Reloading", false);
        Run(40);
        Assert.Equal("Insert", State);
        Run(10);

        Assert.Equal("Empty", State);
        Assert.Equal(3, _audience.Heard.Count);
    }

    [Fact]
    public void Triggers_wait_for_their_transition_are_used_once_and_cannot_raise_the_dead()
    {
        _animator.Controller = new(
            new AnimatorLayer("Base")
                .Empty()
                .OneShot("Attack", AnimationClip.Once(0.5f))
                .State("Death", AnimationClip.Once(1), final: true)
                .FromAny("Death", When.Trigger("Death"))
                .FromAny("Attack", When.Trigger("Attack") & When.Is("Weapon", 2) & When.On("Rage")),
            new AnimatorLayer("Face").Empty().State("Blank", ArmAt(0)).FromAny("Blank", When.Trigger("Death")));
        _animator.SetTrigger("Attack");
        _animator.SetInt("Weapon", 2);
        Run(5);
        Assert.Equal("Empty", State);

        _animator.SetBool("Rage", true);
        Run(5);
        Assert.Equal("Attack", State);
        _animator.SetTrigger("Attack");
        Run(40);
        Assert.Equal("Empty", State);

        _animator.SetTrigger("Death");
        Run(1);
        _animator.SetTrigger("Attack");
        Run(5);
        Assert.Equal(("Death", "Blank"), (State, _animator.CurrentState(1).Name));
    }

    [Fact]
    public void Each_animator_has_its_own_behaviour_which_hears_every_entry()
    {
        List<Watcher> watchers = [];
        var controller = new AnimatorController(new AnimatorLayer("Base")
            .Empty()
            .State("Attack", AnimationClip.Loop(1), behaviours: [() => new Watcher(watchers)]));
        var other = Scene.Add("Other").Add(new Animator { Controller = controller });
        _animator.Controller = controller;

        other.Play("Attack");
        _animator.Play("Attack");
        Run(30);
        _animator.CrossFade("Attack", 0.3f);
        Run(90);

        Assert.Equal([2, 1], watchers.Select(watcher => watcher.Entries));
        Assert.Equal(1.5f, watchers[0].Time, Near);
    }

    [Fact]
    public void A_swap_from_within_an_event_relaxes_the_bones_and_keeps_the_parameters()
    {
        var next = AnimatorController.Playing(AnimationClip.Once(1).Float("Grip", (0, 0), (1, 1)));
        _animator.Controller = AnimatorController.Playing(ArmAt(5).Event(0.1f, "Swap"));
        _audience.Then = () => _animator.Controller = next;
        _animator.Play("No such state", layer: 9);

        for (var frame = 0; frame < 36; frame++)
        {
            _animator.SetFloat("Aiming", 1, dampTime: 0.6f);
            _animator.SetFloat("Aiming", float.NaN);
            Run(1);
        }

        Assert.Equal(0, _arm.LocalPosition.X);
        Assert.Equal(0.63f, _animator.GetFloat("Aiming"), Near);
        Assert.Equal(0.5f, _animator.GetFloat("Grip"), 0.05f);
    }

    [Fact]
    public void Hiding_the_object_loses_no_event_and_a_ragdoll_is_put_back_together()
    {
        _animator.Controller = AnimatorController.Playing(AnimationClip.Once(1).Event(1, "End"));
        Run(50);
        _figure.Active = false;
        Run(50);
        _figure.Active = true;
        Run(12);
        Assert.Single(_audience.Heard);

        _animator.Enabled = false;
        _leg.LocalPosition = new Vector3(4, 4, 4);
        Run(1);
        _animator.Enabled = true;

        Assert.Equal(Vector3.Zero, _leg.LocalPosition);
    }

    [Fact]
    public void Frames_flip_and_stop_as_soon_as_the_animator_is_destroyed()
    {
        Sprite[] frames = [NewSprite(), NewSprite()];
        _animator.Controller = AnimatorController.Playing(AnimationClip.Loop(1).Frames(frames));
        Run(40);
        Assert.Same(frames[1], _audience.Sprite);
        Run(30);
        Assert.Same(frames[0], _audience.Sprite);

        _animator.Destroy();
        _audience.Sprite = null;
        Run(1);

        Assert.Null(_audience.Sprite);
    }

    private static AnimationClip ArmAt(float x) => AnimationClip.Still(JointPose.Rest.Move("Arm", x, 0, 0));

    private static Sprite NewSprite() => new(new Texture("Frame", 1, 1, () => throw new NotSupportedException()));

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            _world.Step();
    }

    private sealed class Audience : Component, IAnimationEventReceiver, ISpriteHolder
    {
        public List<AnimationEvent> Heard { get; } = [];

        public Action? Then { get; set; }

        public Sprite? Sprite { get; set; }

        public void OnAnimationEvent(in AnimationEvent animationEvent)
        {
            Heard.Add(animationEvent);
            Then?.Invoke();
        }
    }

    private sealed class Watcher : StateBehaviour
    {
        public Watcher(List<Watcher> all) => all.Add(this);

        public int Entries { get; private set; }

        public float Time { get; private set; }

        public override void OnStateEntered(Animator animator, in StateInfo state) => Entries++;

        public override void OnStateUpdated(Animator animator, in StateInfo state) => Time = state.NormalizedTime;
    }
}
