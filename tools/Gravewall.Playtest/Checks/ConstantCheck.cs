/*
 * Checks that constants and enumeration values lead to real content: texts, templates, screens and
 * sounds. The constant tables are read by reflection through TextsOf, so a new public static field
 * is covered without a change here.
 */
using System.Reflection;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Audio;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Checks;

/// <summary>What the constant tables and the id enumerations name.</summary>
internal sealed class ConstantCheck : IContentCheck
{
    public void Check(ContentAudit audit, Player player)
    {
        foreach (var (name, key) in TextsOf(typeof(LOCALIZE_ID_PREF)))
            audit.Text(key, name);
        foreach (var (name, key) in TextsOf(typeof(POOL_PREF)))
            audit.Template(key, name);
        foreach (var screen in Enum.GetValues<EnumHUD>())
        {
            // Screens for which the lookup gives null or an empty key are passed over, not
            // reported.
            if (POOL_PREF.GetHUDPrefabByType(screen) is { Length: > 0 } key)
                audit.Template<BaseHUD>(key, $"POOL_PREF for {screen}");
        }

        var sounds = ResourceManager.instance._soundBank ?? new SoundBankSO();
        foreach (var music in Enum.GetValues<BGM_ENUM>().Except([BGM_ENUM.NONE]))
            audit.Sound(sounds.ListBGM.Find(entry => entry.Bgm == music)?.Audio, $"BGM_ENUM.{music}");
        // An effect without a row gives a null clip, which the audit reports under the enumeration
        // value's own name, so two such effects stay two findings.
        foreach (var effect in Enum.GetValues<SFX_ENUM>().Except([SFX_ENUM.NONE]))
            audit.Sound(sounds.ListSFX.Find(entry => entry.Sfx == effect)?.Audio, $"SFX_ENUM.{effect}");
    }

    private static IEnumerable<(string Name, string Value)> TextsOf(Type table) =>
        table.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => ($"{table.Name}.{field.Name}", $"{field.GetValue(null)}"));
}
