namespace Gravewall.Game.Services.Cloud.SignIn;

public sealed record CloudUser(string Id, string DisplayName);

/// <summary>A user, or an error; neither when the request was cancelled.</summary>
public sealed record AccountResult(CloudUser? User, string? Error = null)
{
    public static AccountResult Failed(string error) => new(null, error);
}

/// <summary>What the game needs of a cloud account service. Every request answers once, later, on the game's thread.</summary>
public interface IAccountService
{
    /// <exception cref="ArgumentException">No credential can be made of the code.</exception>
    void SignInWithCode(string authCode, Action<AccountResult> complete);

    void CreateAccount(string email, string password, Action<AccountResult> complete);

    void SignInWithEmail(string email, string password, Action<AccountResult> complete);

    void SignOut();
}
