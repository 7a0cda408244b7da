/*
 * Adapts the shared upgrade button to the manual hero, whose id the constructor sets. The
 * overrides supply the level, its cap, the price, the currency and the level-up call, and report
 * the hero as unlocked and in the team. PreInit hides the button until its unlock requirement is
 * met.
 */
namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>The manual hero's small button in the top row. Its levels cost pills, in both modes.</summary>
public sealed class AngleUpgradeButton : SoliderUpgradeButton
{
    public AngleUpgradeButton() => HeroID = GameConstant.MANUAL_HERO;

    public override int Level => Data?.Level ?? 0;

    public override bool IsLocked() => false;

    public override bool IsInTeamMember() => true;

    protected override Node Build()
    {
        // Small enough to stay on the medallion's rim, off the level plate below.
        lvlTxtValue.Style = TextStyle.Small;
        return Row(0,
            Medallion(Tone.Amber, 124,
                activeIcon.Size(104).CentredAt(Anchor.Centre),
                lvlTxtValue.CentredAt(Anchor.Bottom, y: 14)),
            ActionButton().Size(250, Space.Touch)).Named("ManualHero");
    }

    protected override void PreInit()
    {
        // The base setup is skipped while the button is hidden. The requirement is checked only
        // here, so meeting it later shows nothing until PreInit runs again.
        this.SetActive(DesignHelper.IsRequirementAvailable(UnlockRequireId.ANGLE_UPGRADE_BUTTON));
        if (Node.IsActive)
            base.PreInit();
    }

    /// <summary>
    /// Left empty, so added shards do not change this button; promotions are ignored below in the
    /// same way.
    /// </summary>
    protected override void OnAddShard(HeroData hero) { }

    protected override void OnPromoteHero(HeroData hero) { }

    protected override void UpdateLevelTxt() => SetItemLvl(Level);

    protected override CurrencyType LevelCurrency() => CurrencyType.PILL;

    /// <summary>
    /// Without a design the cap is 0.
    /// </summary>
    protected override int GetItemMaxLevel() => (int)(HeroDesign?.MaxLevel ?? 0);

    protected override long GetLevelPrice(HeroData hero, int level) => SaveGameHelper.GetHeroCampaignCost(hero, level);

    protected override bool RaiseLevel(HeroData hero, int level) => SaveGameHelper.LevelUpHero(hero, level);
}
