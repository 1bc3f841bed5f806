namespace Gloam;

/// <summary>A step of the rank table that pays nothing.</summary>
public sealed class RankTableItem_None : RankTableItemCore
{
    public override void Set(Configuration.RankPreset rankInfo)
    {
        Type = Configuration.RankRewardType.None;
        base.Set(rankInfo);
    }
}
