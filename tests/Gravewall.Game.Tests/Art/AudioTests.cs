/*
 * Reads the 16-bit samples of every baked sound and piece of music and checks their loudness and
 * their ends. Read turns a file under the content folder into samples, and the tests run over
 * Sound.All and Piece.All, so a new entry is checked without a change here.
 */
using System.Runtime.InteropServices;
using Gravewall.Art.Music;
using Gravewall.Art.Sounds;

namespace Gravewall.Game.Tests.Art;

/// <summary>Listens to the baked files, which are what the player hears.</summary>
public sealed class AudioTests
{
    private const int WaveHeaderSize = 44;
    private const int NearFullScale = 30_000;

    [Fact]
    public void No_sound_is_mute_clips_or_clicks_at_its_ends() => Assert.All(Sound.All, sound =>
    {
        var samples = Read($"sounds/{sound.Name}.wav");

        // The cast comes before Abs, because Abs of the lowest short throws.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2_000, NearFullScale);
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 30);
    });

    [Fact]
    public void Music_neither_clips_nor_jumps_where_it_loops() => Assert.All(Piece.All, piece =>
    {
        // The two channels alternate, so the even samples are one of them.
        var left = Read($"music/{piece.Name}.wav").Where((_, i) => i % 2 == 0).ToArray();
        // Each of the last 2000 samples is paired with the one before it; Zip drops the extra
        // element of the longer range.
        var largestStepBeforeTheEnd = left[^2_000..].Zip(left[^2_001..], (a, b) => Math.Abs(a - b)).Max();

        Assert.InRange(left.Max(sample => Math.Abs((int)sample)), 8_000, NearFullScale);
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, largestStepBeforeTheEnd + 30);
        Assert.True(piece.Seconds >= 30 || piece.Name == LastRites.Piece.Name);
    });

    private static short[] Read(string clip) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", clip))
            .AsSpan(WaveHeaderSize)).ToArray();
}
