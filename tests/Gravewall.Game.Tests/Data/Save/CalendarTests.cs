/*
 * Checks what the passing of time does to a save: daily limits, login counts, idle seasons and
 * free packs. Each test starts a player at a chosen moment, changes the save, moves the clock by a
 * jump, a restart or a rest, and looks at the save again. Daily limits go by the local date,
 * seasons by calendar days and free packs by elapsed seconds, so the cases sit just before and
 * after each border. The last test adds a web client that plays the time server, to set its time
 * against a wrong device clock.
 */
using System.Globalization;
using Gravewall.Engine.Net;
using Gravewall.Engine.Storage;
using Gravewall.Game.Core.Settings;
using Gravewall.Game.Core.Time;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Tests.Data.Design;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Data.Save;

public class CalendarTests
{
    /// <summary>
    /// Only the date counts, not the hours away. Two minutes across midnight make a new day, while
    /// 24 hours and 40 minutes within the long October day do not. A clock set back a day brings no
    /// new day either.
    /// </summary>
    [Theory]
    [InlineData("2025-03-03T00:01:00+01:00", "2025-03-03T23:59:00+01:00", false)]
    [InlineData("2025-03-03T23:59:00+01:00", "2025-03-04T00:01:00+01:00", true)]
    [InlineData("2025-03-03T12:00:00+01:00", "2025-03-06T12:00:00+01:00", true)]
    [InlineData("2025-03-03T12:00:00+01:00", "2025-03-02T12:00:00+01:00", false)]
    [InlineData("2025-03-30T12:00:00+02:00", "2025-03-31T00:30:00+02:00", true)] // A day of 23 hours.
    [InlineData("2025-10-26T00:10:00+02:00", "2025-10-26T23:50:00+01:00", false)] // A day of 25 hours.
    public void Daily_limits_come_back_on_a_later_local_date(string left, string back, bool isNewDay)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        using var player = Player.StartRulesOnly(SmallGame.Setup() with { Clock = Moment(left), Zone = zone });
        player.Saved.DayTrackingData = new DayTrackingValue { TodayReviveAds = 1, LastCountShowRating = 9 };

        // Subtracting the two moments gives the real time between them, offsets included, so the
        // restart lands on the right local time even when the clocks change.
        player.RestartRules(away: Moment(back) - Moment(left));

