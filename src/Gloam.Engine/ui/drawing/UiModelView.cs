namespace Gloam.Engine;

/// <summary>An image of a live 3D model on a clear background.</summary>
public sealed class UiModelView : UiImage
{
    /// <summary>The size is that of the rendered picture, in pixels.</summary>
    public UiModelView(int width = 640, int height = 480)
    {
        Picture = new ModelPicture("Model view", width, height);
        Sprite = new Sprite(Picture);
        Fit = UiImageFit.Contain;
    }

    /// <summary>Holds the viewpoint and the light.</summary>
    public ModelPicture Picture { get; }

    /// <summary>The object that is shown, with all beneath it.</summary>
    public SceneObject? Subject
    {
        get => Picture.Subject;
        set => Picture.Subject = value;
    }
}
