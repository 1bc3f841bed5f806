using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>Taps the aim button, a switch, so that the sights are up while the mouse button is down.</summary>
internal sealed class AimHand(VirtualFinger finger, HeldBindings held)
{
    // Sights that a real finger raised are left alone.
    private bool _isInCharge;

    public void Update(HeldControls controls)
    {
        finger.Lift();
        var wanted = held.IsDown(Bindings.Aim);
        _isInCharge |= wanted;
        if (!_isInCharge || !Player.Instance.Exists())
            return;

        if (Player.Instance.CharacterCore.HoldingButtonAim == wanted)
            _isInCharge = wanted;
        else if (controls.Reach(Bindings.Aim, out var point) is not null)
            finger.Press(point);
    }
}
