/*
 * Adapts an IAltAdNetwork to the listeners of BaseAdSystem. The constructor subscribes to the
 * network's notices, and PassOn turns each handled kind into the matching listener call. Showing a
 * rewarded video does not go through the network: ShowRewardedVideo calls the listener itself.
 */
namespace Gravewall.Game.Services.Ads.Systems;

/// <summary>The ad system over the second ad network, whose notices it passes on to the listeners that are set.</summary>
public sealed class AltAdSystem : BaseAdSystem
{
    private readonly AdPlacementEnum _adPlacementEnum = new();
    private readonly IAltAdNetwork _network;

    public AltAdSystem() : this(new LocalAltAdNetwork()) { }

    public AltAdSystem(IAltAdNetwork network)
    {
        _network = network;
        // Subscribed once, for the life of the object, so listeners may be set or replaced later
        // without touching the network.
        network.Noticed += PassOn;
    }

    public override bool rewardVideoIsLoaded() => true;

    /// <summary>
    /// All of it happens within the call: IsLoaded hears true first, so it can still set the
    /// listener that then hears shown and closed.
    /// </summary>
    public override void ShowRewardedVideo(Action<bool>? IsLoaded)
    {
        IsLoaded?.Invoke(true);
        RewardedVideoAdListener?.OnRewardedVideoShown();
        RewardedVideoAdListener?.OnRewardedVideoClosed(true);
    }

    /// <summary>
    /// The network is given the placement's name, "REWARDED VIDEO", not the key "rewarded_video".
    /// </summary>
    public override (string Name, double Amount) GetRewardParameters() =>
        _network.GetRewardParameters(_adPlacementEnum.GetPlacment(AdPlacementEnum.RewardedVideo));

    /// <summary>
    /// Kinds without a case are dropped: an interstitial's loading, failure and expiry, and a
    /// rewarded video's expiry. With no listener set, a notice is lost, not kept for later.
    /// </summary>
    private void PassOn(AltAdNotice notice)
    {
        switch (notice.Kind)
        {
            case AltAdEvent.InterstitialShown:
                InterstitialAdListener?.OnInterstitialShown();
                break;
            case AltAdEvent.InterstitialClosed:
                InterstitialAdListener?.OnInterstitialClosed();
                break;
            case AltAdEvent.InterstitialClicked:
                InterstitialAdListener?.OnInterstitialClicked();
                break;
            case AltAdEvent.RewardedLoaded:
                RewardedVideoAdListener?.OnRewardedVideoLoaded();
                break;
            case AltAdEvent.RewardedFailedToLoad:
                RewardedVideoAdListener?.OnRewardedVideoFailedToLoad();
                break;
            case AltAdEvent.RewardedShown:
                RewardedVideoAdListener?.OnRewardedVideoShown();
                break;
            case AltAdEvent.RewardedFinished:
                // The listener takes the amount before the name, the reverse of the pair from
                // GetRewardParameters.
                RewardedVideoAdListener?.OnRewardedVideoFinished(notice.Amount, notice.Name);
                break;
            case AltAdEvent.RewardedClosed:
                RewardedVideoAdListener?.OnRewardedVideoClosed(notice.IsFinished);
                break;
        }
    }
}
