/*
 * Puts either a sprite or an animator's picture on one image. Each path first undoes what the
 * other set, so the same image can switch between the two any number of times.
 */
namespace Gloam;

/// <summary>Shows a skin in an image, as a still picture or as its animation.</summary>
public static class GloamerPicture
{

    public static void Show(UiImage image, in Configuration.GloamerInfoPreset gloamer)
    {
        if (gloamer.IsGIF)
            ShowAnimation(image, gloamer.PreviewGif);
        else
            ShowStill(image, gloamer.Preview);
    }

    public static void ShowStill(UiImage image, Sprite? picture)
    {
        if (image.Find<Animator>() is { } animator)
        {
            animator.Controller = null;
            animator.Enabled = false;
        }
        image.Sprite = picture;
    }

    public static void ShowAnimation(UiImage image, string? animation)
    {
        image.Sprite = null;
        // ShowStill switches the animator off but leaves it on the object, so a later animation
        // finds it here instead of adding a second one.
        var animator = image.Find<Animator>() ?? image.Owner.Add(new Animator());
        animator.Controller = Assets.TryLoad<AnimatorController>(ResourcePaths.GloamerAnimators + animation);
        animator.Enabled = true;
    }
}
