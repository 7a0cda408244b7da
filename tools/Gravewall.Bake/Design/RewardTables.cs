/*
 * Turns planned rewards into table rows whose gold and tokens scale with par. Plan amounts for
 * those two are multiples of what Worth returns; other ids are plain counts. Tables with a row per
 * band mostly use LineFrom to fit a base and a step, or sample the band's middle level, while
 * rule-based tables go through Pay. The row sequences are lazy, so par is asked again each time
 * one is enumerated.
 */
namespace Gravewall.Bake.Design;

/// <summary>Turns the reward plan into rows, with gold and tokens sized by par.</summary>
internal sealed class RewardTables(DesignSources sources, Par par)
{
    /// <summary>
    /// Only this id and Token are scaled by par in Worth; their spelling must match the ids in the
    /// plan.
    /// </summary>
    private const string Gold = "GOLD";
    private const string Token = "TOKEN";
    /// <summary>
    /// Bands start at levels 1, 11, 21 and so on; LineFrom and the middle levels depend on this
    /// same width.
    /// </summary>
    private const int BandLevels = 10;
    private const int StarsPerLevel = 3;

    private readonly RewardPlan _plan = sources.Rewards;
    private readonly CampaignPlan _campaign = sources.Campaign;

    private IEnumerable<int> CampaignBands => Figures.Steps(1, _campaign.Levels, BandLevels);

    private IEnumerable<int> IdleBands => Figures.Steps(1, sources.IdleLevels, BandLevels);

    /// <summary>
    /// A reward whose line starts at zero is left out of its band, even if it would rise later in
    /// it.
    /// </summary>
    public IEnumerable<object> EveryWinRows() => CampaignBands.Select(start => new
    {
        StartLevel = start,
        BaseExpAngel = 0,
        StepExpAngel = 0,
        AngelExpMultiplier = 1,
        Rewards =
            from reward in _plan.EveryWin
            let line = LineFrom(start, level => Worth(reward.Key, level) * reward.Value.At(level))
            where line.Base > 0
            select new { RewardID = reward.Key, BaseValue = line.Base, RewardMultiply = Figures.Stat(line.Step) },
    });

    /// <summary>
    /// The level is both the rule's step and the level that sizes gold and tokens. Levels at which
    /// no rule pays get no row.
    /// </summary>
    public IEnumerable<object> FirstWinRows() => Figures.Steps(1, _campaign.Levels).Select(level => new
    {
        LevelReward = level,
        Rewards = Pay(_plan.FirstWin, level, level).Select(reward => new { RewardID = reward.Id, Value = reward.Amount }),
    }).Where(row => row.Rewards.Any());

    public IEnumerable<object> IdleMilestoneRows() => Figures.Steps(1, sources.IdleLevels).Select(level => new
    {
        LevelReward = level,
        Rewards =
            Pay(_plan.IdleMilestones, level, level)
                .Select(reward => new { RewardID = reward.Id, Value = reward.Amount, Loop = -1 }),
    }).Where(row => row.Rewards.Any());

    /// <summary>
    /// Rules count in stars, but worth is taken at the level those stars stand for: 30 stars use
    /// level 10. Each lane takes the first rule that pays; if none does, the default tuple gives a
    /// null id and an amount of 0.
    /// </summary>
    public IEnumerable<object> StarRows() =>
        from stars in Figures.Steps(_plan.StarsPerMilestone, _campaign.Levels * StarsPerLevel, _plan.StarsPerMilestone)
        let free = Pay(_plan.FreeStarLane, stars, stars / StarsPerLevel).FirstOrDefault()
        let premium = Pay(_plan.PremiumStarLane, stars, stars / StarsPerLevel).FirstOrDefault()
        select new
        {
            Star = stars,
            FreeRewardType = free.Id,
            FreeRewardValue = free.Amount,
            BattlePassRewardType = premium.Id,
            BattlePassRewardValue = premium.Amount,
        };

    /// <summary>
    /// Pills start above AscendPillsFrom. With 20 there and 2 a level, the band from 21 has base 2
    /// and step (20 - 2) / 9 = 2. Casting a step to long drops its fraction.
    /// </summary>
    public IEnumerable<object> AscendRows() =>
        from start in IdleBands
        let tokens = LineFrom(start, par.AscendTokens)
        let pills = LineFrom(start, level => Math.Max(0, level - sources.Idle.AscendPillsFrom) * sources.Idle.AscendPillsPerLevel)
        select new
        {
            StartLevel = start,
            BaseTokenReturn = tokens.Base,
            StepTokenReturn = (long)tokens.Step,
            BasePill = pills.Base,
            StepPill = (long)pills.Step,
        };

    /// <summary>
    /// Both ways to skip pay a share of what an ascend from that level would return.
    /// </summary>
    public IEnumerable<object> SkipRows() =>
        from start in IdleBands
        let video = LineFrom(start, level => Worth(Token, level) * sources.Idle.SkipByVideo)
        let diamonds = LineFrom(start, level => Worth(Token, level) * sources.Idle.SkipByDiamonds)
        select new
        {
            Level = start,
            BaseAdsToken = video.Base,
            StepAdsToken = (long)video.Step,
            BaseDiamondToken = diamonds.Base,
            StepDiamondToken = (long)diamonds.Step,
            PriceDiamond = sources.Idle.SkipPrice.Whole(start),
        };

