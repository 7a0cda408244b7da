namespace Gravewall.Game.Services.Ads.Systems;

/// <summary>The names that the second ad network gives its placements.</summary>
public sealed class AdPlacementEnum
{
    public const string RewardedVideo = "rewarded_video";

    private readonly Dictionary<string, string> _ads = new() { [RewardedVideo] = "REWARDED VIDEO" };

    public string GetPlacment(string key) => _ads.GetValueOrDefault(key, "unknown");
}
