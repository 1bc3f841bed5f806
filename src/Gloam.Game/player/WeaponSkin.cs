namespace Gloam;

/// <summary>A paint job for a weapon.</summary>
public sealed class WeaponSkin
{
    internal SkinPreset _renderer = new([]);

    public SkinPreset GetRenderer() => _renderer;

    /// <summary>One entry for each skinned part of the weapon.</summary>
    public readonly record struct SkinPreset(SkinMaterialsPreset[] Parts);

    /// <summary>One material for each slot of a part.</summary>
    public readonly record struct SkinMaterialsPreset(Material[] Materials);
}
