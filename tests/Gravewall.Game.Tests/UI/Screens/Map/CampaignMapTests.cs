/*
 * Drives the campaign map as a player would and checks where its flag, captions and saved progress
 * end up. Most tests begin with OnMap, which starts the game at home from a save at a chosen level
 * and taps through to the map, and FlaggedMarker then tells which level button holds the flag. The
 * last test opens no map: it holds the page data against the campaign design and looks up the
 * scenery's sprites by name.
 */
using Gravewall.Art.Maps.Atlas;
using Gravewall.Engine.Input;
using Gravewall.Game.Battle;
using Gravewall.Game.Data.Design;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Map;
using Gravewall.Game.UI.Widgets.Lists;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Map;

public sealed class CampaignMapTests
{
    /// <summary>
    /// The caption has to follow the page in view: level 15 still shows Dustbowl Highway, while 31
    /// shows Greenacre Farms.
    /// </summary>
    [Theory]
    [InlineData(2, "Dustbowl Highway")]
    [InlineData(14, "Dustbowl Highway")]
    [InlineData(15, "Dustbowl Highway")]
    [InlineData(31, "Greenacre Farms")]
    [InlineData(360, "The Last Grave")]
    public void The_map_opens_with_the_flag_in_view_on_the_highest_level(int level, string location)
    {
        using var player = OnMap(level);

        Assert.True(player.CanTap($"Level{level}"));
        Assert.Equal($"Level{level}", FlaggedMarker(player));
        Assert.Contains(location, player.VisibleTexts);
    }

    [Fact]
    public void A_recycled_page_gives_the_flag_back()
    {
        using var player = OnMap(20);

        player.Find<MapUIListAdapter>().ScrollToIndex(5);
        Assert.Null(FlaggedMarker(player));

        // Escape closes the map, and TAB_HOME being tappable proves home is back before the map is
        // opened a second time. The flag must then return to Level20, although scrolling had taken
        // it off.
        player.Key(Key.Escape);
        player.Wait(1);
        Assert.True(player.CanTap("TAB_HOME"));
        player.Tap("HOME_MAP");
        player.Wait(1);
        Assert.Equal("Level20", FlaggedMarker(player));
    }

    [Fact]
    public void The_level_preview_is_titled_in_the_players_language()
    {
        using var player = OnMap(41);
        // The language changes after the map is open, so the preview must take its title from the
        // language in force when it opens.
        player.SpeakLanguage("vi");

        player.Tap("Level41");
        player.UntilScreen(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL);
        player.Wait(1);

        Assert.Contains("Màn 41", player.VisibleTexts, StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void Replaying_a_level_from_the_map_keeps_the_highest()
    {
        using var player = OnMap(20);

        player.Tap("Level19");
        player.UntilScreen(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL);
        player.TapText("Play");
        player.UntilFighting();
        Assert.Equal(19, LevelModel.instance?.currentLevel);

        player.Tap("Settings");
        player.UntilScreen(EnumHUD.HUD_SETTING);
        player.Tap("SETTINGS_HOME");
        player.UntilHome();
        Assert.Equal(20, player.Saved.GameData.CampaignProgress.MaxLevel);
    }

    [Fact]
    public void The_pages_hold_every_level_of_the_campaign_and_all_their_scenery_is_drawn()
    {
        using var player = Player.StartRulesOnly();
        var pages = new MapDatasScriptableObject().mapDatas;

        // The product must match exactly, so a partly filled last page fails here or in the marker
        // count below.
        Assert.Equal(DesignManager.instance.LevelCampaignDesign.Count, pages.Count * MapItemUI.LevelsPerPage);
        Assert.All(pages, page => Assert.Equal(MapItemUI.LevelsPerPage, page.marker.Count));
        Assert.All(AtlasPage.All.SelectMany(page => page.Ornaments), item => Assert.NotNull(Sprite.Named(item.SpriteName)));
    }

    /// <summary>
    /// Null covers three cases: no flag, a flag that is inactive in the hierarchy, and a flag with
    /// no button among its parents.
    /// </summary>
    private static string? FlaggedMarker(Player player) =>
        player.Find<HUDSelectCampaignLevel>().Flag is { IsActiveInHierarchy: true } flag
            ? flag.FindInParents<UIButton>()?.Node.Name
            : null;

    private static Player OnMap(int level)
    {
        var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(level) });
        player.Wait(1);
        player.Tap("HOME_MAP");
        player.Wait(1);
        return player;
    }
}
