/*
 * Writes the saved coin balance to a label on creation and again at each Redraw, which Wallet.Add
 * calls after changing it.
 */
using Vorrin.Saves;
using Vorrin.UI.Tools;

namespace Gloam;

/// <summary>The label that shows the coin balance.</summary>
public sealed class MoneyHolder : Singleton<MoneyHolder>
{
    internal UiText _valueLabel = null!;

    public void Redraw() => _valueLabel.Text = Saves.Coins.ToMoneyFormat();

    protected override void OnCreate()
    {
        base.OnCreate();
        Redraw();
    }
}
