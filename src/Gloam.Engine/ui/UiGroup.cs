namespace Gloam.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and under its object.</summary>
public sealed class UiGroup : UiComponent
{
    /// <summary>At 0 the pointer passes through too, as it does through anything hidden.</summary>
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;
    public bool TakesPointer { get; set; } = true;
}
