/*
 * Takes the size its object's content asks for, once UiLayout has settled the children and before
 * it places them.
 */
namespace Gloam.Engine;

/// <summary>Sizes its rectangle to the layout group or the text on the same object.</summary>
public sealed class UiSizeFitter : UiComponent
{
    private bool _fitWidth;
    private bool _fitHeight;

    public bool FitWidth
    {
        get => _fitWidth;
        set => Change(ref _fitWidth, value);
    }

    public bool FitHeight
    {
        get => _fitHeight;
        set => Change(ref _fitHeight, value);
    }

    internal void Fit(UiLayoutGroup? group)
    {
        var extent = Rect.Extent;
        // The group comes before the text, and with neither the size stays. Text whose width is
        // fitted is measured without a width limit.
        var preferred = group?.PreferredSize(extent)
            ?? Owner.Find<UiText>()?.Measure(FitWidth ? float.PositiveInfinity : extent.X)
            ?? extent;
        if (FitWidth)
            Rect.Width = preferred.X;
        if (FitHeight)
            Rect.Height = preferred.Y;
    }
}
