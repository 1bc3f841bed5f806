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

    // A weapon that a routine hands out or fires is on screen in the same frame, and so must its numbers be.
    protected override void OnLateFrame() => TickIfFollowing();

    protected override void OnFrame()
    {
    }

    protected void ShowNumber(int number)
    {
        if (number != _shownNumber)
            textMesh.Text = number.ToString(CultureInfo.InvariantCulture);
        _shownNumber = number;
    }
}
