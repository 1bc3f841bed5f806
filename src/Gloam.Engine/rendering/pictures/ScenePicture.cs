namespace Gloam.Engine;

/// <summary>
/// A texture that the renderer paints from a tree of objects. A tree with an <see cref="Atmosphere"/> brings its own
/// sky and light; any other stands in studio light against a clear background.
/// </summary>
public abstract class ScenePicture(string name, int width, int height)
    : Texture(name, width, height, () => new Pixels(width, height))
{
    /// <summary>The camera, from the root's place along the world's axes. Without one, the tree is framed.</summary>
    public Viewpoint? Viewpoint { get; set; }

    /// <summary>The way a framing camera looks: by default at the front, right and top of an unturned tree.</summary>
    public Vector3 Direction { get; set; } = new(-0.6f, -0.45f, -1);

    /// <summary>How much of the picture a framed tree fills.</summary>
    public float Fill { get; set; } = 0.9f;
}
