namespace Kestrow.Brasswick;

/// <summary>How weapon and camera lean, as curves over the lean input.</summary>
public sealed record LeaningData(
    ACurves? ItemAiming,
    ACurves? ItemStanding,
    ACurves? CameraAiming,
    ACurves? CameraStanding)
{
    public ACurves? GetCurves(MotionType motionType, bool aiming)
    {
        if (motionType == MotionType.Item)
            return aiming ? ItemAiming : ItemStanding;
        return aiming ? CameraAiming : CameraStanding;
    }
}
