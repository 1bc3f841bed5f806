namespace Gloam.Content;

/// <summary>The five materials that a weapon is made of; a skin is another five.</summary>
internal sealed record WeaponFinish(Material Shell, Material Furniture, Material Metal, Material Accent, Material Bead)
{
    /// <summary>No held weapon has more: a body, a moving part and the magazines that it comes with.</summary>
    private const int MostParts = 8;

    /// <summary>In the order of the slots of a <see cref="WeaponMesh"/>.</summary>
    public Material[] Materials => [Shell, Furniture, Metal, Accent, Bead];

    /// <summary>The finish as a skin that fits every weapon.</summary>
    public WeaponSkin ToSkin() =>
        new() { _renderer = new([.. Enumerable.Repeat(new WeaponSkin.SkinMaterialsPreset(Materials), MostParts)]) };

    /// <summary>A finish of plain 0xRRGGBB colours.</summary>
    public static WeaponFinish Of(int shell, int furniture, int metal, int accent, int bead = 0x9CFF6A) => new(
        new Material { Name = nameof(Shell), Color = Color.Hex(shell), Gloss = 0.35f },
        new Material { Name = nameof(Furniture), Color = Color.Hex(furniture), Gloss = 0.1f },
        new Material { Name = nameof(Metal), Color = Color.Hex(metal), Gloss = 0.6f },
        new Material { Name = nameof(Accent), Color = Color.Hex(accent), Gloss = 0.35f },
        new Material { Name = nameof(Bead), Color = Color.Hex(bead), Glow = 1 });
}
