using Gravewall.Game.Services.Ads;
using Gravewall.Game.Services.Ads.Network;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>Every tip of the ad card, the banner, and the simulated provider's screen.</summary>
public sealed class AdsRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartOnBareCanvas(setup);

    public override IEnumerable<string> Walk(Player player)
    {
        // The language cannot change while an ad suspends the game.
        player.Wait(1);
        var network = new LocalAdNetwork();
        for (var tip = 1; tip < AdCard.TipCount; tip++)
        {
            Show(player, network.CreateRewardedVideo(""));
            yield return $"video-{tip}";
            player.Tap("AD_SKIP");
        }

        Show(player, network.CreateInterstitial(""));
        yield return "interstitial";
        player.Until(() => player.World.SuspendedBy is null);

        var banner = network.CreateBanner("");
        Show(player, banner);
        yield return "banner";
        banner.Destroy();

        new SimulateAdsController().ShowRewardVideo();
        yield return "simulated";
    }

    private static void Show(Player player, IAd ad)
    {
        ad.Load();
        player.Until(() => ad.IsLoaded);
        ad.Show();
    }
}
