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

    /// <summary>The usual grip with its trigger and guard, which fit the right hand.</summary>
    public static void PistolGrip(this MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, turn: new(WeaponModel.GripRake, 0, 0)))
        {
            mesh.Paint(Furniture).Box(Vector3.Zero, new(0.032f, 0.115f, 0.048f), bevel: 0.008f);
            mesh.Paint(Metal).Box(new(0, -0.058f, 0), new(0.035f, 0.01f, 0.053f), bevel: 0.003f);
        }

        Vector3[] guard = [new(0, 0.016f, 0.024f), new(0, 0.012f, 0.075f), new(0, 0.026f, 0.094f), new(0, 0.056f, 0.096f)];
        mesh.Paint(Metal).Tube(guard, radius: 0.004f, sides: 6);
        mesh.Paint(Accent).Beam(new(0, 0.056f, 0.054f), new(0, 0.026f, 0.062f), new(0.007f, 0.006f));
    }

    private static Surface Slot(string name) => new(new Material { Name = name }, Color.White, TileSize);
}
