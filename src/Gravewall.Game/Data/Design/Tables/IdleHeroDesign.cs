namespace Gravewall.Game.Data.Design.Tables;

public sealed record AllIdleHeroDesign(IReadOnlyList<IdleHeroDesign> IdleHeroDesign) : DesignTable<AllIdleHeroDesign>;

/// <summary>
/// A hero over one band of idle-mode upgrade levels. At idle level L a stat is its value + its step × (L − start).
/// </summary>
/// <param name="HeroId">The hero.</param>
/// <param name="StartLevel">The first idle upgrade level of the band.</param>
/// <param name="MaxLevel">The highest idle upgrade level of the band.</param>
/// <param name="Dmg">Damage of one shot at the band's first level, before the gun.</param>
/// <param name="DmgUprade">Damage added by each level above it.</param>
/// <param name="Hp">Hit points at the band's first level.</param>
/// <param name="HpUprade">Hit points added by each level above it.</param>
/// <param name="UpgradeToken">
/// Tokens for the step up to the band's first level; each level above it costs <paramref name="UpgradeTokenStep"/> percent
/// more than the one before.
/// </param>
/// <param name="UpgradeTokenStep">Percent by which each level's price grows over the last.</param>
public sealed record IdleHeroDesign(
    string HeroId, long StartLevel, long MaxLevel,
    long Dmg, long DmgUprade,
    long Hp, long HpUprade,
    long UpgradeToken, float UpgradeTokenStep);
