namespace Gravewall.Game.Services.Ads.Network;

public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Started,
    Rewarded,
    Completed,
    Closed,
    LeavingApplication,
}

/// <summary>What the game needs of an advertising network. Every event arrives on the game's thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action ready);

    IAd CreateInterstitial(string unitId);

    IAd CreateRewardedVideo(string unitId);

    /// <summary>A banner for the top of the screen.</summary>
    IBannerAd CreateBanner(string unitId);

    void DeclareConsent(bool isGiven);
}

/// <summary>
/// One ad unit. Each load ends in one <see cref="AdEvent.Loaded"/> or <see cref="AdEvent.FailedToLoad"/>, and each full-screen
/// show in <see cref="AdEvent.Closed"/>; an earned <see cref="AdEvent.Rewarded"/> may come before or after that.
/// </summary>
public interface IAd
{
    /// <summary>The text is the failure's message or the reward's amount and type, and otherwise empty.</summary>
    event Action<AdEvent, string>? Raised;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

/// <summary>An ad that stays on screen beside the game, from its load until it is hidden.</summary>
public interface IBannerAd : IAd
{
    void Hide();

    void Destroy();
}
