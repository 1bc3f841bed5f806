/*
 * Moves the hand toward the pointer each frame at a limited speed, using the rectangle that
 * OnStart fetches, and has Pose start two short tweens on a press or release.
 */
namespace Vorrin.Creative;

/// <summary>A drawn hand that follows the pointer and presses with it, for recording promotional videos.</summary>
public sealed class CreativeHand : Component
{
    public const string TemplatePath = "Vorrin/[CreativeHand]";

    private const float Speed = 800;
    private const float PressSeconds = 0.1f;
    private const float PressedScale = 0.8f;

    private static readonly Vector3 PressedTilt = new(15, 15, 35);
    private static readonly Vector3 RestingTilt = new(0, 0, 35);

    private UiRect _myTranform = null!;

    public static void Launch() => Assets.Load<Template>(TemplatePath).Place(Scene.Find<UiCanvas>()?.Owner);

    protected override void OnStart() => _myTranform = UiRect.Of(Owner);

    protected override void OnFrame()
    {
        // The step grows with the frame's length: at 800 units a second, a frame of 0.02 s allows
        // 16.
        _myTranform.ScreenPosition += (Input.PointerPosition - _myTranform.ScreenPosition).Capped(Speed * Clock.Delta);
        if (Input.PointerPressed)
            Pose(PressedScale, PressedTilt);
        if (Input.PointerReleased)
            Pose(1, RestingTilt);
    }

    private void Pose(float scale, Vector3 tilt)
    {
        Tween.Scale(Owner, scale, PressSeconds);
        // The tilt goes to the first child, so the template must have one.
        Tween.Turn(Owner.Children[0], tilt, PressSeconds);
    }
}
