using Gravewall.Game.Battle.Map;
using Gravewall.Game.Battle.Rewards;
using Gravewall.Game.Battle.Touch;
using Gravewall.Game.Battle.Waves;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle;

/// <summary>
/// Owns one load of the battle scene: sets it up, ticks everything in it, and leads from each level to the next.
/// </summary>
public sealed partial class GamePlayController : BaseSystem<GamePlayController>
{
    private const float RefillableFraction = 0.98f;

    private readonly PauseHolds _pauses = new();
    private readonly List<Node> _listSpawnedOstacles = [];
    private LevelModel _levelModel = null!;
    private ManualShootBehaviour _manualShootBehaviour = null!;
    private MyCameraShake? _cameraShake;
    private int _minZomAngry;
    private int _maxZomAngry;
    private int _hitsUntilAngryZombie;

    /// <summary>Raised when a campaign level's reward is shown, and when a campaign battle is lost.</summary>
    public event Action? OnFinishLevel;

    public static GamePlayController? instance => Instances.Find<GamePlayController>();

    public WaweController waveController { get; private set; } = null!;

    public TouchDetector3D touchDetector { get; private set; } = null!;

    public KillingZombiesAwarder KillingZombieAward { get; private set; } = null!;

    public FloatingTextQueue FloatingTextQueue { get; } = new();

    /// <summary>The map. It is there from the set-up's first frames on, before any hero, zombie or skill.</summary>
    public GameLevel gameLevel { get; private set; } = null!;

    /// <summary>The castle's model, in both modes; null until the map is set up.</summary>
    public CampaignModel? campaignData { get; private set; }

    /// <summary>What was earned since the level was loaded; null before its first wave.</summary>
    public BattleEarnTracker? currentLevelEarn { get; private set; }

    public Camera? MainCamera { get; private set; }

    public GameMode gameMode { get; private set; }

    /// <summary>An idle battle has 0 here until its first level-up.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>When play began, in Unix seconds; 0 during the set-up.</summary>
    public long StartGameTS { get; private set; }

    /// <summary>Whether anything holds the battle still. Only the tick stops: the clock, routines and tweens run on.</summary>
    public bool IsPausedGame => _pauses.Any;

    /// <summary>Stays false on the campaign level that follows a win, so it must gate nothing.</summary>
    public bool IsPlayingGame { get; private set; }

    public bool IsFinishedLevel { get; private set; }

    /// <summary>A load of the scene has one revive, however many levels are played in it.</summary>
    public bool IsRevivedOneTime { get; private set; }

    /// <summary>A developer's switch: no unit loses hit points.</summary>
    public bool CheatNeverEndBattle { get; private set; }

    public CastleHealth CastleHP => gameLevel.castleHealth;

    private static UserData UserData => SaveManager.Instance.Data;

    private static GamePanelView? Hud => InGameCanvas.instance?._gamePannelView;

    private bool HasCastle => gameMode is GameMode.CAMPAIGN_MODE or GameMode.IDLE_MODE;

    public override void UpdateSystem(float deltaTime)
    {
        Log.Debug(IsPlayingGame ? "Is Playing Game: True" : "Is Playing Game: False");
        if (IsInited)
            GiveWayToLesson();
        if (!IsInited || IsPausedGame)
            return;

        gameLevel.UpdateHeroes(deltaTime);
        waveController.UpdateWaveController(deltaTime);
        KillingZombieAward.UpdateSystem(deltaTime);
        UpdateAddOns(deltaTime);
        UpdateSpawnFlyingAirDrop(deltaTime);
        UpdateTapHint(deltaTime);
        if (gameMode == GameMode.IDLE_MODE)
            UpdatePowerSavingMode(deltaTime);
    }

    /// <summary>
    /// Takes or releases the holder's own hold; the battle runs when nobody has one. A component's hold also ends when it is
    /// deactivated or destroyed. A popup that pauses for as long as it shows needs only a <see cref="BattlePause"/>.
    /// </summary>
    public void SetPauseGameplay(bool isPaused, object holder)
    {
        if (isPaused)
            _pauses.Take(holder);
        else
            _pauses.Release(holder);
    }

    /// <summary>Holds the battle still for so many unscaled seconds.</summary>
    public void PauseFor(float seconds)
    {
        var hold = new object();
        _pauses.Take(hold);
        AfterUnscaled(seconds, () => _pauses.Release(hold));
    }

