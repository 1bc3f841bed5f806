namespace Gloam.Content;

/// <summary>Slides a switch's knob and lights its track to follow the toggle.</summary>
internal sealed class SwitchMotion(UiToggle toggle, UiRect knob, UiImage light) : UiComponent
{
    private const float TravelSeconds = 0.1f;

    private float? _position;

    protected override void OnEnabled() => _position = null;

    protected override void OnLateFrame()
    {
        // A window sets its switches as it opens, and that must not look like a click.
        var target = toggle.IsOn ? 1f : 0f;
        var step = Clock.RealDelta / TravelSeconds;
        var position = _position is { } last ? Math.Clamp(target, last - step, last + step) : target;
        _position = position;
        knob.AnchorMin = knob.AnchorMax = new Vector2(position, 0.5f);
        light.Color = Color.White.WithAlpha(position);
    }
}
