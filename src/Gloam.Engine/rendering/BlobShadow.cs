namespace Gloam.Engine;

/// <summary>A soft shadow on the scenery beneath something that moves. It fades as its object rises.</summary>
public sealed class BlobShadow : Visual
{
    /// <summary>Width and length in metres, along the object's x and z and before its scale.</summary>
    public Vector2 Size { get; set; } = new(1.2f);

    public float Strength { get; set; } = 0.55f;
}
