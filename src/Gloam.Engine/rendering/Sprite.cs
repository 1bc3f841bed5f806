namespace Gloam.Engine;

/// <summary>A flat picture for the interface or the world.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture => texture;

    public string Name => texture.Name;

    /// <summary>Width over height.</summary>
    public float Aspect => texture.Width / (float)texture.Height;

    /// <summary>The pixels at each edge that keep their size when the picture is sliced.</summary>
    public float Border { get; init; }
}