    /// <summary>The gold chest asks with the campaign level and the offline tokens with the idle level.</summary>
    public IEnumerable<object> AwayRows() =>
        from start in CampaignBands
        let middle = start + (BandLevels / 2)
        let seconds = _plan.Away.Hours * TimeSpan.SecondsPerHour
        select new
        {
            // The planned amount is spread over the whole time allowed: a worth of 14400 times 2
            // over 8 hours, or 28800 seconds, is 1 a second. The band's middle level, 6 for the
            // first, stands for all of it.
            Level = start,
            GoldPerSec = Figures.Stat(Worth(Gold, middle) * _plan.Away.Gold / seconds),
            MaxTime = seconds,
            TokenPerSec = Figures.Stat(Worth(Token, middle) * _plan.Away.Tokens / seconds),
            MaxTokenTime = seconds,
        };

    /// <summary>A drop pays base + step × level; its first band is open at level 0, where a new save stands.</summary>
    public IEnumerable<object> AirDropRows() =>
        from drop in _plan.AirDrops
        from band in (drop.Gold > 0 || drop.Tokens > 0 ? CampaignBands : [1]).Index()
        from variant in drop.Variants.Index()
        let start = band.Item - 1
        let gold = LineFrom(band.Item, level => Worth(Gold, level) * drop.Gold)
        let tokens = LineFrom(band.Item, level => Worth(Token, level) * drop.Tokens)
        select new
        {
            // Subtracting step × start moves the line's origin to level 0. For the band from 11,
            // start is 10; base 1000 and step 20 are written as 800 and 20, which pay 1000 again
            // at level 10. Both columns must use the same truncated step, or that sum would drift.
            // A drop with neither gold nor tokens needs only one band.
            AirDropID = $"{drop.Id}_{band.Index + 1:00}/{variant.Index + 1}",
            LevelRequire = start,
            BaseGold = gold.Base - ((long)gold.Step * start),
            StepGold = (long)gold.Step,
            BaseToken = tokens.Base - ((long)tokens.Step * start),
            StepToken = (long)tokens.Step,
            NumExtra = drop.Draws,
            Extra = variant.Item.Select(extra => new { RewardID = extra.Key, Value = extra.Value[0], Weight = extra.Value[1] }),
        };

    public IEnumerable<object> PackRows() =>
        from pack in _plan.Packs
        from start in CampaignBands
        let middle = start + (BandLevels / 2)
        select new
        {
            // A reward that the pack does not list comes out of AmountIn as zero.
            ID = pack.Key,
            StartLevel = start,
            BaseGold = AmountIn(pack.Value, Gold, middle),
            BasePill = AmountIn(pack.Value, "PILL", middle),
            BaseWeaponScroll = AmountIn(pack.Value, "SCROLL_WEAPON", middle),
        };

    /// <summary>
    /// A location that starts before gift.From has its pack both unlocked and sized at gift.From;
    /// the ids still come from the location's own first level.
    /// </summary>
    public IEnumerable<object> LocationPackRows() =>
        from start in Figures.Steps(1, _campaign.Levels, _campaign.LevelsPerLocation)
        let gift = _plan.LocationPack
        let id = $"LOCATION_{_campaign.LocationOf(start)}_PACK"
        let level = Math.Max(start, gift.From)
        select new
        {
            ID = id,
            Icon = "pack-promo-3",
            Name = id + "_NAME",
            Description = id + "_DESC",
            Cost = 0,
            OldCostValue = 0,
            Gold = Figures.Tidy(Worth(Gold, level) * gift.Gold),
            Diamond = gift.Diamonds.Whole(level),
            Revive = 0,
            KeyLegendaryChest = 1,
            Scroll = gift.Scrolls.Whole(level),
            LegendaryEquipment = level >= gift.LegendaryGunFrom ? 1 : 0,
            UnlockLocationID = _campaign.LocationId(start),
            UnlockLevel = level,
        };

    public IEnumerable<object> ResearchRows() => Figures.Steps(1, _plan.Research.Steps)
        .Select(step =>
            new { Level = step, Potion = _plan.Research.Pills.Whole(step), LevelCampaign = _plan.Research.Level.Whole(step) });

    /// <summary>The straight line that follows an amount through one band; it never falls.</summary>
    private static (long Base, double Step) LineFrom(int start, Func<int, double> amount)
    {
        // Ten levels have nine steps between them, so the last sample is the band's final level.
        const int Run = BandLevels - 1;
        // 1000 at level 11 and 1180 at level 20 give a step of 180 / 9 = 20. A falling amount
        // gives a flat line at its starting value.
        return ((long)Math.Round(amount(start)), Math.Max(0, (amount(start + Run) - amount(start)) / Run));
    }

    /// <summary>What 1 of a reward id stands for in the plan. Tokens are never worth less than at the second band.</summary>
    private double Worth(string id, int level) => id switch
    {
        Gold => par.GoldSpent(level),
        Token => par.AscendTokens(Math.Max(level, BandLevels + 1)),
        _ => 1,
    };

    /// <summary>
    /// The curve is read at the same level as the worth, and a missing id counts as 0.
    /// </summary>
    private long AmountIn(Dictionary<string, Curve> pack, string id, int level) =>
        Figures.Tidy(Worth(id, level) * (pack.GetValueOrDefault(id)?.At(level) ?? 0));

    /// <summary>
    /// Amount is read at the step but worth at the level, which differ for stars. A rule without an
    /// Amount pays 1 unit of worth. Several rules may pay at one step, in plan order.
    /// </summary>
    private IEnumerable<(string Id, long Amount)> Pay(RewardPlan.Rule[] rules, int step, int level) =>
        from rule in rules
        where rule.PaysAt(step)
        let id = rule.IdAt(step)
        select (id, Figures.Tidy(Worth(id, level) * (rule.Amount?.At(step) ?? 1)));
}
