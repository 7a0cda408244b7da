namespace Gravewall.Game.Services.RemoteConfig;

/// <summary>
/// Values that can be changed without a new build. They are fetched once, at start-up, and nobody waits for them.
/// </summary>
public sealed class RemoteConfigSystem : BaseSystem<RemoteConfigSystem>
{
    public static RemoteConfigSystem instance => Instances.Get<RemoteConfigSystem>();

    public IRemoteConfigService Service { get; init; } = new LocalRemoteConfigService();

    public override void Initialize(params object[] pars)
    {
        base.Initialize(pars);
        FetchFirstTime(success => Log.Info($"[RemoteConfig] Fetched: {success}"));
    }

    public void FetchFirstTime(Action<bool>? completionHandler)
    {
        Service.IsDeveloperMode = true;
        Service.Fetch(cacheExpiration: TimeSpan.Zero, success =>
        {
            if (success)
                Service.ActivateFetched();
            completionHandler?.Invoke(success);
        });
    }

    public ConfigValue GetConfigValue(string key) => Service.GetValue(key);

    /// <summary>The value if it really came from the service; otherwise null, and the reader keeps its own.</summary>
    public ConfigValue? FindRemote(string key) => GetConfigValue(key) is { Source: ValueSource.Remote } value ? value : null;

    protected override void OnCreate() => Instances.Set(this);
}
