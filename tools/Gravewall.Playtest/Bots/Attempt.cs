using Gravewall.Game.Battle;
using Gravewall.Game.Battle.Zombies;

namespace Gravewall.Playtest.Bots;

/// <summary>
/// One try at a level, as the bot sees it: how long it took, what the wall kept, and the damage the team dealt.
/// </summary>
public sealed class Attempt(double startedAt)
{
    private readonly Dictionary<Zombie, float> _lastHp = [];

    public double StartedAt { get; } = startedAt;

    public bool IsWon { get; private set; }

    public double Seconds { get; private set; }

    public float WallLeft { get; private set; }

    /// <summary>The least share of the wall that stood at any look.</summary>
    public float LowestWall { get; private set; } = 1;

    public int Stars { get; private set; }

    public double Damage { get; private set; }

    /// <summary>
    /// Seconds of running battle, without its pauses for lessons, from the opening to the first hit on a zombie.
    /// </summary>
    public double? FirstHitAfter { get; private set; }

    private double _runningSeconds;
    private double _lastLook = startedAt;

    /// <summary>Adds what the zombies have lost since the last look; one that is gone lost the rest of its hit points.</summary>
    public void Watch(GamePlayController battle, double now)
    {
        if (!battle.IsPausedGame)
            _runningSeconds += now - _lastLook;
        _lastLook = now;
        LowestWall = Math.Min(LowestWall, battle.CastleHP.Percent);
        var onRoad = battle.waveController.zombiesOnTheWawe;
        foreach (var (zombie, hp) in _lastHp.ToList())
        {
            if (!onRoad.Contains(zombie))
            {
                Hit(hp);
                _lastHp.Remove(zombie);
            }
        }

        foreach (var zombie in onRoad)
        {
            var hp = Math.Max(0, zombie.health.CurrentHp);
            if (_lastHp.TryGetValue(zombie, out var before) && before > hp)
                Hit(before - hp);
            else if (!_lastHp.ContainsKey(zombie) && zombie.health.GetHPWithCoeff() > hp)
                Hit(zombie.health.GetHPWithCoeff() - hp);
            _lastHp[zombie] = hp;
        }
    }

    public Attempt Won(double now, GamePlayController battle)
    {
        Watch(battle, now);
        (IsWon, Seconds, WallLeft, Stars) = (true, now - StartedAt, battle.CastleHP.Percent, battle.GetStar());
        return this;
    }

    public Attempt Lost(double now)
    {
        Seconds = now - StartedAt;
        return this;
    }

    public LevelRecord ToRecord(int level, int attempts, int replays, Player player) => new(
        level, attempts, replays, Seconds, WallLeft, LowestWall, Stars, Seconds > 0 ? Damage / Seconds : 0,
        player.SavedInventory.TotalGold,
        FirstHitAfter ?? double.NaN, player.SecondsPlayed, player.WallClock.Now, Team(player),
        Game.Data.Design.DesignHelper.GetCampaignLevelDesign(level)?.DPSToWin ?? 0, CardDps(player));

    /// <summary>
    /// What the fielded heroes' cards promise together: damage a shot times shots a second, before crits and skills.
    /// </summary>
    private static double CardDps(Player player) =>
        Fielded(player).Sum(hero => hero.FinalPowerData is { } power ? power.Dmg * power.Firerate : 0);

    private static IEnumerable<Game.Data.Save.HeroData> Fielded(Player player) => player.Saved.GameData.TeamSlots
        .Select(id => player.SavedInventory.ListHeroData.FirstOrDefault(hero => hero.UniqueID == id))
        .OfType<Game.Data.Save.HeroData>();

    /// <summary>Each fielded hero as id, rank and level, and its gun as id, rank and level.</summary>
    private static string Team(Player player) => string.Join(' ', Fielded(player)
        .Select(hero => Game.Data.Save.SaveGameHelper.GetEquippedWeapon(hero) is { } gun
            ? $"{hero.UniqueID}:{hero.Rank}/{hero.Level}+{gun.WeaponID}:{gun.Rank}/{gun.Level}"
            : $"{hero.UniqueID}:{hero.Rank}/{hero.Level}"));

    private void Hit(float amount)
    {
        if (amount <= 0)
            return;

        Damage += amount;
        FirstHitAfter ??= _runningSeconds;
    }
}

/// <summary>A won level. Seconds are of the winning attempt; the play time counts from the first launch.</summary>
public sealed record LevelRecord(
    int Level, int Attempts, int Replays, double Seconds, float WallLeft, float LowestWall, int Stars, double TeamDps, long Gold,
    double FirstHitAfter,
    double PlayedSeconds, DateTimeOffset Clock, string Team, double ParDps = 0, double CardDps = 0)
{
    public const string Header = "level,attempts,replays,seconds,wall_left,lowest_wall,stars,team_dps,gold,first_hit,"
        + "played_hours,day,team,par_dps,card_dps";

    public string ToCsv(DateTimeOffset firstDay) =>
        FormattableString.Invariant($"{Level},{Attempts},{Replays},{Seconds:0.0},{WallLeft:0.00},{LowestWall:0.00},{Stars},")
        + FormattableString.Invariant($"{TeamDps:0},{Gold},{FirstHitAfter:0.0},{PlayedSeconds / 3600:0.000},")
        + FormattableString.Invariant($"{(Clock.Date - firstDay.Date).Days + 1},{Team},{ParDps:0},{CardDps:0}");

    public override string ToString() =>
        FormattableString.Invariant($"level {Level,3}  tries {Attempts,2}{(Replays > 0 ? $"+{Replays}r" : "   ")}  ")
        + FormattableString.Invariant($"{Seconds,5:0} s  wall {WallLeft,4:P0} (low {LowestWall,4:P0})  {Stars}*  ")
        + FormattableString.Invariant($"dps {TeamDps,9:0}  gold {Gold,11:N0}  played {PlayedSeconds / 3600,6:0.00} h  {Team}");
}
