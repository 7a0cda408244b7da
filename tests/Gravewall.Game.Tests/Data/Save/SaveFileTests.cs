/*
 * Checks how SaveManager writes the save, loads it again and copes when either goes wrong. Each
 * save has two forms, a binary protobuf file and a JSON copy, and the copy stands in when the file
 * is missing or damaged. Tests prepare a MemoryFileStore, often through FolderOfAPlayerWithGold,
 * damage it or make it refuse access, start the game on it and then look at Source, the files and
 * the log. Errors that a test provokes are named in its setup.
 */
using Google.Protobuf;
using Gravewall.Engine.Storage;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Data.Save;

public class SaveFileTests
{
    /// <summary>
    /// Inside this class File means this name and hides System.IO.File.
    /// </summary>
    private const string File = SaveManager.SaveFileName;
    /// <summary>
    /// The JSON copy that is written along with the file and read when the file cannot be used.
    /// </summary>
    private const string Copy = SaveManager.SaveFileDebug;

    [Fact]
    public void A_new_player_is_first_written_when_the_focus_goes()
    {
        using var player = SmallGame.Start();
        Assert.Null(player.SavedOnDisk);

        player.World.SetFocus(false);

        var json = player.Data.ReadText(Copy)!;
        // Protobuf's JSON writes 64-bit integers as quoted text and 32-bit ones as plain numbers,
        // hence "1" for Revision but 4 for VersionData. The member names matter too, since a
        // restore reads this text back.
        string[] members =
        [
            "\"Revision\": \"1\"", "\"VersionData\": 4", "\"dayLogin\": 1,", "\"countLogin\": 1",
            "\"UserName\": \"User_Default\"",
            "\"TeamSlots\": [ \"HERO_1\", \"NONE\", \"NONE\", \"NONE\" ]", "\"seasonNum\": 1",
            "\"lastDayResetFreeStuff\": \"-1\"",
            "\"ItemID\": \"ADD_ON_AIR_DROP\", \"ItemCount\": \"-999\"", "\"stackChestEquipRank\": [ 0, 0, 0, 0, 0, 0 ]",
        ];
        Assert.All(members, member => Assert.Contains(member, json));
        Assert.Matches("^[A-Z0-9]{12}$", player.Saved.MetaData.UserID);
        // Heroes do not all begin at rank 1: HERO_3 starts at 2 and HERO_5 at 3, which other tests
        // depend on.
        Assert.Equal(
            ["HERO_1 CHOOSING 1", "HERO_2 LOCKED 1", "HERO_3 LOCKED 2", "HERO_5 LOCKED 3", "MANUAL_HERO AVAILABLE 1"],
            player.SavedOnDisk!.Inventory.ListHeroData.Select(hero => $"{hero.UniqueID} {hero.ItemStatus} {hero.Rank}"));
    }

    [Theory]
    [InlineData("blur", 1)]
    [InlineData("blur blur", 2)]
    [InlineData("blur quit", 2)]
    [InlineData("save", 0)]
    [InlineData("save quit", 1)]
    public void Each_closing_save_counts_the_revision_and_an_explicit_one_does_not(string steps, long revision)
    {
        // A blur or a quit adds one to the revision, even with nothing changed in between, while
        // SaveData(false) writes the file and leaves the number alone. So "save quit" ends at 1
        // and "blur quit" at 2.
        using var player = SmallGame.Start();

        foreach (var step in steps.Split(' '))
        {
            if (step == "blur")
                player.World.SetFocus(false);
            else if (step == "quit")
                player.Quit();
            else
                SaveManager.Instance.SaveData(false);
        }

        Assert.Equal(revision, player.SavedOnDisk!.MetaData.Revision);
    }

    [Fact]
    public void Fields_keep_their_numbers_on_the_wire()
    {
        var data = new UserData
        {
            MetaData = new() { Revision = 2 },
            Inventory = new() { TotalGold = 5, TotalPill = 6, TotalPillFromAscend = 7, TotalHeroChestKey = 8 },
            ShopData = new() { HasBattlePass = true, LastBuyFreeDiamondPackTime = 9 },
            ManualHeroData = new(),
            MissionManagerData = new() { Weekly = new() { Duration = 7 } },
        };

        // Protobuf identifies a field by its number and wire type, not its name. Renaming a field
        // leaves these bytes as they are, but renumbering one would make existing saves load
        // wrongly. The empty ManualHeroData is written too, because a message that is set differs
        // from one that is absent.
        Assert.Equal(
            "0A024802" + "120A08051806A80107B00108" + "220450016009" + "5A00" + "720412021007",
            Convert.ToHexString(data.ToByteArray()));
    }

