/*
 * Joins the battle panel's view to the level, the wallet and the panels that open from it. Load
 * shows the view, registers for ticks and subscribes to events, then fills in the first values.
 * From there Tick polls progress and currency and reacts to the location button, while events
 * refresh the level and open the level-up panel. TickLate passes the end of the tick on to the
 * models and the view.
 */
using Gravewall.Game.Core.Ticks;
using Gravewall.Game.DevTools.Clicker.Locations;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>
/// Drives the battle panel the clicker's way. Never put it in the battle scene: it would open a second level-up flow.
/// </summary>
public sealed class GamePanelController(
    GamePanelView gameStateView, LocationItemPanelView locationItemPanelView, LevelUpPanelController levelApPanelController,
    UpdateManager updateManager) : Component, ITick, ITickLate, IDisposable
{
    /// <summary>
    /// Stays true after UnLoad, which leaves the listeners in place, so a second Load does not
    /// subscribe twice and open the level-up panel twice for one event.
    /// </summary>
    private bool _isListening;

    public void Load()
    {
        gameStateView.Load();
        updateManager.AddTo(this);
        Listen();
        RefreshLevel();
        RefreshCurrency();
    }

    public void UnLoad()
    {
        updateManager.RemoveFrom(this);
        gameStateView.Unload();
    }

    public void Dispose() => updateManager.RemoveFrom(this);

    public void Tick()
    {
        // Polled as well as refreshed by events, so a change that sends no event still shows by
        // the next tick.
        RefreshProgress();
        RefreshCurrency();
        if (!gameStateView.onOpenChoosePanelBtnPressed)
            return;

        // Listeners hear of the click before the location panel opens and sets up its cells.
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.CHOOSE_LOCATION_CLICKED);
        locationItemPanelView.Load();
    }

    public void TickLate()
    {
        LevelModel.instance?.TickLate();
        CurrencyModels.instance.TickLate();
        gameStateView.TickLate();
    }

    public void SetStartValue(long value) => gameStateView.SetStarTxt(value);

    public void SetScrollWeaponValue(long value) => gameStateView.SetScrollWeaponTxt(value);

    protected override void OnDestroy() => Dispose();

    private void Listen()
    {
        if (_isListening)
            return;

        _isListening = true;
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_READY_UP, levelApPanelController.Load);
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_UP, RefreshLevel);
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.EXP_GROW, gameStateView.SetGoodState);
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.EXP_FALL, gameStateView.SetBadState);
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.ZOMBIE_IN_ATTACK_ZONE, static () => { });
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.ZOMBIE_LEAVE_ATTACK_ZONE, static () => { });
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.UPDATE_CURRENCY, RefreshCurrency);
    }

    private void RefreshLevel()
    {
        // Shows level 0 while there is no LevelModel.
        gameStateView.SetLevelTxt(LevelModel.instance?.GetProgressData().level ?? 0);
        RefreshProgress();
    }

    private void RefreshProgress() => gameStateView.SetLevelProgress(LevelModel.instance?.getLevelProgressRatio() ?? 0);

    private void RefreshCurrency()
    {
        var wallet = CurrencyModels.instance;
        // The one counter shows gold in campaign mode and tokens in every other mode.
        SetStartValue(GameMaster.instance.currentMode == GameMode.CAMPAIGN_MODE ? wallet.Golds : wallet.Tokens);
        SetScrollWeaponValue(wallet.WeaponScrolls);
    }
}
