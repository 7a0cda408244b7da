/*
 * Drives the developer console and its companions, the screenshot key, the shard button and the
 * hero effect panel, through key presses and taps as a person would. Setup builds a level 12 save
 * and a host that either is or is not a developer's, and redirects screen captures into
 * _screenshots. The tests start at home or in battle from that setup, then check the debug
 * options, the save, the open screens or the captured names.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Core.Network;
using Gravewall.Game.DevTools;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Home;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.DevTools;

public sealed class DebugConsoleTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty. The
    /// capture callback adds just the file name to it.
    /// </summary>
    private readonly List<string> _screenshots = [];

    [Fact]
    public void A_player_has_neither_console_nor_screenshot_key()
    {
        using var player = Player.StartAtHome(Setup(isDeveloper: false));

        player.Key(Key.F1);
        player.Key(Key.S);

        Assert.False(player.Sees("Debug console"));
        Assert.Empty(_screenshots);
    }

    /// <summary>
    /// Typing a level only changes the option; SetCampaignLevel writes it to the save. The text
    /// "many" is no number, so the option must keep 25. Speed goes back to 1 and DisableUI is
    /// tapped a second time before the console closes, because the final tap on Settings needs the
    /// normal interface.
    /// </summary>
    [Fact]
    public void The_console_edits_values_and_runs_buttons_even_with_time_stopped_and_the_interface_hidden()
    {
        using var player = Player.StartAtHome(Setup());
        player.Key(Key.F1);

        player.Tap("NetState");
        player.Tap("DisableUI");
        Enter(player, "SetGameSpeed", "0");
        Enter(player, "CampaignLevel", "25");
        player.Tap("SetCampaignLevel");
        Assert.Equal((DEBUG_NET_STATE.HAS_NETWORK, 0f), (DebugOptions.Current.NetState, Clock.Scale));
        Assert.Equal(25, player.Saved.GameData.CampaignProgress.CurrentLevel);

        Enter(player, "SetGameSpeed", "1");
        Enter(player, "CampaignLevel", "many");
        player.Tap("DisableUI");
        Assert.Equal(25, DebugOptions.Current.CampaignLevel);

        player.Key(Key.F1);
        player.Tap("Settings");
    }

    [Fact]
    public void Escape_closes_the_console_and_reaches_nothing_behind_it()
    {
        using var player = Player.StartInBattle(Setup());
        player.Key(Key.F1);

        player.Key(Key.Escape);
        // Gives a screen behind the console time to open, had the key reached it.
        player.Wait(1);

        Assert.False(player.Find<DebugConsole>().IsOpen);
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void The_rank_up_popup_has_a_shard_button_for_developers()
    {
        using var player = Player.StartAtHome(Setup());
        var hero = player.SavedInventory.ListHeroData.Single(hero => hero.UniqueID == "HERO_1");
        var shards = hero.CurrentShard;
        MainMenuCanvas.instance!.ShowHUDForce(EnumHUD.HUD_SHARD_CHAR, args: hero);

        player.Tap("CheatShard");

        Assert.Equal(shards + 5, hero.CurrentShard);
    }

    /// <summary>
    /// With 1 and 3 taken, the first press uses the free number 2 and the second skips 3 and gets
    /// 4. Tapping WeaponID puts the focus in a text field, so the third S is typed there.
    /// </summary>
    [Fact]
    public void Screenshots_are_numbered_after_those_kept_and_an_s_typed_into_a_field_takes_none()
    {
        var setup = Setup();
        setup.Data.Replace("Screenshot1.png", [1]);
        setup.Data.Replace("Screenshot3.png", [3]);
        using var player = Player.StartAtHome(setup);

        player.Key(Key.S);
        player.Key(Key.S);
        player.Key(Key.F1);
        player.Tap("WeaponID");
        player.Key(Key.S);

        Assert.Equal(["Screenshot2.png", "Screenshot4.png"], _screenshots);
    }

    [Fact]
    public void The_hero_panel_gives_and_takes_effects_and_each_can_be_fought_with()
    {
        using var player = Player.StartInBattle(Setup());
        player.Option("EnableDebugHero", "true");
        player.Tap("HeroSlot1/HeroDebug");
        // Fetched once and read again after each tap, so the panel has to edit the character's own
        // list.
        var effects = player.Battle.GetCharacter("HERO_1")!.effectHitDatas;

        player.Tap("PASSIVE_HIT_FIRE");
        Assert.Single(effects, effect => effect.Type == EffectType.PASSIVE_HIT_FIRE);
        player.Tap("PASSIVE_HIT_FIRE");
        Assert.DoesNotContain(effects, effect => effect.Type == EffectType.PASSIVE_HIT_FIRE);

        var rows = player.World.Root.FindAllInChildren<DebugHeroPassiveRow>();
        Assert.Equal(Enum.GetValues<EffectType>(), rows.Select(row => row.SKILLID));
        // A row may stay unchecked after the click, so the effects are compared with the checked
        // rows only. Rows come in enum order, hence the sort on the other side.
        rows.ForEach(row => row.OnClickedRow(true));
        Assert.Equal(rows.Where(row => row.isChecked).Select(row => row.SKILLID), effects.Select(effect => effect.Type).Order());
        player.Wait(15);
    }

    /// <summary>
    /// Empties the field from its end before typing. Four backspaces suffice for an old text of up
    /// to four characters; of "12345" the "1" would remain in front of the new text.
    /// </summary>
    private static void Enter(Player player, string field, string text)
    {
        player.Tap(field);
        player.Key(Key.End);
        for (var i = 0; i < 4; i++)
            player.Key(Key.Backspace);
        player.Type(text);
    }

    private PlayerSetup Setup(bool isDeveloper = true) => new()
    {
        Data = Saves.AtLevel(12),
        AdjustHost = host => host with { IsDeveloper = isDeveloper, CaptureScreen = _screenshots.Add },
    };
}
