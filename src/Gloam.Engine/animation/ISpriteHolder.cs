namespace Gloam.Engine;

/// <summary>A component showing a sprite, which the animator on its object may flip through frames.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
