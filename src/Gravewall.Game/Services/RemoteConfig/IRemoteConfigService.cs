using System.Globalization;

namespace Gravewall.Game.Services.RemoteConfig;

public enum ValueSource
{
    Static,
    Default,
    Remote,
}

/// <summary>A looked-up value. One that is not of the type asked for reads as false or 0.</summary>
public sealed record ConfigValue(string StringValue, ValueSource Source)
{
    public bool BooleanValue => bool.TryParse(StringValue, out var flag) ? flag : LongValue != 0;

    public long LongValue => long.TryParse(StringValue, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

/// <summary>What the game needs of a remote-configuration service.</summary>
public interface IRemoteConfigService
{
    bool IsDeveloperMode { get; set; }

    /// <summary>
    /// Completes later, with false when it failed or was cancelled. Look-ups see nothing new until the activation.
    /// </summary>
    void Fetch(TimeSpan cacheExpiration, Action<bool> complete);

    void ActivateFetched();

    ConfigValue GetValue(string key);
}
