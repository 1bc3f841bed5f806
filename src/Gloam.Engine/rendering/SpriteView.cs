namespace Gloam.Engine;

/// <summary>A flat picture in the world, centred on its object and seen from both sides.</summary>
public sealed class SpriteView : Visual, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Facing Facing { get; set; }

    /// <summary>How far the light of its place darkens and tints it, from 0 for not at all to 1.</summary>
    public float Shading { get; set; }
}
