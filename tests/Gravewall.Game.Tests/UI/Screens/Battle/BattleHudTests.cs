/*
 * Drives the battle screen through a simulated player and checks what its HUD shows and how it
 * reacts. Each test starts its own Player from a save built by Saves, acts through taps, keys or
 * direct calls on the views, lets game time pass with Wait or an Until method, and then compares
 * visible text, sounds, saved data or analytics. Wallet and save values are read from static game
 * state, so they are read after the player has started. The player is disposed when the test ends.
 */
using Gravewall.Engine.Input;
using Gravewall.Engine.Storage;
using Gravewall.Game.Battle.Units.Heroes;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Audio;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Events;
using Gravewall.Game.Core.Utility;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Services.Analytics;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.Shop;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Battle;

public sealed class BattleHudTests
{
    [Fact]
    public void A_new_player_wins_three_levels_with_the_mouse_alone()
    {
        using var player = Player.Start(new PlayerSetup { Data = Saves.NewPlayer() });
        var casts = new HashSet<string>();
        // Registered before the first fight begins, so that ultimates cast early in level 1 are
        // recorded too.
        EventSystemServiceStatic.AddListener<string, float, float>(this, EVENT_NAME.SET_ULTIMATE_BUTTON_COUNTDOWN,
            (skillId, _, seconds) =>
        {
            // A new level announces every cool-down as over.
            if (seconds > 0)
                casts.Add(skillId);
        });
        player.UntilFighting();

        for (var level = 1; level <= 3; level++)
        {
            // Waiting for the label proves that the last claim led on to the next level before
            // fighting starts again.
            player.UntilText($"Level {level}");
            player.FightByHand();
            player.ClaimLevelReward();
            Assert.InRange(SaveGameHelper.GetStarAtLevel(level), 1, 3);
        }

        // Both heroes levelled up, the second added from the picker, every ultimate cast, and the lessons' add-ons used.
        Assert.Equal(4, SaveGameHelper.GetMaxCampaignLevel());
        // An empty seat holds NONE in TeamSlots, so it is filtered out before the heroes are
        // looked up.
        var team = player.Saved.GameData.TeamSlots.Where(id => id != GameConstant.NONE)
            .Select(id => SaveGameHelper.GetHeroData(player.Saved, id)!).ToList();
        Assert.Equal(["HERO_1", "HERO_2"], team.Select(hero => hero.UniqueID));
        Assert.All(team, hero => Assert.True(hero.Level > 1));
        // The first argument is the required subset: each ultimate of the team must be among the
        // casts, while extra casts do no harm.
        Assert.Superset(team.SelectMany(hero => hero.ListUltimates).ToHashSet(), casts);
        Assert.Superset(
            new HashSet<string> { nameof(SFX_ENUM.SFX_CAST_AO_MEDIC), nameof(SFX_ENUM.SFX_CAST_AO_RADIO) },
            player.Sounds.ToHashSet());
    }

