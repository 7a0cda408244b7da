/*
 * Checks how GunWorth turns tries into a score for each gun and level, wins above 1 and losses
 * between 0 and 1.
 */
using Gravewall.Playtest.Bots;

namespace Gravewall.Game.Tests.Playtest;

public sealed class GunWorthTests
{
    [Fact]
    public void A_won_try_counts_its_wall_and_a_lost_one_the_time_it_held_against_a_won_one()
    {
        GunTrial[] trials =
        [
            new(200, "PISTOL_01", Won: true, LowestWall: 0.5f, Seconds: 100, 0, 0),
            new(200, "PISTOL_01", Won: true, LowestWall: 0.3f, Seconds: 120, 0, 0),
            new(200, "RIFLE_01", Won: false, LowestWall: 0, Seconds: 55, 0, 0),
            new(200, "RIFLE_01", Won: false, LowestWall: 0, Seconds: 300, 0, 0),
            // No try of this level was won: the longest is the measure.
            new(300, "PISTOL_01", Won: false, LowestWall: 0, Seconds: 40, 0, 0),
            new(300, "RIFLE_01", Won: false, LowestWall: 0, Seconds: 80, 0, 0),
        ];

        var scores = GunWorth.Scores(trials);

        // A win scores 1 plus the wall's lowest point: 1.5 and 1.3 average 1.4.
        Assert.Equal(1.4, scores["PISTOL_01"][200], 3);
        // The wins lasted 110 seconds on average, so 55 seconds scores 0.5, and 300 is capped at
        // 1.
        Assert.Equal((0.5 + 1) / 2, scores["RIFLE_01"][200], 3);
        Assert.Equal(0.5, scores["PISTOL_01"][300], 3);
        Assert.Equal(1, scores["RIFLE_01"][300], 3);
        Assert.Contains("RIFLE_01", GunWorth.Table(trials));
    }
}
