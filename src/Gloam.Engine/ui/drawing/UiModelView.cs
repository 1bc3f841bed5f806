namespace Gloam.Engine;

/// <summary>Shows what a camera sees, on a clear background: a 3D model within a window.</summary>
public sealed class UiModelView : UiGraphic
{
    public Camera? Camera { get; set; }
}
