/*
 * Defines the step from a local sign-in to a cloud account and carries it out over an
 * IAccountService. The order is Initialize, which supplies the service, then Prepare, which stores
 * the local provider and creates an e-mail account where needed, then LoginCloud, which signs in
 * with that provider. Results of both kinds of sign-in meet in Finish, which logs them, stores the
 * id and answers the callback.
 */
namespace Gravewall.Game.Services.Cloud.SignIn;

/// <summary>Exchanges a local sign-in for a cloud account. Every operation answers once.</summary>
public interface ICloudLogin
{
    string CloudAuthID { get; set; }

    BaseLocalLoginProvider? currentLocalProvider { get; }

    void Initialize();

    /// <summary>
    /// Must be called, and have answered true, before LoginCloud, which uses the provider stored
    /// here.
    /// </summary>
    void Prepare(BaseLocalLoginProvider localLogin, Action<bool> callback);

    void LoginCloud(Action<bool, string?> callback);

    void LogoutCloud(Action<bool> callback);
}

/// <summary>The cloud sign-in over the account service, for the games platform and for the device's e-mail account.</summary>
public sealed class CloudLogin : BaseSystem<CloudLogin>, ICloudLogin
{
    /// <summary>
    /// Must occur in the error that the account service gives for an address in use;
    /// LocalAccountService words its message to contain it.
    /// </summary>
    private const string AccountExistsText = "another account";

    /// <summary>
    /// Null until Initialize; the operations that need it answer false while it is.
    /// </summary>
    private IAccountService? _auth;

    public string CloudAuthID { get; set; } = "NOT_LOGIN_YET";

    public BaseLocalLoginProvider? currentLocalProvider { get; private set; }

    public IAccountService Service { get; init; } = new LocalAccountService();

    public void Initialize() => _auth = Service;

    public void Prepare(BaseLocalLoginProvider localLogin, Action<bool> callback)
    {
        currentLocalProvider = localLogin;
        // The provider must also have been initialized with the EMAIL type, since Type is NONE
        // before that. Other providers need no account made in advance.
        if (localLogin is LocalEmailLogin { Type: LOCAL_LOGIN_TYPE.EMAIL } email)
            CreateNewAccount(email.Email, email.PassWord, callback);
        else
            callback(true);
    }

    public void LoginCloud(Action<bool, string?> callback)
    {
        switch (currentLocalProvider)
        {
            case LocalEmailLogin { Type: LOCAL_LOGIN_TYPE.EMAIL } email when _auth is not null:
                _auth.SignInWithEmail(email.Email, email.PassWord, result => Finish("E-mail", result, callback));
                break;
            case { Type: LOCAL_LOGIN_TYPE.GAMES_PLATFORM } platform when _auth is not null:
                LoginWithGamesPlatform(_auth, platform.AuthCode, callback);
                break;
            // Reached with no prepared provider, with an unsupported type, or before Initialize;
            // it still answers, so that nobody waits forever.
            default:
                callback(false, null);
                break;
        }
    }

    public void LogoutCloud(Action<bool> callback)
    {
        _auth?.SignOut();
        callback(_auth is not null);
    }

    private void CreateNewAccount(string email, string password, Action<bool> callback)
    {
        if (_auth is null)
        {
            callback(false);
            return;
        }

        _auth.CreateAccount(email, password, result =>
        {
            // The order of the cases follows AccountResult: a user, else an error, else neither,
            // which means cancelled.
            Log.Info(result switch
            {
                { User: { } user } => $"Account created: {user.DisplayName} ({user.Id})",
                { Error: { } error } => $"Account creation encountered an error: {error}",
                _ => "Account creation was canceled.",
            });
            // An account that already exists counts as prepared, because LoginCloud can then sign
            // in to it; this is the normal case from the device's second sign-in on.
            callback(result.User is not null || result.Error?.Contains(AccountExistsText, StringComparison.Ordinal) == true);
        });
    }

    private void LoginWithGamesPlatform(IAccountService auth, string? authCode, Action<bool, string?> callback)
    {
        const string method = "Games platform";
        try
        {
            // A missing code becomes an empty one, which the service refuses with an
            // ArgumentException.
            auth.SignInWithCode(authCode ?? "", result => Finish(method, result, callback));
        }
        catch (ArgumentException failure)
        {
            // The exception comes out of the call itself, before the service has taken the
            // callback, so the failure is answered here and the callback still runs once.
            Finish(method, AccountResult.Failed(failure.Message), callback);
        }
    }

    private void Finish(string method, AccountResult result, Action<bool, string?> callback)
    {
        if (result.User is not { } user)
        {
            var outcome = result.Error is null ? "was canceled." : $"encountered an error: {result.Error}";
            Log.Warning($"{method} sign-in {outcome}");
            callback(false, null);
            return;
        }

        Log.Info($"User signed in successfully: {user.DisplayName} ({user.Id})");
        // Set before the callback, so that the callback can already read it.
        CloudAuthID = user.Id;
        callback(true, CloudAuthID);
    }
}
