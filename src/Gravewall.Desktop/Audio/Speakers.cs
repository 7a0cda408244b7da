using Gravewall.Engine.Audio;
using Gravewall.Engine.Storage;
using Raylib_cs;

namespace Gravewall.Desktop.Audio;

/// <summary>Makes the sound card do what a mixer asks. Without a sound card it does nothing.</summary>
internal sealed class Speakers : IDisposable
{
    private readonly MusicPlayer _music;
    private readonly EffectVoices _effects;

    public Speakers(IFileSource content)
    {
        Raylib.InitAudioDevice();
        (_music, _effects) = (new MusicPlayer(content), new EffectVoices(content));
    }

    public void Play(Mixer mixer)
    {
        if (!Raylib.IsAudioDeviceReady())
            return;

        _music.Follow(mixer);
        _effects.Follow(mixer);
    }

    public void SetPaused(bool isPaused) => _music.SetPaused(isPaused);

    public void Dispose()
    {
        _music.Dispose();
        _effects.Dispose();
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }
}
