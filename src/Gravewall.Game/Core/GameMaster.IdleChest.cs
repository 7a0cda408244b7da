/*
 * Works out the home chest's gold on demand from the time since it was last collected, the current
 * campaign level's rate and a cap. No running total is kept, so reading it changes nothing in the
 * save; the popup gets only the computed figures.
 */
using Gravewall.Game.Progression.Idle;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.Core;

public sealed partial class GameMaster
{
    private const int SecondsPerHour = 3600;

    /// <summary>
    /// Looked up afresh on each read, so reaching a level with another rate also revalues the
    /// seconds already waited.
    /// </summary>
    private static IdleChestRewardElement? IdleChest =>
        DesignHelper.GetIdleChestDesign(UserData.GameData.CampaignProgress.CurrentLevel);

    /// <summary>The gold that has gathered in the home screen's chest since it was last emptied.</summary>
    public long GetIdleGoldReward()
    {
        var elapsed = Now - UserData.Inventory.LastCollectIdleChestTS;
        // At 0.5 gold per second and a MaxTime of 7200, 101 s give 50 and three hours give the cap
        // of 3600, not 5400. A clock set back before the last collection gives 0.
        return elapsed > 0 && IdleChest is { } chest ? Math.Min((long)(chest.GoldPerSec * elapsed), Capacity(chest)) : 0;
    }

    public bool ReachMaxIdleGold() => IdleChest is { } chest && GetIdleGoldReward() >= Capacity(chest);

    /// <summary>Opens the chest's popup, which pays the gold and restarts the chest.</summary>
    public void OnCollectIdleReward()
    {
        var reward = GetIdleGoldReward();
        if (reward < 0)
            MainMenuCanvas.instance?.ShowToast("IDLE_REWARD_NOT_AVAILABLE");
        else if (IdleChest is { } chest)
            ShowHUDEarnIdleChest(reward, (float)(chest.GoldPerSec * SecondsPerHour), Capacity(chest));
    }

    public void ShowHUDEarnIdleChest(float _totalGold, float _goldPerHour, long _maxGold) =>
        MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_IDLE_REWARD, hideCurrentHUD: false, showComplete: null,
            new IdleRewardData(_totalGold, _goldPerHour, _maxGold));

    private static long Capacity(IdleChestRewardElement chest) => (long)(chest.GoldPerSec * chest.MaxTime);
}
