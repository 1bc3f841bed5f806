namespace Gloam.Engine;

/// <summary>Runs an action when a finger is put on it and lifted there.</summary>
public sealed class UiButton : UiClickable
{
    public Action? Clicked { get; set; }

    private protected override void Activate() => Clicked?.Invoke();
}
