namespace Gloam.Engine;

/// <summary>A sprite, a rounded box, or a sprite cut to a rounded box.</summary>
public class UiImage : UiGraphic, ISpriteHolder
{
    private float _fill = 1;

    public Sprite? Sprite { get; set; }

    /// <summary>With neither this nor a sprite, a stretched image is a plain box and any other is blank.</summary>
    public UiShape? Shape { get; set; }

    public UiImageFit Fit { get; set; }

    public UiFillMode FillMode { get; set; }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float Fill
    {
        get => _fill;
        set => _fill = value > 0 ? MathF.Min(value, 1) : 0;
    }
}
