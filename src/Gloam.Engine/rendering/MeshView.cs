namespace Gloam.Engine;

/// <summary>Shows a mesh at its object, with one material for each slot.</summary>
public class MeshView : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>May be shared between views: replace the list rather than change it.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [Material.Plain];

    public bool CastsShadow { get; set; } = true;

    protected override void OnEnabled() => Roster<MeshView>.Join(this);

    protected override void OnDisabled() => Roster<MeshView>.Leave(this);
}
