namespace Gloam.Engine;

/// <summary>A value that is chosen along the width of a rectangle.</summary>
public sealed class UiSlider : UiControl
{
    private float _value;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Runs whenever the value changes, by a finger or by code.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public UiImage? Bar { get; set; }

    /// <summary>Anchored at the value along its parent, which is then also the stretch that a finger works.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            _value = value;
            if (Value == before)
                return;

            ShowValue();
            Changed?.Invoke(Value);
        }
    }

    protected override void OnEnabled() => ShowValue();

    protected override void OnStart() => ShowValue();

    private protected override void OnPressed(in PointerEvent pointer) => OnDragged(pointer);

    private protected override void OnDragged(in PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, Math.Clamp((Handle?.Parent ?? Rect).ToFraction(pointer.Position).X, 0, 1));

    private void ShowValue()
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Bar?.Fill = fraction;
        if (Handle is null)
            return;

        Handle.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}