    [Fact]
    public void Fields_of_a_later_version_survive_a_load_and_a_save()
    {
        byte[] field13 = [0x6A, 0x03, 0x01, 0x02, 0x03];
        using var player = Player.StartRulesOnly(SmallGame.Setup() with { Data = FolderOfAPlayerWithGold() });
        // Appended while the game is running, so only the restart reads it.
        player.Data.Append(File, field13);

        // Quitting first would save over the file and lose the appended bytes before they were
        // ever loaded.
        player.RestartRules(quitsFirst: false);
        player.Quit();

        // Protobuf keeps fields it does not know and writes them after the known ones, so they
        // must again be the last bytes of the file.
        Assert.Equal(field13, player.Data.Read(File)![^field13.Length..]);
    }

    [Theory]
    [InlineData("emptied", true)]
    [InlineData("cut inside a record", true)]
    [InlineData("cut between sections", true)]
    [InlineData("cut inside a record", false)]
    public void A_damaged_file_is_kept_and_play_goes_on_from_the_copy_if_that_is_whole(string damage, bool isCopyWhole)
    {
        var folder = FolderOfAPlayerWithGold();
        var sound = Saves.Read(folder)!;
        // The last cut keeps exactly the first two sections. Such a prefix is valid protobuf and
        // parses without error, so the loader has to notice the damage by the sections that are
        // absent.
        var damaged = sound.ToByteArray()[..(damage switch
        {
            "emptied" => 0,
            "cut inside a record" => 200,
            _ => new UserData { MetaData = sound.MetaData, Inventory = sound.Inventory }.CalculateSize(),
        })];
        folder.Replace(File, damaged);
        // The first name is taken, so the new damaged file must go to damaged_2 and leave this one
        // alone.
        folder.ReplaceText("damaged_1_save.dat", "an earlier accident");
        if (!isCopyWhole)
            folder.Replace(Copy, folder.Read(Copy).AsSpan(..300));

        using var player = Player.StartRulesOnly(SmallGame.Setup("Load Data error") with { Data = folder });

        Assert.Contains(player.Logged, line => line.Text.StartsWith("Load Data error"));
        Assert.Equal(isCopyWhole ? SaveSource.RestoredFromCopy : SaveSource.StartedAnew, SaveManager.Instance.Source);
        Assert.Equal(damaged, folder.Read("damaged_2_save.dat"));
        Assert.Equal("an earlier accident", folder.ReadText("damaged_1_save.dat"));

        // Without a quit there is no closing save, so an Intact file here means that the earlier
        // start had already written a whole one.
        player.RestartRules(quitsFirst: false);
        Assert.Equal(SaveSource.Intact, SaveManager.Instance.Source);
        // The gold is 700 when the copy was used and 0 after starting anew.
        Assert.Equal(isCopyWhole ? 700 : 0, CurrencyModels.instance.Golds);
    }

    [Fact]
    public void A_missing_file_beside_a_sound_copy_goes_on_from_the_copy_with_the_notice_of_a_damaged_one()
    {
        var folder = Saves.AtLevel(12);
        var level = Saves.Read(folder)!.GameData.CampaignProgress.CurrentLevel;
        Assert.True(folder.Exists(Copy));
        folder.Delete(File);

        using var player = Player.StartAtHome(new PlayerSetup { Data = folder });
        player.UntilScreen(EnumHUD.HUD_NOTIFY);

        Assert.True(player.Sees("restored from its backup copy"));
        Assert.Equal(SaveSource.RestoredFromCopy, SaveManager.Instance.Source);
        // The file has been written again by now, without any blur or quit from the test.
        Assert.Equal(level, player.SavedOnDisk!.GameData.CampaignProgress.CurrentLevel);
    }

