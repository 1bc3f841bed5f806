using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>
/// Holds buttons down while their keys are. The game ends the holds of one hand together, so when one finger is
/// lifted all are, and those still wanted come down again in the next frame.
/// </summary>
internal sealed class ButtonHand(HeldBindings held, Func<VirtualFinger> newFinger, params Binding[] bindings)
{
    /// <summary>A shot leaves in the frame after the press, so the quickest click must last that long.</summary>
    private const int LeastFrames = 2;

    private readonly Hold[] _holds = [.. bindings.Select(binding => new Hold(binding, newFinger()))];

    /// <summary>Where one of its fingers is, if any is down.</summary>
    public Vector2? Point => Array.Find(_holds, static hold => hold.Finger.IsDown)?.Finger.Point;

    /// <returns>Whether it let go in this frame.</returns>
    public bool Update(HeldControls controls)
    {
        var letsGo = false;
        foreach (var hold in _holds)
            letsGo |= hold.Finger.IsDown && IsOver(hold);

        foreach (var hold in _holds)
        {
            if (letsGo)
                hold.Finger.Lift();
            else if (!hold.Finger.IsDown && held.Answer(hold.Binding))
                Press(hold, controls);
            hold.Frames++;
        }

        return letsGo;
    }

    private static void Press(Hold hold, HeldControls controls)
    {
        (hold.Control, hold.Frames) = (controls.Reach(hold.Binding, out var point), 0);
        if (hold.Control is not null)
            hold.Finger.Press(point);
    }

    private bool IsOver(Hold hold) =>
        !UiPointer.CanReach(hold.Control!)
        || (hold.Frames >= LeastFrames && (!held.IsDown(hold.Binding) || held.WasStruck(hold.Binding)));

    private sealed record Hold(Binding Binding, VirtualFinger Finger)
    {
        public UiControl? Control { get; set; }
        public int Frames { get; set; }
    }
}
