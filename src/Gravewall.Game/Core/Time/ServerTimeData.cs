using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Core.Time;

/// <summary>
/// The time service's answer. Only <see cref="Unixtime"/> is used, but an answer that lacks anything is not trusted.
/// </summary>
public sealed record ServerTimeData(
    string Abbreviation,
    string ClientIp,
    DateTimeOffset Datetime,
    long DayOfWeek,
    long DayOfYear,
    bool Dst,
    JsonElement? DstFrom,
    long DstOffset,
    JsonElement? DstUntil,
    long RawOffset,
    string Timezone,
    long Unixtime,
    DateTimeOffset UtcDatetime,
    string UtcOffset,
    long WeekNumber)
{
    private static readonly JsonSerializerOptions s_format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new UtcByDefault() },
    };

    /// <summary>Null when the text is not a complete answer, or names a time that no calendar can show.</summary>
    public static ServerTimeData? FromJson(string text)
    {
        try
        {
            var answer = JsonSerializer.Deserialize<ServerTimeData>(text, s_format);
            return answer?.Unixtime >= 0 && answer.Unixtime < DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeSeconds()
                ? answer
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class UtcByDefault : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTimeOffset.TryParse(reader.GetString(), CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal, out var moment)
                ? moment
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
