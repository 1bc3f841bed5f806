namespace Gloam.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class UiToggle : UiClickable
{
    private bool _isOn;
    private UiToggleGroup? _group;

    /// <summary>Runs whenever the value changes, by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public UiToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Toggles.Remove(this);
            _group = value;
            _group?.Toggles.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            ShowMarks();
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    protected override void OnStart() => ShowMarks();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowMarks();
    }

    protected override void OnDestroy() => Group = null;

    private protected override void Activate() => IsOn = !IsOn || Group is not null;

    private void ShowMarks()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}
