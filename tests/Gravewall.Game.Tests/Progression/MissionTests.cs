/*
 * Feeds game events to MissionManager and checks how far the player's saved daily and weekly
 * mission sets advance. Each test first starts a player, then triggers missions through the static
 * MissionManager.Instance, and reads the result back through Daily and Weekly. Those two fetch the
 * set from the save on each call, so they follow a renewal that swaps the set for a new object.
 * The tests of renewal set the starting clock themselves and move it with WallClock.Jump.
 */
using Gravewall.Game.Core;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Progression.Missions;
using Gravewall.Game.Tests.Data.Save;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Progression;

public class MissionTests
{
    /// <summary>
    /// The last value holds the ids of the daily missions that should move, in set order and joined
    /// by spaces. A killed ZOMBIE_AXE advances both KILL and KILL_AXE, while a ZOMBIE_NURSE
    /// advances KILL alone.
    /// </summary>
    [Theory]
    [InlineData(MissionType.KILL_ZOMBIE, "ZOMBIE_AXE", "KILL KILL_AXE")]
    [InlineData(MissionType.KILL_ZOMBIE, "ZOMBIE_NURSE", "KILL")]
    [InlineData(MissionType.FINISH_LEVEL, GameMode.IDLE_MODE, "IDLE")]
    [InlineData(MissionType.FINISH_LEVEL, GameMode.CAMPAIGN_MODE, "")]
    [InlineData(MissionType.GET_FREE_RESOURCE, REWARD_TYPE.GOLD, "GOLD_PACK")]
    [InlineData(MissionType.GET_FREE_RESOURCE, REWARD_TYPE.DIAMOND, "")]
    [InlineData(MissionType.UPGRADE_EQUIPMENT, "RIFLE_02", "RIFLES")]
    [InlineData(MissionType.UPGRADE_EQUIPMENT, "PISTOL_01", "")]
    [InlineData(MissionType.UPGRADE_HERO, "HERO_2", "HERO")]
    public void Progress_counts_for_the_missions_whose_filter_admits_it(MissionType type, object argument, string counted)
    {
        using var player = SmallGame.Start();

        MissionManager.Instance.TriggerMission(type, argument);

        var advanced = Daily(player).MissionDatas.Where(mission => mission.CurrentStep == 1);
        Assert.Equal(counted, string.Join(' ', advanced.Select(mission => mission.Id)));
    }

    [Fact]
    public void One_ultimate_twice_within_a_second_counts_once()
    {
        using var player = SmallGame.Start();

        // The uses fall at 0, 0.5, 1.2 and 1.2 seconds. The second A is dropped, but the third
        // counts although only 0.7 seconds follow the dropped one, so the second runs from the
        // last counted use. B counts at the same moment as A because the limit is per skill, which
        // makes three.
        foreach (var (pause, skill) in new[] { (0f, "A"), (0.5f, "A"), (0.7f, "A"), (0f, "B") })
        {
            player.Wait(pause);
            MissionManager.Instance.TriggerMission(MissionType.USE_ULTIMATE, skill);
        }

        Assert.Equal(3, Daily(player).MissionDatas[^1].CurrentStep);
    }

    [Fact]
    public void Counting_stops_at_the_goal_and_the_last_mission_completes_the_set()
    {
        using var player = SmallGame.Start();
        MissionManager.Instance.TriggerMission(MissionType.OPEN_CHEST, 10);
        Assert.True(Weekly(player) is { IsComplete: false, MissionDatas: [{ CurrentStep: 4, IsComplete: true }, _] });

        // The chest mission is not triggered again after this restart, so the set can only
        // complete if its progress was kept.
        player.RestartRules();
        for (var login = 0; login < 4; login++)
            MissionManager.Instance.TriggerMission(MissionType.LOGIN);

        Assert.True(Weekly(player).IsComplete);
    }

    /// <summary>
    /// Day 0 is Monday 29 December 2025. Day 6 is Sunday 4 January, still the same week, so logins
    /// reach 2 while kills restart at 1; day 7 is the next Monday and restarts both.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(6, 1, 2)]
    [InlineData(7, 1, 1)]
    public void Sets_are_renewed_each_day_and_each_Monday_also_across_New_Year(int daysLater, int kills, int logins)
    {
        var monday = new DateTimeOffset(2025, 12, 29, 9, 0, 0, TimeSpan.Zero);
        using var player = Player.StartRulesOnly(SmallGame.Setup() with { Clock = monday });
        Play();

        player.WallClock.Jump(TimeSpan.FromDays(daysLater));
        MissionManager.Instance.CheckToReset();
        Play();

        Assert.Equal((kills, logins), (Daily(player).MissionDatas[0].CurrentStep, Weekly(player).MissionDatas[1].CurrentStep));

        static void Play()
        {
            MissionManager.Instance.TriggerMission(MissionType.KILL_ZOMBIE, "ZOMBIE_NURSE");
            MissionManager.Instance.TriggerMission(MissionType.LOGIN);
        }
    }

    [Fact]
    public void Progress_after_midnight_goes_to_the_new_days_set_while_the_game_keeps_running()
    {
        using var player =
            Player.StartRulesOnly(SmallGame.Setup() with { Clock = new DateTimeOffset(2026, 1, 7, 23, 59, 0, TimeSpan.Zero) });
        MissionManager.Instance.TriggerMission(MissionType.KILL_ZOMBIE, "ZOMBIE_NURSE");
        // Keeps hold of the old set, to show that the later kills leave it at 1. CheckToReset is
        // not called here, so TriggerMission has to notice the new day itself.
        var yesterday = Daily(player);

        player.WallClock.Jump(TimeSpan.FromMinutes(2));
        MissionManager.Instance.TriggerMission(MissionType.KILL_ZOMBIE, "ZOMBIE_NURSE");
        MissionManager.Instance.TriggerMission(MissionType.KILL_ZOMBIE, "ZOMBIE_NURSE");

        Assert.NotSame(yesterday, Daily(player));
        Assert.Equal((1, 2), (yesterday.MissionDatas[0].CurrentStep, Daily(player).MissionDatas[0].CurrentStep));
    }

    private static MissionDurationData Daily(Player player) => player.Saved.MissionManagerData.Daily;

    private static MissionDurationData Weekly(Player player) => player.Saved.MissionManagerData.Weekly;
}
