/*
 * Plays ads through AdsManager and checks that each request gets one result, that the loading
 * overlay goes away and that rewards are paid only when earned. Most tests start the systems
 * through Bench and use the default ad network, whose screens can be watched and tapped. Where the
 * order or timing of the network's events matters, a ScriptedNetwork is handed to AdsManager and
 * the test raises the events itself. Two tests call SimulateAdsController directly, and the
 * interstitial test drives GamePlayInterstitial level by level.
 */
using Gravewall.Game.Core.Network;
using Gravewall.Game.Data.Save;
using Gravewall.Game.DevTools;
using Gravewall.Game.Services.Ads;
using Gravewall.Game.Services.Ads.Network;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Game.Tests.Services;

public sealed class AdsTests
{
    private static AdsManager Ads => AdsManager.instance;

    /// <summary>
    /// The pattern is also false when the overlay is not found at all.
    /// </summary>
    private static bool IsOverlayUp => TopLayerCanvas.instance.FindNamed("LoadingOverlay") is { IsActiveInHierarchy: true };

    /// <summary>
    /// An ad suspends the world while it is on screen, so a suspended world stands for an ad here.
    /// </summary>
    private static bool IsAdUp => World.Current.SuspendedBy is not null;

    [Fact]
    public void Three_videos_in_a_row_each_stop_the_game_and_pay_once_despite_a_second_press()
    {
        using var player = Bench.WithSystems();
        for (var video = 0; video < 3; video++)
        {
            List<(bool, float)> results = [];
            Ads.ShowAdsReward((success, amount) => results.Add((success, amount)));
            player.UntilText("Reward in 3");
            // Taken while the ad is up and compared right after it closes, so it shows that game
            // time stood still. Escape in between must neither close the ad nor cut the countdown
            // short.
            var gameTime = Clock.Time;
            player.Key(Engine.Input.Key.Escape);
            player.UntilText("Reward in 1");
            player.Until(() => !IsAdUp);
            Assert.Equal(gameTime, Clock.Time);

            player.Wait(0.4f);
            Assert.True(IsOverlayUp);
            // The first video has closed but its result is still pending. This second request is
            // refused at once with -1, which is why the refusal comes before the payment of 100 in
            // the list.
            Ads.ShowAdsReward((success, amount) => results.Add((success, amount)));
            player.Wait(5);

            Assert.Equal([(false, -1), (true, 100)], results);
            Assert.False(IsOverlayUp);
        }
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_does_not_block_the_next()
    {
        using var player = Bench.WithSystems();
        var paid = 0;

        Ads.ShowAdsRewardWithNotify(() => paid++);
        player.Tap("AD_SKIP");
        player.Wait(2);
        Assert.Equal(0, paid);
        Assert.False(IsOverlayUp);
        Assert.True(player.Sees("there is no reward"));

        // The skipped video must not leave the manager busy, yet of these two requests only one
        // may pay.
        Ads.ShowAdsRewardWithNotify(() => paid++);
        Ads.ShowAdsRewardWithNotify(() => paid++);
        player.Wait(10);
        Assert.Equal(1, paid);
    }

    /// <summary>
    /// The reward arrives after the close, so the manager has to wait a while before it reports
    /// failure. Half a second is within that wait and 1.2 seconds is beyond it; either way exactly
    /// one result may come.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.2f, false)]
    public void A_reward_that_follows_the_close_counts_only_if_it_comes_soon(float delay, bool pays)
    {
        var network = new ScriptedNetwork();
        using var player = Bench.WithSystems(ads: new AdsManager { Network = network });
        // A scripted ad ignores Load, so it counts as loaded only once the test says so.
        network.Video.IsLoaded = true;
        List<bool> results = [];

        Ads.ShowAdsReward((success, _) => results.Add(success));
        network.Video.Raise(AdEvent.Closed);
        player.Wait(delay);
        network.Video.Raise(AdEvent.Rewarded);
        player.Wait(3);

        Assert.Equal([pays], results);
    }

    [Fact]
    public void What_a_video_left_behind_is_collected_before_its_result_arrives()
    {
        var network = new ScriptedNetwork();
        using var player = Bench.WithSystems(ads: new AdsManager { Network = network });
        network.Video.IsLoaded = true;
        var collections = GC.CollectionCount(GC.MaxGeneration);
        // Stays at -1 until the result arrives, which tells a missing result from a count of zero.
        var collectionsByResult = -1;

        Ads.ShowAdsReward((_, _) => collectionsByResult = GC.CollectionCount(GC.MaxGeneration));
        network.Video.Raise(AdEvent.Rewarded);
        network.Video.Raise(AdEvent.Closed);
        player.Until(() => collectionsByResult >= 0);

        // The count must have risen by the time the callback ran, so a full collection took place
        // before the result and not after it.
        Assert.True(collectionsByResult > collections);
    }

    [Fact]
    public void An_ad_that_never_loads_fails_after_five_seconds_and_lifts_the_overlay()
    {
        using var player = Bench.WithSystems(ads: new AdsManager { Network = new ScriptedNetwork() });
        var start = Clock.Time;

        // The scripted interstitial never becomes loaded, so the answer can only come from the
        // time limit. The rewarded video below has to end the same way.
        Assert.False(player.Answer<bool>(Ads.ShowAdsInterstitial));
        Assert.InRange(Clock.Time - start, 5, 5.2);
        Assert.False(player.Answer<bool>(answer => Ads.ShowAdsReward((success, _) => answer(success))));
        Assert.False(IsOverlayUp);
    }

    [Fact]
    public void Without_a_network_a_video_fails_and_one_popup_says_why_each_time()
    {
        using var player = Bench.WithSystems();
        Assert.True(Watch());
        DebugOptions.Current.NetState = DEBUG_NET_STATE.NO_NETWORK;

        // Two failures in a row share one popup. The second round shows that closing it lets the
        // next failure open it again.
        for (var round = 0; round < 2; round++)
        {
            Assert.False(Watch());
            Assert.False(Watch());
            Assert.Equal([EnumHUD.HUD_NO_INTERNET], player.OpenScreens);
            player.Tap("OFFLINE_RETRY");
            player.Wait(1);
            Assert.Empty(player.OpenScreens);
        }

        bool Watch() => player.Answer<bool>(answer => Ads.ShowAdsReward((success, _) => answer(success)));
    }

    /// <summary>
    /// With a first level of 5 and a distance of 3, ads come at levels 5, 8 and 11. A distance of 0
    /// shows one at each level from 5 on, and the switch turns them off altogether.
    /// </summary>
    [Theory]
    [InlineData(3, true, new[] { 5, 8, 11 })]
    [InlineData(0, true, new[] { 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData(3, false, new int[0])]
    public void Interstitials_start_at_the_configured_level_and_keep_their_distance(int duration, bool isEnabled, int[] expected)
    {
        using var player = Bench.WithSystems(remoteConfig: $$"""
            { "FIRST_TIME_SHOW_INTERSTITIAL_LEVEL": 5, "DURATION_SHOW_INTERSTITIAL_LEVEL": {{duration}},
              "ENABLE_INTERSTITIAL": "{{isEnabled}}" }
            """);
        var pacing = new GamePlayInterstitial();
        pacing.Initialize();
        // No trigger has been set yet, so even a level far beyond the first one shows nothing.
        Assert.False(pacing.CheckAndShowInterstitialAds(99));

        List<int> shownAt = [];
        for (var level = 2; level <= 11; level++)
        {
            pacing.SetTriggerCheck(true);
            player.Answer<bool>(answer =>
            {
                pacing.CheckAndShowInterstitialAds(level, answer);
                // Has to be checked inside the request, because Answer then plays on until the ad
                // has closed.
                if (IsAdUp)
                    shownAt.Add(level);
            });
            pacing.IncreaseCountGamePlay();
        }

        Assert.Equal(expected, shownAt);
        // Holds in the switched-off case too, where no ad was shown.
        Assert.True(SaveManager.Instance.Data.DayTrackingData.IsPassedFirstTimeShowInterstitial);
    }

    [Fact]
    public void The_banner_is_ready_only_while_its_last_load_succeeded()
    {
        using var player = Bench.WithSystems();
        // Assert.False also fails on null, so this requires a provider to exist.
        Assert.False(Ads.AdsProvider?.IsBannerAdsReady);

        Assert.True(player.Answer<bool>(Ads.RequestAdsBanner));
        Assert.True(player.Sees("Ad break"));
        Assert.True(player.Answer<bool>(Ads.HideAdsBanner));
        Assert.False(player.Sees("Ad break"));

        DebugOptions.Current.NetState = DEBUG_NET_STATE.NO_NETWORK;
        // A failed load must also take back the readiness that the earlier success gave.
        Assert.False(player.Answer<bool>(Ads.RequestAdsBanner));
        Assert.False(Ads.AdsProvider?.IsBannerAdsReady);
    }

    [Fact]
    public void The_simulated_provider_shows_its_screen_and_then_pays()
    {
        using var player = Bench.WithSystems();
        var amount = 0f;

        new SimulateAdsController().ShowRewardVideo((_, paid) => amount = paid);
        player.UntilText("REWARD ADS");
        player.Wait(4);

        Assert.Equal(100, amount);
        Assert.False(player.Sees("REWARD ADS"));
    }

    [Fact]
    public void The_simulated_video_closed_early_pays_nothing_and_counts_down_until_then()
    {
        // Null means no answer yet. The long wait after the close would let a late payment
        // overwrite the refusal.
        using var player = Bench.WithSystems();
        (bool Shown, float Paid)? answer = null;

        new SimulateAdsController().ShowRewardVideo((shown, paid) => answer = (shown, paid));
        player.UntilText("Reward in 3");
        player.UntilText("Reward in 2", timeout: 1.5f);
        player.Tap("Close");
        player.Wait(4);

        Assert.Equal((false, AdsProvider.NoReward), answer);
        Assert.False(player.Sees("REWARD ADS"));
    }

    /// <summary>
    /// A network that does nothing by itself. It hands out the same Video for each rewarded
    /// request, so a test can raise events on the very ad that AdsManager is listening to;
    /// interstitials and banners are new ads that stay unloaded.
    /// </summary>
    private sealed class ScriptedNetwork : IAdNetwork
    {
        public ScriptedAd Video { get; } = new();

        public void Initialize(Action ready) { }

        public IAd CreateInterstitial(string unitId) => new ScriptedAd();

        public IAd CreateRewardedVideo(string unitId) => Video;

        public IBannerAd CreateBanner(string unitId) => new ScriptedAd();

        public void DeclareConsent(bool isGiven) { }
    }

    private sealed class ScriptedAd : IBannerAd
    {
        public event Action<AdEvent, string>? Raised;

        public bool IsLoaded { get; set; }

        public void Raise(AdEvent kind) => Raised?.Invoke(kind, "");

        public void Load() { }

        /// <summary>
        /// Showing uses the ad up, so a test must set IsLoaded again before another show.
        /// </summary>
        public void Show() => IsLoaded = false;

        public void Hide() { }

        public void Destroy() { }
    }
}
