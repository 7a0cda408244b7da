/*
 * Builds one checked settings record from two JSON sources. Current reaches Loaded, whose
 * initialiser runs Load; that reads the data folder's text and hands it to WithOverrides, which
 * lays it over the embedded defaults, deserialises the result and validates it. Every rejection is
 * a JsonException, so Load can answer a bad file by building the record again from the defaults
 * alone.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Core.Settings;

/// <summary>
/// What differs between installations: addresses, ids and cipher texts, as <c>docs/settings.md</c> describes them.
/// The data folder's <c>settings.json</c> overrides the shipped defaults name by name. An empty address is never contacted.
/// </summary>
public sealed record GameSettings(
    string TimeService,
    string InternetProbe,
    string RewardedAdUnit,
    string InterstitialAdUnit,
    string BannerAdUnit,
    string CipherPassword,
    string CipherSalt,
    string CipherVector,
    string EmailDomain,
    string SupportMailbox,
    string PrivacyPage,
    string FeedbackEndpoint,
    string StorePage,
    bool SocialLogin)
{
    public const string FileName = "settings.json";

    /// <summary>
    /// A null for a text fails here, and so does a shipped name that matches no constructor
    /// parameter.
    /// </summary>
    private static readonly JsonSerializerOptions s_format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Applies to the overriding file only; the embedded defaults are parsed as strict JSON,
    /// without comments or trailing commas.
    /// </summary>
    private static readonly JsonDocumentOptions s_syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>Read once per run, on first use.</summary>
    public static GameSettings Current => World.State<Loaded>().Settings;

    private static GameSettings Load()
    {
        try
        {
            // A missing file counts as an empty object. Merging and validation also run inside the
            // try, so one bad entry drops the whole file, not just that entry.
            return WithOverrides(World.Current.Host.Data.ReadText(FileName) ?? "{}");
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"{FileName} is ignored and the defaults apply: {failure.Message}");
            // Runs outside the try, so an error in the shipped defaults themselves leaves Load as
            // an exception.
            return WithOverrides("{}");
        }
    }

    private static GameSettings WithOverrides(string json)
    {
        using var defaults = typeof(GameSettings).Assembly.GetManifestResourceStream(FileName)!;
        var values = JsonNode.Parse(defaults)!.AsObject();
        var overrides = JsonNode.Parse(json, documentOptions: s_syntax) as JsonObject
            ?? throw new JsonException("It must hold one JSON object.");
        foreach (var (name, value) in overrides)
        {
            // The shipped value decides both which names exist and which kind each takes. With a
            // default of false, "socialLogin": "true" is refused because it is a text; a JSON null
            // has no kind here and is refused for either.
            var isText = (values[name] ?? throw new JsonException($"\"{name}\" is not a setting."))
                .GetValueKind() == JsonValueKind.String;
            var kind = value?.GetValueKind();
            if (isText ? kind != JsonValueKind.String : kind is not (JsonValueKind.True or JsonValueKind.False))
                throw new JsonException($"\"{name}\" must be {(isText ? "a text" : "true or false")}.");
            // A JsonNode can have only one parent, so the value must be cloned before it joins
            // another object.
            values[name] = value?.DeepClone();
        }

        var settings = values.Deserialize<GameSettings>(s_format)!;
        settings.Validate();
        return settings;
    }

    private static void RequireWebAddress(string name, string value)
    {
        if (value.Length > 0 && !(Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"))
            throw new JsonException($"\"{name}\" must be empty or an http or https address.");
    }

    /// <summary>
    /// An ASCII character is one byte in UTF-8, so the length checked here is also the byte count
    /// that AES gets: 16 characters make the 16-byte vector that CBC needs.
    /// </summary>
    private static void RequireAscii(string name, string value, int length)
    {
        if (value.Length != length || !System.Text.Ascii.IsValid(value))
            throw new JsonException($"\"{name}\" must have {length} ASCII characters.");
    }

    private void Validate()
    {
        RequireWebAddress("timeService", TimeService);
        RequireWebAddress("internetProbe", InternetProbe);
        RequireWebAddress("privacyPage", PrivacyPage);
        RequireWebAddress("feedbackEndpoint", FeedbackEndpoint);
        RequireWebAddress("storePage", StorePage);
        RequireAscii("cipherPassword", CipherPassword, 8);
        RequireAscii("cipherSalt", CipherSalt, 16);
        RequireAscii("cipherVector", CipherVector, 16);
    }

    private sealed class Loaded
    {
        public GameSettings Settings { get; } = Load();
    }
}