        Assert.Equal(new DayTrackingValue { TodayReviveAds = isNewDay ? 0 : 1, LastCountShowRating = 9 },
            player.Saved.DayTrackingData);
        // DayLogin grows only on a new day, CountLogin at each start.
        Assert.Equal((isNewDay ? 2 : 1, 2), (player.Saved.MetaData.DayLogin, player.Saved.MetaData.CountLogin));
    }

    [Fact]
    public void Playing_past_midnight_does_not_lose_the_new_day()
    {
        using var player = SmallGame.Start();
        player.Saved.DayTrackingData.TodayEarnAddonAirDrop = 3;
        Assert.True(SaveGameHelper.IsMaxDailyAddOnAirDrop());

        // The date changes while the player is running, and the restart adds no time away. The new
        // day must still be noticed at that start.
        player.WallClock.Jump(TimeSpan.FromDays(1));
        player.RestartRules();

        Assert.False(SaveGameHelper.IsMaxDailyAddOnAirDrop());
        Assert.Equal(2, player.Saved.MetaData.DayLogin);
    }

    [Theory]
    [InlineData("2025-03-14T10:00:00Z", "2025-03-15T00:00:00Z")]
    [InlineData("2025-03-15T10:00:00Z", "2025-04-01T00:00:00Z")]
    [InlineData("2025-12-31T10:00:00Z", "2026-01-01T00:00:00Z")]
    public void An_idle_season_ends_on_the_next_first_or_fifteenth(string start, string end)
    {
        using var player = Player.StartRulesOnly(SmallGame.Setup() with { Clock = Moment(start) });
        // Raises the idle level so that the reset to 1 can be seen below.
        SaveGameHelper.AddIdleLevel(player.Saved, 20);

        // The season still holds one second before the border and ends exactly on it. The first
        // check must leave the save as it is, or the second would have nothing to reset.
        player.WallClock.Now = Moment(end).AddSeconds(-1);
        Assert.False(SaveGameHelper.CheckAndResetIdleMode(player.Saved, forceReset: false));
        player.WallClock.Now = Moment(end);
        Assert.True(SaveGameHelper.CheckAndResetIdleMode(player.Saved, forceReset: false));

        Assert.True(player.Saved.GameData.IdleProgress is { SeasonNum: 2, CurrentLevel: 1, MaxLevel: 1 });
    }

    [Fact]
    public void Each_free_pack_returns_a_second_after_its_own_24_hours()
    {
        using var player = SmallGame.Start();
        var diamonds = Rows.EmptyPack("DIAMOND_1") with { DiamondReward = 80 };
        // The free version costs an ad and grants 50 diamonds instead of 80. IsFreePack is asked
        // about the paid pack, and only some IDs have a free version: DIAMOND_2 has none.
        var free = SaveGameHelper.ConvertToFreePack(ShopType.DIAMOND, diamonds);
        Assert.True(free is { DiamondReward: 50, CostType: "ADS", CostValue: 0 });
        Assert.False(SaveGameHelper.IsFreePack(diamonds with { Id = "DIAMOND_2" }));

        SaveGameHelper.SaveBoughFreePack(free);
        player.WallClock.Jump(TimeSpan.FromHours(24));
        // Exactly 24 hours is not enough; the wait must be exceeded. Gold keeps its own timer, so
        // taking the diamond pack leaves it free.
        Assert.False(SaveGameHelper.IsFreePack(diamonds));
        Assert.True(SaveGameHelper.IsFreePack(Rows.EmptyPack("GOLD_1") with { GoldReward = 10 }));

        player.WallClock.Jump(TimeSpan.FromSeconds(1));
        Assert.True(SaveGameHelper.IsFreePack(diamonds));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void A_free_pack_taken_by_the_time_server_clock_waits_its_day_however_wrong_the_device_clock_is(int daysOff)
    {
        var serverNow = Moment("2025-03-03T20:00:00Z");
        var game = SmallGame.Setup();
        game.Data.ReplaceText(GameSettings.FileName, """{ "timeService": "http://time.example" }""");
        // The device clock is three days ahead or behind, while the server reports the true
        // moment. A wait measured by the device clock at one end and the server's at the other
        // would be days off.
        using var player = Player.StartRulesOnly(game with
        {
            Clock = serverNow.AddDays(daysOff),
            AdjustHost = host => game.AdjustHost(host) with { Web = new TimeServer(serverNow) },
        });
        player.Wait(16);
        TimeService.instance.GetServerTime();
        // The answer is ready at once, but the game takes it up only when stepped.
        player.Step();
        Assert.Equal(serverNow.ToUnixTimeSeconds(), TimeService.instance.GetCurrentTimeStamp(forceLocal: false));

        var diamonds = Rows.EmptyPack("DIAMOND_1") with { DiamondReward = 80 };
        Assert.True(SaveGameHelper.IsFreePack(diamonds));
        SaveGameHelper.SaveBoughFreePack(SaveGameHelper.ConvertToFreePack(ShopType.DIAMOND, diamonds));
        Assert.False(SaveGameHelper.IsFreePack(diamonds));

        // The server repeats the same moment, so the day can pass only through the time the game
        // counts on from that answer.
        player.World.Rest(TimeSpan.SecondsPerDay + 1);
        Assert.True(SaveGameHelper.IsFreePack(diamonds));
    }

    /// <summary>
    /// The offset in the text is kept, so the moment doesn't depend on the machine's zone or
    /// culture.
    /// </summary>
    private static DateTimeOffset Moment(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A time server that answers at once, always with the same moment.</summary>
    private sealed class TimeServer(DateTimeOffset now) : IWebClient
    {
        /// <summary>
        /// The call is already complete when returned. The local time, UTC time and Unix seconds
        /// all come from the one moment, so they agree whichever the game reads.
        /// </summary>
        public WebCall Get(string address, TimeSpan timeout) =>
            new(Task.FromResult(new WebResponse(200, FormattableString.Invariant($$"""
                { "abbreviation": "UTC", "client_ip": "127.0.0.1", "datetime": "{{now:O}}", "day_of_week": 1, "day_of_year": 62,
                  "dst": false, "dst_from": null, "dst_offset": 0, "dst_until": null, "raw_offset": 0, "timezone": "UTC",
                  "unixtime": {{now.ToUnixTimeSeconds()}}, "utc_datetime": "{{now.UtcDateTime:O}}", "utc_offset": "+00:00",
                  "week_number": 10 }
                """))));

        /// <summary>
        /// Posting has no sensible answer here, so it throws instead of making one up.
        /// </summary>
        public WebCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout) =>
            throw new NotSupportedException();
    }
}
