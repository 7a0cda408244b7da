using Gravewall.Game.Data.Save;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Data.Save;

/// <summary>The save's rules as the running game calls them, on the shipped tables.</summary>
public class PlayedSaveTests
{
    [Fact]
    public void A_win_with_its_rewards_and_mission_progress_is_there_after_a_restart()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(11) });
        var guns = player.SavedInventory.ListWeaponData.Count;
        player.Tap("Campaign");
        player.UntilFighting();

        player.WinLevel();
        player.ClaimLevelReward();
        var (gold, diamonds) = (player.SavedInventory.TotalGold, player.SavedInventory.TotalDiamond);
        player.Restart();
        player.UntilHome();

        var saved = player.Saved;
        Assert.Equal((gold, diamonds), (saved.Inventory.TotalGold, saved.Inventory.TotalDiamond));
        Assert.Equal(guns + 1, saved.Inventory.ListWeaponData.Count);
        Assert.Equal((12, 3), (saved.GameData.CampaignProgress.MaxLevel, SaveGameHelper.GetStarAtLevel(11)));
        Assert.Empty(SaveGameHelper.GetCampaignRewards(saved, finishedLevel: 11, totalStars: 3).OneTime);
        Assert.Equal(1, saved.MissionManagerData.Daily.MissionDatas.Single(mission => mission.Id == "DAILY_WIN").CurrentStep);
        Assert.Equal(2, saved.MissionManagerData.Weekly.MissionDatas.Single(mission => mission.Id == "WEEKLY_LOGIN").CurrentStep);
    }

    [Fact]
    public void A_heros_kill_heals_the_castle_once_the_talent_is_researched()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(1, save =>
            save.Inventory.ListTalentData.Add(new TalentData { TalentID = "VAMPIRE", TalentLevel = 1, TalentValue = 10 })));
        player.EmptyTheRoad(heroesHoldFire: false);
        player.Battle.CastleHP.SetFraction(0.5f);
        var before = player.Battle.CastleHP.CurrentHp;

        player.PlaceZombie("ZOMBIE_MECHANIC", x: player.Battle.CastleHP.Node.Position.X - 8, hpMultiplier: 0.01f);
        player.Until(() => player.Battle.CastleHP.CurrentHp != before);

        var killer = SaveGameHelper.GetHeroData(player.Saved, SaveGameHelper.FirstHeroId)!;
        Assert.Equal(before + (killer.BaseHeroPower.Hp / 10), player.Battle.CastleHP.CurrentHp, tolerance: 0.01);
    }
}
