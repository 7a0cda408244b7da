using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Playtest;
using Gravewall.Playtest.Bots;
using static Gravewall.Game.Data.Save.SaveGameHelper;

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
    public void With_every_place_taken_the_bot_seats_a_benched_hero_of_a_higher_rank_in_place_of_the_weakest()
    {
        using var player = Player.Start(Saves.AtLevel(40, save => UnlockHero(GetHeroData(save, "HERO_5")!)));
        List<LevelRecord> won = [];

        new CampaignBot(player, BotStyle.Ordinary, won.Add).Play(toLevel: 40);

        var team = player.Saved.GameData.TeamSlots;
        Assert.Contains("HERO_5", team);
        var benched = Assert.Single(["HERO_1", "HERO_2", "HERO_3", "HERO_4"], hero => !team.Contains(hero));
        Assert.Equal(ITEM_STATUS.AVAILABLE, GetHeroData(player.Saved, benched)!.ItemStatus);
        Assert.True(GetHeroData(player.Saved, "HERO_5")!.Level > 1, "The newcomer was not levelled.");
    }

    [Fact]
    public void The_bot_keeps_the_gun_whose_card_does_more_and_takes_a_duplicate_off_so_that_three_fuse()
    {
        using var player = Player.Start(Saves.AtLevel(40, save =>
        {
            save.Inventory.TotalWeaponScroll = 0;
            save.Inventory.TotalGold = 10_000_000;
            Wear(save, "HERO_1", "PISTOL_01", rank: 2, level: 20);
            Saves.AddSpare(save, "PISTOL_02", rank: 3);
            Wear(save, "HERO_2", "RIFLE_01", rank: 2, level: 15);
            Wear(save, "HERO_3", "RIFLE_01", rank: 2, level: 10);
            Saves.AddSpare(save, "RIFLE_01", rank: 2);
            Saves.AddSpare(save, "MACHINE_GUN_01", rank: 2, level: 12);
        }));
        var worn = WornAfterPlaying(player, toLevel: 40);
        Assert.Contains(worn, gun => (gun.WeaponID, gun.Rank, gun.Level) == ("PISTOL_01", 2, 20));
        Assert.Contains(worn, gun => (gun.WeaponID, gun.Rank) == ("RIFLE_01", 3) && gun.Level >= 15);
        // The hero whose rifle came off for the fusion wears a spare of another kind.
        Assert.True(GetEquippedWeapon(GetHeroData(player.Saved, "HERO_3")!) is { WeaponID: not "RIFLE_01" });
    }

    [Fact]
    public void The_bot_scrolls_the_picker_down_to_a_strong_gun_of_a_lower_rank()
    {
        // The picker lists the highest ranks first: a dozen weak rank-3 bazookas fill its first rows, and the levelled rank-2
        // rifle, stronger than any of them at any level, is listed below the fold. Without gold nothing fuses.
        using var player = Player.Start(Saves.AtLevel(40, save =>
        {
            (save.Inventory.TotalWeaponScroll, save.Inventory.TotalGold) = (0, 0);
            Wear(save, "HERO_1", "PISTOL_01", rank: 1, level: 1);
            for (var copy = 0; copy < 12; copy++)
                Saves.AddSpare(save, "BAZOOKA_03", rank: 3);
            Saves.AddSpare(save, "RIFLE_01", rank: 2, level: 20);
        }));
        var worn = WornAfterPlaying(player, toLevel: 40);
        Assert.Contains(worn, gun => (gun.WeaponID, gun.Rank, gun.Level) == ("RIFLE_01", 2, 20));
    }

    [Fact]
    public void The_bot_spends_its_scrolls_where_each_adds_the_most_to_a_card()
    {
        // A level of rank 4 costs 10 scrolls against 7 for rank 3, but adds more than that to a rifle's card: the scrolls go
        // first to the rank-4 rifle in the last slot, not to the rank-3 ones in the slots before it. Gold is no limit, and no
        // spare is left to re-arm with.
        List<string> team = [];
        using var player = Player.Start(Saves.AtLevel(41, save =>
        {
            save.Inventory.TotalGold = 100_000_000;
            team.AddRange(save.GameData.TeamSlots.Where(id => id != GameConstant.NONE));
            foreach (var hero in team)
                Wear(save, hero, "RIFLE_01", rank: hero == team[^1] ? 4 : 3, level: 11);
            foreach (var spare in save.Inventory.ListWeaponData.Where(gun => gun.ItemStatus != ITEM_STATUS.CHOOSING).ToList())
                save.Inventory.ListWeaponData.Remove(spare);
        }));
        WornAfterPlaying(player, toLevel: 41);

        Assert.True(
            LevelOfGun(team[^1]) > team.SkipLast(1).Max(LevelOfGun),
            $"The rank-4 rifle was not levelled first: {string.Join(", ", team.Select(hero => $"{hero} {LevelOfGun(hero)}"))}.");

        int LevelOfGun(string heroId) =>
            GetHeroData(player.Saved, heroId) is { } hero && GetEquippedWeapon(hero) is { } gun ? gun.Level : 0;
    }

    [Fact]
    public void At_home_the_bot_dismantles_a_levelled_gun_that_the_team_has_outgrown_for_its_scrolls()
    {
        // The levelled shotgun is weaker than every worn rifle; the level-1 pistol pays no scrolls back.
        using var player = Player.Start(Saves.AtLevel(40, save =>
        {
            save.Inventory.TotalWeaponScroll = 0;
            foreach (var hero in save.GameData.TeamSlots.Where(id => id != GameConstant.NONE))
                Wear(save, hero, "RIFLE_01", rank: 3, level: 25);
            foreach (var spare in save.Inventory.ListWeaponData.Where(gun => gun.ItemStatus != ITEM_STATUS.CHOOSING).ToList())
                save.Inventory.ListWeaponData.Remove(spare);
            Saves.AddSpare(save, "SHOTGUN_02", rank: 1, level: 8);
            Saves.AddSpare(save, "PISTOL_01", rank: 1);
        }));
        var bot = new CampaignBot(player, BotStyle.Ordinary, _ => { });

        bot.Play(toLevel: 40);

        Assert.Equal(1, bot.Dismantled);
        Assert.DoesNotContain(player.SavedInventory.ListWeaponData, gun => (gun.WeaponID, gun.Level) == ("SHOTGUN_02", 8));
        Assert.Contains(player.SavedInventory.ListWeaponData, gun => (gun.WeaponID, gun.Rank, gun.Level) == ("PISTOL_01", 1, 1));
    }

    /// <summary>Has the ordinary bot play on to the level, and returns the guns that the heroes wear then.</summary>
    private static List<WeaponData> WornAfterPlaying(Player player, int toLevel)
    {
        new CampaignBot(player, BotStyle.Ordinary, _ => { }).Play(toLevel);
        return [.. player.Saved.Inventory.ListHeroData.Select(GetEquippedWeapon).OfType<WeaponData>()];
    }

    /// <summary>Within an edit: gives the hero a new gun of this rank and level in place of its own.</summary>
    private static void Wear(UserData save, string heroId, string weaponId, int rank, int level)
    {
        var gun = defaultWeaponData(weaponId, rank);
        gun.Level = level;
        AddWeapon(save, gun);
        EquipWeapon(GetHeroData(save, heroId)!, gun);
    }

    [Fact]
    public void The_curves_are_written_as_rows_and_pictures()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var start = new DateTimeOffset(2025, 3, 3, 9, 0, 0, TimeSpan.Zero);
        LevelRecord[] rows =
        [
            new(1, 1, 0, 41.5, 1, 1, 3, 36, 71, 4.8, 50, start, "HERO_1:1/2+PISTOL_01:1/1", 89, 120),
            new(2, 3, 1, 60, 0.4f, 0.2f, 1, 80, 12_000, 5.5, 3600 * 26, start.AddDays(1),
                "HERO_1:1/3+PISTOL_01:1/2", 150.4, 210.6),
        ];

        Curves.Write(folder, "seed 1", rows, start);

        Assert.Equal(
            [LevelRecord.Header, "1,1,0,41.5,1.00,1.00,3,36,71,4.8,0.014,1,HERO_1:1/2+PISTOL_01:1/1,89,120",
                "2,3,1,60.0,0.40,0.20,1,80,12000,5.5,26.000,2,HERO_1:1/3+PISTOL_01:1/2,150,211"],
            File.ReadAllLines(Path.Combine(folder, "levels.csv")));
        Assert.True(new FileInfo(Path.Combine(folder, "curves.png")).Length > 1000);
        Directory.Delete(folder, recursive: true);
    }
}
