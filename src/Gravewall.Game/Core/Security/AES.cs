using System.Security.Cryptography;
using System.Text;

namespace Gravewall.Game.Core.Security;

/// <summary>The preferences' cipher: AES-128 in CBC mode with zero padding and a PBKDF2 key, as Base64 text.</summary>
public static class AES
{
    public const int KeyLength = 128;

    private const int KeyIterations = 1000;

    private static byte[] SaltKey => Encoding.UTF8.GetBytes(GameSettings.Current.CipherSalt);

    private static byte[] VIKey => Encoding.UTF8.GetBytes(GameSettings.Current.CipherVector);

    public static string Encrypt(string value, string password) => Encrypt(Encoding.UTF8.GetBytes(value), password);

    public static string Encrypt(byte[] value, string password)
    {
        using var cipher = CreateCipher(password);
        return Convert.ToBase64String(cipher.EncryptCbc(value, VIKey, PaddingMode.Zeros));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It does not hold whole blocks.</exception>
    public static string Decrypt(string value, string password)
    {
        using var cipher = CreateCipher(password);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(value), VIKey, PaddingMode.None)).TrimEnd('\0');
    }

    private static Aes CreateCipher(string password)
    {
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, SaltKey, KeyIterations, HashAlgorithmName.SHA1, KeyLength / 8);
        return cipher;
    }
}
