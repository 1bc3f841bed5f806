namespace Gloam.Engine;

/// <summary>A control that is clicked or worked by a key, and that swells, sinks and greys to show its state.</summary>
public abstract class UiClickable : UiControl
{
    private const float HoverGrowth = 6;
    private const float MaxHoverSwell = 0.06f;
    private const float HoverBrightness = 1.12f;
    private const float PressedBrightness = 0.88f;
    private const float DisabledBrightness = 0.62f;
    private const float DisabledSaturation = 0.06f;
    private const float EasePerFrame = 0.35f;
    private const float Settled = 0.002f;

    /// <summary>Runs for every click of the world, to play its sound.</summary>
    public static Action<UiClickable>? AnyClicked
    {
        get => UiRouter.Current.AnyClicked;
        set => UiRouter.Current.AnyClicked = value;
    }

    /// <summary>A key that clicks the control whenever the pointer could.</summary>
    public Key Shortcut { get; set; }

    public Key SecondShortcut { get; set; }
    public bool IsSilent { get; set; }
    public bool ShowsFeedback { get; set; } = true;

    internal override bool YieldsToScrolling => true;

    /// <summary>Acts as if it was clicked, without asking whether it could be.</summary>
    public void Click()
    {
        if (!IsSilent)
            AnyClicked?.Invoke(this);
        Activate();
    }

    protected override void OnEnabled() => ShowState(ease: 1);

    protected override void OnLateFrame() => ShowState(EasePerFrame);

    private protected abstract void Activate();

    private protected override void OnClicked() => Click();

    private static float Approach(float value, float target, float ease) =>
        MathF.Abs(target - value) < Settled ? target : float.Lerp(value, target, ease);

    private void ShowState(float ease)
    {
        if (!ShowsFeedback)
            return;

        var (swell, brightness, saturation) = (1f, 1f, 1f);
        if (!IsUsable)
            (brightness, saturation) = (DisabledBrightness, DisabledSaturation);
        else if (IsPressed)
            (swell, brightness) = (1 - HoverSwell(), PressedBrightness);
        else if (IsHovered)
            (swell, brightness) = (1 + HoverSwell(), HoverBrightness);

        Rect.Swell = Approach(Rect.Swell, swell, ease);
        Rect.Brightness = Approach(Rect.Brightness, brightness, ease);
        Rect.Saturation = Approach(Rect.Saturation, saturation, ease);
    }

    /// <summary>Wide controls grow by no more units than small ones, so they keep clear of their neighbours.</summary>
    private float HoverSwell() => MathF.Min(MaxHoverSwell, HoverGrowth / MathF.Max(Rect.Width, 1));
}
