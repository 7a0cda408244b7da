/*
 * Checks the home screen: locked buttons, campaign progress, the idle chest, the star count, the
 * tab bar, pack offers and the zombie backdrop. Most tests start through AtHome, which waits a
 * second after home opens, then tap or call the canvas and compare the open screens, texts and
 * nodes. Time is moved in two ways: Wait runs the game, while WallClock.Jump moves the calendar
 * time the idle chest depends on.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Battle;
using Gravewall.Game.Core.Audio;
using Gravewall.Game.Core.Utility;
using Gravewall.Game.Data.Design;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Home;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Home;

public sealed class HomeTests
{
    [Theory]
    [InlineData("TAB_SHOP", "UNLOCKS AT LEVEL 6")]
    [InlineData("TAB_HERO", "UNLOCKS AT LEVEL 6")]
    [InlineData("TAB_RESEARCH", "UNLOCKS AT LEVEL 31")]
    [InlineData("TAB_EVENT", "COMING SOON")]
    [InlineData("Idle", "UNLOCKS AT LEVEL 15")]
    [InlineData("HOME_IDLE_CHEST", "UNLOCKS AT LEVEL 10")]
    public void What_is_locked_says_so_and_opens_nothing(string button, string toast)
    {
        using var player = AtHome(Saves.AtLevel(3));

        player.Tap(button);
        // A short wait, so that the message is read while it is still on screen.
        player.Wait(0.3f);

        Assert.Contains(toast, player.VisibleTexts);
        Assert.Equal([EnumHUD.HUD_HOME], player.OpenScreens);
    }

    [Fact]
    public void The_campaign_button_shows_the_current_level_and_starts_the_highest()
    {
        // The current level is set apart from the highest reached, 20, so the label and the level
        // that starts can be told apart.
        using var player = AtHome(Saves.AtLevel(20, save => save.GameData.CampaignProgress.CurrentLevel = 7));
        Assert.True(player.Sees("Level 7/30"));

        player.DoubleTap("Campaign");
        player.UntilFighting();

        Assert.Equal(20, LevelModel.instance?.currentLevel);
    }

    [Fact]
    public void Home_still_works_after_the_last_level_is_won()
    {
        // One past the last level, the state after winning 360. The label must stay at 360/360.
        using var player = AtHome(Saves.AtLevel(361));

        Assert.True(player.Sees("The Last Grave"));
        Assert.True(player.Sees("Level 360/360"));
    }

    /// <summary>
    /// The levels come in blocks of ten, and the first shown is (level - 1) / 10 * 10 + 1 in whole
    /// numbers: 10 gives 1 and 21 gives 21.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(10, 1)]
    [InlineData(21, 21)]
    public void The_track_shows_the_ten_levels_around_the_highest(int level, int first)
    {
        using var player = AtHome(Saves.AtLevel(level));

        var shown = player.See().All<HomeLevelProgressItem>().Select(item => item.FindInChildren<UIText>()?.Text);

        Assert.Equal(Enumerable.Range(first, 10).Select(number => $"{number}"), shown);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_full_idle_chest_shines_only_once_it_is_unlocked(int level, bool shines)
    {
        // The last collection is set to now, so the chest starts empty and cannot shine yet.
        using var player =
            AtHome(Saves.AtLevel(level, save => save.Inventory.LastCollectIdleChestTS = Clock.UtcNow.ToUnixTimeSeconds()));
        Assert.False(IsShining());

        player.WallClock.Jump(TimeSpan.FromDays(1));
        // Home looks at the chest at intervals, so one interval must pass before the jump shows.
        player.Wait(HUDHomeMenu.IDLE_CHEST_CHECK);
        Assert.Equal(shines, IsShining());

        // After a restart the shine must be right soon after home opens.
        player.Restart();
        player.UntilHome();
        player.Wait(1);
        Assert.Equal(shines, IsShining());

        // The pattern is false both for a missing node and for an inactive one.
        bool IsShining() => player.Find<HUDHomeMenu>().FindNamed("IdleChestShine") is { IsActive: true };
    }

    [Fact]
    public void The_idle_chest_gives_its_rate_in_whole_gold_an_hour()
    {
        using var player = AtHome(Saves.AtLevel(24));
        // The rate is multiplied before the cast, so only the hourly total loses its fraction:
        // 0.0123 a second gives 44.28 and is shown as 44.
        var perHour = (long)(DesignHelper.GetIdleChestDesign(24)!.GoldPerSec * 3600);

        player.Tap("HOME_IDLE_CHEST");
        player.Wait(0.5f);

        Assert.Contains(GameUtils.CurrencyConvert(perHour) + "/h", player.VisibleTexts);
    }

    [Fact]
    public void New_stars_are_counted_in_once()
    {
        // Lowering the last counted total by 3 makes three stars new. The player is started
        // directly, because the second that AtHome waits would let the count begin unseen.
        using var player =
            Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(5, save => save.StarData.LastTotalStar -= 3) });
        var stars = player.Find<StarChangeAnimation>().Node;
        Assert.Equal(3, stars.Children.Count);

        // Heard once for each star, never two in a frame, which would sound as one.
        var ticksInAFrame = new List<int>();
        for (var frame = 0; frame < 120; frame++)
        {
            // Cleared before each frame, so the list holds the sounds of that frame alone.
            player.Sounds.Clear();
            player.Step();
            ticksInAFrame.Add(player.Sounds.Count(sound => sound == nameof(SFX_ENUM.SFX_COUNTING_STAR)));
        }

        // Going to home again must not bring the stars back.
        player.Tap("TAB_HOME");

        Assert.Empty(stars.Children);
        Assert.Equal((3, 1), (ticksInAFrame.Sum(), ticksInAFrame.Max()));
    }

    [Fact]
    public void A_tab_takes_the_place_of_home_and_freezes_the_backdrop()
    {
        using var player = AtHome(Saves.AtLevel(7));
        var tabs = player.Find<MainMenuTab>();

        player.Tap("TAB_SHOP");
        player.Wait(10);
        Assert.Equal([EnumHUD.HUD_SHOP], player.OpenScreens);
        Assert.Equal((true, false), (tabs.btnShop.IsSelected, tabs.btnHome.IsSelected));
        Assert.Empty(Zombies(player));

        player.Tap("TAB_HOME");
        // One creation interval after the return exactly one zombie is expected, so none may have
        // been piled up during the ten seconds in the shop.
        player.Wait(MiniGameController.TIMER_CREATE_DURATION);
        Assert.Equal([EnumHUD.HUD_HOME], player.OpenScreens);
        Assert.Single(Zombies(player));
    }

    /// <summary>
    /// A null tab means that the bar is hidden on that screen. The first column may hold several
    /// taps, divided by spaces.
    /// </summary>
    [Theory]
    [InlineData("TAB_HERO", EnumHUD.HUD_EQUIPMENT, "TAB_HERO")]
    [InlineData("TAB_RESEARCH", EnumHUD.HUD_TALENT, "TAB_RESEARCH")]
    [InlineData("HOME_MISSIONS", EnumHUD.HUD_MISSION, "TAB_HOME")]
    [InlineData("TAB_HERO HERO_MANAGE", EnumHUD.HUD_HERO, null)]
    public void The_tab_bar_follows_the_screen_that_opens(string taps, EnumHUD screen, string? selectedTab)
    {
        using var player = AtHome(Saves.AtLevel(40));
        var tabs = player.Find<MainMenuTab>();

        foreach (var button in taps.Split(' '))
        {
            player.Tap(button);
            // The pause matters between two taps, since a screen asked for right after another is
            // dropped.
            player.Wait(0.5f);
        }

        player.UntilScreen(screen);
        Assert.Equal(selectedTab is not null, tabs.Node.IsActiveInHierarchy);
        if (selectedTab is not null)
            Assert.Equal(selectedTab, tabs.currentTab?.Node.Name);
    }

    [Fact]
    public void An_open_right_after_another_is_dropped()
    {
        using var player = AtHome(Saves.AtLevel(5));
        var canvas = player.Find<MainMenuCanvas>();

        canvas.ShowNotifyHUD("First");
        // The second request comes 0.05 seconds after the first. It must be dropped rather than
        // queued, so it is still absent a second later.
        player.Wait(0.05f);
        canvas.ShowHUD(EnumHUD.HUD_ASK_EXIT);
        player.Wait(1);

        Assert.Equal([EnumHUD.HUD_HOME, EnumHUD.HUD_NOTIFY], player.OpenScreens);
    }

    [Fact]
    public void A_location_pack_is_offered_once_and_that_is_saved_at_once()
    {
        // With the list of shown packs emptied, starting at home offers them anew and records
        // them.
        using var player = AtHome(Saves.AtLevel(70, save => save.LocationPackSave.ShowedLocation.Clear()));
        // Copied, so that a later change to the saved list cannot change what it is compared with.
        var offered = player.Saved.LocationPackSave.ShowedLocation.ToList();

        // Runs home's opening steps again. A second offer would add to the list or repeat an
        // entry.
        player.Find<HUDHomeMenu>().ResetLayers();

        Assert.NotEmpty(offered);
        Assert.Equal(offered.Distinct(), player.Saved.LocationPackSave.ShowedLocation);
        Assert.Equal(offered, player.SavedOnDisk?.LocationPackSave.ShowedLocation);
    }

    [Fact]
    public void The_backdrop_keeps_up_with_its_zombies_earns_nothing_and_runs_again_after_a_battle()
    {
        using var player = AtHome(Saves.AtLevel(5));
        // The second round starts after a battle and shows that the backdrop runs again.
        for (var visit = 0; visit < 2; visit++)
        {
            var gold = player.SavedInventory.TotalGold;
            // Clearing here limits the coin count below to the 90 seconds of this visit.
            player.Sounds.Clear();

            player.Wait(90);

            Assert.InRange(Zombies(player).Count, 1, 5);
            Assert.InRange(player.Sounds.Count(sound => sound == nameof(SFX_ENUM.SFX_COLLECT_COIN)), 5, 12);
            // The coins of the backdrop are heard but must not reach the saved gold.
            Assert.Equal(gold, player.SavedInventory.TotalGold);
            player.Tap("Campaign");
            player.UntilFighting();
            player.LeaveBattle();
        }
    }

    [Fact]
    public void The_backdrop_waits_while_home_is_hidden()
    {
        using var player = AtHome(Saves.AtLevel(5));
        player.Until(() => Zombies(player).Count == 1);
        var zombie = Zombies(player)[0];
        // A zombie that has just appeared cannot be targeted yet. That it later can shows that the
        // backdrop has moved on.
        Assert.False(zombie.health.IsTargetable);

        player.Tap("HOME_MAP");
        // Read once the map is open, so any movement afterwards would have happened while home was
        // hidden.
        var place = zombie.Node.Position;
        player.Wait(20);
        Assert.Equal(place, zombie.Node.Position);

        player.Tap("Back");
        player.Until(() => zombie.health.IsTargetable);
    }

    private static List<DemoZombie> Zombies(Player player) => player.World.Root.FindAllInChildren<DemoZombie>();

    /// <summary>
    /// The extra second lets home finish opening before a test acts. The caller must dispose the
    /// player.
    /// </summary>
    private static Player AtHome(IFileStore data)
    {
        var player = Player.StartAtHome(new PlayerSetup { Data = data });
        player.Wait(1);
        return player;
    }
}
