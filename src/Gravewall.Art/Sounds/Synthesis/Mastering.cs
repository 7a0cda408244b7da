namespace Gravewall.Art.Sounds.Synthesis;

/// <summary>
/// Brings sounds to a stated loudness without letting them clip or click. Levels are decibels below full scale.
/// </summary>
public static class Mastering
{
    public const float Ceiling = 0.89f;

    private const float Knee = 0.55f;
    private const float WindowSeconds = 0.1f;

    /// <summary>The level of the loudest tenth of a second, with the deep bass, which the ear discounts, taken out.</summary>
    public static float Loudness(Signal signal)
    {
        var samples = signal.HighPass(120).Samples;
        var (window, energy, most) = (Signal.SamplesIn(WindowSeconds), 0d, 0d);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += (samples[i] * samples[i]) - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return 10 * (float)Math.Log10(most / window);
    }

    public static float GainFor(Signal signal, float loudness) => MathF.Pow(10, (loudness - Loudness(signal)) / 20);

    /// <summary>Leaves quiet samples alone and bends loud ones under the ceiling.</summary>
    public static Signal Limited(this Signal signal) => signal.Map((sample, _) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee))), sample));

    /// <summary>For a one-shot: also drops the inaudible end of its tail, which would only hold a voice.</summary>
    public static Signal Mastered(this Signal signal, float loudness)
    {
        var levelled = signal.HighPass(30).LowPass(11000) * GainFor(signal, loudness);
        var audible = levelled.Samples.LastIndexAbove(0.001f) + 1;
        return new Signal(levelled.Samples[..audible].ToArray()).Limited().Faded(0.0005f, 0.01f);
    }

    private static int LastIndexAbove(this ReadOnlySpan<float> samples, float floor)
    {
        var last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) < floor)
            last--;
        return last;
    }
}
