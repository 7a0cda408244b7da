namespace Gravewall.Game.Services.Cloud.SignIn;

public enum LOCAL_LOGIN_TYPE
{
    NONE,
    GAMES_PLATFORM,
    ALT_PLATFORM,
    EMAIL,
}

/// <summary>
/// A way to prove on this device who the player is. Every operation answers once; false when it is unsupported.
/// </summary>
public abstract class BaseLocalLoginProvider
{
    public LOCAL_LOGIN_TYPE Type { get; private set; }

    /// <summary>The secret that the account service accepts. It is never logged.</summary>
    public string? AuthCode { get; protected set; }

    public bool IsSignedIn { get; protected set; }

    public virtual void Initialize(LOCAL_LOGIN_TYPE type) => Type = type;

    public virtual void Login(Action<bool, string?>? loginResponse) => loginResponse?.Invoke(false, null);

    public virtual void Logout(Action<bool>? callback) => callback?.Invoke(false);
}

/// <summary>The sign-in of a second games platform, which is not supported.</summary>
public sealed class AltPlatformLogin : BaseLocalLoginProvider;