    [Fact]
    public void A_copy_that_stands_in_on_a_folder_that_takes_no_writes_is_told_together_with_the_failed_save()
    {
        var folder = new MemoryFileStore();
        var save = Saves.AtLevel(12);
        foreach (var name in save.List("").Where(name => name != File))
            folder.Replace(name, save.Read(name)!);
        // Set only after the files are in place, since filling the folder is itself writing.
        folder.IsReadOnly = true;

        using var player = Player.StartAtHome(new PlayerSetup { Data = folder, ExpectedErrors = ["Save game error $"] });
        player.UntilScreen(EnumHUD.HUD_NOTIFY);

        Assert.True(player.Sees("restored from its backup copy"));
        Assert.True(player.Sees("could not be saved"));
        Assert.Equal(12, player.Saved.GameData.CampaignProgress.CurrentLevel);
        // One tap has to clear everything: both messages share a notice, and no second one may
        // follow it.
        player.Tap("NOTICE_OK");
        player.Wait(1);
        Assert.DoesNotContain(EnumHUD.HUD_NOTIFY, player.OpenScreens);
    }

    [Fact]
    public void A_player_whose_saves_all_fail_is_told_once_and_plays_on()
    {
        var folder = new MemoryFileStore();
        var save = Saves.AtLevel(12);
        foreach (var name in save.List(""))
            folder.Replace(name, save.Read(name)!);
        using var player = Player.StartAtHome(new PlayerSetup { Data = folder, ExpectedErrors = ["Save game error $"] });
        // Read-only from here on, so the start itself meets no error and the first blur is what
        // brings up the notice.
        folder.IsReadOnly = true;

        player.Blur();
        player.UntilScreen(EnumHUD.HUD_NOTIFY);
        Assert.True(player.Sees("could not be saved"));
        player.Tap("NOTICE_OK");
        player.Wait(1);

        player.Blur();
        player.EnterBattle();
        player.Wait(1);
        Assert.DoesNotContain(EnumHUD.HUD_NOTIFY, player.OpenScreens);
        // At least two logged errors prove that a later save did fail as well, so the missing
        // second notice is not due to a save that worked.
        Assert.True(player.Logged.Count(line => line.Text.StartsWith("Save game error $")) >= 2);
    }

