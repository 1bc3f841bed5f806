namespace Gloam.Engine;

/// <summary>Shows a 3D model within a window, on a clear background.</summary>
public sealed class UiModelView : UiGraphic
{
    /// <summary>Drawn over the whole rectangle like any texture, so give it the rectangle's proportions.</summary>
    public ModelPicture? Picture { get; set; }
}
