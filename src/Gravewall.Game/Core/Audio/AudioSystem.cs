/*
 * Plays music and sound effects through the mixer, with clips and volumes from the sound bank.
 * Initialize builds the look-up tables, and until then a request finds no entry and plays nothing.
 * Music goes through PlayBgMusic, also when an interlude ends, while effects go through PlaySFX,
 * which drops repeats that come too soon. The mute flag, the player's switches and the current
 * piece's volume meet in UpdSoundState, which has to run after a change to one of them.
 */
using Gravewall.Engine.Audio;

namespace Gravewall.Game.Core.Audio;

/// <summary>Plays music and effects by id, following the player's two sound switches.</summary>
public sealed class AudioSystem : BaseSystem<AudioSystem>
{
    /// <summary>
    /// The game time from which an effect may play again, kept only for effects with a threshold.
    /// </summary>
    private readonly Dictionary<SFX_ENUM, double> _dictDelayPlaySFX = [];
    private Dictionary<BGM_ENUM, BGMDef> _dictBGM = [];
    private Dictionary<SFX_ENUM, SFXDef> _dictSFX = [];
    private Routine? _bgmPlayByDuration;
    /// <summary>
    /// Counts only while the interlude's routine is running.
    /// </summary>
    private BGM_ENUM _musicToReturnTo;
    /// <summary>
    /// Kept apart from the mixer's volume, which drops to 0 on mute, so that the piece's loudness
    /// can be restored.
    /// </summary>
    private float _entryVolume = 1;
    private bool _isMuted;

    public static AudioSystem instance => Instances.Get<AudioSystem>();

    public SoundBankSO Bank { get; init; } = Catalogue.Find<SoundBankSO>(SoundBankSO.Address) ?? new();

    public BGM_ENUM currentBGM { get; private set; }

    /// <summary>Looked up at each use, because restoring a backup replaces the whole save.</summary>
    private static SettingData? Settings =>
        Instances.Find<SaveManager>() is { IsLoaded: true } save ? save.Data.SettingData : null;

    public override void Initialize(params object[] pars)
    {
        base.Initialize(pars);
        currentBGM = BGM_ENUM.NONE;
        _dictBGM = Bank.MusicById();
        _dictSFX = Bank.EffectsById();
    }

    public BGMDef? GetBGM(BGM_ENUM type) => _dictBGM.GetValueOrDefault(type);

    public SFXDef? GetSFX(SFX_ENUM type) => _dictSFX.GetValueOrDefault(type);

    /// <summary>Starts the piece from its beginning, even when it is already playing.</summary>
    public void PlayBgMusic(BGM_ENUM musicType)
    {
        // Cancels a pending return, so that an earlier interlude cannot replace the piece asked
        // for now. NONE does only this: the music that is playing goes on.
        _bgmPlayByDuration?.Stop();
        if (musicType == BGM_ENUM.NONE)
            return;

        // Set before the look-up, so an id without an entry is still recorded while the former
        // music plays on.
        currentBGM = musicType;
        if (GetBGM(musicType) is not { } entry)
            return;

        // Has to precede UpdSoundState, which passes this volume to the mixer before the piece
        // starts.
        _entryVolume = entry.Volume;
        UpdSoundState();
        if (entry.Audio is null)
            Mixer.Current.StopMusic();
        else
            Mixer.Current.PlayMusic(entry.Audio);
    }

    /// <summary>Plays an interlude for its entry's duration, then restarts the music that it interrupted.</summary>
    public void PlayBgMusicWithDuration(BGM_ENUM musicType)
    {
        // Must come before PlayBgMusic, which stops the routine and overwrites currentBGM. If a
        // second interlude interrupts the first one, the menu music that played before both is
        // still what returns.
        if (_bgmPlayByDuration is not { IsRunning: true })
            _musicToReturnTo = currentBGM;

        PlayBgMusic(musicType);
        // The default duration of -1 becomes 0, so such a piece gives way after no wait. A piece
        // without an entry schedules no return.
        if (GetBGM(musicType) is { } entry)
            _bgmPlayByDuration = After(Math.Max(entry.PlayDuration, 0), () => PlayBgMusic(_musicToReturnTo));
    }

    public void PlaySFX(SFX_ENUM sfxType)
    {
        if (sfxType == SFX_ENUM.NONE || GetSFX(sfxType) is not { } entry)
            return;

        if (entry.Threshold > 0)
        {
            // An effect not yet played reads as -1 and passes. With a threshold of 0.25, a play at
            // 10 blocks calls until 10.25, and a blocked call does not lengthen the wait.
            if (Clock.Time < _dictDelayPlaySFX.GetValueOrDefault(sfxType, -1))
                return;
            _dictDelayPlaySFX[sfxType] = Clock.Time + entry.Threshold;
        }

        if (entry.Audio is not null)
            Mixer.Current.PlayOneShot(entry.Audio, entry.Volume);
    }

    public void SwitchSoundState(bool isOn)
    {
        // Without a loaded save there is nothing to write to, and the choice is not kept.
        Settings?.IsSfxOn = isOn;
        UpdSoundState();
    }

    public void SwitchBGMState(bool isOn)
    {
        Settings?.IsBgmOn = isOn;
        UpdSoundState();
    }

    /// <summary>Silences everything until <see cref="Unmute"/>; the player's switches stay as they are.</summary>
    public void Mute()
    {
        _isMuted = true;
        UpdSoundState();
    }

    public void Unmute()
    {
        _isMuted = false;
        UpdSoundState();
    }

    /// <summary>
    /// Volumes are pushed to the mixer and not polled, so a settings change made elsewhere is heard
    /// after this call.
    /// </summary>
    public void InitState() => UpdSoundState();

    protected override void OnCreate()
    {
        Instances.Set(this);
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => StartRoutine(ApplySwitchesOnceLoaded());

    private IEnumerator<Wait> ApplySwitchesOnceLoaded()
    {
        // Until the save is loaded both switches count as on; this applies the stored ones as soon
        // as they can be read.
        yield return Wait.Until(() => Settings is not null);
        UpdSoundState();
    }

    private void UpdSoundState()
    {
        // Missing settings do not match the pattern, so they leave the sound on. Effects get 0 or
        // 1 here because each one brings its own volume to PlayOneShot.
        Mixer.Current.MusicVolume = _isMuted || Settings is { IsBgmOn: false } ? 0 : _entryVolume;
        Mixer.Current.EffectsVolume = _isMuted || Settings is { IsSfxOn: false } ? 0 : 1;
    }
}
