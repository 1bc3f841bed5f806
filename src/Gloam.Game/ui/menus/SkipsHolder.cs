using Vorrin.Saves;

namespace Gloam;

/// <summary>The label that counts the skip tokens; it stays hidden, as only the debug console grants them.</summary>
public sealed class SkipsHolder : Singleton<SkipsHolder>
{
    internal UiText _valueLabel = null!;

    public void Redraw() => _valueLabel.Text = $"{Saves.Skips}";

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Active = false;
    }
}
