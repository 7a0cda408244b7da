using System.Globalization;
using System.Security.Cryptography;

namespace Gravewall.Game.Core.Security;

/// <summary>Preferences stored as cipher text. A value that does not decrypt or parse reads as the default.</summary>
public static class SafePrefs
{
    private static string SecretKey => GameSettings.Current.CipherPassword;

    public static string GetString(string key, string defValue = "")
    {
        var stored = Preferences.GetString(key, defValue);
        if (stored == defValue)
            return defValue;

        try
        {
            // The format has no checksum: a wrong key shows only as bytes that are not UTF-8.
            var text = AES.Decrypt(stored, SecretKey);
            return text.Contains('\uFFFD') ? defValue : text;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return defValue;
        }
    }

    public static int GetInt(string key, int defValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defValue;

    public static float GetFloat(string key, float defValue = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defValue;

    public static void SetString(string key, string value) => Preferences.SetString(key, AES.Encrypt(value, SecretKey));

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
