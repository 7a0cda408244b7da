/*
 * Loads everything the generated tables are computed from: six curve files, zombie figures and the
 * idle level limit. The constructor reads it all at once, so a malformed file stops the bake
 * before any table is generated. Malformed JSON surfaces from Read and CheckTable as a
 * BakeException that names the file and line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gravewall.Bake.Design;

/// <summary>The designer's files: the curves, and those hand-written tables that the generated ones depend on.</summary>
internal sealed class DesignSources
{
    /// <summary>
    /// Makes a misspelt, missing or null setting an error instead of a silent default, while
    /// comments are allowed in the curve files.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public DesignSources(string folder)
    {
        Campaign = Read<CampaignPlan>(Path.Combine(folder, "curves", "campaign.jsonc"));
        Idle = Read<IdlePlan>(Path.Combine(folder, "curves", "idle.jsonc"));
        Heroes = Read<HeroPlan>(Path.Combine(folder, "curves", "heroes.jsonc"));
        Guns = Read<GunPlan>(Path.Combine(folder, "curves", "guns.jsonc"));
        Skills = Read<SkillPlan>(Path.Combine(folder, "curves", "skills.jsonc"));
        Rewards = Read<RewardPlan>(Path.Combine(folder, "curves", "rewards.jsonc"));
        // Keyed by id, so a ZombieID that occurs twice throws here.
        Zombies = RowsOf(folder, "ZombieDesign").ToDictionary(
            row => row.GetProperty("ZombieID").GetString() ?? "",
            row => (row.GetProperty("HP").GetDouble(), row.GetProperty("Dmg").GetDouble()));
        // The limit is a row in a general key and value table. Without a row of that key, First
        // throws.
        IdleLevels = RowsOf(folder, "GeneralConfig")
            .First(row => row.GetProperty("KeyID").ValueEquals("MAX_LEVEL_IDLE_MODE")).GetProperty("Value").GetInt32();
    }

    public CampaignPlan Campaign { get; }

    public IdlePlan Idle { get; }

    public HeroPlan Heroes { get; }

    public GunPlan Guns { get; }

    public SkillPlan Skills { get; }

    public RewardPlan Rewards { get; }

    public Dictionary<string, (double Hp, double Damage)> Zombies { get; }

    public int IdleLevels { get; }

    public static T Read<T>(string path)
    {
        try
        {
            // A file holding only the word null deserializes to null. It is turned into the same
            // exception type, so it is reported like any other mistake.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Strict) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException mistake)
        {
            throw new BakeException(path, (int)(mistake.LineNumber ?? 0) + 1, mistake.Message);
        }
    }

    /// <summary>A hand-written table goes out as it is, to a reader that takes no comments.</summary>
    public static void CheckTable(string path)
    {
        try
        {
            // Only the parse matters and its result is thrown away. The default options reject
            // comments and trailing commas.
            using var _ = JsonDocument.Parse(File.ReadAllText(path));
        }
        catch (JsonException mistake)
        {
            throw new BakeException(path, (int)(mistake.LineNumber ?? 0) + 1, mistake.Message);
        }
    }

    /// <summary>
    /// A table file is an object with its own name as the key, such as {"ZombieDesign": [...]},
    /// hence the lookup by the same name.
    /// </summary>
    private static JsonElement[] RowsOf(string folder, string table) =>
        Read<Dictionary<string, JsonElement[]>>(Path.Combine(folder, table + ".json"))[table];
}
