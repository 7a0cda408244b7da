using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>The rating popup as it comes up by itself, through three stars and feedback to the thanks.</summary>
public sealed class RatingRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) =>
        Player.StartAtHome(setup with { Data = Saves.AtLevel(25, save => save.DayTrackingData.IsDoneRating = false) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.UntilScreen(EnumHUD.HUD_RATING);
        yield return "stars";

        player.Tap("Star3");
        player.Wait(0.5f);
        yield return "feedback";

        player.Tap("RATING_OK");
        yield return "thanks";
    }
}
