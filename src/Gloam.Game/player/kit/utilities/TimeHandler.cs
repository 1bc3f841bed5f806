/*
 * Keeps a speed between 0 and 1 apart from a pause flag, and sets Clock.Scale from both when an
 * input action is performed. Speeding up therefore ends at normal speed.
 */
namespace Kestrow.Brasswick;

/// <summary>Slows, speeds up and pauses game time on input actions.</summary>
public sealed class TimeHandler : Component
{
    internal float increment = 0.1f;

    private float current = 1;
    private bool paused;

    public void OnIncrease(InputContext context) => Change(context, increment);

    public void OnDecrease(InputContext context) => Change(context, -increment);

    public void OnToggle(InputContext context)
    {
        if (context.Phase == InputPhase.Performed)
            paused = !paused;
        // A step of 0 applies the flag alone, so resuming brings back the speed chosen before.
        Change(context, 0);
    }

    private void Change(InputContext context, float step)
    {
        if (context.Phase != InputPhase.Performed)
            return;

        current = Maths.Clamp01(current + step);
        Clock.Scale = paused ? 0 : current;
    }
}
