/*
 * Shapes the tone of signals and adds room echoes. The three pass methods choose which outputs of
 * one shared Filter to mix, while Echoes feeds parallel Comb delays through a chain of Diffused
 * stages. Filter, Comb and Diffused keep their state in captured variables, which works because
 * Map visits the samples once each, in order.
 */
namespace Gravewall.Art.Sounds.Synthesis;

internal static class Filters
{
    /// <summary>
    /// At this resonance a two-pole filter has no bump near its cutoff.
    /// </summary>
    private const float Flat = 0.707f;

    public static Signal LowPass(this Signal signal, Curve cutoff, float resonance = Flat) =>
        signal.Filter(cutoff, resonance, 1, 0, 0);

    /// <summary>
    /// The band output peaks at the resonance, so dividing by it keeps the centre at unity gain.
    /// </summary>
    public static Signal BandPass(this Signal signal, Curve centre, float resonance = 2) =>
        signal.Filter(centre, resonance, 0, 1 / resonance, 0);

    public static Signal HighPass(this Signal signal, Curve cutoff) => signal.Filter(cutoff, Flat, 0, 0, 1);

    /// <summary>Adds the echoes of a room that rings for so many seconds.</summary>
    public static Signal InRoom(this Signal signal, float seconds, float wet) => signal + (signal.Echoes(seconds) * wet);

    /// <summary>Only the room's answer. A slightly different size for each ear makes it wide.</summary>
    public static Signal Echoes(this Signal signal, float seconds, float size = 1)
    {
        // Map keeps the length, so without this silence the tail would be cut off where the signal
        // ends.
        var padded = signal.HighPass(200) + Signal.Silence.After(signal.Seconds + seconds);
        var sum = Signal.Silence;
        // Each feedback brings its loop down to a thousandth after the given seconds: for 0.0253 s
        // in a 1 s room it is about 0.84. Unequal delays keep the echoes from falling together.
        foreach (var delay in (ReadOnlySpan<float>)[0.0253f, 0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f])
            sum += padded.Comb(delay * size, feedback: MathF.Pow(0.001f, delay * size / seconds));
        return sum.Diffused(0.0051f * size).Diffused(0.0126f).Diffused(0.0017f) * 0.2f;
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private static Signal Filter(this Signal signal, Curve cutoff, float resonance, float lowGain, float bandGain, float highGain)
    {
        var (bandState, lowState, seconds, damping) = (0f, 0f, signal.Seconds, 1 / resonance);
        return signal.Map((sample, time) =>
        {
            // The cap holds the angle well below a quarter turn, where the tangent would run to
            // infinity.
            var g = MathF.Tan(MathF.PI * Math.Min(cutoff.At(time / seconds), 16000) / Signal.SampleRate);
            var band = (bandState + (g * (sample - lowState))) / (1 + (g * (g + damping)));
            var low = lowState + (g * band);
            (bandState, lowState) = (Flushed((2 * band) - bandState), Flushed((2 * low) - lowState));
            return (low * lowGain) + (band * bandGain) + ((sample - (damping * band) - low) * highGain);
        });
    }

    private static Signal Comb(this Signal signal, float delay, float feedback)
    {
        var (line, place, dulled) = (new float[Signal.SamplesIn(delay)], 0, 0f);
        return signal.Map((sample, _) =>
        {
            place = (place + 1) % line.Length;
            var echo = line[place];
            // Averages the echo with its past, so treble dies faster than bass on each trip.
            dulled = Flushed(float.Lerp(dulled, echo, 0.55f));
            line[place] = sample + (dulled * feedback);
            return echo;
        });
    }

    /// <summary>
    /// Smears echoes in time yet passes all frequencies equally, because both paths use the same
    /// 0.6. The delay must round to at least one sample.
    /// </summary>
    private static Signal Diffused(this Signal signal, float delay)
    {
        var (line, place) = (new float[Signal.SamplesIn(delay)], 0);
        return signal.Map((sample, _) =>
        {
            place = (place + 1) % line.Length;
            var echo = line[place];
            line[place] = Flushed(sample + (echo * 0.6f));
            return echo - (line[place] * 0.6f);
        });
    }

    /// <summary>Tails that decay into denormal numbers are a hundred times slower to compute.</summary>
    private static float Flushed(float value) => Math.Abs(value) < 1e-12f ? 0 : value;
}
