namespace Gravewall.Bake.Design;

/// <summary>The ordinary player at each level, from whom the zombies' strength and the size of rewards are derived.</summary>
internal sealed class Par(DesignSources sources)
{
    private readonly CampaignPlan.ParCurves _curves = sources.Campaign.Par;

    public double DamagePerSecond(int level) =>
        (_curves.TeamSize.At(level) * HeroAt(level).Damage * GunAt(level).Output) + _curves.TapDamage.At(level);

    /// <summary>
    /// Par's damage a second as a level's zombies are scaled to it. Players rank their heroes and guns up at different
    /// levels, and mostly after par does, so each hero's share is the mean over the levels just before and after, weighted
    /// to those before: a rank's bonus comes in over the levels that follow it rather than at one. The first levels, the
    /// same for every player, keep their own figure.
    /// </summary>
    public double CampaignDamagePerSecond(int level)
    {
        const int Reach = 12;
        var reach = Math.Min(Reach, level / 5);
        var (from, to) = (Math.Max(1, level - reach), Math.Min(sources.Campaign.Levels, level + (reach / 3)));
        var perHero = Figures.Steps(from, to).Average(step => HeroAt(step).Damage * GunAt(step).Output);
        return (_curves.TeamSize.At(level) * perHero) + _curves.TapDamage.At(level);
    }

    public double Wall(int level) => _curves.TeamSize.At(level) * HeroAt(level).Hp;

    /// <summary>The gold spent on upgrades during a level, at the average pace of the levels around it.</summary>
    public double GoldSpent(int level)
    {
        const int Reach = 10;
        var (from, to) = (Math.Max(1, level - Reach), Math.Min(sources.Campaign.Levels, level + Reach));
        double Pace(Curve curve) => (curve.At(to) - curve.At(from)) / (to - from);

        var perHero = (Pace(_curves.HeroLevel) * HeroAt(level).Price) + (Pace(_curves.GunLevel) * GunAt(level).Price);
        return _curves.TeamSize.At(level) * perHero;
    }

    /// <summary>The tokens that an ascend from an idle level returns.</summary>
    public double AscendTokens(int idleLevel)
    {
        var (idle, team) = (sources.Idle, _curves.TeamSize.At(sources.Campaign.Levels));
        var shotsPerSecond = team * (sources.Heroes.FireRate + sources.Guns.Guns.Average(gun => gun.FireRate));
        var damage = idle.AscendReturn * (idle.DamageToWin.At(idleLevel) - idle.DamageToWin.At(1));
        return team * idle.TokensFor(damage / shotsPerSecond);
    }

    /// <summary>The first campaign level at which par deals that much damage a second, or the last level.</summary>
    public int LevelDealing(double damagePerSecond) => Figures.Steps(1, sources.Campaign.Levels)
        .FirstOrDefault(level => DamagePerSecond(level) >= damagePerSecond, sources.Campaign.Levels);

    private (double Damage, double Hp, double Price) HeroAt(int level) => sources.Heroes.Yardstick(_curves.HeroLevel.At(level));

    private (double Output, double Price) GunAt(int level) => sources.Guns.Yardstick(_curves.GunLevel.At(level));
}
