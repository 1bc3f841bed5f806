namespace Gloam.Engine;

/// <summary>
/// A live picture of one object and all beneath it, painted anew whenever it is shown: a model within a window.
/// Keep a placed subject where no camera sees it. A framing camera is set once for each subject and then stays.
/// </summary>
public sealed class ModelPicture(string name, int width, int height) : ScenePicture(name, width, height)
{
    public SceneObject? Subject { get; set; }
}
