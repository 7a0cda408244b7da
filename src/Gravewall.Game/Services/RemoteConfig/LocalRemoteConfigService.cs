using System.Text.Json;

namespace Gravewall.Game.Services.RemoteConfig;

/// <summary>The desktop's remote configuration: an optional JSON object in the data folder.</summary>
public sealed class LocalRemoteConfigService : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, JsonElement> _fetched = [];
    private Dictionary<string, JsonElement> _active = [];

    public bool IsDeveloperMode { get; set; }

    public void Fetch(TimeSpan cacheExpiration, Action<bool> complete) => Routine.Start(FetchThisFrame(complete), Owner.Run);

    public void ActivateFetched() => _active = _fetched;

    public ConfigValue GetValue(string key) =>
        _active.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null
            ? new ConfigValue(value.ToString(), ValueSource.Remote)
            : new ConfigValue("", ValueSource.Static);

    /// <summary>The boot reads each key once, a frame or so after it asked for the fetch.</summary>
    private IEnumerator<Wait> FetchThisFrame(Action<bool> complete)
    {
        yield return Wait.EndOfFrame;
        complete(TryRead());
    }

    private bool TryRead()
    {
        try
        {
            _fetched = World.Current.Host.Data.ReadJson<Dictionary<string, JsonElement>>(FileName) ?? [];
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} is ignored: {failure.Message}");
            return false;
        }
    }
}
