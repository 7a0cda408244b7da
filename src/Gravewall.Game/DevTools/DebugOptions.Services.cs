/*
 * Adds the console buttons that start ads, screens, cloud saves and small trials by hand. Nearly
 * all pass a single call to a manager or canvas singleton, so what comes of a press shows on
 * screen or in the log, not in a return value. The level preview is the exception that needs
 * preparing: it reads LevelSelect, which the developer sets first among the values of this same
 * class.
 */
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.DevTools;

// The buttons that try out screens and outside services.
public sealed partial class DebugOptions
{
    private const string Ads = "[ADS]";
    private const string ServerData = "Server Data";

    [DebugOption(Ads, sort: 1)]
    public void LoadInterstitial() => AdsManager.instance.LoadAdsInterstitial();

    [DebugOption(Ads, sort: 2)]
    public void ShowInterstitial() => AdsManager.instance.ShowAdsInterstitial();

    [DebugOption(Ads, sort: 3)]
    public void LoadRewardAds() => AdsManager.instance.LoadAdsReward();

    [DebugOption(Ads, sort: 4)]
    public void ShowRewardADS() => AdsManager.instance.ShowAdsReward(null);

    [DebugOption(Ads, sort: 5)]
    public void RequestAdsBanner() =>
        AdsManager.instance.RequestAdsBanner(isReady => Log.Info($"RequestAdsBanner callback: {isReady}"));

    [DebugOption(Ads, sort: 6)]
    public void ShowAdsBanner() => AdsManager.instance.ShowAdsBanner();

    [DebugOption(Ads, sort: 7)]
    public void HideBannerAds() => AdsManager.instance.HideAdsBanner();

    /// <summary>
    /// Without a main menu the press does nothing, as the null check skips the call.
    /// </summary>
    [DebugOption("HUD")]
    public void ShowHUDRating() => MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_RATING);

    [DebugOption("Show HUD Loading")]
    public void ShowHUDLoading() => TopLayerCanvas.instance.ShowHUDLoading(true);

    [DebugOption("HIDE HUD Loading")]
    public void HideHUDLoading() => TopLayerCanvas.instance.ShowHUDLoading(false);

    [DebugOption(TestHud)]
    public void ShowHUDLevelPreview()
    {
        // The preview needs the main menu to draw on and a level from 1 to the number of campaign
        // levels; 0 or a number past the last level ends here.
        if (MainMenuCanvas.instance is not { } home || !IsCampaignLevel(LevelSelect))
            return;

        // Rewards are worked out for MostStars, while the last argument below carries the stars
        // the save already has. The screen takes its arguments by position, so their order
        // matters.
        var (rewards, oneTime) = SaveGameHelper.GetCampaignRewards(Save, LevelSelect, MostStars);
        home.ShowHUD(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL,
            args: [rewards, oneTime, LevelSelect, SaveGameHelper.GetStarAtLevel(LevelSelect)]);
    }

    [DebugOption(ServerData)]
    public void ShowPopupMergeConfict()
    {
        // An invented rival save with high figures, set against the real local one, so the
        // conflict screen can be tried without asking the server.
        var cloud = new ViewConflictData { UserName = "Cloud", CampaignLevel = 99, TotalGold = 99_999_999 };
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_MERGE_CONFLICT, args: [SaveManager.Summary(Save), cloud, null]);
    }

    [DebugOption("Random Weight", sort: 1)]
    public void RandomWeighted()
    {
        // The weights total 4, so 0.5 is an eighth of the total, 1 a quarter and 2 a half.
        KeyValuePair<string, float>[] items =
            [new("Item 25% 1", 0.5f), new("Item 25% 2", 0.5f), new("Item 50%", 1), new("Item 80%", 2)];
        for (var i = 0; i < 10; i++)
        {
            var (name, weight) = items.RandomElementByWeight();
            Log.Info(FormattableString.Invariant($"Item Chosen [{name}, {weight}]"));
        }
    }

    [DebugOption("Test Remote Config")]
    public void TestRemoteConfig()
    {
        const string Key = GamePlayInterstitial.FirstLevelKey;
        Log.Info(FormattableString.Invariant($"{Key}: {RemoteConfigSystem.instance.GetConfigValue(Key).LongValue}"));
    }

    [DebugOption("[Setting]")]
    public void SwitchLanguage() => LocalizeController.Instance.SwitchLanguage();

    /// <summary>Does nothing: the local ad network has no test suite.</summary>
    [DebugOption("Local Ad Network")]
    public void EnableTestSuite() { }

    /// <summary>Does nothing; <see cref="ShowHUDLevelPreview"/> shows a level's rewards.</summary>
    [DebugOption(CampaignReward)]
    public void PrintLevelCampaignReward() { }

    [DebugOption(ServerData)]
    public void SyncDataToServer() => SaveManager.Instance.SyncDataToServer(null);

    /// <summary>
    /// The callback drops both of its results, so this button itself reports neither success nor
    /// failure.
    /// </summary>
    [DebugOption(ServerData)]
    public void PullDataFromServer() => SaveManager.Instance.PullDataFromServer(static (_, _) => { });

    /// <summary>Despite its name, wipes the local save. The closing save then writes a new player.</summary>
    [DebugOption(ServerData)]
    public void ClearServerData()
    {
        // The wipe must come before Quit, or the closing save would still find the old player's
        // data.
        SaveManager.Instance.ClearLocalData();
        World.Current.Quit();
    }

    [DebugOption("Cloud Sign-in")]
    public void LoginCloudAccount() =>
        SocialLogin.instance.SignInCloud((isSignedIn, accountId) =>
            Log.Info($"LoginCloudAccount callback: {isSignedIn} {accountId}"));
}
