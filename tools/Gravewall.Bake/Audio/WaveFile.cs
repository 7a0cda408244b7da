/*
 * Writes a complete wave file in one pass: a header whose sizes are computed up front, then the
 * interleaved samples.
 */
using Gravewall.Art.Sounds.Synthesis;

namespace Gravewall.Bake.Audio;

/// <summary>Writes 16-bit PCM.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const int FormatChunkSize = 16;
    /// <summary>
    /// Counts the header bytes after the RIFF size field: 4 for WAVE, 8 + 16 for the format chunk
    /// and 8 for the data chunk's head.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    public static void Write(string path, params Signal[] channels)
    {
        // The first channel sets the length, so the others need at least as many samples.
        var frames = channels[0].Samples.Length;
        var frameSize = channels.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSizeAfterRiff + (frames * frameSize));
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkSize);
        file.Write(Pcm);
        file.Write((short)channels.Length);
        file.Write(Signal.SampleRate);
        file.Write(Signal.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(frames * frameSize);
        for (var frame = 0; frame < frames; frame++)
        {
            // Samples are expected within -1 to 1, where 1 becomes 32767.
            foreach (var channel in channels)
                file.Write((short)MathF.Round(channel.Samples[frame] * short.MaxValue));
        }
    }
}
