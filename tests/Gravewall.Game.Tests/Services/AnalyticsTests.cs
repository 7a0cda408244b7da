/*
 * Checks which events reach the local analytics log and how a line is written. One test taps a
 * button that carries an AnalyticsEventListener in a full set of systems; the other calls
 * AnalyticsManager directly on a bare world with a store it can make read-only. Both read the log
 * text from the player's data store.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Analytics;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(41, true)]
    [InlineData(42, false)]
    public void A_button_reports_its_taps_in_the_early_levels_only(int level, bool reports)
    {
        using var player = Bench.WithSystems();
        SaveManager.Instance.Data.GameData.CampaignProgress.CurrentLevel = level;
        player.Add(new UICanvas())
            .Node.Add(new UIButton().Named("Shop").Size(300).With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_SHOP)));
        player.Step();

        player.Tap("Shop");

        // The log may not exist when nothing was reported, and empty text lets the level 42 case
        // pass.
        var log = player.Data.ReadText(LocalAnalyticsService.FileName) ?? "";
        Assert.Equal(reports, log.Contains($"touch_btn_shop_level_{level} level:long={level}\n"));
    }

    [Fact]
    public void Early_nameless_and_unwritable_events_are_dropped_without_failing_the_caller()
    {
        var data = new MemoryFileStore();
        using var player = Bench.Bare(setup: new PlayerSetup { Data = data });
        var analytics = player.Add(new AnalyticsManager());

        // Logged before Initialize, so it must be dropped.
        analytics.LogEvent("too_early");
        analytics.Initialize();
        analytics.LogEvent(ANALYTICS_ENUM.NONE, new LogEventParam("level", 1));
        analytics.LogEvent(ANALYTICS_ENUM.PURCHASE_CHEST, new("id", "two\nlines"), new("none", null), new("share", 0.5));
        data.IsReadOnly = true;
        analytics.LogEvent("disk_full");

        // The single line shows that the other three events left nothing. The null parameter is
        // omitted, and the line break is escaped so that an event stays on one line.
        Assert.Equal(
            "2025-03-03T09:00:00Z purchase_chest id:string=\"two\\nlines\" share:double=0.5\n",
            data.ReadText(LocalAnalyticsService.FileName));
    }
}
