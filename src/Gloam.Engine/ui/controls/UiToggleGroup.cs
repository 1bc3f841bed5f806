namespace Gloam.Engine;

/// <summary>Keeps at most one of the toggles that name it switched on, whether they are shown or not.</summary>
public sealed class UiToggleGroup : UiComponent
{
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
