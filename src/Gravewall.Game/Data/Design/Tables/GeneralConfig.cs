using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record GeneralConfig([property: JsonPropertyName("GeneralConfig")] IReadOnlyList<ConfigDesign> Config)
    : DesignTable<GeneralConfig>
{
    private readonly Dictionary<string, ConfigDesign> _byKey = Config.IndexBy(row => row.KeyId);

    public ConfigDesign? Find(string key) => _byKey.GetValueOrDefault(key);
}

/// <summary>A named whole-number setting.</summary>
/// <param name="KeyId">The setting's name.</param>
/// <param name="Value">
/// By setting: MAX_LEVEL_IDLE_MODE the last idle level; MAX_COMPLETE_LEVEL_X2_REWARD_PER_DAY won levels a day whose reward a
/// video doubles; PRICE_REVIVE_DIAMOND diamonds a revive costs; NUM_DAY_REVIVE_ADS and NUM_DAY_REVIVE_DIAMOND revives a day
/// by video and by diamonds; STEP_TO_SKIP_IDLE_LEVEL how many times an idle level's <c>DPSToWin</c> the team must deal for it
/// to be skipped; POWER_SAVING_IDLE_DURATION seconds without a touch before idle mode pauses into power saving;
/// MIN_COUNT_ZOMBIE_ANGRY and MAX_COUNT_ZOMBIE_ANGRY the range of first hits, drawn anew each time, after which a zombie
/// turns angry; MIN_SPAWN_FLYING_AIDROP and MAX_SPAWN_FLYING_AIDROP the range of seconds between two flying air drops;
/// FIRST_TIME_SHOW_INTERSTITIAL_LEVEL the campaign level whose win may bring the first full-screen ad, and
/// DURATION_SHOW_INTERSTITIAL_LEVEL the levels played from one to the next.
/// </param>
public sealed record ConfigDesign(string KeyId, long Value);
