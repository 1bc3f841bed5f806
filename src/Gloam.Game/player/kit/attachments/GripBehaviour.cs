/*
 * Lets a fore-grip supply its sprite, which may be null.
 */
namespace Kestrow.Brasswick;

/// <summary>A fore-grip attachment.</summary>
public abstract class GripBehaviour : Component
{
    public abstract Sprite? GetSprite();
}
