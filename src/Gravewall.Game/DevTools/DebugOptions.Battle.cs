/*
 * Acts on the saved team and on the battle in progress. DebugOptionEntry finds the public methods
 * by reflection and shows them as buttons under their own names, so a rename changes the caption.
 * They must take no parameters and return nothing, because Run binds them to an Action. Where
 * there is no battle, the null checks turn the battle calls into no-ops.
 */
using Gravewall.Game.Battle.Map;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.DevTools;

// The buttons that act on the team and the running battle.
public sealed partial class DebugOptions
{
    /// <summary>
    /// Seats HERO_1 alone, with NONE filling the other three places.
    /// </summary>
    [DebugOption(Capture)]
    public void PreinitSpawnTeam()
    {
        SeatTeam("HERO_1", GameConstant.NONE, GameConstant.NONE, GameConstant.NONE);
        SaveManager.Instance.SaveData();
    }

    [DebugOption(Capture)]
    public void CheatSpawnTeam()
    {
        string[] team = ["HERO_1", "HERO_2", "HERO_3", "HERO_4"];
        SeatTeam(team);
        // Zip stops at the shorter list, so a panel with fewer than four slots is fine. Outside a
        // battle Panel is null and only the saved team changes.
        foreach (var (slot, heroId) in (Panel?.HeroSlots ?? []).Zip(team))
            slot.OnSelectCheat(heroId);
        SaveManager.Instance.SaveData();
        Battle?.gameLevel.UpdateFormation();
    }

    [DebugOption(GamePlay)]
    public void CheatKillCastle() => InScene<CastleHealth>()?.SetDamage(10_000);

    /// <summary>
    /// The 300 is passed as damage, not as the health to be left.
    /// </summary>
    [DebugOption(GamePlay)]
    public void SetCastleHP() => Battle?.CastleHP.SetDamage(300);

    /// <summary>
    /// The shift gives 2,147,483,648, one more than an int holds; without the L it would come out
    /// negative.
    /// </summary>
    [DebugOption(GamePlay)]
    public void KillCastle() => Battle?.CastleHP.SetDamage(1L << 31);

    [DebugOption(GamePlay)]
    public void KillAllZombie() => Battle?.waveController.ClearAllZombieOnWave();

    [DebugOption(GamePlay)]
    public void CompleteLevel1Stars() => Battle?.CheatFinishLevel(1);

    [DebugOption(GamePlay)]
    public void CompleteLevel2Stars() => Battle?.CheatFinishLevel(2);

    [DebugOption(GamePlay)]
    public void CompleteLevel3Stars() => Battle?.CheatFinishLevel(3);

    [DebugOption(GamePlay)]
    public void SpawnAirDrop() => Battle?.SpawnAirDrop();

    [DebugOption(GamePlay)]
    public void SpawnFlyingAirDrop() => Battle?.SpawnFlyingAirDrop();

    [DebugOption(GamePlay)]
    public void AddAllAddonItems()
    {
        // Items whose count equals NeverCountedDown are passed over, since adding one would
        // destroy that marker value.
        foreach (var item in Save.Inventory.ListAddOnItems.Where(item => item.ItemCount != SaveGameHelper.NeverCountedDown))
        {
            item.ItemCount++;
            if (item.Status == ITEM_STATUS.DISABLE)
                item.Status = ITEM_STATUS.AVAILABLE;
        }

        SaveManager.Instance.SetDataDirty();
        Panel?.ResetAddOnPannel();
    }

    /// <summary>Pays and shows the victory of the campaign level before the one being fought.</summary>
    [DebugOption(GamePlay)]
    public void PlayHUDCompleteLevel()
    {
        // Checks the current level minus one: 4 while level 5 is fought, or -1 if there is no
        // LevelModel.
        if (Battle is { gameMode: GameMode.CAMPAIGN_MODE } battle
            && IsCampaignLevel((LevelModel.instance?.currentLevel ?? 0) - 1))
            battle.ShowDialogCompleteLevelReward();
    }

    [DebugOption(GamePlay)]
    public void ResetDailyAirdrop()
    {
        Save.DayTrackingData.TodayEarnAddonAirDrop = 0;
        SaveManager.Instance.SetDataDirty();
    }

    /// <summary>
    /// Tied to the battle, so a canvas that exists without one is not used.
    /// </summary>
    private static GamePanelView? Panel => Battle is null ? null : InGameCanvas.instance?._gamePannelView;

    /// <summary>The statuses follow the slots, or the picker would never list a displaced hero again.</summary>
    private static void SeatTeam(params string[] team)
    {
        var slots = Save.GameData.TeamSlots;
        // Must run before the slots are cleared, as it reads who sat there. If HERO_5 gives way to
        // HERO_1, HERO_5 becomes AVAILABLE and HERO_1 CHOOSING. A hero in both teams stays
        // CHOOSING, because the new team is tested first; one in neither keeps its status.
        foreach (var hero in Save.Inventory.ListHeroData)
        {
            if (team.Contains(hero.UniqueID))
                hero.ItemStatus = ITEM_STATUS.CHOOSING;
            else if (slots.Contains(hero.UniqueID))
                hero.ItemStatus = ITEM_STATUS.AVAILABLE;
        }

        slots.Clear();
        slots.Add(team);
    }
}
