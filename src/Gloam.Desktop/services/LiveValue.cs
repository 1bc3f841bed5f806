using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>Keeps the label on its object showing a value that changes behind its back.</summary>
internal sealed class LiveValue(Func<string> read) : Component
{
    /// <summary>Adds a row with a name on its left and the value on its right.</summary>
    public static void AddRow(Component column, string name, Func<string> read, float height = 38)
    {
        var row = column.Box(Theme.Well with { Radius = 10 }).Sized(0, height).Named(name);
        var inset = new UiEdges(14, 0);
        row.Label(name, TextLook.Small with { Size = 16 }).Stretched(inset).Aligned(UiAnchor.Left);
        row.Label(read(), TextLook.Strong with { Size = 17 })
            .Spanning(new Vector2(0.4f, 0), Vector2.One, inset)
            .Aligned(UiAnchor.Right)
            .Owner.Add(new LiveValue(read));
    }

    protected override void OnFrame() => Find<UiText>()!.Text = read();
}
