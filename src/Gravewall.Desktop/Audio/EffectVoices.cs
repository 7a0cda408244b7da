/*
 * Plays the mixer's one-shot requests through a limited set of Raylib voices. Follow is to be
 * called once a frame: it drops finished voices, then empties the mixer's queue into Play. Clips
 * load on first use and stay loaded until Dispose.
 */
using Gravewall.Engine.Audio;
using Gravewall.Engine.Storage;
using Raylib_cs;

namespace Gravewall.Desktop.Audio;

/// <summary>Plays overlapping one-shots. When a clip's voices or all voices are busy, the oldest gives way.</summary>
internal sealed class EffectVoices(IFileSource content) : IDisposable
{
    private const int MostVoices = 24;
    private const int VoicesPerClip = 4;

    /// <summary>
    /// Null marks a clip that failed to load, so it is read and warned about only once.
    /// </summary>
    private readonly Dictionary<string, Clip?> _clips = [];

    /// <summary>Oldest first.</summary>
    private readonly List<Voice> _playing = [];

    private long _frame;

    public void Follow(Mixer mixer)
    {
        // Counts before the requests are handled, so the first frame is 1 and a new clip, whose
        // LastFrame is 0, may play at once.
        _frame++;
        _playing.RemoveAll(static voice => !Raylib.IsSoundPlaying(voice.Sound));
        while (mixer.TryTakeOneShot(out var request))
        {
            // A clip started twice in one frame would only be twice as loud.
            if (request.Volume > 0 && Find(request.Clip) is { } clip && clip.LastFrame != _frame)
                Play(clip, request);
        }
    }

    public void Dispose()
    {
        foreach (var clip in _clips.Values.OfType<Clip>())
        {
            // The aliases share the clip's samples, so they go before the sound that owns them.
            Array.ForEach(clip.Voices, voice => Raylib.UnloadSoundAlias(voice.Sound));
            Raylib.UnloadSound(clip.Samples);
        }
    }

    private void Play(Clip clip, SoundRequest request)
    {
        // Voices are taken in turn, so the next one is the clip's longest unused or oldest.
        var voice = clip.Voices[clip.NextVoice];
        (clip.NextVoice, clip.LastFrame) = ((clip.NextVoice + 1) % VoicesPerClip, _frame);
        // If the voice is still playing, it leaves its old place first. It is then not listed
        // twice, and no other voice is stopped for it.
        _playing.Remove(voice);
        if (_playing.Count == MostVoices)
        {
            Raylib.StopSound(_playing[0].Sound);
            _playing.RemoveAt(0);
        }

        Raylib.SetSoundVolume(voice.Sound, request.Volume);
        Raylib.SetSoundPitch(voice.Sound, request.Pitch);
        Raylib.PlaySound(voice.Sound);
        _playing.Add(voice);
    }

    private Clip? Find(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            _clips[name] = clip = Load(name);
        return clip;
    }

    private Clip? Load(string name)
    {
        if (content.Read($"sounds/{name}.wav") is not { } bytes
            || Raylib.LoadWaveFromMemory(".wav", bytes) is not { SampleCount: > 0 } wave)
        {
            Log.Warning($"The sound \"{name}\" is missing or damaged.");
            return null;
        }

        var samples = Raylib.LoadSoundFromWave(wave);
        // The sound has its own copy of the samples by now.
        Raylib.UnloadWave(wave);
        return new Clip(samples);
    }

    private sealed class Voice(Sound sound)
    {
        public Sound Sound => sound;
    }

    private sealed class Clip(Sound samples)
    {
        public Sound Samples { get; } = samples;

        /// <summary>
        /// Aliases add no sample data, but each has its own volume, pitch and position.
        /// </summary>
        public Voice[] Voices { get; } =
            [.. Enumerable.Range(0, VoicesPerClip).Select(_ => new Voice(Raylib.LoadSoundAlias(samples)))];

        public int NextVoice { get; set; }

        public long LastFrame { get; set; }
    }
}
