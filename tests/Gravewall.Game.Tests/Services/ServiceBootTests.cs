/*
 * Boots the whole game on prepared settings and remote values and checks that the services took
 * them up. The files have to be in the setup's data before the player starts, because the boot
 * reads them. After the boot the test checks sign-in, advert settings and the pending reminder,
 * then quits and reads the analytics file.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Settings;
using Gravewall.Game.Services.Ads;
using Gravewall.Game.Services.Analytics;
using Gravewall.Game.Services.Cloud;
using Gravewall.Game.Services.Notifications;
using Gravewall.Game.Services.RemoteConfig;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Services;

public sealed class ServiceBootTests
{
    [Fact]
    public void The_boot_signs_in_takes_the_remote_values_in_time_and_reports_a_first_run()
    {
        var setup = new PlayerSetup();
        setup.Data.ReplaceText(GameSettings.FileName, """{ "socialLogin": true }""");
        setup.Data.ReplaceText(LocalRemoteConfigService.FileName, """
            { "ENABLE_INTERSTITIAL": false, "FIRST_TIME_SHOW_INTERSTITIAL_LEVEL": 17, "DURATION_SHOW_INTERSTITIAL_LEVEL": 4 }
            """);
        using var player = Player.Start(setup);

        player.UntilBooted();

        Assert.True(SocialLogin.instance.IsSignedInCloud);
        Assert.False(AdsManager.instance.EnableInterstitialAds);
        // 17 comes from the remote file, so seeing it here shows that the value arrived before the
        // controller was set up.
        Assert.Equal(17, GameMaster.instance.InterstitialController?.FirstTimeAdsLevel);
        Assert.Equal(NotificationID.reminder, Assert.Single(NotificationManager.Instance.Service.Pending).Id);

        player.Wait(2);
        player.Quit();
        var events = player.Data.ReadText(LocalAnalyticsService.FileName);
        // Only the start of the play time entry is matched, since the number of seconds after it
        // varies.
        Assert.All(["day_login_day_1", "new_register_user", "avg_play_time time-sec:"], name => Assert.Contains(name, events));
    }
}
