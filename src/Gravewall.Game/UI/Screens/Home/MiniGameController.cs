/*
 * Runs the demo fight behind the home screen. InitializeCoroutineHandler spawns the heroes, waits
 * for the home screen and sets IsInited, which lets UpdateSystem work. Each frame then collects
 * the coins that are due, adds a zombie when its timer is up, and updates heroes and zombies. A
 * dying zombie calls OnZombieDie, which drops a coin, and PickUpCoins empties the coin list
 * wherever the coins go. CleanUp empties the lists and clears IsInited, so that the fight can be
 * set up again.
 */
namespace Gravewall.Game.UI.Screens.Home;

/// <summary>
/// The fight that plays by itself behind the home screen. Its coins fly to the idle chest, but nothing is earned.
/// </summary>
public sealed partial class MiniGameController : BaseSystem<MiniGameController>
{
    /// <summary>Seconds between two zombies.</summary>
    public const float TIMER_CREATE_DURATION = 4;

    /// <summary>Seconds from the first coin's drop until all are collected.</summary>
    public const float AUTO_COLLECT_INTERVAL = 5;

    private const string DemoHeroId = "HERO_DEMO";
    private const float CoinHeight = 0.2f;
    private const float CoinFlightSeconds = 0.3f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.1f;

    private static readonly DemoZombieData _zomData = new(HP: 1000, moveSpeed: 0.35f);

    private readonly List<Character> _listCharacters = [];
    private readonly List<DemoZombie> _listZombies = [];
    private readonly List<Coin3D> _list3DCoins = [];
    private Template? _coinTemplate;
    private HUDHomeMenu _hudHomeMenu = null!;
    private float _timerZombie;
    private float _timerCollectCoin;

    public static MiniGameController? instance => Instances.Find<MiniGameController>();

    public bool PauseMiniGame { get; private set; }

    /// <summary>
    /// Loads the hero's template by id and puts the hero at the parent's origin. The result comes
    /// through the callback, which must accept null: that is the answer when the template, its
    /// Character or the hero's save data is missing.
    /// </summary>
    public static IEnumerator<Wait> SpawnCharacter(string heroID, bool spawnHpBar, Node parent, Action<Character?> callback)
    {
        var load = Catalogue.Load<Template>(heroID);
        yield return load.Done;

        if (load.Result?.Build().Find<Character>() is not { } hero
            || SaveGameHelper.GetHeroData(SaveManager.Instance.Data, heroID) is not { } data)
        {
            Log.Error($"cant loaded hero {heroID}");
            callback(null);
            yield break;
        }

        parent.Add(hero).Placed(0, 0, 0).SetActive(true);
        hero.Initialize(data, skipParashute: true);
        // If the pool yields no usable bar, the hero is still handed over, only without one.
        if (spawnHpBar && Pool.Spawn(POOL_PREF.PLAYER_HEALTH, hero.Node)?.Placed(0, 0, 0).Find<PlayerHealth>() is { } health)
        {
            health.Initialize(SaveGameHelper.GetPowerDataByGameMode(data).Hp);
            hero.ApplyHealth(health);
        }

        callback(hero);
    }

    public void SetPauseMiniGame(bool isPaused) => PauseMiniGame = isPaused;

    public override void UpdateSystem(float deltaTime)
    {
        // Both timers stand still during a pause too, so the fight goes on where it stopped.
        if (!IsInited || PauseMiniGame)
            return;

        UpdateAutoCollectCoins(deltaTime);
        _timerZombie += deltaTime;
        if (_timerZombie >= TIMER_CREATE_DURATION)
        {
            _listZombies.Add(CreateZombie());
            // Set to zero instead of reduced by the duration, so a frame of nine seconds still
            // brings one zombie and not two.
            _timerZombie = 0;
        }

        for (var i = _listCharacters.Count - 1; i >= 0; i--)
            _listCharacters[i].UpdateCharacter(deltaTime);
        // Counts down because OnZombieDie removes from this list: if a zombie goes during its own
        // update, those still to come keep their indices.
        for (var i = _listZombies.Count - 1; i >= 0; i--)
            _listZombies[i].UpdateZombie(deltaTime);
    }

    public void Spawn3DCoins(GameMode mode, Vec3 worldPos)
    {
        // The template loads in a routine of its own, so a zombie may die before it is there; that
        // drop is skipped.
        if (_coinTemplate is null)
            return;

        var coin = Pool.Spawn(_coinTemplate, Node, worldPos + (Vec3.UnitY * CoinHeight), Rotation.Identity);
        _list3DCoins.Add(coin.Scaled(1).Get<Coin3D>());
    }

