/*
 * Checks the encrypted preferences against values made by openssl, their fallback for damaged
 * values, and the masked integers. Each test starts a bare bench, with cipher settings where
 * stored text is involved.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Core.Security;
using Gravewall.Game.Tests.Services;

namespace Gravewall.Game.Tests.Core;

public sealed class SafePrefsTests
{
    private const string Cipher = """
        { "cipherPassword": "password", "cipherSalt": "0123456789abcdef", "cipherVector": "fedcba9876543210" }
        """;

    // Made with "openssl kdf" (PBKDF2, SHA1, 1000 rounds) and "openssl enc -aes-128-cbc -nopad" over the zero-padded text.
    [Theory]
    [InlineData("0", "vjodIUyqoIFjspItYYHShQ==")]
    [InlineData("exactly 16 bytes", "IHNze/Qg6QTQMlX7L7Fo2w==")]
    [InlineData("Bức tường vẫn chờ", "O1p8rYJmTSdvUO+YWIbPCICwLTBU1jn7FIx4IF4MS4Q=")]
    public void Stored_values_match_openssl_both_ways(string text, string stored)
    {
        using var player = Bench.Bare(Cipher);

        // The two directions use separate keys, so a mistake made equally in writing and reading
        // cannot cancel itself out.
        SafePrefs.SetString("written", text);
        Preferences.SetString("read", stored);

        Assert.Equal(stored, Preferences.GetString("written"));
        Assert.Equal(text, SafePrefs.GetString("read", "default"));
    }

    /// <summary>
    /// The rows fail at different depths: no base64 at all, three bytes where AES needs blocks of
    /// 16, and a full block that was not made with this key.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_damaged_value_reads_as_the_default(string stored)
    {
        using var player = Bench.Bare(Cipher);
        Preferences.SetString("key", stored);

        Assert.Equal("default", SafePrefs.GetString("key", "default"));
        Assert.Equal(7, SafePrefs.GetInt("key", 7));
    }

    [Fact]
    public void Masked_integers_survive_wrapping_around()
    {
        using var player = Bench.Bare();

        // The largest integer leaves no room above it, so a positive mask added to it wraps
        // around.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(int.MaxValue, new SafeInt(int.MaxValue).GetValue()));
        // Division cuts towards zero as for plain integers: -7 / 2 is -3, not -4.
        Assert.True(new SafeInt(-7) / new SafeInt(2) == new SafeInt(-3));
    }
}
