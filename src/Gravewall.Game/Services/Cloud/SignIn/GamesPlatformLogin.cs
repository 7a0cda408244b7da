/*
 * Adapts an IGamesPlatform to the local sign-in. Initialize must precede Login, as it asks the
 * platform for the code that Login puts in AuthCode for CloudLogin to read.
 */
namespace Gravewall.Game.Services.Cloud.SignIn;

/// <summary>Signs in to the device's games platform and takes its server authorisation code.</summary>
public sealed class GamesPlatformLogin(IGamesPlatform platform) : BaseLocalLoginProvider
{
    public override void Initialize(LOCAL_LOGIN_TYPE type)
    {
        base.Initialize(type);
        platform.Activate(requestsServerAuthCode: true);
    }

    public override void Login(Action<bool, string?>? loginResponse)
    {
        // A user who is already authenticated is answered within this call, others when the
        // platform replies.
        if (platform.IsAuthenticated)
            Answer(true);
        else
            platform.Authenticate(Answer);

        void Answer(bool success)
        {
            // A failed attempt also clears the code of an earlier one.
            AuthCode = success ? platform.ServerAuthCode : null;
            loginResponse?.Invoke(success, AuthCode);
        }
    }

    public override void Logout(Action<bool>? callback)
    {
        platform.SignOut();
        AuthCode = null;
        callback?.Invoke(true);
    }
}
