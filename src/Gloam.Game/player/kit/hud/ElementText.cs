using System.Globalization;

namespace Kestrow.Brasswick.Interface;

/// <summary>An element that writes into the text on its object.</summary>
public abstract class ElementText : Element
{
    protected UiText textMesh = null!;

    private int? _shownNumber;

    protected override void OnCreate()
    {
        base.OnCreate();
        textMesh = Find<UiText>()!;
    }

    protected void ShowNumber(int number)
    {
        if (number != _shownNumber)
            textMesh.Text = number.ToString(CultureInfo.InvariantCulture);
        _shownNumber = number;
    }
}
