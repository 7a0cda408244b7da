namespace Gravewall.Game.Services.Cloud.SignIn;

/// <summary>What the game needs of a games platform. It answers on the game's thread.</summary>
public interface IGamesPlatform
{
    bool IsAuthenticated { get; }

    /// <summary>Null unless the user is authenticated and a code was requested.</summary>
    string? ServerAuthCode { get; }

    void Activate(bool requestsServerAuthCode);

    void Authenticate(Action<bool> complete);

    void SignOut();
}

/// <summary>The desktop's games platform: its one user is whoever owns the data folder.</summary>
public sealed class LocalGamesPlatform : IGamesPlatform
{
    private bool _isActive;
    private bool _givesCode;

    public bool IsAuthenticated { get; private set; }

    public string? ServerAuthCode =>
        IsAuthenticated && _givesCode ? LocalAccountService.Digest($"user:{Preferences.DeviceId}") : null;

    public void Activate(bool requestsServerAuthCode) => (_isActive, _givesCode) = (true, requestsServerAuthCode);

    public void Authenticate(Action<bool> complete) =>
        Routine.AfterUnscaled(0, () => complete(IsAuthenticated = _isActive), Owner.Run);

    public void SignOut() => IsAuthenticated = false;
}