    [Fact]
    public void The_countdown_names_the_next_wave_and_stands_still_in_a_pause()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(10));
        var hud = player.Find<GamePanelView>();
        player.Wait(1);

        // The wave passed in is the current one and the label names the one to come, so wave 3 of
        // 5 reads "Wave 4/5". The pause follows without a wait, so 30.5 seconds still reads "00 :
        // 30" after five seconds.
        hud.ResetLevelWaveInfo(level: 10, currentWave: 3, maxWave: 5, durationNextWave: 30.5f);
        player.Battle.SetPauseGameplay(true, this);
        player.Wait(5);
        Assert.True(player.Sees("Wave 4/5") && player.Sees("00 : 30"));

        player.Battle.SetPauseGameplay(false, this);
        // From 30.5 seconds, "00 : 28" is due about two seconds after the pause ends, which fits
        // the timeout of three.
        player.UntilText("00 : 28", timeout: 3);

        // On the last wave nothing follows, so the label stays at 5/5 and the countdown is hidden
        // although a duration is passed in.
        hud.ResetLevelWaveInfo(level: 10, currentWave: 5, maxWave: 5, durationNextWave: 30.5f);
        Assert.True(player.Sees("Wave 5/5") && !player.Sees("00 : 30"));
    }

    [Fact]
    public void Overlapping_gains_end_on_the_true_amount()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(1));
        player.Battle.SetPauseGameplay(true, this);

        CurrencyModels.instance.AddCurrency(CurrencyType.GOLD, 300);
        // The second gain comes 0.2 seconds after the first, so two counts can overlap. The text
        // must settle on the sum of both, 711 above the start, not on the total after the first.
        player.Wait(0.2f);
        CurrencyModels.instance.AddCurrency(CurrencyType.GOLD, 411);
        player.Wait(1);

        Assert.Contains(GameUtils.CurrencyConvert(CurrencyModels.instance.Golds), player.VisibleTexts);
    }

    [Fact]
    public void Tabs_switch_panels_and_a_new_level_returns_to_the_heroes()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(3));
        player.Tap("TAB_TOWER");
        player.UntilText("COMING SOON", timeout: 1);
        // The tower tab only shows its message, so the hero panel stays usable behind it.
        Assert.True(player.CanTap("HeroSlot1/Upgrade"));

        player.Tap("TAB_ADD_ON");
        player.Reach(GameConstant.ADD_ON_MEDIC);
        Assert.False(player.CanTap("HeroSlot1/Upgrade"));

        player.WinLevel();
        player.ClaimLevelReward();
        player.Reach("HeroSlot1/Upgrade");
        // The tab events carry the level being played, 3, while the next-level event already
        // carries 4.
        Assert.All(["touch_ingame_tab_tower_level_3", "touch_ingame_tab_addon_level_3", "touch_next_level_btn_level_4"],
            name => Assert.Contains(name, player.Data.ReadText(LocalAnalyticsService.FileName)));
    }

    [Theory]
    [InlineData(GameMode.CAMPAIGN_MODE)]
    [InlineData(GameMode.IDLE_MODE)]
    public void The_hero_cards_and_the_wall_write_their_numbers_whole_and_short(GameMode mode)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(300), mode);
        player.Wait(1);

        // Only text below the battle panel is checked, and only where it holds a digit.
        var numbers = player.See().Texts.Where(text => text.FindInParents<GamePanelView>() is not null)
            .Select(text => text.PlainText).Where(text => text.Any(char.IsAsciiDigit)).ToList();
        // Assert.All passes on an empty list, so this makes sure there was something to check.
        Assert.NotEmpty(numbers);
        // Rejects a decimal point between digits and any run of five digits: "1.5K" and "12345"
        // fail, "12K" and "1234" pass.
        Assert.All(numbers, text => Assert.DoesNotMatch(@"\d[.]\d|\d{5}", text));
    }

    [Fact]
    public void Escape_closes_what_is_open_and_otherwise_opens_the_settings()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(5));
        player.Tap("HeroSlot4/AddHero");

        player.Key(Key.Escape);
        player.Wait(1);
        // The first Escape is used up by the picker, so no settings screen may have opened as
        // well.
        Assert.Equal((false, 0), (player.Sees("Choose a hero"), player.OpenScreens.Count));

        player.Key(Key.Escape);
        player.UntilScreen(EnumHUD.HUD_SETTING, timeout: 1);
        player.Key(Key.Escape);
        player.Wait(1);
        Assert.Empty(player.OpenScreens);

        // The button must still open the settings after Escape has closed them.
        player.Tap("Settings");
        player.UntilScreen(EnumHUD.HUD_SETTING, timeout: 1);
    }

    [Fact]
    public void Free_add_ons_are_counted_on_their_buttons_at_once()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(40));
        // A local function, so that each call sums the inventory as it is at that moment.
        long Stock() => player.SavedInventory.ListAddOnItems.Sum(item => item.ItemCount);
        var stock = Stock();

        player.Tap("TAB_ADD_ON");
        player.Tap("FreeAddOn");
        player.UntilScreen(EnumHUD.HUD_REWARD_SIMPLE);

        Assert.True(Stock() > stock);
        // Checked while the reward screen is still open, so the buttons must be up to date before
        // the reward is dismissed.
        Assert.All(player.Find<GamePanelView>().ListAddOnButton.Take(5), button => Assert.Contains(
            $"{SaveGameHelper.GetAddOnItem(player.Saved, button.AddOnID)!.ItemCount}",
            button.FindAllInChildren<UIText>().Select(text => text.Text)));
    }

    [Fact]
    public void The_preview_shows_only_the_last_hero_asked_for_and_spawns_each_once()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(3) });
        var preview = player.Add(new ShopHeroPreview());

        // The three requests come without a wait between them, and the last repeats HERO_2. A
        // spawn per request would leave three models instead of two.
        foreach (var id in new[] { "HERO_1", "HERO_2", "HERO_2" })
            preview.ResetAnimPreview(SaveGameHelper.GetHeroData(player.Saved, id)!);
        player.Wait(1);

        // Hidden models are counted here, which gives one per distinct hero. The next line leaves
        // them out, so only the model of HERO_2 with its own weapon may be active.
        Assert.Equal(2, preview.FindAllInChildren<HeroAnimMachine>(includeInactive: true).Count);
        Assert.Equal("MACHINE_GUN_01", Assert.Single(preview.FindAllInChildren<HeroAnimMachine>()).WeaponID);
    }
}
