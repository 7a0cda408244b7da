namespace Gravewall.Game.Data.Design.Tables;

public sealed record BaseAscendRewardDesign(IReadOnlyList<BaseAscendReward> BaseAscendReward)
    : DesignTable<BaseAscendRewardDesign>;

/// <summary>What an ascend returns in a band of idle levels: a base, and a step for each level after the band's first.</summary>
/// <param name="StartLevel">The first idle level of the band.</param>
/// <param name="BaseTokenReturn">Tokens that an ascend from the band's first level returns.</param>
/// <param name="StepTokenReturn">Tokens added for each level above it.</param>
/// <param name="BasePill">Pills that an ascend from the band's first level returns.</param>
/// <param name="StepPill">Pills added for each level above it.</param>
public sealed record BaseAscendReward(long StartLevel, long BaseTokenReturn, long StepTokenReturn, long BasePill, long StepPill)
{
    public (long Tokens, long Pills) PayAt(int level) =>
        (BaseTokenReturn + (StepTokenReturn * (level - StartLevel)), BasePill + (StepPill * (level - StartLevel)));
}
