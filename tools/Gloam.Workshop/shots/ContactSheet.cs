/*
 * Arranges named pictures in a grid that fills the screen, and adds the canvas to the scene as its
 * last step. The Show overloads turn their input into a list, a way to name an item and a way to
 * picture it, and Lay does the rest. Trees are rendered to fit their cell, while finished sprites
 * are used as they are.
 */
using Gloam.Content;

namespace Gloam.Workshop;

/// <summary>Lays out many things side by side with their names, each as large as the screen allows.</summary>
internal static class ContactSheet
{
    private const float CaptionHeight = 20;
    private const float Gap = 4;

    private static readonly UiShape Card = Theme.Fade(Color.Hex(0x8f9bc4), Color.Hex(0x4c4f80), radius: 8);

    /// <summary>A sheet of the templates at some resource paths.</summary>
    public static void Show(IEnumerable<string> paths, Vector3? direction = null) => Show(
        paths.Select(path => (Path.GetFileName(path), (Func<SceneObject>)Assets.Load<Template>(path).Build)),
        direction);

    /// <summary>A sheet of trees, each seen along a direction: by default from the front, right and top.</summary>
    public static void Show(IEnumerable<(string Name, Func<SceneObject> Build)> things, Vector3? direction = null) =>
        Lay([.. things], thing => thing.Name, (thing, pixels) =>
        {
            // Rendered at the cell's size in real pixels. Without a given direction the picture
            // keeps its own default.
            var picture = new TemplatePicture(thing.Name, (int)pixels.X, (int)pixels.Y, thing.Build);
            picture.Direction = direction ?? picture.Direction;
            return new Sprite(picture);
        });

    public static void Show(IEnumerable<Sprite> sprites) =>
        Lay([.. sprites], sprite => Path.GetFileName(sprite.Name), (sprite, _) => sprite);

    public static void Show(IEnumerable<(string Name, Sprite Picture)> pictures) =>
        Lay([.. pictures], each => each.Name, (each, _) => each.Picture);

    private static void Lay<T>(List<T> things, Func<T, string> nameOf, Func<T, Vector2, Sprite> pictureOf)
    {
        var screen = UiScreen.Pixels / UiScreen.Scale;
        // Tries each column count and keeps the one whose cells have the longest shorter side.
        // Eight things on 1200 by 600 get four columns of 300 by 300, as three would give 400 by
        // 200. The lower bound of 1 keeps the range from being empty, on which MaxBy would throw.
        var columns = Enumerable.Range(1, Math.Max(1, things.Count))
            .MaxBy(count => MathF.Min(CellOf(count).X, CellOf(count).Y));
        var cell = CellOf(columns);
        var canvas = Ui.Canvas("Contact sheet");
        for (var i = 0; i < things.Count; i++)
        {
            var corner = cell * new Vector2(i % columns, i / columns) + new Vector2(Gap / 2);
            var size = cell - new Vector2(Gap);
            var card = canvas.Box(Card).At(UiAnchor.TopLeft, corner.X, -corner.Y, size.X, size.Y);
            // Only after the card has its full size is the caption's strip taken off, leaving the
            // rest for the picture.
            size.Y -= CaptionHeight;
            card.Icon(pictureOf(things[i], size * UiScreen.Scale)).At(UiAnchor.Top, 0, 0, size.X, size.Y);
            card.Child(new UiText { Text = nameOf(things[i]), FontSize = 14, Alignment = UiAnchor.Centre })
                .At(UiAnchor.Bottom, 0, 0, size.X, CaptionHeight);
        }

        Scene.Add(canvas.Owner);

        Vector2 CellOf(int count) => screen / new Vector2(count, MathF.Ceiling((float)things.Count / count));
    }
}
