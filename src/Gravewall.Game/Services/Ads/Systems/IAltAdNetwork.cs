namespace Gravewall.Game.Services.Ads.Systems;

public enum AltAdEvent
{
    InterstitialLoaded,
    InterstitialFailedToLoad,
    InterstitialShown,
    InterstitialClosed,
    InterstitialClicked,
    InterstitialExpired,
    RewardedLoaded,
    RewardedFailedToLoad,
    RewardedShown,
    RewardedFinished,
    RewardedClosed,
    RewardedExpired,
}

/// <summary>A finished video names its reward; a closed one says whether it had finished.</summary>
public readonly record struct AltAdNotice(AltAdEvent Kind, double Amount = 0, string Name = "", bool IsFinished = false);

/// <summary>What <see cref="AltAdSystem"/> needs of the second ad network.</summary>
public interface IAltAdNetwork
{
    event Action<AltAdNotice>? Noticed;

    (string Name, double Amount) GetRewardParameters(string placement);
}

/// <summary>The desktop's second ad network: it has no ads, and gives notice only when told to.</summary>
public sealed class LocalAltAdNetwork : IAltAdNetwork
{
    public event Action<AltAdNotice>? Noticed;

    public (string Name, double Amount) GetRewardParameters(string placement) => ("coins", 1);

    public void Raise(AltAdNotice notice) => Noticed?.Invoke(notice);
}
