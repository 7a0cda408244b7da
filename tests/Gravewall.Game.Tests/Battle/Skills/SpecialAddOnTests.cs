/*
 * Covers the speed-up, the guardian and the air drop, which are earned by a video or come with a
 * bundle. The timed ones keep their state in the saved item, where Status tells whether they run
 * and ExpiredDuration how many seconds are left, while the speed-up also sets Clock.Scale to 2.
 * Tests begin with Start and often call EarnByVideo, then compare item, clock and button. Waits
 * are in real seconds, so at double speed the battle moves on twice as far.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.Battle.AirDrops;
using Gravewall.Game.Battle.Units.Skills.AddOns;
using Gravewall.Game.Core.Events;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.AddOns;
using Gravewall.Playtest;
using static Gravewall.Game.Core.Constants.GameConstant;

namespace Gravewall.Game.Tests.Battle.Skills;

public sealed class SpecialAddOnTests
{
    private const string Earn = "ADD_ON_INFO_EARN";
    private const string Use = "ADD_ON_INFO_USE";

    [Fact]
    public void The_speed_up_counts_real_seconds_pauses_and_goes_on_in_the_next_battle()
    {
        using var ground = Start();
        var (player, item) = (ground.Player, ground.Item(ADD_ON_SPEED_UP));
        var duration = (long)ground.Row(ADD_ON_SPEED_UP).Duration;

        EarnByVideo(player, ADD_ON_SPEED_UP, until: () => Clock.Scale == 2);
        player.Wait(10.5f);
        player.Tap(ADD_ON_SPEED_UP);
        // A second that has begun is taken whole, so 10.5 seconds cost 11: of 600, 589 are left.
        // Battle time would have cost about 21. The second tap only pauses, which shows as LOCKED.
        Assert.Equal((1, ITEM_STATUS.LOCKED, duration - 11), (Clock.Scale, item.Status, item.ExpiredDuration));

        player.Tap(ADD_ON_SPEED_UP);
        player.LeaveBattle();
        // Leaving puts the clock back to normal, but the item stays CHOOSING, and that is what
        // lets the next battle go on with it.
        Assert.Equal((1, ITEM_STATUS.CHOOSING), (Clock.Scale, item.Status));

        // Shortened so that the end comes soon after the next battle starts.
        item.ExpiredDuration = 3;
        player.EnterBattle();
        player.Until(() => Clock.Scale == 2, timeout: 1);
        player.Wait(3.1f);
        Assert.Equal((1, ITEM_STATUS.AVAILABLE, 0), (Clock.Scale, item.Status, item.ExpiredDuration));
        Assert.False(ground.Button(ADD_ON_SPEED_UP).IsInUsed);
    }

    [Fact]
    public void A_running_speed_up_leaves_the_revive_offer_its_ten_seconds()
    {
        using var ground = Start();
        var player = ground.Player;
        EarnByVideo(player, ADD_ON_SPEED_UP, until: () => Clock.Scale == 2);

        player.LoseLevel();
        // Six real seconds are twelve at double speed, so an offer counted in battle time would
        // already have run out.
        player.Wait(6);

        Assert.Equal((2, HUDReviveDefeat.Tab.REVIVE), (Clock.Scale, player.Find<HUDReviveDefeat>().currentTab));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_last_second_of_a_timed_add_on_is_not_refilled(long savedSeconds)
    {
        using var ground = Start(save =>
        {
            var saved = SaveGameHelper.GetAddOnItem(save, ADD_ON_SPEED_UP)!;
            (saved.Status, saved.ExpiredDuration, saved.ItemCount) = (ITEM_STATUS.CHOOSING, savedSeconds, 1);
        });
        var item = ground.Item(ADD_ON_SPEED_UP);

        if (savedSeconds > 0)
        {
            // Taps as soon as the counter reads 0. For a saved 0 this is skipped, and the item
            // must have ended by the time the battle is ready.
            ground.Player.Until(() => item.ExpiredDuration == 0, timeout: savedSeconds);
            ground.Player.Tap(ADD_ON_SPEED_UP);
        }

        Assert.Equal((1, ITEM_STATUS.AVAILABLE, 0), (Clock.Scale, item.Status, item.ExpiredDuration));
    }

    [Fact]
    public void The_guardian_shoots_by_herself_and_the_popup_stops_her_seconds()
    {
        using var ground = Start();
        var (player, item) = (ground.Player, ground.Item(ADD_ON_AUTO_MANUAL_HERO));
        var zombie = ground.Place(new Vec3(-7, 0, 0))[0];
        // Lets the guardian aim at the dummy. The heroes do not fire here, so the hits counted are
        // hers.
        zombie.Zombie.health.IsTargetable = true;
        var hits = 0;
        zombie.Zombie.health.OnHit += _ => hits++;

        EarnByVideo(player, ADD_ON_AUTO_MANUAL_HERO, until: () => item.Status == ITEM_STATUS.CHOOSING);
        player.Wait(3);
        // Roughly three to four hits a second; the range allows for the time she needs to start.
        Assert.InRange(hits, 9, 13);

        player.Tap(ADD_ON_AIR_DROP);
        player.UntilScreen(EnumHUD.HUD_ADD_ON_INFO);
        // Read with the popup open. It must stay the same for three seconds and fall again once
        // Escape has closed the popup.
        var seconds = item.ExpiredDuration;
        player.Wait(3);
        Assert.Equal(seconds, item.ExpiredDuration);

        player.Key(Key.Escape);
        player.Wait(2);
        Assert.True(item.ExpiredDuration < seconds);
    }

    [Fact]
    public void With_the_speed_up_on_the_guardian_taps_twice_as_often_in_real_time()
    {
        using var ground = Start();
        var player = ground.Player;
        var rate = ((AddOnAutoManualHero)ground.Skill(ADD_ON_AUTO_MANUAL_HERO)).TapRate;
        var taps = 0;
        EventSystemServiceStatic.AddListener<Vec3, bool>(player.Battle, EVENT_NAME.ON_TOUCH_GROUND, (_, _) => taps++);

        player.Tap(ADD_ON_SPEED_UP);
        player.Tap("ADD_ON_BUNDLE_TAKE");
        player.Tap(ADD_ON_AUTO_MANUAL_HERO);
        // Starts the count afresh, so that ground touches from the setup are left out.
        taps = 0;
        player.Wait(2);

        Assert.Equal(2, Clock.Scale);
        // Two seconds at double speed are four of battle time: a TapRate of 4 gives 16 taps, give
        // or take one.
        Assert.Equal(2 * 2 * rate, taps, tolerance: 1);
    }

    [Fact]
    public void A_skipped_video_earns_nothing_and_the_bundle_makes_both_timed_add_ons_endless()
    {
        using var ground = Start();
        var (player, item) = (ground.Player, ground.Item(ADD_ON_SPEED_UP));

        player.Tap(ADD_ON_SPEED_UP);
        player.Tap(Earn);
        player.Tap("AD_SKIP");
        player.Wait(1);
        Assert.Equal((1, 0), (Clock.Scale, item.ItemCount));

        player.Tap(ADD_ON_SPEED_UP);
        player.Tap("ADD_ON_BUNDLE_TAKE");
        // The number stands still while the speed-up runs, which is how an endless add-on shows in
        // the item.
        var seconds = item.ExpiredDuration;
        player.Wait(3);
        // The bundle covers the guardian as well, so this tap must start her without opening the
        // popup.
        player.Tap(ADD_ON_AUTO_MANUAL_HERO);

        Assert.Equal((2, seconds), (Clock.Scale, item.ExpiredDuration));
        Assert.True(ground.Button(ADD_ON_AUTO_MANUAL_HERO).IsInUsed);
        Assert.DoesNotContain(EnumHUD.HUD_ADD_ON_INFO, player.OpenScreens);
    }

    [Fact]
    public void An_air_drop_brings_a_crate_then_a_wait_by_the_clock_and_none_beyond_the_daily_cap()
    {
        using var ground = Start();
        var (player, row) = (ground.Player, ground.Row(ADD_ON_AIR_DROP));
        var button = (AddOnAirDropButtonView)ground.Button(ADD_ON_AIR_DROP);
        // One short of the daily cap, so the drop earned below is the last of the day.
        player.Saved.DayTrackingData.TodayEarnAddonAirDrop = (int)row.Number - 1;
        Assert.True(button.IsCallingAttention);

        EarnByVideo(player, ADD_ON_AIR_DROP, until: () => player.World.Root.FindInChildren<AirDrop>() is not null);
        player.Tap(ADD_ON_AIR_DROP);
        player.UntilText("Remaining time: ", timeout: 1);

        // This wait goes by the wall clock, so the test moves that clock on instead of stepping
        // through the whole duration.
        player.WallClock.Jump(TimeSpan.FromSeconds(row.Duration));
        player.Wait(0.2f);
        // The wait is over, yet the button stays quiet, because the cap has been reached.
        Assert.False(button.IsCallingAttention);
        player.Tap(ADD_ON_AIR_DROP);
        player.UntilText("today's last air drop", timeout: 2);
        player.Wait(1);
        Assert.False(player.CanTap(Earn) || player.CanTap(Use));
    }

    private static ProvingGround Start(Action<UserData>? edit = null) => new(Saves.AtLevel(ProvingGround.Level, edit));

    /// <summary>
    /// The first tap must open the popup with the earn button, so the add-on may not be running or
    /// owned already. The caller says what counts as earned, and the video has to be over within
    /// the ten seconds.
    /// </summary>
    private static void EarnByVideo(Player player, string addOn, Func<bool> until)
    {
        player.Tap(addOn);
        player.Tap(Earn);
        player.Until(until, timeout: 10);
    }
}
