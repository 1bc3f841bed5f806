namespace Gloam.Content;

/// <summary>Draws meshes in the five slots of a <see cref="WeaponFinish"/>. Vary a slot with <c>Shaded</c>.</summary>
internal static class WeaponMesh
{
    /// <summary>The repeat of a textured finish, in metres.</summary>
    private const float TileSize = 0.25f;

    /// <summary>The receiver and other large painted parts.</summary>
    public static readonly Surface Shell = Slot(nameof(Shell));

    /// <summary>Stock, grips and handguard.</summary>
    public static readonly Surface Furniture = Slot(nameof(Furniture));

    /// <summary>Barrel, sights and small parts.</summary>
    public static readonly Surface Metal = Slot(nameof(Metal));

    public static readonly Surface Accent = Slot(nameof(Accent));

    /// <summary>What glows, such as the bead of a sight.</summary>
    public static readonly Surface Bead = Slot(nameof(Bead));

    public static Mesh Draw(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder(Shell.Material, Furniture.Material, Metal.Material, Accent.Material, Bead.Material);
        draw(mesh);
        return mesh.Build().Mesh;
    }

    // Only shapes in a textured material get texture coordinates, and a finish may bring a pattern to any slot.
    private static Surface Slot(string name) =>
        new(new Material { Name = name, Texture = new(name, 1, 1, () => new Pixels(1, 1)) }, Color.White, TileSize);
}
