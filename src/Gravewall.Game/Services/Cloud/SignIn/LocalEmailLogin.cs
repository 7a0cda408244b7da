using System.Security.Cryptography;
using Gravewall.Game.Core.Security;

namespace Gravewall.Game.Services.Cloud.SignIn;

/// <summary>
/// An account for this device alone: an address made from its id, and a password drawn once and kept encrypted.
/// </summary>
public sealed class LocalEmailLogin : BaseLocalLoginProvider
{
    private const string PasswordKey = "deviceAccountPassword";
    private const int PasswordLength = 32;

    public string Email { get; private set; } = "";

    public string PassWord { get; private set; } = "";

    public override void Login(Action<bool, string?>? loginResponse)
    {
        Email = $"{Preferences.DeviceId}@{GameSettings.Current.EmailDomain}";
        PassWord = SafePrefs.GetString(PasswordKey);
        if (PassWord.Length == 0)
        {
            PassWord = RandomNumberGenerator.GetHexString(PasswordLength);
            SafePrefs.SetString(PasswordKey, PassWord);
        }

        loginResponse?.Invoke(true, Email);
    }

    public override void Logout(Action<bool>? callback) => callback?.Invoke(true);
}
