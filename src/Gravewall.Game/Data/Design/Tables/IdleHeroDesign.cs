namespace Gravewall.Game.Data.Design.Tables;

public sealed record AllIdleHeroDesign(IReadOnlyList<IdleHeroDesign> IdleHeroDesign) : DesignTable<AllIdleHeroDesign>;

/// <summary>A hero over one band of idle-mode upgrade levels. The token step is a percent per level.</summary>
public sealed record IdleHeroDesign(
    string HeroId, long StartLevel, long MaxLevel,
    long Dmg, long DmgUprade,
    long Hp, long HpUprade,
    long UpgradeToken, float UpgradeTokenStep);
