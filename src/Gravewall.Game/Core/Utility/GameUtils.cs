using System.Globalization;
using System.Text.Json;

namespace Gravewall.Game.Core.Utility;

/// <summary>Small conveniences for texts, colours, random picks and objects.</summary>
public static partial class GameUtils
{
    private const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    private static readonly JsonSerializerOptions s_cloning = new() { IncludeFields = true };

    /// <inheritdoc cref="Converter.CurrencyConvert"/>
    public static string CurrencyConvert(long value) => Converter.CurrencyConvert(value);

    /// <summary>A stat as the currency bar writes an amount: rounded to a whole number, and short from a thousand on.</summary>
    public static string WholeShort(double value) => Converter.CurrencyConvert((long)Math.Round(value));

    public static string CurrencyAddComma(float value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>The id without its "/level" suffix.</summary>
    public static string FormatStringSkill(string skillID) =>
        skillID.IndexOf('/') is >= 0 and var slash ? skillID[..slash] : skillID;

    /// <summary>Title case; words in capitals stay as they are.</summary>
    public static string FirstCharToUpper(string input) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(input);

    /// <summary>
    /// One member's name in any letter case, or a number taken as the value. A list such as "GOLD, TOKEN" names no one
    /// member, so it gives the default rather than the members' bits joined into a third.
    /// </summary>
    public static T ParseEnum<T>(string? strEnumValue, T defaultValue) where T : struct, Enum =>
        strEnumValue?.Contains(',') != true && Enum.TryParse<T>(strEnumValue, ignoreCase: true, out var value)
            ? value
            : defaultValue;

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour's name; anything else is white.</summary>
    public static Colour HexToColor(string hex)
    {
        if (!hex.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(hex);
            return named.IsKnownColor ? ((Colour)named.ToArgb()).WithAlpha(named.A / 255f) : Colour.White;
        }

        var digits = hex.Length is 4 or 5 ? string.Concat(hex[1..].Select(digit => $"{digit}{digit}")) : hex[1..];
        return digits.Length is 6 or 8
            && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? ((Colour)(int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f)
            : Colour.White;
    }

    public static string RandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => IdAlphabet[Rng.Index(IdAlphabet.Length)]));

    public static Vec3 RandomPointInBounds((Vec3 Min, Vec3 Max) bounds) => new(
        Rng.Between(bounds.Min.X, bounds.Max.X), Rng.Between(bounds.Min.Y, bounds.Max.Y),
        Rng.Between(bounds.Min.Z, bounds.Max.Z));

    /// <summary>Nothing for an empty sequence, and the first element when every weight is 0.</summary>
    public static T? RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector)
    {
        var weighted = sequence.Select(element => (Element: element, Weight: weightSelector(element))).ToList();
        var drawn = Rng.Value * weighted.Aggregate(0f, (total, each) => total + each.Weight);
        var sum = 0f;
        foreach (var (element, weight) in weighted)
        {
            sum += weight;
            if (sum >= drawn)
                return element;
        }

        return default;
    }

    public static KeyValuePair<T, float> RandomElementByWeight<T>(this IEnumerable<KeyValuePair<T, float>> sequence) =>
        sequence.RandomElementByWeight(pair => pair.Value);

    /// <summary>An independent copy of the public fields and writable properties.</summary>
    public static T? DeepClone<T>(T toClone) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(toClone, s_cloning), s_cloning);
}
