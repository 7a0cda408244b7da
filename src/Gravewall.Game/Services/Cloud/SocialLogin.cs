/*
 * Runs the player's sign-in from the local provider through to the cloud account. Initialize
 * creates the games-platform login and attaches a CloudLogin, but only when the settings allow it;
 * without them the operations answer false. SignInCloud then starts a routine that signs in
 * locally if needed, prepares the account and logs in to the cloud, waiting for each callback
 * before the next step. CloudAuthID holds the result.
 */
using Gravewall.Game.Services.Cloud.SignIn;

namespace Gravewall.Game.Services.Cloud;

/// <summary>Signs the player in, first locally and then to the cloud. It is off unless the settings switch it on.</summary>
public sealed class SocialLogin : BaseSystem<SocialLogin>
{
    private BaseLocalLoginProvider? _localLogin;
    private CloudLogin? _cloudLogin;

    public static SocialLogin instance => Instances.Get<SocialLogin>();

    /// <summary>The cloud account's id; null until a sign-in succeeds.</summary>
    public string? CloudAuthID { get; private set; }

    public bool IsSignedInCloud => !string.IsNullOrEmpty(CloudAuthID);

    public static bool IsEnable() => GameSettings.Current.SocialLogin;

    public override void Initialize(params object[] pars)
    {
        if (!IsEnable())
        {
            Log.Info("[SocialLogin] Temp turn off Social Login!!!!");
            return;
        }

        InitLocalLogin();
        // Another Initialize reuses the attached node instead of adding a second one, whereas the
        // local login is made anew.
        _cloudLogin ??= Node.Attach(new CloudLogin());
        _cloudLogin.Initialize();
    }

    public void InitLocalLogin()
    {
        _localLogin = new GamesPlatformLogin(new LocalGamesPlatform());
        _localLogin.Initialize(LOCAL_LOGIN_TYPE.GAMES_PLATFORM);
    }

    public bool IsSignedInLocal() => _localLogin is { IsSignedIn: true };

    public void LocalLogin(Action<bool, string?>? response)
    {
        if (_localLogin is null)
            response?.Invoke(false, null);
        else
            _localLogin.Login(response);
    }

    public void LocalLogout(Action<bool>? callback)
    {
        if (_localLogin is null)
            callback?.Invoke(false);
        else
            _localLogin.Logout(callback);
    }

    /// <summary>Answers once, with the account's id on success.</summary>
    public void SignInCloud(Action<bool, string?>? callback)
    {
        // Both parts are needed, so a call before Initialize, or with the feature off, answers
        // false at once.
        if (_localLogin is null || _cloudLogin is null)
            callback?.Invoke(false, null);
        else
            StartRoutine(FlowCloudLogin(_localLogin, _cloudLogin, callback));
    }

    protected override void OnCreate() => Instances.Set(this);

    private IEnumerator<Wait> FlowCloudLogin(BaseLocalLoginProvider local, ICloudLogin cloud, Action<bool, string?>? callback)
    {
        if (!local.IsSignedIn)
        {
            var hasAnswered = false;
            // The outcome is only logged. After a failed games-platform sign-in there is no code,
            // so LoginCloud fails in its turn and gives the caller the one answer.
            local.Login((success, _) =>
            {
                Log.Info($"[SocialLogin] {local.Type} sign-in: {success}");
                hasAnswered = true;
            });
            // The wait works whether the provider answers within Login or on a later frame.
            yield return Wait.Until(() => hasAnswered);
        }

        // Null means no answer yet, which keeps it apart from false, the refusal that ends the
        // flow.
        bool? isPrepared = null;
        cloud.Prepare(local, success => isPrepared = success);
        yield return Wait.Until(() => isPrepared is not null);
        if (isPrepared == false)
        {
            callback?.Invoke(false, null);
            yield break;
        }

        // The routine ends after this call; the caller's answer comes from the callback.
        cloud.LoginCloud((success, id) =>
        {
            // A failed attempt leaves the id of an earlier success in place.
            if (success)
                CloudAuthID = id;
            callback?.Invoke(success, id);
        });
    }
}
