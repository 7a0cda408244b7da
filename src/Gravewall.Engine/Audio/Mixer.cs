namespace Gravewall.Engine.Audio;

public readonly record struct SoundRequest(string Clip, float Volume, float Pitch);

/// <summary>
/// What should be heard: one looping music source and overlapping one-shots. The host makes it so after each frame.
/// </summary>
public sealed class Mixer
{
    /// <summary>More in one frame could not be told apart, and a host without a sound card never drains the queue.</summary>
    private const int MostQueued = 64;

    private readonly Queue<SoundRequest> _oneShots = new();

    public static Mixer Current => World.State<Mixer>();

    /// <summary>The name of the baked clip that is looping, if any.</summary>
    public string? Music { get; private set; }

    /// <summary>Counts the starts, so that the host notices a restart of the same piece.</summary>
    public int MusicStarts { get; private set; }

    public float MusicVolume { get; set; } = 1;

    public float EffectsVolume { get; set; } = 1;

    public void PlayMusic(string clip)
    {
        Music = clip;
        MusicStarts++;
    }

    public void StopMusic() => Music = null;

    public void PlayOneShot(string clip, float volume = 1, float pitch = 1)
    {
        if (_oneShots.Count == MostQueued)
            _oneShots.Dequeue();
        _oneShots.Enqueue(new SoundRequest(clip, volume * EffectsVolume, pitch));
    }

    public bool TryTakeOneShot(out SoundRequest request) => _oneShots.TryDequeue(out request);
}
