/*
 * Builds the level rows of the campaign and idle mode, and the table of wave mixes that they refer
 * to. Each level first chooses its waves, then sets a hit-point and a damage multiplier so that
 * the zombies match what par can deal and withstand. The constructor builds both lists at once,
 * and Row records each mix on the way, which is why MixRows has the full set afterwards. Plain,
 * special and boss kinds join once the level reaches their From.
 */
namespace Gravewall.Bake.Design;

/// <summary>Composes the waves of both modes, and scales their zombies to the damage expected at each level.</summary>
internal sealed class LevelTables
{
    /// <summary>Between the halves of a wave. The dispenser stretches it to about twice this.</summary>
    private const int HalfWaveDelay = 2;

    /// <summary>A new special kind is in every wave of this many levels.</summary>
    private const int LevelsInTheSpotlight = 2;

    private readonly DesignSources _sources;
    private readonly CampaignPlan _campaign;
    private readonly Par _par;
    /// <summary>
    /// Keyed by mix id, so levels that share a mix share one row; ordinal sorting keeps the output
    /// order the same under any culture.
    /// </summary>
    private readonly SortedDictionary<string, Wave> _mixes = new(StringComparer.Ordinal);

    public LevelTables(DesignSources sources, Par par)
    {
        (_sources, _campaign, _par) = (sources, sources.Campaign, par);
        // The fields must be set before this, since the row methods read them and fill _mixes.
        CampaignRows = [.. Figures.Steps(1, _campaign.Levels).Select(CampaignRow)];
        IdleRows = [.. Figures.Steps(1, sources.IdleLevels).Select(IdleRow)];
    }

    public IReadOnlyList<object> CampaignRows { get; }

    public IReadOnlyList<object> IdleRows { get; }

    public IEnumerable<object> MixRows() => _mixes.Values.Select(wave => wave.MixRow());

    private static List<CampaignPlan.Arrival> Known(CampaignPlan.Arrival[] kinds, int level) =>
        [.. kinds.Where(kind => kind.From <= level)];

    private object CampaignRow(int level)
    {
        var count = _campaign.Waves.Whole(level);
        var size = _campaign.WaveSize.Whole(level);
        var waves = Enumerable.Range(0, count).Select(wave => Compose(level, wave, size)).ToList();
        var pressure = _campaign.PressureAt(level);
        // Seconds of par's damage become the level's total hit points; bite is a percentage of
        // par's wall.
        var (seconds, bite) = (count * _campaign.WaveSeconds * pressure, _campaign.Bite.At(level));

        if (level % _campaign.Rhythm.Length == 0)
        {
            // The boss replaces the last wave rather than adding one, but brings extra seconds. A
            // boss level takes precedence over the siege.
            waves[^1] = BossWave(level, level / _campaign.Rhythm.Length, size);
            seconds += _campaign.BossSeconds * pressure;
        }
        else if (level == _campaign.Siege.Level)
        {
            // The time is scaled up so that the siege wave's own share lasts Siege.Seconds. If the
            // other waves hold 300 base hit points and the siege 600, 40 seconds become 40 × 900 /
            // 600 = 60, of which the siege takes 40.
            waves[^1] = Wave.Of(_campaign.Siege.Zombies, Known(_campaign.Plain, level), [], turn: 0);
            (seconds, bite) = (_campaign.Siege.Seconds * waves.Sum(HitPoints) / HitPoints(waves[^1]), _campaign.Siege.Bite);
        }

        var damage = _par.CampaignDamagePerSecond(level);
        return Row(level, damage, waves, "SEQUENCE", waves, damage * seconds, _par.Wall(level) * bite / 100);
    }

