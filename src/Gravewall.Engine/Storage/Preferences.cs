/*
 * Holds string values in a dictionary that is loaded from one JSON file and reached through
 * World.State. Getters look only at the dictionary; setters change it first and then call Write,
 * which rewrites the whole file. Numbers are stored as invariant text, so they read back the same
 * under a culture with decimal commas. An IOException on loading or writing is logged and goes no
 * further.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Gravewall.Engine.Storage;

/// <summary>Small values kept between runs, outside the save. Every change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const string DeviceIdKey = "deviceId";

    /// <summary>Drawn once for a data folder; it says nothing about the machine.</summary>
    public static string DeviceId
    {
        get
        {
            // Remove and Clear drop the id like other values, and the next read then draws a new
            // one.
            if (!Has(DeviceIdKey))
            {
                var entropy = FormattableString.Invariant($"{World.Current.Host.Seed}/{Clock.UtcNow.Ticks}");
                // The first 16 bytes of the hash give 32 hex digits. They enter the dictionary
                // before the write, so GetString finds them even when the file cannot be written.
                SetString(DeviceIdKey,
                    Convert.ToHexStringLower(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(entropy)), 0, 16));
            }

            return GetString(DeviceIdKey);
        }
    }

    private static Dictionary<string, string?> Values => World.State<Stored>().Values;

    /// <summary>
    /// A key stored with a JSON null counts as absent, here and in GetString.
    /// </summary>
    public static bool Has(string key) => Values.GetValueOrDefault(key) is not null;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no integer, such as "1.5", gives the fallback just as a missing key does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // An unchanged value costs no disk write.
        if (Values.GetValueOrDefault(key) == value)
            return;

        Values[key] = value;
        Write();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    public static void Clear()
    {
        Values.Clear();
        Write();
    }

    private static void Write()
    {
        try
        {
            World.Current.Host.Data.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be written: {failure.Message}");
        }
    }

    private sealed class Stored
    {
        public Dictionary<string, string?> Values { get; } = Read();

        private static Dictionary<string, string?> Read()
        {
            try
            {
                // A missing file is read as an empty object, and a file that holds only null also
                // ends as an empty dictionary.
                return JsonSerializer.Deserialize<Dictionary<string, string?>>(
                    World.Current.Host.Data.ReadText(FileName) ?? "{}") ?? [];
            }
            catch (Exception failure) when (failure is IOException or JsonException)
            {
                Log.Warning($"{FileName} is unreadable, so the defaults apply: {failure.Message}");
                return [];
            }
        }
    }
}
