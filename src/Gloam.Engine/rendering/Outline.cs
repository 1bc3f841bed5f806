namespace Gloam.Engine;

/// <summary>While enabled, shows the meshes on and beneath its object as a bright shape, even through walls.</summary>
public sealed class Outline : Visual
{
    public Color Color { get; set; } = Color.Hex(0x35f0d8);

    /// <summary>The width of the rim, in pixels of a picture 720 high.</summary>
    public float Width { get; set; } = 2.5f;
}