    /// <summary>Sends the lying coins to a battle's counter instead of the chest.</summary>
    public void CollectAllCoins() => PickUpCoins(coin => coin.PlayAnimCollectInGame(OnComplete: null, PlaySFX: null));

    public void CleanUp()
    {
        _listCharacters.ForEach(hero => hero.DestroyHero());
        _listCharacters.Clear();
        _listZombies.ForEach(zombie => zombie.DestroyZombie());
        _listZombies.Clear();
        // Without a launch action the coins go back with no flight and no sound.
        PickUpCoins(launch: null);
        (IsInited, _timerZombie) = (false, 0);
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnUpdate() => UpdateSystem(Clock.DeltaTime);

    protected override IEnumerator<Wait> InitializeCoroutineHandler()
    {
        if (IsInited)
            yield break;

        // Not waited for, so a slow coin load does not hold up the heroes.
        StartRoutine(LoadCoinTemplate());
        // The heroes load one after another, each finished before the next marker's turn.
        foreach (var marker in _listHeroMarkers)
            yield return Wait.For(SpawnCharacter(DemoHeroId, spawnHpBar: false, marker, Enlist));

        HUDHomeMenu? home;
        // The home screen may open later than this routine starts, so it is polled once a frame.
        // Coins need its chest as their target.
        while ((home = MainMenuCanvas.instance?.GetHUD(EnumHUD.HUD_HOME) as HUDHomeMenu) is null)
            yield return Wait.NextFrame;

        _hudHomeMenu = home;
        PauseMiniGame = false;
        _hudHomeMenu.ResetMiniGame();
        _view.IsActive = true;
        // Comes after _hudHomeMenu is set, because from here on updates may reach FlyToChest,
        // which reads that field without a null check.
        IsInited = true;
        OnInitializeComplete?.Invoke(true);
    }

    private IEnumerator<Wait> LoadCoinTemplate()
    {
        var load = Catalogue.Load<Template>(POOL_PREF.COIN_3D);
        yield return load.Done;
        _coinTemplate = load.Result;
    }

    /// <summary>
    /// A hero that could not be loaded is left out, and the fight goes on with the others.
    /// </summary>
    private void Enlist(Character? hero)
    {
        if (hero is not null)
            _listCharacters.Add(hero);
    }

    private DemoZombie CreateZombie()
    {
        // Only x and z are random: the height is that of the box's node, so the zombies start on
        // one level.
        var place = GameUtils.RandomPointInBounds(_zombieSpawnPoint.Bounds) with { Y = _zombieSpawnPoint.Node.Position.Y };
        var zombie = Pool.Spawn(HomeAssets.DemoZombie, Node, place, Rotation.Identity).Scaled(1).Get<DemoZombie>();
        zombie.Initialize(_zomData, _wall);
        // Assigned with = because zombies are pooled: with += a reused one could hold the handler
        // twice and drop two coins.
        zombie.ActionZombieDie = OnZombieDie;
        return zombie;
    }

    private void OnZombieDie(DemoZombie zombie)
    {
        _listZombies.Remove(zombie);
        Spawn3DCoins(GameMode.NONE, zombie.Node.Position);
    }

    private void UpdateAutoCollectCoins(float deltaTime)
    {
        // With no coins lying about, the || skips the addition, so the timer starts with the first
        // coin. Later coins do not restart it and may be collected sooner: one dropped three
        // seconds after the first waits about two.
        if (_list3DCoins.Count == 0 || (_timerCollectCoin += deltaTime) < AUTO_COLLECT_INTERVAL)
            return;

        PickUpCoins(FlyToChest);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_COLLECT_COIN);
    }

    /// <summary>
    /// The launch action gets each coin while it is still spawned, and the coin is despawned right
    /// after. Every way of collecting resets the timer here, so the next coin gets the full
    /// interval.
    /// </summary>
    private void PickUpCoins(Action<Coin3D>? launch)
    {
        for (var i = _list3DCoins.Count - 1; i >= 0; i--)
        {
            launch?.Invoke(_list3DCoins[i]);
            _list3DCoins[i].Despawn();
        }

        _list3DCoins.Clear();
        _timerCollectCoin = 0;
    }

    private void FlyToChest(Coin3D coin) => coin.PlayAnimCollectCustom(
        _camera, _hudHomeMenu.btnIdleGold.Node.Position.XY(), PulseChest, CoinFlightSeconds, Ease.OutSine, _hudHomeMenu.Node);

    private void PulseChest()
    {
        var chest = _hudHomeMenu.btnIdleGold;
        // Coins can land while an earlier pulse is still running. Stopping that one and starting
        // again from scale 1 keeps the chest from growing with each coin.
        chest.KillTweens();
        chest.Scaled(1).ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(2, LoopKind.ThereAndBack);
    }
}
