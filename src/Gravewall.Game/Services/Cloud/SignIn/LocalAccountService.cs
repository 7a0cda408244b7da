/*
 * Keeps e-mail accounts as files named by a digest of the address, and signs in by code without
 * storing anything. Each request is handed to Later, which runs it afterwards through Attempt and
 * passes the result to the callback. CreateAccount writes the salt and password hash that
 * SignInWithEmail later recomputes and compares.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gravewall.Game.Services.Cloud.SignIn;

/// <summary>
/// The desktop's account service: ids are derived from the code or address, and passwords kept only as salted hashes.
/// </summary>
public sealed class LocalAccountService : IAccountService
{
    private const string DisplayName = "Local player";
    /// <summary>
    /// Neither this nor HashBytes is stored with an account, so changing either makes the existing
    /// passwords fail to match. The salt is stored, so its length can change for new accounts.
    /// </summary>
    private const int HashIterations = 100_000;
    private const int HashBytes = 32;
    private const int SaltBytes = 16;

    private static IFileStore Files => World.Current.Host.Data;

    public void SignInWithCode(string authCode, Action<AccountResult> complete)
    {
        // Thrown during the call and not through the callback; CloudLogin catches it there.
        ArgumentException.ThrowIfNullOrEmpty(authCode);
        Later(complete, () => SignedIn(Digest($"code:{authCode}")));
    }

    public void CreateAccount(string email, string password, Action<AccountResult> complete) => Later(complete, () =>
    {
        if (email.Length == 0 || password.Length == 0)
            return AccountResult.Failed("An address and a password are required.");

        var id = IdOf(email);
        // An existing account is refused, not overwritten, which keeps its password. CloudLogin
        // recognises this case by the words "another account" in the message.
        if (Files.Exists(PathOf(id)))
            return AccountResult.Failed("The address is already in use by another account.");

        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        Files.ReplaceJson(PathOf(id), new Account { Salt = salt, PasswordHash = Hash(password, salt) });
        return SignedIn(id);
    });

    public void SignInWithEmail(string email, string password, Action<AccountResult> complete) => Later(complete, () =>
    {
        var id = IdOf(email);
        // An unknown address and a wrong password give the same answer. The hash is made with the
        // account's own salt, and the comparison takes a time that does not depend on where the
        // bytes differ.
        return Files.ReadJson<Account>(PathOf(id)) is { } account
            && CryptographicOperations.FixedTimeEquals(account.PasswordHash, Hash(password, account.Salt))
                ? SignedIn(id)
                : AccountResult.Failed("The address or the password is wrong.");
    });

    /// <summary>No session is kept between requests.</summary>
    public void SignOut() { }

    /// <summary>
    /// Takes the first 14 bytes of the hash, which gives 28 hexadecimal digits. Ids and account
    /// file names are built from it, so a change would cut players off from their accounts.
    /// </summary>
    internal static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 14);

    /// <summary>
    /// Lower case makes "A@b" and "a@b" one account, and the prefix keeps the ids of addresses
    /// apart from those of codes.
    /// </summary>
    private static string IdOf(string email) => Digest($"email:{email.ToLowerInvariant()}");

    private static string PathOf(string id) => $"cloud/accounts/{id}.json";

    private static AccountResult SignedIn(string id) => new(new CloudUser(id, DisplayName));

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashIterations, HashAlgorithmName.SHA256, HashBytes);

    private static void Later(Action<AccountResult> complete, Func<AccountResult> request) =>
        Routine.AfterUnscaled(0, () => complete(Attempt(request)), Owner.Run);

    /// <summary>
    /// Turns a file error into a failed result, so that the callback is still called.
    /// </summary>
    private static AccountResult Attempt(Func<AccountResult> request)
    {
        try
        {
            return request();
        }
        catch (IOException failure)
        {
            return AccountResult.Failed(failure.Message);
        }
    }

    private sealed class Account
    {
        public required byte[] Salt { get; init; }

        public required byte[] PasswordHash { get; init; }
    }
}
