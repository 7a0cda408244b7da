/*
 * Turns each ZOMBIE_KILLED event into pay, a change of experience and a coin on the field. The
 * wallet is paid at once, while the coins wait on a stack until the timer or a call to
 * CollectAllCoins starts the routine that pops them. PreInit has to load a coin template before
 * any coin can appear, but kills pay without one. RESET_GAME_HUD refreshes the counter as coins
 * arrive, and once more when the stack is empty.
 */
using Gravewall.Game.DevTools.Clicker.Boosters;

namespace Gravewall.Game.Battle.Rewards;

/// <summary>Pays for each kill at once. The coins that it drops and later sends to the counter are only for show.</summary>
public sealed class KillingZombiesAwarder : BaseSystem<KillingZombiesAwarder>
{
    public const int MAX_COIN = 30;
    public const float AUTO_COLLECT_INTERVAL = 5;

    private const float CoinHeight = 0.2f;
    private const float SecondsBetweenRefreshes = 0.5f;

    private readonly Stack<Coin3D> _list3DCoins = [];
    private Template? _coinTemplate;
    private Routine? _collection;
    private float _timerCollectCoin;
    private double _nextRefreshTime;
    private Action? _onCoinArrived;

    /// <summary>The clicker's kill-reward factor, when a scene has one. Kill rewards do not use it.</summary>
    public ZMKillRewardKUData? zMKillRewardKUData { get; private set; }

    public void PreInit(GameMode mode)
    {
        if (mode is GameMode.CAMPAIGN_MODE or GameMode.IDLE_MODE)
        {
            var key = mode == GameMode.CAMPAIGN_MODE ? POOL_PREF.COIN_3D : POOL_PREF.TOKEN_3D;
            AssetCatalogManager.instance.LoadObjectAsync<Coin3D>(key, coin => _coinTemplate = coin?.Node.Template);
        }
    }

    public override void UpdateSystem(float deltaTime)
    {
        // The timer stands still while no coin lies on the field.
        if (_list3DCoins.Count == 0)
            return;

        _timerCollectCoin += deltaTime;
        // The timer may run past the interval during a collection; the check on the routine keeps
        // a second one from starting here.
        if (_timerCollectCoin >= AUTO_COLLECT_INTERVAL && _collection is not { IsRunning: true })
            CollectAllCoins();
    }

    public void OnZombieKilled(KilledZombieInfoStruct info)
    {
        Pay(info.gameMode, info.killReward);
        Spawn3DCoins(info.worldPosition);
        // The tracker gets the bare reward, without the talent bonus that Pay adds to the gold.
        GamePlayController.instance?.currentLevelEarn?.AddValue(info.killReward);
        if (info.isAttacked)
            LevelModel.instance?.DecExp(1);
        else
            LevelModel.instance?.AddExp(1);
    }

    public void Spawn3DCoins(Vec3 position)
    {
        // Beyond the cap, or before the template has loaded, a kill drops no coin but has still
        // been paid.
        if (_coinTemplate is not null && _list3DCoins.Count < MAX_COIN)
            _list3DCoins.Push(Pool.Spawn(_coinTemplate, Node, position + (Vec3.UnitY * CoinHeight)).Scaled(1).Get<Coin3D>());
    }

    public void CollectAllCoins()
    {
        if (_list3DCoins.Count == 0)
            return;

        _timerCollectCoin = 0;
        _collection = StartRoutine(CollectCoins());
    }

    /// <summary>Takes the coins away without their flight, for when the counter and the camera are about to go.</summary>
    public void RemoveAllCoins()
    {
        while (_list3DCoins.TryPop(out var coin))
            coin.Despawn();
    }

    protected override void OnStart()
    {
        zMKillRewardKUData = World.Current.Root.FindInChildren<ZMKillRewardKUData>();
        EventSystemServiceStatic.AddListener<KilledZombieInfoStruct>(this, EVENT_NAME.ZOMBIE_KILLED, OnZombieKilled);
    }

    private static void Pay(GameMode mode, int reward)
    {
        var wallet = CurrencyModels.instance;
        if (mode == GameMode.CAMPAIGN_MODE)
        {
            // The bonus is a fraction and the cast drops what is left over: a reward of 10 with a
            // bonus of 0.25 pays 12, not 12.5.
            wallet.Golds = Amounts.Sum(wallet.Golds, (long)(reward * (1 + ModelTalent.bonusGoldPercent)));
            return;
        }

        // Every mode but the campaign ends up here: the reward is paid in tokens without a bonus,
        // and also counted in the idle progress.
        SaveManager.Instance.Data.GameData.IdleProgress.CollectedValue += reward;
        wallet.Tokens = Amounts.Sum(wallet.Tokens, reward);
    }

    private static void PlayCoinSound() => AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_COLLECT_COIN);

    private IEnumerator<Wait> CollectCoins()
    {
        // Zero lets the first coin to arrive refresh the counter without waiting.
        _nextRefreshTime = 0;

        // One coin a frame, so that a large pile streams to the counter instead of blinking out.
        while (_list3DCoins.TryPop(out var coin))
        {
            // The delegate is kept in a field so that it is not allocated anew for each coin.
            coin.PlayAnimCollectInGame(_onCoinArrived ??= OnCoinArrived, PlayCoinSound);
            coin.Despawn();
            yield return Wait.NextFrame;
        }

        // This refresh skips the throttle. It is sent a frame after the last coin is taken,
        // whether or not its flight has ended.
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_GAME_HUD);
    }

    private void OnCoinArrived()
    {
        // Arrivals at 10.0, 10.3 and 10.6 seconds refresh the counter at 10.0 and 10.6 only.
        if (Clock.Time < _nextRefreshTime)
            return;

        _nextRefreshTime = Clock.Time + SecondsBetweenRefreshes;
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_GAME_HUD);
    }
}
