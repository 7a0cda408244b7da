/*
 * Keeps one music stream in step with the mixer. Follow compares what the mixer asks for with what
 * was last asked, and on a change clears the old stream through Dispose and loads the new one
 * through Start. It must be called regularly, because it also feeds the stream.
 */
using System.Runtime.InteropServices;
using Gravewall.Engine.Audio;
using Gravewall.Engine.Storage;
using Raylib_cs;

namespace Gravewall.Desktop.Audio;

/// <summary>Streams the one looping piece of music.</summary>
internal sealed class MusicPlayer(IFileSource content) : IDisposable
{
    /// <summary>The stream is fed once a frame; this much, about 0.75 s, carries it over a loading stall.</summary>
    private const int BufferedSamples = 32768;

    /// <summary>
    /// The start count is compared too, so the same piece asked for again begins anew.
    /// </summary>
    private (string? Name, int Start) _asked;
    private Music? _stream;

    /// <summary>The stream reads from the file's bytes for as long as it plays.</summary>
    private GCHandle _file;

    public void Follow(Mixer mixer)
    {
        if (_asked != (mixer.Music, mixer.MusicStarts))
        {
            // Remembered before loading, so a missing or damaged file is tried once per request,
            // not on every call.
            _asked = (mixer.Music, mixer.MusicStarts);
            Dispose();
            if (mixer.Music is { } name)
                Start(name);
        }

        if (_stream is not { } stream)
            return;

        Raylib.SetMusicVolume(stream, mixer.MusicVolume);
        Raylib.UpdateMusicStream(stream);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is not { } stream)
            return;

        if (isPaused)
            Raylib.PauseMusicStream(stream);
        else
            Raylib.ResumeMusicStream(stream);
    }

    public void Dispose()
    {
        // The stream is unloaded before its bytes are unpinned, because it reads from them until
        // then.
        if (_stream is { } stream)
            Raylib.UnloadMusicStream(stream);
        if (_file.IsAllocated)
            _file.Free();
        _stream = null;
    }

    private void Start(string name)
    {
        var bytes = content.Read($"music/{name}.wav") ?? [];
        _file = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        // The size applies only to streams created afterwards, so it is set before the load.
        Raylib.SetAudioStreamBufferSizeDefault(BufferedSamples);
        if (bytes.Length > 0 && Raylib.LoadMusicStreamFromMemory(".wav", bytes) is { FrameCount: > 0 } stream)
        {
            Raylib.PlayMusicStream(stream);
            _stream = stream;
        }
        else
        {
            Log.Warning($"The music \"{name}\" is missing or damaged.");
        }
    }
}
