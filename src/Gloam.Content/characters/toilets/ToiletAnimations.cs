/*
 * Defines the clips that move the joints of toilets and helicopters, and wires them into the two
 * controllers. Walker and Flyer both blend a loop by the Move value, break into a final Death
 * state from any other, and lay Flinch over the body on Hit. Static fields are set from top to
 * bottom, so a clip must stand above the controller that uses it, even Idle, which Flyer reaches
 * through Hovering. Key times are fractions of the clip's length.
 */
using static Gloam.Content.Plumbing;

namespace Gloam.Content;

/// <summary>How toilets waddle, bite, flinch and fall, and how helicopters fly, fire and crash.</summary>
internal static class ToiletAnimations
{
    /// <summary>How far above the ground a helicopter's figure is.</summary>
    public const float Altitude = 1.7f;

    /// <summary>
    /// A fraction of the half-second bite, so 0.275 s in. The lunge, the shut lid, the snap and the
    /// AttackTrigger share it and move together; it must stay between 0.38 and 0.75, the lid's
    /// neighbouring keys.
    /// </summary>
    private const float BiteMoment = 0.55f;
    private const float BiteRange = 0.9f;

    /// <summary>With the lid up, for pictures.</summary>
    public static readonly JointPose Gaping =
        JointPose.Rest.Turn(Lid, -32, 0, 0).Turn(Bowl, 6, 0, 0).Turn(Tongue, -8, 12, 0);

    private static readonly AnimationClip Idle = AnimationClip.Loop(1.8f)
        .Swing(Bowl, new(2, 0, 0))
        .Swing(Lid, new(6, 0, 0), about: new(-22, 0, 0))
        .Swing(Tongue, new(0, 16, 0))
        .Swing(Cistern, new(2, 0, 0), phase: 0.2f);

    /// <summary>
    /// The legs are half a cycle apart and each arm opposes the leg on its side; two bobs per loop
    /// make one for each step.
    /// </summary>
    private static readonly AnimationClip Waddle = AnimationClip.Loop(0.46f)
        .Bob(Bowl, new(0, 0.06f, 0), phase: 0.75f, about: new(0, 0.05f, 0), waves: 2)
        .Swing(Bowl, new(0, 5, 8), about: new(7, 0, 0))
        .Swing(LeftLeg, new(48, 0, 0))
        .Swing(RightLeg, new(48, 0, 0), phase: 0.5f)
        .Swing(LeftArm, new(18, 0, 0), phase: 0.5f)
        .Swing(RightArm, new(18, 0, 0))
        .Swing(Lid, new(17, 0, 0), about: new(-28, 0, 0))
        .Swing(Tongue, new(0, 24, 0), phase: 0.2f, about: new(-8, 0, 0))
        .Swing(Cistern, new(0, 0, 5), phase: 0.35f);

    /// <summary>
    /// The body draws back 0.2, then lunges to 0.25 in front as the lid drops from -68 to 0. The
    /// lid starts and ends close to the -22 about which Idle swings it, so it does not jerk.
    /// </summary>
    private static readonly AnimationClip Bite = AnimationClip.Once(0.5f)
        .Move(Bowl, (0, 0), (0.35f, 0, 0.12f, -0.2f), (BiteMoment, 0, 0.22f, 0.25f), (1, 0))
        .Turn(Bowl, (0, 0), (0.35f, -12, 0, 0), (BiteMoment, 10, 0, 0), (1, 0))
        .Turn(Lid, (0, -24, 0, 0), (0.38f, -68, 0, 0), (BiteMoment, 0), (0.75f, -2, 0, 0), (1, -22, 0, 0))
        .Turn(RightArm, (0, 0), (0.35f, -50, 0, 0), (BiteMoment, 35, 0, 0), (1, 0))
        .Event(BiteMoment, "Sounds/Snap");

    private static readonly AnimationClip Flinch = AnimationClip.Once(0.3f)
        .Scale(Bowl, (0, 1), (0.2f, 1.12f, 0.86f, 1.12f), (0.6f, 0.96f, 1.05f, 0.96f), (1, 1))
        .Turn(Cistern, (0, 0), (0.2f, -12, 0, 6), (0.6f, 5, 0, -3), (1, 0));

