/*
 * Walks the campaign map as a lazy sequence of named stops, where the code after each yield runs
 * only when the caller asks for the next stop.
 */
using Gravewall.Art.Maps.Atlas;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Widgets.Lists;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>The campaign map where it opens, a level's preview, and a page of every location.</summary>
public sealed class MapRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) =>
        Player.StartAtHome(setup with { Data = Saves.AtLevel(20, save => save.StarData.LevelStars[18] = 2) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Wait(1);
        player.Tap("HOME_MAP");
        player.UntilScreen(EnumHUD.HUD_SELECT_CAMPAGIN_LEVEL);
        yield return "opened";

        player.Tap("Level19");
        player.UntilScreen(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL);
        yield return "preview";

        player.Tap("Close");
        player.Wait(0.5f);
        for (var location = 0; location < Region.All.Count; location++)
        {
            // Counts back from the last page, because the first location sits at the end of the
            // list: with 12 pages and 3 per region, locations 0 and 1 would give entries 11 and 8.
            var entry = AtlasPage.All.Count - 1 - (location * AtlasPage.PagesPerRegion);
            player.Find<MapUIListAdapter>().ScrollToIndex(entry, offset: 1, pivot: 1);
            yield return $"location-{location + 1}";
        }
    }
}
