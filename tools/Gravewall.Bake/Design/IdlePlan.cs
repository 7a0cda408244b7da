namespace Gravewall.Bake.Design;

/// <summary><c>idle.jsonc</c>: idle mode's levels, token upgrades and ascends.</summary>
internal sealed record IdlePlan(
    Curve DamageToWin, int Waves, Curve WaveSize, double WaveSeconds, double Bite, int BossEvery, Curve CampaignLevel,
    int UpgradeCost, double UpgradeCostStep, int LevelsPerBand, int[] DamagePerLevel, int HpPerLevel,
    double AscendReturn, int AscendPillsFrom, int AscendPillsPerLevel,
    double SkipByVideo, double SkipByDiamonds, Curve SkipPrice)
{
    /// <summary>The tokens that one hero needs for so much extra damage a shot.</summary>
    public double TokensFor(double damage)
    {
        var tokens = 0.0;
        for (var level = 1; damage > 0; level++)
        {
            var gain = DamagePerLevel[Math.Min((level - 1) / LevelsPerBand, DamagePerLevel.Length - 1)];
            tokens += Figures.Compound(UpgradeCost, UpgradeCostStep, level) * Math.Min(1, damage / gain);
            damage -= gain;
        }

        return tokens;
    }

    /// <summary>A band starts at the last level of the one before, since the upgrade button stops at its band's end.</summary>
    public IEnumerable<object> HeroRows(HeroPlan heroes) =>
        from hero in heroes.Heroes
        from band in Enumerable.Range(0, DamagePerLevel.Length)
        let levelsBefore = band * LevelsPerBand
        select new
        {
            HeroID = hero.Id,
            StartLevel = levelsBefore + 1,
            MaxLevel = levelsBefore + LevelsPerBand + 1,
            Dmg = DamagePerLevel.Take(band).Sum() * LevelsPerBand,
            DmgUprade = DamagePerLevel[band],
            HP = levelsBefore * HpPerLevel,
            HPUprade = HpPerLevel,
            UpgradeToken = (long)Math.Round(Figures.Compound(UpgradeCost, UpgradeCostStep, levelsBefore)),
            UpgradeTokenStep = UpgradeCostStep,
        };
}
