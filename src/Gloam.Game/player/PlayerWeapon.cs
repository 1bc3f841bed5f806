namespace Gloam;

/// <summary>The parts of a first-person weapon that a skin recolours.</summary>
public sealed class PlayerWeapon : Component
{
    internal SkinRendererPresets _skinRenderers = new([]);

    /// <summary>Parts and material slots that the skin does not cover keep what they have.</summary>
    public void SetSkin(WeaponSkin.SkinPreset skin)
    {
        var renderers = _skinRenderers.Renderers;
        for (int i = 0; i < Math.Min(renderers.Length, skin.Parts.Length); i++)
        {
            Material[] materials = [.. renderers[i].Materials];
            var painted = skin.Parts[i].Materials;
            Array.Copy(painted, materials, Math.Min(painted.Length, materials.Length));
            renderers[i].Materials = materials;
        }
    }

    /// <summary>The skinned views, in the order of a skin's parts.</summary>
    public readonly record struct SkinRendererPresets(MeshView[] Renderers);
}