    // Both deaths shrink away at the end, so that the bot does not vanish from one frame to the next.
    private static readonly AnimationClip KeelOver = AnimationClip.Once(2)
        .Move(Bowl, (0, 0), (0.12f, 0, 0.6f, 0), (0.27f, 0, 0.05f, 0), (0.34f, 0, 0.2f, 0), (0.42f, 0, 0.05f, 0))
        .Turn(Bowl, (0, 0), (0.27f, 0, 30, 96), (0.42f, 0, 40, 88))
        .Turn(Lid, (0, -22, 0, 0), (0.2f, -65, 0, 0), (0.3f, -10, 0, 0), (0.45f, -48, 0, 0))
        .Swing(LeftLeg, new(35, 0, 0), waves: 5)
        .Swing(RightLeg, new(35, 0, 0), phase: 0.5f, waves: 5)
        .Scale(Bowl, (0.82f, 1), (0.98f, 0.01f))
        .Event(0.27f, "Sounds/Debris");

    /// <summary>
    /// Falls by exactly Altitude, so the figure meets the ground 1 s in, as the debris sounds, then
    /// bounces 0.3 and lies still from 1.3 s. The fall is measured inside the figure, so it fits
    /// while helicopters have a scale of 1.
    /// </summary>
    private static readonly AnimationClip Crash = AnimationClip.Once(2)
        .Move(
            Bowl,
            (0, 0),
            (0.15f, 0, 0.3f, 0),
            (0.5f, 0, -Altitude, 0),
            (0.57f, 0, 0.3f - Altitude, 0),
            (0.65f, 0, -Altitude, 0))
        .Turn(Bowl, (0, 0), (0.5f, 14, 620, 24), (0.7f, 12, 690, 30))
        .Turn(Lid, (0, -22, 0, 0), (0.2f, -60, 0, 0), (0.5f, -60, 0, 0), (0.55f, -8, 0, 0))
        .Turn(Rotor, (0, 0), (0.3f, 0, 800, 0), (0.6f, 0, 1100, 0))
        .Turn(TailRotor, (0, 0))
        .Scale(Bowl, (0.82f, 1), (0.98f, 0.01f))
        .Event(0.5f, "Sounds/Debris");

    /// <summary>
    /// Plays over the hover, so its tracks start and end at zero and leave nothing behind.
    /// </summary>
    private static readonly AnimationClip Salvo = AnimationClip.Once(0.55f)
        .Move(Pods, (0, 0), (0.12f, 0, 0, -0.22f), (1, 0))
        .Turn(Bowl, (0, 0), (0.2f, -12, 0, 0), (1, 0))
        .Turn(Lid, (0, 0), (0.2f, -24, 0, 0), (1, 0));

    public static readonly AnimatorController Walker = new(
        new AnimatorLayer("Body")
            .State("Move", ClipBlend.By("Move", (0, Idle), (0.4f, Waddle)))
            .OneShot("Attack", Bite, () => new AttackTrigger
            {
                _attackTime = BiteMoment,
                _range = BiteRange,
                _damageLayers = LayerMask.Of(Layers.Character),
            })
            .State("Death", KeelOver, final: true)
            .FromAny("Death", When.Trigger("Death"))
            .Transition("Move", "Attack", When.Trigger("Attack"), fade: 0.05f),
        Overlay.On("Hit", Flinch));

    /// <summary>
    /// Attack is an overlay and not a body state, so a helicopter hovers on while it fires.
    /// </summary>
    public static readonly AnimatorController Flyer = new(
        new AnimatorLayer("Body")
            .State("Move", ClipBlend.By("Move", (0, Hovering(lean: 4)), (1, Hovering(lean: 12))))
            .State("Death", Crash, final: true)
            .FromAny("Death", When.Trigger("Death"), fade: 0.05f),
        Overlay.On("Attack", Salvo),
        Overlay.On("Hit", Flinch));

    /// <summary>
    /// Stretches Idle from 1.8 s to 2 and adds flight to it. Both rotors make whole turns, so the
    /// blades do not jump when the loop restarts.
    /// </summary>
    private static AnimationClip Hovering(float lean) => Idle.Lasting(2)
        .Bob(Bowl, new(0, 0.12f, 0))
        .Swing(Bowl, new(0, 0, 4), phase: 0.25f, about: new(lean, 0, 0))
        .Spin(Rotor, new(0, 360 * 7, 0))
        .Spin(TailRotor, new(360 * 9, 0, 0));
}
