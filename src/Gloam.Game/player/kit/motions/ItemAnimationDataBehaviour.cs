namespace Kestrow.Brasswick;

/// <summary>A weapon's share of the data that shapes the motions.</summary>
public abstract class ItemAnimationDataBehaviour : Component
{
    public abstract RecoilData? GetCameraRecoilData();
    public abstract RecoilData? GetWeaponRecoilData();
    public abstract RecoilData? GetRecoilData(MotionType motionType);
    public abstract LowerData? GetLowerData();
    public abstract LeaningData? GetLeaningData();
    public abstract ItemOffsets? GetItemOffsets();
}
