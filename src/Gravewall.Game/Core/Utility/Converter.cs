using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Gravewall.Game.Core.Utility;

/// <summary>Conversions between values and text.</summary>
public static class Converter
{
    private static readonly string[] s_suffixes = ["", "k", "M", "B", "T", "aa", "bb"];

    /// <summary>
    /// The short number text: 999, 1,23k, 2,346M. Its decimal mark is always a comma; negatives are written in full.
    /// </summary>
    public static string CurrencyConvert(long value)
    {
        double limit = unchecked(value + 1);
        var (group, unit) = (0, 1.0);
        while (unit * 1000 < limit)
            (group, unit) = (group + 1, unit * 1000);

        return group == 0
            ? value.ToString("#,0", CultureInfo.InvariantCulture)
            : (value / unit).ToString(group == 1 ? "0.##" : "0.###", CultureInfo.InvariantCulture).Replace('.', ',')
                + s_suffixes[group];
    }

    public static string SecondsToTimeString(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>Reads RRGGBB; the empty text is grey.</summary>
    public static Colour StringToColor(string s) => s.Length == 0 ? new Colour(0.5f, 0.5f, 0.5f) : (int)Convert.ToInt64(s, 16);

    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static byte[] StringToBytesArray(string str) => Encoding.Unicode.GetBytes(str);

    public static string BytesArrayToString(byte[] bytes) => Encoding.Unicode.GetString(bytes);

    public static JsonNode? TextToJSON(string? txt) => string.IsNullOrEmpty(txt) ? null : JsonNode.Parse(txt);
}
