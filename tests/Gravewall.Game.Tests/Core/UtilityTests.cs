/*
 * Checks how amounts, remaining times, dates, names, colours and weighted picks come out while the
 * thread's culture is Turkish. xUnit builds a new instance for each test case, so the constructor
 * switches the culture before the case and Dispose puts the old one back after it. Tests that need
 * the game's clock or texts first start a world or a bare player, which the static helpers then
 * draw on.
 */
using System.Globalization;
using Gravewall.Game.Core.Time;
using Gravewall.Game.Core.Utility;
using Gravewall.Game.Tests.Services;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Core;

/// <summary>Runs as a Turkish system would, whose letters and number marks both differ from the game's.</summary>
public sealed class UtilityTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public UtilityTests() => CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// 999999 gives 1000k and not 1M, since the suffix is chosen before rounding. Negative amounts
    /// and long.MaxValue are written out in full.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1234, "1,23k")]
    [InlineData(999999, "1000k")]
    [InlineData(1000000, "1M")]
    [InlineData(2345678, "2,346M")]
    [InlineData(long.MaxValue - 1, "9,223bb")]
    [InlineData(long.MaxValue, "9,223,372,036,854,775,807")]
    [InlineData(-5000, "-5,000")]
    public void Short_numbers(long value, string text) => Assert.Equal(text, Converter.CurrencyConvert(value));

    [Theory]
    [InlineData(59.9996, "1m 0s", "01 : 00")]
    [InlineData(3661, "1h 1m 1s", "01 : 01 : 01")]
    [InlineData(90061, "1d 1h 1m", "01d 01 : 01 : 01")]
    public void Remaining_times(double seconds, string worded, string clock)
    {
        // The worded text comes from the world's texts, in English until they are loaded.
        using var world = new World(new Host());
        Assert.Equal((worded, clock), (TimeService.FormatTimeSpan(seconds, true), TimeService.FormatTimeSpanShortly(seconds)));
    }

    /// <summary>
    /// Both moments fall on 14 December in UTC (16:00 and 18:00), so only the player's zone tells
    /// them apart. On the fifteenth itself the answer is next month's.
    /// </summary>
    [Theory]
    [InlineData("2025-12-14T23:00+07:00", "2025-12-15T00:00+07:00")]
    [InlineData("2025-12-15T01:00+07:00", "2026-01-15T00:00+07:00")]
    public void The_next_fifteenth_goes_by_the_local_date(string now, string expected)
    {
        using var player =
            Bench.Bare(setup: new PlayerSetup { Clock = Moment(now), Zone = PlayerSetup.ZoneAt(TimeSpan.FromHours(7)) });

        Assert.Equal(Moment(expected).ToUnixTimeSeconds(), TimeService.GetNextDayTSofMonth(0, 15));
    }

    [Fact]
    public void Texts_and_dates_do_not_depend_on_the_system()
    {
        Assert.Equal("Idle Mission", "IDLE MISSION".ToTitleCase());
        Assert.Equal(DayOfWeek.Friday, GameUtils.ParseEnum("FRIDAY", DayOfWeek.Monday));
        Assert.Equal(new DateTime(2025, 3, 3), new DateTime(2025, 3, 9, 18, 0, 0).StartOfWeek(DayOfWeek.Monday));
        // The short form doubles each digit: f800 is ff, 88, 00 and alpha 00.
        Assert.Equal(((Colour)0xFF8800).WithAlpha(0), GameUtils.HexToColor("#f800"));
    }

    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        using var player = Bench.Bare();
        float[] weights = [0, 1, 3];

        var picks = Enumerable.Range(0, 4000).Select(_ => weights.RandomElementByWeight(weight => weight)).ToList();

        Assert.DoesNotContain(0, picks);
        // Weight 3 out of 4 makes 3000 of 4000 picks likely; 150 either way is over five standard
        // deviations.
        Assert.InRange(picks.Count(pick => pick == 3), 2850, 3150);
        Assert.Null(Array.Empty<string>().PickRandom());
    }

    private static DateTimeOffset Moment(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
}
