namespace Gloam.Engine;

/// <summary>Keeps at most one of the toggles that name it switched on, whether they are shown or not.</summary>
public sealed class UiToggleGroup : UiComponent
{
    /// <summary>Lets a click switch off the toggle that is on; code always may.</summary>
    public bool AllowsNone { get; set; }

    internal List<UiToggle> Toggles { get; } = [];

    internal void SwitchOffAllBut(UiToggle chosen)
    {
        for (var i = 0; i < Toggles.Count; i++)
        {
            if (Toggles[i] != chosen)
                Toggles[i].IsOn = false;
        }
    }
}
