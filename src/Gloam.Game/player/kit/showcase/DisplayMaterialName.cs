namespace Kestrow.Brasswick;

/// <summary>Labels an exhibit with the name of its first material.</summary>
public sealed class DisplayMaterialName : Component
{
    internal MeshView mesh = null!;
    internal WorldLabel label = null!;

    protected override void OnStart() => label.Text = mesh.Materials[0].Name;
}
