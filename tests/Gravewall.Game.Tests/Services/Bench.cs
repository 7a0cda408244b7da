/*
 * Builds test worlds in two sizes and turns callback requests into plain return values. Bare
 * writes the settings and starts a player without booting; WithSystems builds on it and adds the
 * systems one after another. Answer is the base of the waiting: it plays the world until a
 * callback arrives, and Await uses it for systems that load over several frames.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Audio;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.Core.Network;
using Gravewall.Game.Core.Settings;
using Gravewall.Game.Core.Time;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Ads;
using Gravewall.Game.Services.Analytics;
using Gravewall.Game.Services.Cloud;
using Gravewall.Game.Services.Notifications;
using Gravewall.Game.Services.RemoteConfig;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Services;

/// <summary>Worlds for trying the long-lived systems without a home screen or a battle around them.</summary>
internal static class Bench
{
    public static Player Bare(string settings = "{}", PlayerSetup? setup = null)
    {
        setup ??= new PlayerSetup();
        // Written before the player starts, so the settings are there from the first read. A setup
        // passed in has its own data store changed by this.
        setup.Data.ReplaceText(GameSettings.FileName, settings);
        return Player.StartWithoutBooting(setup);
    }

    /// <summary>The systems started as the boot does, under an empty master canvas.</summary>
    public static Player WithSystems(string settings = "{}", string remoteConfig = "{}", PlayerSetup? setup = null,
        AdsManager? ads = null)
    {
        var player = Bare(settings, setup);
        // Must be in the store before RemoteConfigSystem is initialized below.
        player.Data.ReplaceText(LocalRemoteConfigService.FileName, remoteConfig);
        player.Add(new AssetCatalogManager());
        player.Add(new GameMaster { Enabled = false });
        player.Add(new TopLayerCanvas()).HudGameLoading.SetActive(false);
        MasterCanvas.CurrentMasterCanvas = player.Add(new CanvasContainDialog());
        player.Add(new NotificationManager());
        player.Add(new AnalyticsManager()).Initialize();
        player.Add(new RemoteConfigSystem()).Initialize();
        player.Await(new DesignManager());
        player.Add(new NetworkDetector()).Initialize();
        player.Add(new TimeService()).Initialize();
        player.Add(new AudioSystem()).Initialize();
        player.Add(new SocialLogin()).Initialize();
        player.Add(new CloudStoreSystem()).Initialize();
        player.Await(new LocalizeController());
        player.Await(new SaveManager());
        // A caller's manager is added before it is initialized, so the network set on it is the
        // one used.
        player.Add(ads ?? new AdsManager()).Initialize();
        player.Step(2);
        return player;
    }

    /// <summary>
    /// Returns once the system has reported that it is done, so the next system can rely on it. The
    /// reported value itself is discarded.
    /// </summary>
    public static void Await<T>(this Player player, T system) where T : BaseSystem<T> =>
        player.Answer<bool>(player.Add(system).InitializeCoroutine);

    /// <summary>Makes a request and plays until it is answered, which must happen once.</summary>
    public static T Answer<T>(this Player player, Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        player.Until(() => answers.Count > 0);
        // The extra steps give a wrongly repeated answer time to arrive, and Single then fails on
        // it. A request that answers at once works too, since the list is filled before the wait
        // begins.
        player.Step(3);
        return Assert.Single(answers);
    }
}