    [Fact]
    public void Nothing_is_saved_over_a_file_that_would_not_open()
    {
        var folder = FolderOfAPlayerWithGold();
        var before = (folder.Read(File), folder.Read(Copy));
        folder.Unreadable.Add(File);
        using var player = Player.StartRulesOnly(SmallGame.Setup("Load Data error", "Save game error $") with { Data = folder });

        // The folder works again before the quit, so a save would now succeed. Unchanged files
        // therefore show that the game itself holds back after a start that could not read the
        // file.
        folder.Unreadable.Clear();
        player.Quit();

        Assert.Equal(SaveSource.Inaccessible, SaveManager.Instance.Source);
        Assert.Equal(before.Item1, folder.Read(File));
        Assert.Equal(before.Item2, folder.Read(Copy));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_auto_save_tries_again()
    {
        var folder = FolderOfAPlayerWithGold();
        using var player = Player.StartRulesOnly(SmallGame.Setup("Save game error $") with { Data = folder });
        CurrencyModels.instance.Golds = 900;

        folder.IsReadOnly = true;
        SaveManager.Instance.SaveData();
        folder.IsReadOnly = false;
        // One second short of the 300 after which the auto-save tries, so the old 700 must still
        // be on disk although the folder now takes writes.
        SaveManager.Instance.UpdateSystem(299);
        Assert.Contains(player.Logged, line => line.Text.StartsWith("Save game error $"));
        Assert.Equal(700, player.SavedOnDisk!.Inventory.TotalGold);

        SaveManager.Instance.UpdateSystem(1);
        Assert.Equal(900, player.SavedOnDisk!.Inventory.TotalGold);
        Assert.False(SaveManager.Instance.IsDataDirty);
    }

    [Theory]
    [InlineData("HeroDesign")]
    [InlineData("WeaponDesign")]
    public void A_start_without_its_tables_writes_no_save(string table)
    {
        using var player = Player.StartRulesOnly(SmallGame.SetupWithout(table, "Sync Data fail"));

        // Quitting normally saves, so this is where an empty or partial save would appear.
        player.Quit();

        Assert.Contains(player.Logged, line => line.Text.StartsWith("Sync Data fail"));
        Assert.Null(player.SavedOnDisk);
    }

    [Fact]
    public void A_newer_cloud_copy_replaces_the_save_only_once_that_is_backed_up()
    {
        var folder = FolderOfAPlayerWithGold();
        using var player = Player.StartRulesOnly(SmallGame.Setup("FlowMergeData error") with { Data = folder });
        var cloud = player.Saved.Clone();
        // One revision ahead of the local save, which makes the cloud copy the newer one.
        cloud.MetaData.Revision++;
        cloud.Inventory.TotalGold = 5;
        var answers = new List<bool>();

        folder.IsReadOnly = true;
        // The backup cannot be written now, so the choice is answered with false and the local
        // save keeps its 700 gold.
        SaveManager.Instance.TaskChooseData(cloud, answers.Add);
        Assert.Equal(700, player.SavedInventory.TotalGold);

        folder.IsReadOnly = false;
        SaveManager.Instance.TaskChooseData(cloud, answers.Add);
        Assert.Equal([false, true], answers);
        // The replacement must reach both the file and CurrencyModels, which holds the gold of the
        // running game.
        Assert.Equal((5, 5), (player.SavedOnDisk!.Inventory.TotalGold, CurrencyModels.instance.Golds));
        Assert.Equal(700, UserData.Parser.ParseFrom(folder.Read(SaveManager.BackupSaveFile)).Inventory.TotalGold);

        // A copy that comes from a different device is reported as a conflict.
        cloud.MetaData.MacAddress = "another device";
        Assert.Equal(SaveManager.ResolveResult.CONFLICT, SaveManager.Instance.CheckResolve(cloud));
    }

    [Theory]
    [InlineData(2, -999)]
    [InlineData(3, -999)]
    [InlineData(4, 4)]
    [InlineData(7, 4)]
    public void An_old_save_gains_what_later_versions_added_and_a_newer_one_keeps_its_values(int version, long airDrops)
    {
        var folder = FolderOfAPlayerWithGold();
        var old = Saves.Read(folder)!;
        // Versions below 4 get their air drop count set to -999, while 4 and above keep the 4
        // stored below. Whatever the number was, the loaded save is stamped 4, even one that came
        // in as 7.
        old.MetaData.VersionData = version;
        // Saves up to version 2 are given without these two sections, and loading has to add them.
        if (version <= 2)
            (old.DayTrackingData, old.ReminderData) = (null, null);
        old.Inventory.ListAddOnItems[0].ItemCount = 4;
        // Index 1 is HERO_2, which must be restored for every version, including the current one.
        old.Inventory.ListHeroData.RemoveAt(1);
        folder.Replace(File, old.ToByteArray());

        using var player = Player.StartRulesOnly(SmallGame.Setup() with { Data = folder });

        Assert.True(player.Saved is { MetaData.VersionData: 4, DayTrackingData: not null, ReminderData: not null });
        Assert.Equal((GameConstant.ADD_ON_AIR_DROP, airDrops),
            (player.SavedInventory.ListAddOnItems[0].ItemID, player.SavedInventory.ListAddOnItems[0].ItemCount));
        Assert.NotNull(SaveGameHelper.GetHeroData(player.Saved, "HERO_2"));
        // ManualHero has to be the very object in the hero list; with a separate copy, a change to
        // one would not reach the other.
        Assert.Same(SaveGameHelper.GetHeroData(player.Saved, "MANUAL_HERO"), player.SavedInventory.ManualHero);
    }

    /// <summary>
    /// Makes its files by running the real game: a start on an empty folder, 700 gold, and a quit
    /// that writes both the file and its copy. The player is disposed on return, but the folder
    /// lives on for the caller.
    /// </summary>
    private static MemoryFileStore FolderOfAPlayerWithGold()
    {
        var folder = new MemoryFileStore();
        using var player = Player.StartRulesOnly(SmallGame.Setup() with { Data = folder });
        CurrencyModels.instance.Golds = 700;
        player.Quit();
        return folder;
    }
}
