/*
 * Plays one long session through the real screens and checks that each mission it was given has
 * moved. GiveEveryKind prepares the save with a mission of each kind and the goods that the
 * session uses up. The test then collects the idle chest, shops, upgrades and fuses weapons, and
 * fights a battle. A new kind of mission needs a matching action here, or its step stays at 0.
 */
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Progression.Missions;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Progression;

public sealed class MissionJourneyTests
{
    /// <summary>Long enough for a video's card to count down and close.</summary>
    private const float VideoSeconds = 6;

    [Fact]
    public void Every_kind_of_mission_advances_from_ordinary_play()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.Rich(24, GiveEveryKind) });

        player.Tap("HOME_IDLE_CHEST");
        player.Tap("Collect");
        player.CloseRewards();

        player.OpenShop();
        player.Tap("GOLD_1/Buy");
        // The purchase is paid by watching a video, and the rewards can be dismissed only once it
        // has closed.
        player.Wait(VideoSeconds);
        player.DismissRewards();
        player.Tap("CHEST_RARE/Open");
        player.Wait(VideoSeconds);
        player.Tap("Chest");
        player.Tap("CHEST_DONE");

        player.OpenEquipment();
        player.Tap("WornWeapon");
        player.Tap("Upgrade");
        player.Tap("Close");
        player.OpenFusion();
        // Puts in the three spare rifles that GiveEveryKind added.
        player.Spares("RIFLE_02").ForEach(player.TapInFusion);
        player.Tap("FUSION_START");
        player.Wait(5);

        player.EnterBattle();
        player.Wait(3);
        player.Tap("ULTI_GRENADE");
        player.Tap("TAB_ADD_ON");
        player.Tap("ADD_ON_FLAME_BOX");
        player.Tap("TAB_HEROES");
        player.Tap("HeroSlot1/Upgrade");
        player.FightByHand();

        var missions = player.Saved.MissionManagerData;
        // A step of 0 means that nothing in the session counted for the mission. Comparing ids
        // below makes a failure name the missions concerned.
        var unmoved = missions.Daily.MissionDatas.Concat(missions.Weekly.MissionDatas).Where(mission => mission.CurrentStep == 0);
        Assert.Empty(unmoved.Select(mission => mission.Id));
    }

    /// <summary>Both sets hold one mission of each kind, begun today.</summary>
    private static void GiveEveryKind(UserData save)
    {
        // Without a rare key the chest has to be opened by video.
        save.Inventory.TotalRareKey = 0;
        SaveGameHelper.AddAddONItem(save, "ADD_ON_FLAME_BOX", 1, ITEM_STATUS.AVAILABLE, 0);
        Saves.AddSpare(save, "RIFLE_02", rank: 2);
        Saves.AddSpare(save, "RIFLE_02", rank: 2);
        Saves.AddSpare(save, "RIFLE_02", rank: 2);

        // Leaves out rows tied to another mode than the campaign, which this session does not
        // play, then keeps the first row of each type.
        var kinds = DesignManager.instance.missionDesign.MissionDesignElements
            .Where(row => row.Extend is null or "" or "CAMPAIGN_MODE")
            .DistinctBy(row => row.Type)
            .ToList();
        // StartDate holds a day of the year, taken from the game's local clock.
        var today = Clock.LocalNow.DayOfYear;
        save.MissionManagerData = new MissionManagerData
        {
            Daily = new()
            {
                Duration = MissionManager.DailyDuration,
                StartDate = today,
                MissionDatas = { kinds.Select(Mission) },
            },
            Weekly = new() { Duration = MissionManager.WeeklyDuration, StartDate = today },
        };

        // Only the id is set, so the step begins at 0, the value the test looks for at the end.
        static MissionData Mission(MissionDesignElement row) => new() { Id = row.Id };
    }
}
