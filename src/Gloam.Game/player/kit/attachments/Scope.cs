/*
 * Shows a scope's lens while aiming by swapping one material slot of a mesh. OnCreate remembers
 * the material found in that slot, OnAim puts it back, and OnAimStop puts materialHidden in its
 * place. OnStart and OnDisabled also take the hidden state, so the lens starts and ends hidden.
 * The other methods hand out tuning values that the scope holds for its weapon.
 */
namespace Kestrow.Brasswick;

/// <summary>Sights whose lens, if they have one, shows only while aiming.</summary>
public sealed class Scope : ScopeBehaviour
{
    internal float multiplierMouseSensitivity = 0.8f;
    internal float multiplierSpread = 0.1f;
    internal Sprite? sprite;
    internal float swayMultiplier = 1;
    internal Vector3 offsetAimingLocation;
    internal Vector3 offsetAimingRotation;
    internal float fieldOfViewMultiplierAim = 0.9f;
    internal float fieldOfViewMultiplierAimWeapon = 0.7f;
    /// <summary>
    /// An index outside the mesh's materials leaves materialDefault null, which turns the swapping
    /// off.
    /// </summary>
    internal int materialIndex = 3;
    internal Material? materialHidden;

    private MeshView? meshRenderer;
    private Material? materialDefault;

    public override float GetMultiplierMouseSensitivity() => multiplierMouseSensitivity;
    public override float GetMultiplierSpread() => multiplierSpread;
    public override Vector3 GetOffsetAimingLocation() => offsetAimingLocation;
    public override Vector3 GetOffsetAimingRotation() => offsetAimingRotation;
    public override float GetFieldOfViewMultiplierAim() => fieldOfViewMultiplierAim;
    public override float GetFieldOfViewMultiplierAimWeapon() => fieldOfViewMultiplierAimWeapon;
    public override Sprite? GetSprite() => sprite;
    public override float GetSwayMultiplier() => swayMultiplier;
    public override void OnAim() => ShowLens(materialDefault);
    public override void OnAimStop() => ShowLens(materialHidden);

    protected override void OnCreate()
    {
        meshRenderer = FindInChildren<MeshView>();
        if (meshRenderer is not null && materialIndex >= 0 && materialIndex < meshRenderer.Materials.Count)
            materialDefault = meshRenderer.Materials[materialIndex];
    }

    protected override void OnStart() => OnAimStop();

    // A weapon that is switched while aiming is never told that the aim has ended.
    protected override void OnDisabled() => OnAimStop();

    private void ShowLens(Material? lens)
    {
        // A non-null materialDefault proves that OnCreate found a mesh and a valid index, so both
        // can be used below unchecked. Without materialHidden, OnAimStop changes nothing and the
        // lens stays visible.
        if (lens is null || materialDefault is null)
            return;

        // The list may be shared with other views.
        Material[] materials = [.. meshRenderer!.Materials];
        materials[materialIndex] = lens;
        meshRenderer.Materials = materials;
    }
}
