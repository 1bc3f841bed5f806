namespace Gloam.Engine;

/// <summary>A picture of a template, taken once when it is first shown, from a tree that is never placed.</summary>
public sealed class TemplatePicture(string name, int width, int height, Func<SceneObject> build)
    : ScenePicture(name, width, height)
{
    /// <summary>A picture of the template at a resource path.</summary>
    public TemplatePicture(string path, int width, int height)
        : this(path, width, height, () => Assets.Load<Template>(path).Build())
    {
    }

    public SceneObject Build() => build();
}
