/*
 * Turns the character's state into the size, opacity and scale of the crosshair on each tick.
 * WantedSize adds up a target, which Tick clamps and hands to a spring, while opacity and scale
 * ease on their own. Aiming or a holstered weapon hides the marks, but only aiming hides the dot.
 */
namespace Kestrow.Brasswick.Interface;

/// <summary>A crosshair that opens with movement and shots, and makes way for the sights.</summary>
public sealed class Crosshair : Element
{
    /// <summary>The box at whose edges the four marks sit.</summary>
    internal UiRect mainRectTransform = null!;

    internal UiGroup crosshairCanvasGroup = null!;
    internal UiGroup? dotCanvasGroup;
    internal Vector2 minMaxScale = new(50, 200);
    internal float defaultScale = 50;
    internal float interpolationSpeed = 7;
    internal float interpolationSpeedDot = 50;
    internal SpringSettings interpolationSizeDelta = SpringSettings.Default;
    internal float jumpingScaleAddition = 50;
    internal float crouchingScaleAddition = -20;
    internal float movementScaleAddition = 25;
    internal float runningScaleAddition = 15;
    internal float disabledVisibility = 0.6f;
    internal Curve spreadIncrease = Curve.Linear((0, 0), (1, 120));

    private readonly Spring _size = new();
    private float _scale = 1;

    protected override void Tick()
    {
        var character = characterBehaviour;
        // The limits apply to the target and not to the spring's output, so the box can pass them
        // briefly while the spring settles.
        _size.UpdateEndValue(new Vector3(Math.Clamp(WantedSize(character), minMaxScale.X, minMaxScale.Y)));
        mainRectTransform.Size = new Vector2(_size.Evaluate(interpolationSizeDelta).X);

        bool hidden = character.IsAiming() || character.IsHolstered();
        // Being off target only dims the marks; hidden takes precedence below and sends them to 0.
        float visibility = IsOffTarget(character) ? disabledVisibility : 1;
        var group = crosshairCanvasGroup;
        group.Alpha = Easing.Toward(group.Alpha, hidden ? 0 : visibility, interpolationSpeed);
        _scale = Easing.Toward(_scale, hidden ? 0 : 1, interpolationSpeed);
        mainRectTransform.Owner.LocalScale = new Vector3(_scale, _scale, 1);
        float dot = character.IsAiming() ? 0 : 1;
        dotCanvasGroup?.Alpha = Easing.Toward(dotCanvasGroup.Alpha, dot, interpolationSpeedDot);
    }

    private static bool IsOffTarget(CharacterBehaviour character) =>
        character.IsRunning() || character.IsReloading() || character.IsInspecting()
        || character.IsMeleeing() || character.IsThrowingGrenade() || character.IsLowered();

    private float WantedSize(CharacterBehaviour character)
    {
        // With the default values, a character crouching still on the ground with no shots fired
        // gets 50 + 0 - 20 = 30, which Tick then raises to the minimum of 50.
        float size = defaultScale + spreadIncrease.Evaluate(character.GetShotsFired());
        if (character.IsCrouching())
            size += crouchingScaleAddition;
        if (character.IsRunning())
            size += runningScaleAddition;

        var movement = character.Find<MovementBehaviour>()!;
        if (!movement.IsGrounded())
        {
            float rise = movement.GetVelocity().Y;
            // A slow rise adds a part and a fall adds everything: with an addition of 50, a rise
            // of 0.4 adds 20, while 3 and -0.1 both add 50.
            size += jumpingScaleAddition * (rise < 0 ? 1 : MathF.Min(rise, 1));
        }
        else if (!character.IsRunning())
        {
            // The squared length plays down small input: a length of 0.5 adds a quarter of 25,
            // which is 6.25.
            size += movementScaleAddition * character.GetInputMovement().LengthSquared();
        }

        return size;
    }
}
