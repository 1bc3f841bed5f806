/*
 * Hands out the motion data held in its fields, which the motions fetch through the equipped
 * weapon; each piece may be null, so callers have to check.
 */
namespace Kestrow.Brasswick;

/// <summary>Motion data that the weapon's template fills in.</summary>
public sealed class ItemAnimationData : ItemAnimationDataBehaviour
{
    internal ItemOffsets? itemOffsets;
    internal LowerData? lowerData;
    internal LeaningData? leaningData;
    internal RecoilData? cameraRecoilData;
    internal RecoilData? weaponRecoilData;

    public override RecoilData? GetCameraRecoilData() => cameraRecoilData;
    public override RecoilData? GetWeaponRecoilData() => weaponRecoilData;
    public override LowerData? GetLowerData() => lowerData;
    public override LeaningData? GetLeaningData() => leaningData;
    public override ItemOffsets? GetItemOffsets() => itemOffsets;

    /// <summary>
    /// Only MotionType.Item selects the weapon's recoil; each other type gets the camera's.
    /// </summary>
    public override RecoilData? GetRecoilData(MotionType motionType) =>
        motionType == MotionType.Item ? weaponRecoilData : cameraRecoilData;
}
