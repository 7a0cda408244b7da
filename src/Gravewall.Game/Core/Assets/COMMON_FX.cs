/*
 * Keys the effect bank: EffectResourcesSO.GetEffect logs an error and returns null for an id
 * without a row.
 */
namespace Gravewall.Game.Core.Assets;

/// <summary>The ids of the effect bank.</summary>
public enum COMMON_FX
{
    NONE = 0,
    FX_BLOOD = 1,
    FX_ZOMBIE_EXPLODE = 2,
    FX_EXPLODE_BOOM_01 = 3,
    FX_BLOOD_FOR_BOSS = 4,
    FX_EXPLODE_METAL = 5,
    FX_EXPLODE_GREEN = 6,
    FX_STUNNED = 100,
    FX_PARASHUTE_SLAM = 101,
    FX_MUSIC_NOTE = 102,
    FX_BURNING_AREA_MINI = 103,
    FX_LIGHTNING_STRIKE = 300,
}