    public void SetPlayingGame(bool isPlaying) => IsPlayingGame = isPlaying;

    public void SetFinishLevel(bool isFinished) => IsFinishedLevel = isFinished;

    public void SetCheatNeverEndBattle(bool isOn) => CheatNeverEndBattle = isOn;

    public Camera? GetMainCamera() => MainCamera.IsGone() ? Camera.Main : MainCamera;

    public Character? GetCharacter(string heroId) => gameLevel._dictCharacter.GetValueOrDefault(heroId);

    /// <summary>Has an obstacle that a skill placed cleared away with the level, unless it falls first.</summary>
    public void AddObstacle(Node obstacle)
    {
        if (!_listSpawnedOstacles.Contains(obstacle))
            _listSpawnedOstacles.Add(obstacle);
    }

    public void ForgetObstacle(Node obstacle) => _listSpawnedOstacles.Remove(obstacle);

    /// <summary>Clears the road of what skills placed on it and of what zombies left there.</summary>
    public void RemoveAllObstacles()
    {
        foreach (var obstacle in _listSpawnedOstacles.ToArray())
            obstacle.Despawn();
        _listSpawnedOstacles.Clear();

        foreach (var leftBehind in World.Current.Root.FindTagged(TagConstant.TAG_ZOM_OBJECT))
            leftBehind.Find<BaseZombieObject>()?.CleanUp();
    }

    public bool IsValidRefillHP() => HasCastle && CastleHP.CurrentHp <= RefillableFraction * CastleHP.GetHPWithCoeff();

    public void RefillHPGamePlay(float hp)
    {
        if (HasCastle)
            CastleHP.RefillHP(hp, withAnim: true);
    }

    public void RefillHPPercentGamePlay(float percent)
    {
        if (HasCastle)
            CastleHP.RefillHPPercent(percent);
    }

    public void RefillHPHero(string heroId, float hp) =>
        GetCharacter(heroId)?.FindInChildren<Health>()?.RefillHP(hp, withAnim: true);

    public void ResetAllHeroData()
    {
        foreach (var hero in gameLevel._dictCharacter.Values)
            hero.ResetHeroData();
    }

    public void EnqueueFloatingText(FloatingTextData text) => FloatingTextQueue.EnqueueProcess(text);

    public void SetMultiplierSpeedForSubwave(int wave, int subwave, float speed) =>
        waveController.SetMultiplierSpeedForSubwave(wave, subwave, speed);

    /// <summary>Asked by each zombie at its first hit; every so often one is told to turn angry.</summary>
    public bool CheckIsAngryZombie()
    {
        if (--_hitsUntilAngryZombie > 0)
            return false;

        DrawNextAngryZombie();
        return true;
    }

    public void DoCameraShake() => _cameraShake?.DoShake();

    protected override Node Build() =>
        new Node().Containing(
            _levelModel = new LevelModel(),
            waveController = new WaweController(),
            _manualShootBehaviour = new ManualShootBehaviour(),
            touchDetector = new TouchDetector3D(),
            KillingZombieAward = new KillingZombiesAwarder());

    protected override void OnCreate()
    {
        Instances.Set(this);
        AudioSystem.instance.PlayBgMusic(BGM_ENUM.BGM_BATTLE_01);
    }

    protected override void OnDestroy() => _manualShootBehaviour.StopBehavior();

    protected override void OnQuit()
    {
        PayPendingVictory();
        CurrencyModels.instance.Save();
        _levelModel.Save();
        GameMaster.instance.ReturnFromBattle();
    }

    private static long RequiredConfig(string key) =>
        DesignHelper.GetConfigDesign(key)?.Value ?? throw new InvalidOperationException($"A battle needs the setting {key}.");

    private void InitAngryZombies()
    {
        _minZomAngry = (int)RequiredConfig(GameConstant.MIN_COUNT_ZOMBIE_ANGRY);
        _maxZomAngry = (int)RequiredConfig(GameConstant.MAX_COUNT_ZOMBIE_ANGRY);
        DrawNextAngryZombie();
    }

    private void DrawNextAngryZombie() => _hitsUntilAngryZombie = Rng.Inclusive(_minZomAngry, _maxZomAngry);
}
