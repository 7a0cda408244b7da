/*
 * Renders a list of sections into a stereo loop. Render walks the sections in order, asks each
 * Track for its notes, sounds each distinct note once and mixes it into two sample arrays. Writing
 * wraps from the end of an array to its start, for notes and room echo alike, which makes the loop
 * seamless. Levelling and limiting come last, when the whole mix is known.
 */
using Gravewall.Art.Sounds.Synthesis;

namespace Gravewall.Art.Music;

/// <summary>
/// A piece in four-four time, baked under the id that the game plays it by. Its end rings into its start, so it
/// loops without a seam.
/// </summary>
public sealed class Piece
{
    /// <summary>Under every notable sound, and level with the constant ones on average.</summary>
    private const float Loudness = -18;
    private const float RoomSeconds = 1.3f;
    private const float RoomLevel = 0.3f;

    private readonly float _barSeconds;
    private readonly Section[] _sections;

    /// <summary>
    /// Four beats of 60 / beatsPerMinute seconds make a bar: 2 s at 120.
    /// </summary>
    internal Piece(string name, float beatsPerMinute, params Section[] sections) =>
        (Name, _barSeconds, _sections) = (name, 4 * 60 / beatsPerMinute, sections);

    public static IEnumerable<Piece> All =>
        [MoonlitWatch.Piece, HoldTheLine.Piece, NeonShamble.Piece, BigTrouble.Piece, LastRites.Piece];

    public string Name { get; }

    public float Seconds => _barSeconds * _sections.Sum(section => section.Bars.Length);

    /// <summary>How late the off-beat eighths come, as a fraction of an eighth.</summary>
    internal float Swing { get; init; }

    public (Signal Left, Signal Right) Render()
    {
        var (left, right) = (new float[Signal.SamplesIn(Seconds)], new float[Signal.SamplesIn(Seconds)]);
        // Delegates made from the same static method compare equal, so tracks in different
        // sections share notes. A new lambda per track would defeat this. Length is in bars, which
        // is enough as the tempo is constant.
        Dictionary<(Instrument, float, float), Signal> played = [];
        var firstBar = 0;
        foreach (var section in _sections)
        {
            foreach (var track in section.Tracks)
            {
                foreach (var (start, length, pitch, gain) in track.NotesOver(section.Bars))
                {
                    if (!played.TryGetValue((track.Instrument, pitch, length), out var note))
                        played[(track.Instrument, pitch, length)] = note = track.Instrument(pitch, length * _barSeconds);

                    var at = Signal.SamplesIn((firstBar + Swung(start)) * _barSeconds);
                    // The squares of the two gains add up to 2 wherever the track is panned, so
                    // its power stays even: a pan of 0.5 gives 0.71 and 1.22. Beyond -1 or 1 a
                    // root would be NaN.
                    AddAround(left, note, at, gain * MathF.Sqrt(1 - track.Pan));
                    AddAround(right, note, at, gain * MathF.Sqrt(1 + track.Pan));
                }
            }

            firstBar += section.Bars.Length;
        }

        // Unequal room sizes give the ears different echoes, which widens the sound.
        var (wetLeft, wetRight) = (WithRoom(left, size: 1.3f), WithRoom(right, size: 1.41f));
        // One gain, measured on the average of both sides, is applied to both, so the stereo
        // balance is kept.
        var level = Mastering.GainFor((wetLeft + wetRight) * 0.5f, Loudness);
        return ((wetLeft * level).Limited(), (wetRight * level).Limited());
    }

    private static Signal WithRoom(float[] channel, float size)
    {
        // The echoes are worked out from the dry channel before being mixed into that same array,
        // so the caller's array is changed.
        AddAround(channel, new Signal(channel).Echoes(RoomSeconds, size), at: 0, RoomLevel);
        return new Signal(channel);
    }

    private static void AddAround(float[] loop, Signal signal, int at, float gain)
    {
        var samples = signal.Samples;
        for (var i = 0; i < samples.Length; i++)
            loop[(at + i) % loop.Length] += samples[i] * gain;
    }

    /// <summary>
    /// Eighths are counted from the bar, and the odd ones are off-beats; the margin allows for
    /// float rounding. With a swing of 0.28, a start of 0.375 is eighth 3 and moves to 0.41, while
    /// a sixteenth at 0.0625 stays put.
    /// </summary>
    private float Swung(float start) => (start * 8 % 2) is > 0.99f and < 1.01f ? start + (Swing / 8) : start;
}
