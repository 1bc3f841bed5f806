/*
 * Moves the group's alpha on each tick from its present value toward 1 while the cursor is locked,
 * and toward cursorUnlockedAlpha otherwise.
 */
namespace Kestrow.Brasswick.Interface;

/// <summary>Dims the display while the cursor is free.</summary>
public sealed class CanvasAlpha : Element
{
    internal UiGroup canvasGroup = null!;
    internal float interpolationSpeed = 12;
    internal float cursorUnlockedAlpha = 0.6f;

    protected override void Tick()
    {
        float wanted = characterBehaviour.IsCursorLocked() ? 1 : cursorUnlockedAlpha;
        canvasGroup.Alpha = Easing.Toward(canvasGroup.Alpha, wanted, interpolationSpeed);
    }
}
