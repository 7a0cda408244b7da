/*
 * Turns the JSON text of a design table into typed rows and refuses malformed ones.
 * DesignTable.FromJson calls Read, which applies the one shared Settings object: its resolver adds
 * the check for null rows, and its converters decide how numbers and enums are read. A broken rule
 * throws and ends the parse of that whole table, so no partial table is returned. The converters
 * for floating-point numbers and the specially handled enums only read; their Write methods throw.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Gravewall.Game.Data.Design;

/// <summary>
/// The reader's rules. A row's declaration is its schema: a parameter without a default is a required key, only what is
/// nullable may be null, keys match in any letter case, and unknown keys are skipped.
/// </summary>
internal static class DesignJson
{
    /// <summary>
    /// The first converter that accepts a type wins, so JsonStringEnumConverter must stay last: it
    /// accepts every enum and would otherwise displace the special ones. Tables are parsed in
    /// parallel with this one instance, so converters must keep no state between reads.
    /// </summary>
    public static readonly JsonSerializerOptions Settings = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullRows } },
        Converters =
        {
            new SingleConverter(),
            new DoubleConverter(),
            new WaveTypeConverter(),
            new WeaponTypeConverter(),
            new LenientEnumConverter<REWARD_TYPE>(allowsNull: false),
            new LenientEnumConverter<SkillType>(allowsNull: false),
            new LenientEnumConverter<MAP_NAME>(allowsNull: true),
            new JsonStringEnumConverter(),
        },
    };

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Settings);

    /// <summary>
    /// RespectNullableAnnotations does not cover the elements of a collection, so a null row would
    /// otherwise pass into a list declared to hold none.
    /// </summary>
    private static void RefuseNullRows(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;

        type.OnDeserialized = rows =>
        {
            // Runs once the list is filled, and needs a collection that implements the non-generic
            // IList, as List does. Rows count from 0, so for [a, null, b] the message names row 1.
            if (((IList)rows).IndexOf(null) is var row and >= 0)
                throw new JsonException($"Row {row} is null.");
        };
    }

    /// <summary>The tables are only ever read.</summary>
    private abstract class EnumReader<T> : JsonConverter<T> where T : struct, Enum
    {
        public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    /// <summary>A number too large for its field breaks the row, rather than reading as infinity.</summary>
    private abstract class FiniteReader<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
    {
        /// <summary>
        /// The token is checked first because ReadNumber may only be called on a number; quoted
        /// numbers and null are refused. GetSingle turns 1e39 into infinity, which the finite check
        /// then rejects, while the same text is a valid double.
        /// </summary>
        public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && ReadNumber(ref reader) is var value && T.IsFinite(value)
                ? value
                : throw new JsonException($"Expected a number within the range of {typeof(T).Name}.");

        public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        protected abstract T ReadNumber(ref Utf8JsonReader reader);
    }

    private sealed class SingleConverter : FiniteReader<float>
    {
        protected override float ReadNumber(ref Utf8JsonReader reader) => reader.GetSingle();
    }

    private sealed class DoubleConverter : FiniteReader<double>
    {
        protected override double ReadNumber(ref Utf8JsonReader reader) => reader.GetDouble();
    }

    private sealed class WaveTypeConverter : EnumReader<WaveType>
    {
        /// <summary>
        /// Names must match exactly, including case. Any other token becomes null and so ends in
        /// the same exception as an unknown name.
        /// </summary>
        public override WaveType Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (reader.TokenType == JsonTokenType.String ? reader.GetString() : null) switch
            {
                "SEQUENCE" => WaveType.Sequence,
                "ZIGZAC" => WaveType.Zigzac,
                _ => throw new JsonException("Cannot unmarshal type WaveType"),
            };
    }

    /// <summary>The tables write the save's weapon types without underscores, as "MachineGun".</summary>
    private sealed class WeaponTypeConverter : EnumReader<WEAPON_TYPE>
    {
        /// <summary>
        /// A member named MACHINE_GUN would get the key "MACHINEGUN", which "MachineGun" matches
        /// because case is ignored. Two members that differ only in underscores or case would make
        /// ToDictionary throw.
        /// </summary>
        private static readonly Dictionary<string, WEAPON_TYPE> ByName =
            Enum.GetValues<WEAPON_TYPE>()
                .ToDictionary(type => type.ToString().Replace("_", ""), StringComparer.OrdinalIgnoreCase);

        /// <summary>
        /// A number is cast as it stands, without checking that a member has that value. An unknown
        /// name throws, unlike in LenientEnumConverter.
        /// </summary>
        public override WEAPON_TYPE Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? (WEAPON_TYPE)reader.GetInt32()
            : ByName.TryGetValue(reader.GetString() ?? "", out var type) ? type
            : throw new JsonException();
    }

    /// <summary>Reads a name that it does not know as NONE.</summary>
    private sealed class LenientEnumConverter<T>(bool allowsNull) : EnumReader<T> where T : struct, Enum
    {
        /// <summary>
        /// A number that does not fit an int, such as 2.5 or 3000000000, gives the enum's zero
        /// value; one that fits is cast unchecked. Null gives zero only where allowsNull is set,
        /// and otherwise throws like the remaining tokens.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String => GameUtils.ParseEnum(reader.GetString(), default(T)),
                JsonTokenType.Number => reader.TryGetInt32(out var number) ? (T)Enum.ToObject(typeof(T), number) : default,
                JsonTokenType.Null when allowsNull => default,
                _ => throw new JsonException(),
            };
    }
}