    private object IdleRow(int level)
    {
        var idle = _sources.Idle;
        var (stage, size, damage) = (idle.CampaignLevel.Whole(level), idle.WaveSize.Whole(level), idle.DamageToWin.At(level));
        // Zombie kinds follow the matching campaign stage, while the boss's turn follows the idle
        // level.
        var finale = level % idle.BossEvery == 0 ? BossWave(stage, level / idle.BossEvery, size) : Compose(stage, 2, size + 2);
        List<Wave> controls = [Compose(stage, 0, size), Compose(stage, 1, size), finale];
        // The first two controls alternate before the finale: 5 waves run 0, 1, 0, 1, finale. Hit
        // points are summed over this full list, not over the three controls.
        List<Wave> waves = [.. Enumerable.Range(0, idle.Waves - 1).Select(wave => controls[wave % 2]), finale];

        // Token upgrades do not raise the wall, so it is that of a campaign team with half the damage.
        var wall = _par.Wall(_par.LevelDealing(damage / 2));
        return Row(level, damage, waves, "ZIGZAC", controls, damage * idle.WaveSeconds * idle.Waves, wall * idle.Bite / 100);
    }

    /// <summary>A level opens with plain zombies; after that the special kinds take turns.</summary>
    private Wave Compose(int level, int wave, int size)
    {
        var specials = Known(_campaign.Special, level);
        var guests = new List<CampaignPlan.Arrival>();
        if (wave > 0 && specials.Count > 0)
        {
            // Rotates the list by level and wave. With 4 specials, level 10 and wave 1 start at 13
            // % 4 = 1, giving 1, 2, 3, 0.
            var inTurn = Enumerable.Range(0, specials.Count)
                .Select(place => specials[(level + (wave * 3) + place) % specials.Count]);
            // The sort is stable, so new kinds move to the front and the rest keep their turn. A
            // kind from level 9 counts as new at 9 and 10.
            guests.AddRange(inTurn
                .OrderByDescending(kind => level - kind.From < LevelsInTheSpotlight)
                .Take(_campaign.SpecialKindsPerWave.Whole(level)));
        }

        return Wave.Of(size, Known(_campaign.Plain, level), guests, level + wave);
    }

    private Wave BossWave(int level, int turn, int size)
    {
        var bosses = Known(_campaign.Bosses, level);
        // The last known boss is taken as the newest, so Bosses must be listed by From, and one
        // must be known by the first boss level.
        var isForTheNewest = level == bosses[^1].From || level % _campaign.LevelsPerLocation == 0;
        // Half the usual size, rounded by Wave.Of: 12 becomes 6, and a boss with a pack of 1 gets
        // 3 plain pairs, 7 zombies in all.
        return Wave.Of(size / 2, Known(_campaign.Plain, level),
            [isForTheNewest ? bosses[^1] : bosses[turn % bosses.Count]], level);
    }

    /// <summary>
    /// Base hit points, before the level's multiplier.
    /// </summary>
    private double HitPoints(Wave wave) => wave.Groups.Sum(group => group.Count * _sources.Zombies[group.Kind.Id].Hp);

    private object Row(int level, double damageToWin, List<Wave> waves, string order, List<Wave> controls,
        double hitPoints, double blow)
    {
        // Every mix named in WaveControl must be recorded here, or MixRows would lack its row.
        foreach (var wave in controls)
            _mixes.TryAdd(wave.MixId, wave);

        // Multipliers are target over base: 6000 hit points wanted from waves with 1500 give 4.
        // The damage multiplier is measured against the first plain kind.
        return new
        {
            Level = level,
            LocationID = _campaign.LocationId(level),
            DPSToWin = Math.Round(damageToWin),
            TotalWave = waves.Count,
            NextWaveDuration = _campaign.WaveSeconds - HalfWaveDelay,
            ZombieHPMultiplier = Figures.Stat(hitPoints / waves.Sum(HitPoints)),
            ZombieDmgMultiplier = Figures.Stat(blow / _sources.Zombies[_campaign.Plain[0].Id].Damage),
            WaveType = order,
            WaveControl = controls.Select(wave =>
                new { ZombieRatio = wave.MixId, NumZombie = wave.Size, Loop = 1, WaveDispenser = $"50:{HalfWaveDelay},50:0" }),
        };
    }
}
