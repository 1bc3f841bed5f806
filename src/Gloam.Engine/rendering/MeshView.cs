namespace Gloam.Engine;

/// <summary>Shows a mesh at its object, with one material for each slot.</summary>
public class MeshView : Visual
{
    public Mesh? Mesh { get; set; }

    /// <summary>May be shared between views: replace the list rather than change it.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [Material.Plain];

    public bool CastsShadow { get; set; } = true;
}
