namespace Gloam.Content;

/// <summary>Keeps a button's icon and text together in its middle, and leaves the text free to shrink.</summary>
internal sealed class CaptionRow(UiImage icon, UiText caption) : Component, IUiArranger
{
    public const float Inset = 12;

    private const float IconShare = 0.6f;
    private const float GapShare = 0.14f;

    public void Arrange(Vector2 room)
    {
        var side = MathF.Round(room.Y * IconShare);
        var lead = icon.Owner.Active ? side + room.Y * GapShare : 0;
        var text = Math.Clamp(room.X - 2 * Inset - lead, 0, caption.Measure().X);
        var left = -(lead + text) / 2;
        icon.At(UiAnchor.Centre, left + side / 2, 0, side, side);
        caption.At(UiAnchor.Centre, left + lead + text / 2, 0, text, room.Y);
    }
}
