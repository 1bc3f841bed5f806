/*
 * Registers the templates of the sandbox palette: a row, a filler of a cell's size and four kinds
 * of cell. Cell builds the look they share and fills the component's icon and title fields,
 * whatever its type. The Gloamer and ally cells then get a video badge as well.
 */
namespace Gloam.Content;

/// <summary>The templates of the palette's rows and cells.</summary>
internal static class SandboxCells
{
    /// <summary>
    /// Public because the palette spaces its rows by it too, which keeps the grid's gaps equal both
    /// ways.
    /// </summary>
    public const float Gap = 8;

    private const float Width = 98;
    private const float Height = 124;
    private const string Folder = ResourcePaths.Interface;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Folder + "SandboxItemsGroup", Row);
        catalog.AddTemplate(Folder + "SandboxItem_None", () => Ui.Root("Filler").Sized(Width, Height).Owner);
        catalog.AddTemplate(Folder + "SandboxItem_Car", () => Cell(new SandboxItem_Car()).Owner);
        catalog.AddTemplate(Folder + "SandboxItem_Construct", () => Cell(new SandboxItem_Construct()).Owner);
        catalog.AddTemplate(Folder + "SandboxItem_Gloamer", () =>
        {
            var cell = Cell(new SandboxItem());
            // The badge is built on the cell's own object, so it can only follow once Cell has
            // attached the component.
            cell._adPanel = Badge(cell);
            return cell.Owner;
        });
        catalog.AddTemplate(Folder + "SandboxItem_Allies", () =>
        {
            var cell = Cell(new SandboxItem_Allies());
            cell._adPanel = Badge(cell);
            return cell.Owner;
        });
    }

    private static SceneObject Row() => Ui.Root("Cells").Sized(0, Height).Owner
        .Add(new UiStack { Direction = UiDirection.Horizontal, Spacing = Gap, Alignment = UiAnchor.Left }).Owner;

    /// <summary>
    /// Takes a component that is not yet attached, so that the button can be given its Click and
    /// its fields can be filled before it joins the object in the last step.
    /// </summary>
    private static T Cell<T>(T cell)
        where T : SandboxCell
    {
        var root = Ui.Root("Cell").Sized(Width, Height);
        root.Owner.Add(new UiImage { Shape = Theme.Card });
        root.Owner.Add(new UiButton { Clicked = cell.Click });
        root.Box(Theme.Glow(36)).Tinted(Color.White.WithAlpha(0.22f)).At(UiAnchor.Top, 0, 0, Width, Width - 4);
        cell._iconHolder = root.Icon(null, 84).At(UiAnchor.Top, 0, -5);
        cell._titleLabel = root.Label("", TextLook.Strong with { Size = 14, Wraps = true }).DockBottom(34, 2, inset: 3);
        return root.Owner.Add(cell);
    }

    private static SceneObject Badge(Component cell) => cell.VideoBadge().At(UiAnchor.TopRight, -3, -3).Owner;
}
