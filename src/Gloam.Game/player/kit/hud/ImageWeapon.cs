/*
 * Tints the images on its own object and copies the equipped weapon's body sprite on each tick;
 * Redraw does the same at once, and also does nothing without an equipped weapon.
 */
namespace Kestrow.Brasswick.Interface;

/// <summary>The picture of the equipped weapon.</summary>
public sealed class ImageWeapon : Element
{
    internal Color imageColor = Color.White;
    internal UiImage imageWeaponBody = null!;

    private WeaponAttachmentManagerBehaviour? attachmentManagerBehaviour;

    /// <summary>
    /// An image without a sprite is disabled; forceHide disables it even with one, though the
    /// sprite is still assigned.
    /// </summary>
    public static void AssignSprite(UiImage image, Sprite? sprite, bool forceHide = false)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null && !forceHide;
    }

    public void Redraw() => TickIfFollowing();

    protected override void Tick()
    {
        for (int i = 0; i < Owner.Components.Count; i++)
            (Owner.Components[i] as UiImage)?.Color = imageColor;
        attachmentManagerBehaviour = equippedWeaponBehaviour.GetAttachmentManager();
        imageWeaponBody.Sprite = equippedWeaponBehaviour.GetSpriteBody();
    }
}
