using Gravewall.Art.Music;
using static Gravewall.Game.Core.Audio.BGM_ENUM;
using static Gravewall.Game.Core.Audio.SFX_ENUM;

namespace Gravewall.Game.Core.Audio;

/// <summary>A piece of music; <paramref name="PlayDuration"/> is how many seconds it lasts when played as an interlude.</summary>
public sealed record BGMDef(BGM_ENUM Bgm, string? Audio, float Volume = 1, float PlayDuration = -1);

/// <summary>A sound effect; it does not play again within <paramref name="Threshold"/> seconds of game time.</summary>
public sealed record SFXDef(SFX_ENUM Sfx, string? Audio, float Volume = 1, float Threshold = 0);

/// <summary>The clip, loudness and spacing of every sound. Where an id is listed twice, its first entry counts.</summary>
public sealed class SoundBankSO
{
    public const string Address = "SoundBankSO";

    private const float MusicVolume = 0.8f;

    public List<BGMDef> ListBGM { get; init; } = [];

    public List<SFXDef> ListSFX { get; init; } = [];

    /// <summary>The game's bank. The clips are level-matched when baked; what a crowd triggers often is spaced out.</summary>
    public static SoundBankSO Create() => new()
    {
        ListBGM =
        [
            Music(BGM_MENU),
            Music(BGM_BATTLE_01),
            Music(BGM_BATTLE_02),
            Music(BGM_BATTLE_03),
            Music(BGM_DEFEAT) with { PlayDuration = (float)LastRites.Piece.Seconds },
        ],
        ListSFX =
        [
            .. Effects(SFX_BUTTON, SFX_DENIED, threshold: 0.04f),
            .. Effects(SFX_1STAR, SFX_DEFEAT, threshold: 0),
            .. Effects(SFX_TAP_BATTLE, SFX_MANUAL_BULLET, threshold: 0.07f),
            .. Effects(SFX_BOMB_EXPLODE_01, SFX_BOMB_EXPLODE_05, threshold: 0.12f),
            .. Effects(SFX_ZOMBIE_DEAD_01, SFX_ZOMBIE_DEAD_02, threshold: 0.2f),
            .. Effects(SFX_BOSS_DEAD_01, SFX_BOSS_DEAD_02, threshold: 0.3f),
            .. Effects(SFX_ZOMBIE_HIT_01, SFX_BOSS_HIT_02, threshold: 0.12f),
            .. Effects(SFX_CRITICAL, SFX_HEADSHOT, threshold: 0.15f),
            .. Effects(SFX_ZOMBIE_ATTACK_01, SFX_ZOMBIE_ATTACK_RANGE_02, threshold: 0.25f),
            .. Effects(SFX_CAST_SKILL_ACTIVE_BOMB, SFX_CAST_AO_AUTO_MANUAL, threshold: 0.1f),
            .. Effects(SFX_COLLECT_COIN, SFX_PARACHUTE_LANDING, threshold: 0.06f),

            // A counting tick stands for one star, and the star box spaces its ticks a frame apart itself.
            .. Effects(SFX_COUNTING_STAR, SFX_CHEST_OPEN, threshold: 0),
        ],
    };

    public Dictionary<BGM_ENUM, BGMDef> MusicById() => ListBGM.DistinctBy(entry => entry.Bgm).ToDictionary(entry => entry.Bgm);

    public Dictionary<SFX_ENUM, SFXDef> EffectsById() => ListSFX.DistinctBy(entry => entry.Sfx).ToDictionary(entry => entry.Sfx);

    /// <summary>Adds a silent entry for every id that has none.</summary>
    public void ReloadAll()
    {
        ListBGM.AddRange([.. Enum.GetValues<BGM_ENUM>().Except(MusicById().Keys).Select(id => new BGMDef(id, null))]);
        var missing = Enum.GetValues<SFX_ENUM>().Except([SFX_ENUM.NONE, .. EffectsById().Keys])
            .Select(id => new SFXDef(id, null));
        var sorted = ListSFX.Concat(missing).OrderBy(entry => entry.Sfx).ToList();
        ListSFX.Clear();
        ListSFX.AddRange(sorted);
    }

    /// <summary>Gives full volume to the entries that have none.</summary>
    public void CheckZeroVolume()
    {
        for (var i = 0; i < ListBGM.Count; i++)
            ListBGM[i] = ListBGM[i].Volume > 0 ? ListBGM[i] : ListBGM[i] with { Volume = 1 };
        for (var i = 0; i < ListSFX.Count; i++)
            ListSFX[i] = ListSFX[i].Volume > 0 ? ListSFX[i] : ListSFX[i] with { Volume = 1 };
    }

    private static BGMDef Music(BGM_ENUM id) => new(id, id.ToString(), MusicVolume);

    private static IEnumerable<SFXDef> Effects(SFX_ENUM first, SFX_ENUM last, float threshold) =>
        Enum.GetValues<SFX_ENUM>()
            .Where(id => id >= first && id <= last)
            .Select(id => new SFXDef(id, id.ToString(), Threshold: threshold));
}
