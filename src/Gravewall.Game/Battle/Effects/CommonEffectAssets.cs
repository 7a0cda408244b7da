/*
 * Fills two registries at start-up: the asset banks, keyed by COMMON_FX, and the catalogue, keyed
 * by POOL_PREF names. Both kinds are built by EffectTemplate.Of, which decides from the effect's
 * looping how it returns to the pool.
 */
using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Effects;

/// <summary>The effect bank, and the effects that are spawned by name.</summary>
internal sealed class CommonEffectAssets : IAssetSet
{
    /// <summary>Seconds between two plays of an effect that every bullet asks for.</summary>
    private const float HitThreshold = 0.1f;

    public void Register()
    {
        // Only the two blood effects pass a threshold; the others keep 0.
        AssetBanks.Add(
            Common(COMMON_FX.FX_BLOOD, Goo.Zombie, HitThreshold),
            Common(COMMON_FX.FX_ZOMBIE_EXPLODE, Goo.Pop),
            Common(COMMON_FX.FX_EXPLODE_BOOM_01, Explosions.Bomb),
            Common(COMMON_FX.FX_BLOOD_FOR_BOSS, Goo.Boss, HitThreshold),
            Common(COMMON_FX.FX_EXPLODE_METAL, Explosions.Metal),
            Common(COMMON_FX.FX_EXPLODE_GREEN, Explosions.Green),
            Common(COMMON_FX.FX_STUNNED, Ailments.Stunned),
            Common(COMMON_FX.FX_PARASHUTE_SLAM, Slams.Landing),
            Common(COMMON_FX.FX_MUSIC_NOTE, Ailments.DrumNotes),
            Common(COMMON_FX.FX_BURNING_AREA_MINI, Zones.BurningPatch),
            Common(COMMON_FX.FX_LIGHTNING_STRIKE, Lightning.Strike));
        // The death charge and the lightning stun play these two by name, so an entry must keep
        // the name they use.
        Catalogue.Add(
            EffectTemplate.Of(POOL_PREF.FX_EXPLODE, Explosions.Small, group: TemplateGroup.BattlePool),
            EffectTemplate.Of(POOL_PREF.FX_LIGHTNING_IMPACT, Lightning.Shock, group: TemplateGroup.BattlePool));
    }

    /// <summary>
    /// The enum member's own name becomes the template's name, so renaming a member renames its
    /// template too.
    /// </summary>
    private static EffectDefine Common(COMMON_FX id, ParticleEffect effect, float threshold = 0) =>
        new(id, EffectTemplate.Of($"{id}", effect, threshold));
}
