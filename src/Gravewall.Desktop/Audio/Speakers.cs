using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
        HushAlsa();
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

    /// <summary>On a machine without a card, Linux's sound library fills the terminal with a page of complaints.</summary>
    private static unsafe void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
