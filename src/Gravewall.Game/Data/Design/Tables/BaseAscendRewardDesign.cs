namespace Gravewall.Game.Data.Design.Tables;

public sealed record BaseAscendRewardDesign(IReadOnlyList<BaseAscendReward> BaseAscendReward) : DesignTable<BaseAscendRewardDesign>;

/// <summary>What an ascend returns in a band of idle levels: a base, and a step for each level after the band's first.</summary>
public sealed record BaseAscendReward(long StartLevel, long BaseTokenReturn, long StepTokenReturn, long BasePill, long StepPill)
{
    public (long Tokens, long Pills) PayAt(int level) =>
        (BaseTokenReturn + (StepTokenReturn * (level - StartLevel)), BasePill + (StepPill * (level - StartLevel)));
}
