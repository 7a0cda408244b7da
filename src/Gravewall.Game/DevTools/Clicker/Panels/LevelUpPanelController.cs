/*
 * Runs the level-up panel from reward to next level. Load works out the reward, shows the view and
 * starts ticking; Tick then waits for a collect click or the end of a video. Each of these
 * outcomes ends in Unload, which raises the level and closes the panel.
 */
using Gravewall.Game.Core.Ticks;
using Gravewall.Game.DevTools.Clicker.Switches;
using Gravewall.Game.Services.Ads.Systems;
using Gravewall.Game.Services.Statistics;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>Pays a level-up, once or doubled, and then lets the next level begin.</summary>
public sealed class LevelUpPanelController(
    LevelUpPanelView view, UpdateManager updateManager, BaseAdSystem adSystem, IVibrationSystem vibrationSystem,
    StatisticSystemController statistics) : Component, ITick, ITickLate, IDisposable
{
    /// <summary>
    /// Compared with &gt;, so level 5 is the first at which collecting shows an ad.
    /// </summary>
    private const int LastLevelWithoutAds = 4;

    private readonly LevelUpPanelModel _model = new();
    private readonly RewardedVideoButtonController _video = new(new RewardedVideoButtonModel(adSystem));

    public long levelUpStarReward { get; private set; }

    private static int Level => LevelModel.instance?.currentLevel ?? 0;

    public void Load()
    {
        // The model needs the level before it can work out a reward: level 1 gives 160 + 25 × 1.8
        // = 205.
        _model.SetCurrentLevelAndStarsValues(Level, CurrencyModels.instance.Golds);
        levelUpStarReward = _model.GetRewardValue();
        view.Load();
        view.setBonusLikesTxt(levelUpStarReward);
        _video.Load(view.rewardedVideoButtonView);
        updateManager.AddTo(this);
    }

    public void Unload()
    {
        _video.Unload();
        LevelModel.instance?.LevelUp();
        view.Unload();
        updateManager.RemoveFrom(this);
        // Level is read afresh here, after LevelUp has run.
        statistics.SendEvent(FormattableString.Invariant($"Level Reached: {Level}"));
    }

    public void Dispose()
    {
        updateManager.RemoveFrom(this);
        _video.Dispose();
    }

    public void Tick()
    {
        // Runs first, so that the video flags tested below are up to date. The else-if chain then
        // lets one outcome through per tick, and a failed video closes the panel without pay.
        _video.Tick();
        if (_video.OnRewardedVideoFinishedFailled)
            Unload();
        else if (_video.OnRewardedVideoFinishedSucces)
            CollectDouble();
        else if (view.OnCollectBtnClicked)
            Collect();
        else if (view.OnDoubleCollectBtnClicked)
            vibrationSystem.Vibrate();
    }

    public void TickLate()
    {
        _video.TickLate();
        view.TickLate();
    }

    private static void Pay(long gold) => CurrencyModels.instance.Golds = Amounts.Sum(CurrencyModels.instance.Golds, gold);

    private void Collect()
    {
        Pay(levelUpStarReward);
        vibrationSystem.Vibrate();
        // Has to come before Unload, which calls LevelUp, so that the test uses the level just
        // completed.
        if (Level > LastLevelWithoutAds)
            adSystem.ShowInterstetial(_ => statistics.SendEvent("LevelUP: Interstetial Showed"));
        Unload();
    }

    private void CollectDouble()
    {
        // Twice the plain reward, paid instead of it: 410 at level 1.
        Pay(_model.GetExtraRewardValue());
        statistics.SendEvent("LevelUP: REWARD FinishedSucces");
        Unload();
    }
}
