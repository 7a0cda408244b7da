using Gravewall.Playtest;
using Gravewall.Playtest.Bots;

namespace Gravewall.Game.Tests.Playtest;

public sealed class CampaignBotTests
{
    [Fact]
    public void From_a_first_launch_the_bot_wins_at_the_first_try_follows_the_lessons_and_recruits_a_hero()
    {
        using var player = Player.Start();
        List<LevelRecord> won = [];

        new CampaignBot(player, BotStyle.Ordinary, won.Add).Play(toLevel: 12);

        Assert.Equal(Enumerable.Range(1, 12), won.Select(row => row.Level));
        Assert.All(won, row => Assert.Equal((1, 0), (row.Attempts, row.Replays)));
        Assert.All(won, row => Assert.InRange(row.FirstHitAfter, 1, 15));
        Assert.InRange(won[2].LowestWall, 0.2f, 0.55f);
        Assert.True(player.Saved.TutorialData.LastTutorial >= 4, "The lessons at home were not followed.");
        Assert.Contains("HERO_3", won[^1].Team, StringComparison.Ordinal);
    }

    [Fact]
    public void The_curves_are_written_as_rows_and_pictures()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var start = new DateTimeOffset(2025, 3, 3, 9, 0, 0, TimeSpan.Zero);
        LevelRecord[] rows =
        [
            new(1, 1, 0, 41.5, 1, 1, 3, 36, 71, 4.8, 50, start, "HERO_1:1/2+PISTOL_01:1/1", 89),
            new(2, 3, 1, 60, 0.4f, 0.2f, 1, 80, 12_000, 5.5, 3600 * 26, start.AddDays(1), "HERO_1:1/3+PISTOL_01:1/2", 150.4),
        ];

        Curves.Write(folder, "seed 1", rows, start);

        Assert.Equal(
            [LevelRecord.Header, "1,1,0,41.5,1.00,1.00,3,36,71,4.8,0.014,1,HERO_1:1/2+PISTOL_01:1/1,89",
                "2,3,1,60.0,0.40,0.20,1,80,12000,5.5,26.000,2,HERO_1:1/3+PISTOL_01:1/2,150"],
            File.ReadAllLines(Path.Combine(folder, "levels.csv")));
        Assert.True(new FileInfo(Path.Combine(folder, "curves.png")).Length > 1000);
        Directory.Delete(folder, recursive: true);
    }
}
