/*
 * Builds the animator controllers of the brawler, the knight and the beast, with the poses and
 * clips of the two-legged ones. Braced underlies both guard stances, Strike turns a stance, a
 * wind-up and a blow into a clip, and Fighter joins the clips into states. Static fields are
 * initialised in textual order, so a pose or clip must stand above the fields that use it.
 */
using static Gloam.Content.Doll;

namespace Gloam.Content;

/// <summary>How the allies run, strike and flinch.</summary>
internal static class AllyAnimations
{
    /// <summary>The share of a strike's clip after which it lands.</summary>
    public const float StrikeMoment = 0.45f;

    /// <summary>Long enough to reach the underside of a helicopter.</summary>
    private const float StrikeRange = 1.1f;

    private const string Variant = nameof(Variant);

    private static readonly JointPose Braced = JointPose.Rest
        .Move(Hips, 0, -0.035f, 0)
        .Turn(Left.Thigh, -24, 0, -6).Turn(Left.Shin, 26, 0, 0)
        .Turn(Right.Thigh, 6, 0, 8).Turn(Right.Shin, 20, 0, 0);

    public static readonly JointPose FistsUp = Braced
        .Turn(Chest, 6, 14, 0).Turn(Head, 0, -12, 0)
        .Reach(Left, new(-0.25f, 1.22f, 0.38f)).Reach(Right, new(0.24f, 1.16f, 0.3f));

    public static readonly JointPose OnGuard = Braced
        .Turn(Chest, 3, 10, 0).Turn(Head, 0, -10, 0)
        .Turn(Left.Arm, -14, 10, -14).Turn(Left.Forearm, -72, 0, 0)
        .Turn(Right.Arm, 0, 34, 8).Turn(Right.Forearm, -80, 0, 0);

    private static readonly AnimationClip Flinch = AnimationClip.Once(0.3f)
        .Turn(Chest, (0, 0), (0.25f, -18, 0, 5), (1, 0))
        .Turn(Head, (0, 0), (0.35f, -18, 0, 0), (1, 0));

    /// <summary>
    /// The place of a strike in the array is its variant number: the right punch is 0 and the left
    /// is 1.
    /// </summary>
    public static readonly AnimatorController Brawler = Fighter(
        Bouncing(FistsUp, seconds: 0.55f), Gaits.Run, Flinch, [Punch(Right), Punch(Left)]);

    public static readonly AnimatorController Knight = Fighter(
        Bouncing(OnGuard, seconds: 1.6f),
        Gaits.Run,
        Flinch,
        [
            Strike(
                OnGuard,
                windUp: OnGuard.Turn(Chest, -10, 30, 0).Turn(Right.Arm, -135, 0, 30).Turn(Right.Forearm, -50, 0, 0),
                blow: Lunge(OnGuard, -28).Turn(Right.Arm, -42, 0, 0).Turn(Right.Forearm, -6, 0, 0)),
            Strike(
                OnGuard,
                windUp: OnGuard.Turn(Chest, 0, 55, 0).Turn(Right.Arm, 0, 20, 80).Turn(Right.Forearm, -45, 0, 0),
                blow: Lunge(OnGuard, -50).Turn(Right.Arm, 0, -55, 80).Turn(Right.Forearm, -6, 0, 0)),
        ]);

    public static readonly AnimatorController Beast =
        Fighter(Hound.Idle, Hound.Gallop, Hound.Flinch, [Hound.Pounce], Hound.PlayDead);

    /// <param name="death">For a body that does not fall as a ragdoll.</param>
    private static AnimatorController Fighter(
        AnimationClip idle,
        AnimationClip run,
        AnimationClip flinch,
        AnimationClip[] strikes,
        AnimationClip? death = null)
    {
        var body = new AnimatorLayer("Body").State(
            "Move",
            ClipBlend.By("Move", (0, idle), (0.4f, run)),
            behaviours: [() => new AnimationRandomizer { _max = strikes.Length, _param = Variant }]);
        // An attack needs the trigger and its own variant number together. Two strikes give the
        // states Attack 0 and Attack 1, so a Variant outside 0 to 1 would match neither.
        foreach (var (variant, strike) in strikes.Index())
        {
            body.OneShot($"Attack {variant}", strike, NewBlow)
                .Transition("Move", $"Attack {variant}", When.Trigger("Attack") & When.Is(Variant, variant));
        }

        // Only the beast passes a death clip. The two-legged allies have no such state, and
        // AllyBots fits them with a ragdoll.
        if (death is not null)
            body.State("Death", death, final: true).FromAny("Death", When.Trigger("Death"));
        return new AnimatorController(body, Overlay.On("Hit", flinch));
    }

    private static AttackTrigger NewBlow() =>
        new() { _attackTime = StrikeMoment, _range = StrikeRange, _damageLayers = LayerMask.Of(Layers.Gloamer) };

    /// <summary>
    /// A single key holds the stance through the loop, which leaves the movement to the bob of the
    /// hips.
    /// </summary>
    private static AnimationClip Bouncing(JointPose stance, float seconds) =>
        AnimationClip.Loop(seconds).Poses((0, stance)).Bob(Hips, new(0, 0.015f, 0), about: new(0, -0.03f, 0));

    /// <summary>
    /// The sign mirrors twist and target for the left fist. The blow's target is 0.59 m from the
    /// shoulder, beyond the 0.515 m that Reach allows, so the arm ends almost straight.
    /// </summary>
    private static AnimationClip Punch(Side side) => Strike(
        FistsUp,
        windUp: FistsUp.Turn(Chest, -4, side.Sign * 38, 0).Reach(side, new(side.Sign * 0.36f, 1.12f, 0.14f)),
        blow: Lunge(FistsUp, -side.Sign * 40).Reach(side, new(side.Sign * 0.52f, 1.4f, 0.5f)));

    /// <summary>
    /// The head turns back by 0.7 of the twist, so a twist of -40 gives it 28 and the face stays
    /// nearly on the target.
    /// </summary>
    private static JointPose Lunge(JointPose stance, float twist) => stance
        .Move(Hips, 0, -0.08f, 0.2f)
        .Turn(Chest, 14, twist, 0).Turn(Head, -10, -twist * 0.7f, 0)
        .Turn(Left.Thigh, -44, 0, -6).Turn(Left.Shin, 50, 0, 0).Turn(Right.Thigh, 26, 0, 8);

    /// <summary>
    /// At 0.75 s long, the clip reaches the blow after about 0.34 s, with the sound on the same
    /// moment that NewBlow uses, and holds it until 0.62.
    /// </summary>
    private static AnimationClip Strike(JointPose stance, JointPose windUp, JointPose blow) => AnimationClip.Once(0.75f)
        .Poses((0, stance), (0.3f, windUp), (StrikeMoment, blow), (0.62f, blow), (1, stance))
        .Event(StrikeMoment, "Sounds/Punch");
}
