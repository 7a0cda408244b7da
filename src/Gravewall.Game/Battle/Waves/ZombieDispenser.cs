namespace Gravewall.Game.Battle.Waves;

/// <summary>
/// Turns a wave into zombies: sub-wave after sub-wave, kind after kind, one every second frame. Waves may overlap.
/// </summary>
public sealed class ZombieDispenser : Component
{
    /// <summary>The slack that a routine's wait of seconds allows, so that a wait of whole frames takes no frame more.</summary>
    private const double FightTimeTolerance = 1e-5;

    private readonly Lifetime _spawning;
    private SpawnZone? _spawnZone;
    private int _groupsToCome;
    private float _offsetSpawnX;
    private float _maxX;

    /// <summary>Seconds of fight that the wave controller has ticked: the pauses between sub-waves count only these.</summary>
    private double _fightTime;

    public ZombieDispenser() => _spawning = new Lifetime(this);

    /// <summary>Whether any wave still has zombies to spawn. The pause after a wave's last zombie does not count.</summary>
    public bool HasZombiesToSpawn => _groupsToCome > 0;

    private SpawnZone? spawnZone =>
        _spawnZone.IsGone() ? _spawnZone = World.Current.Root.FindInChildren<SpawnZone>() : _spawnZone;

    /// <summary>An estimate, which ignores how the sub-waves round.</summary>
    public static float CalcTotalWaveHP(ZombieWaweData waveData) => waveData.zombiesAndRatio.Sum(entry =>
    {
        var count = Math.Max(1, MathF.Round(entry.Percent / 100f * waveData.minCountOfZombie));
        return (DesignHelper.GetZombieDesign(entry.ZombieId)?.HP ?? 0) * count * waveData.hpMultiplier;
    });

    /// <summary>The sum of the wave's pauses as the table gives them; the real ones are longer.</summary>
    public static float CalcTimeSpawnWave(ZombieWaweData waveData) =>
        waveData._listSubwaveDispenser.Sum(subWave => subWave.delaySpawn);

    /// <param name="repeatTimerWave">The seconds until the next campaign wave.</param>
    /// <param name="spawnComplete">Gets the wave's zombies after its last pause, unless the dispenser is stopped.</param>
    public void SpawnZombieForWawe(
        LevelWaveData data, ZombieWaweData zomWaveData, out float repeatTimerWave, Action<List<Zombie>> spawnComplete)
    {
        repeatTimerWave = CalcTimeSpawnWave(zomWaveData) + data.WaveDuration;
        WaweController.Hud?.ResetLevelWaveInfo(data.level, data.currentWave, data.totalWave, repeatTimerWave);
        Routine.Start(SpawnZombies(zomWaveData, data.level, data.currentWave, spawnComplete), _spawning.Owner);
    }

    /// <summary>Counts a step of fight; the wave controller is ticked only while nothing holds the battle.</summary>
    public void Tick(float deltaTime) => _fightTime += deltaTime;

    /// <summary>Stops every wave that is still spawning.</summary>
    public void CleanUp()
    {
        _spawning.End();
        (_groupsToCome, _offsetSpawnX, _maxX) = (0, 0, 0);
    }

    /// <summary>Every kind of the mix appears in the first sub-wave, however small its share.</summary>
    private static IEnumerable<ZombieCreateData> GroupsOf(ZombieWaweData waveData, SubwaveDispenser subWave, int subWaveIndex)
    {
        var share = (float)waveData.minCountOfZombie * subWave.totalPercent / 100;
        return waveData.zombiesAndRatio
            .Select(entry => new ZombieCreateData(entry.ZombieId, (int)MathF.Round(share / 100 * entry.Percent), entry.Priority))
            .Select(group => subWaveIndex == 0 ? group with { count = Math.Max(group.count, 1) } : group)
            .Where(group => group.count > 0);
    }

    private IEnumerator<Wait> SpawnZombies(ZombieWaweData waveData, int level, int wave, Action<List<Zombie>> spawnComplete)
    {
        var subWaves = waveData._listSubwaveDispenser;
        if (subWaves.Count == 0)
            Log.Error("listsubDispenser is null or empty!!!!");

        var plan = subWaves.Select((subWave, index) => GroupsOf(waveData, subWave, index).ToList()).ToList();
        _groupsToCome += plan.Sum(groups => groups.Count);

        List<Zombie> spawned = [];
        var waveHP = 0f;
        for (var subWave = 0; subWave < plan.Count; subWave++)
        {
            foreach (var group in plan[subWave])
            {
                yield return Wait.For(CreateZombieCoroutine(group, waveData, wave, subWave, spawned));
                _groupsToCome--;
                waveHP += (DesignHelper.GetZombieDesign(group.ZombieID)?.HP ?? 0) * waveData.hpMultiplier * group.count;
                Log.Debug(FormattableString.Invariant(
                    $"[LEVEL DEBUG] lvl{level} wave: {wave} -subwave: {subWave} Total Zom: {spawned.Count} - Total HP:{waveHP}"));
            }

            // The fight paces the sub-waves, so that none comes while the battle is held.
            var due = _fightTime + (subWaves[subWave].delaySpawn * GameConstant.SPAWN_ZOM_SPEED_MULTIPLIER) - FightTimeTolerance;
            yield return Wait.NextFrame;
            yield return Wait.Until(() => _fightTime >= due);
            (_offsetSpawnX, _maxX) = (0, spawnZone?.maxPoint.X ?? 0);
        }

        spawnComplete(spawned);
    }

    private IEnumerator<Wait> CreateZombieCoroutine(
        ZombieCreateData group, ZombieWaweData waveData, int wave, int subWave, List<Zombie> spawned)
    {
        var request = Catalogue.Load<Template>(group.ZombieID);
        yield return request.Done;
        if (request.Result is not { } template || DesignHelper.GetZombieDesign(group.ZombieID) is not { } row
            || spawnZone is not { } zone)
        {
            Log.Error($"\"{group.ZombieID}\" cannot spawn without a template, a design row and a spawn zone.");
            yield break;
        }

        var startX = 0f;
        _maxX = zone.maxPoint.X;
        for (var i = 0; i < group.count; i++)
        {
            var point = group.priority > 0
                ? zone.GetNearestForwardCastlePoint(1 - group.priority)
                : zone.GetRandomPoint(_offsetSpawnX);
            var zombie = Pool.Spawn(template, position: point, rotation: Rotation.Identity).Get<Zombie>();
            yield return Wait.NextFrame;

            zombie.Initialize(row, waveData.hpMultiplier, waveData.dmgMultiplier, wave, subWave, i);
            spawned.Add(zombie);
            GamePlayController.instance?.waveController.AddZombie(zombie);
            GamePlayController.instance?.waveController.AddDictZombie(wave, subWave, zombie);

            if (i == 0)
                startX = point.X;

            // The next kind starts farther back, so that kinds arrive one behind the other.
            if (i == group.count - 1)
                _offsetSpawnX -= Math.Abs(_maxX - startX);

            if (Math.Abs(point.X) >= _maxX)
                _maxX = point.X;

            yield return Wait.NextFrame;
        }
    }

    /// <param name="priority">
    /// 0 spawns anywhere in the zone, 1 on its front edge, and each further step a unit behind that.
    /// </param>
    private readonly record struct ZombieCreateData(string ZombieID, int count, int priority);
}
