namespace Gravewall.Art.Sounds.Synthesis;

/// <summary>A stretch of mono sound. Every operation gives a new signal, and <c>+</c> layers two.</summary>
public sealed class Signal(float[] samples)
{
    public const int SampleRate = 44100;

    private readonly float[] _samples = samples;

    public static Signal Silence => new([]);

    public ReadOnlySpan<float> Samples => _samples;

    public float Seconds => _samples.Length / (float)SampleRate;

    public float Peak => _samples.Length == 0 ? 0 : _samples.Max(Math.Abs);

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new float[Math.Max(a._samples.Length, b._samples.Length)];
        a.Samples.CopyTo(sum);
        for (var i = 0; i < b._samples.Length; i++)
            sum[i] += b._samples[i];
        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Calls the function once a sample, in order, with the time in seconds.</summary>
    public static Signal Of(float seconds, Func<float, float> sampleAt)
    {
        var made = new float[SamplesIn(seconds)];
        for (var i = 0; i < made.Length; i++)
            made[i] = sampleAt(i / (float)SampleRate);
        return new Signal(made);
    }

    /// <summary>Layers so many signals, each a gap later than the one before.</summary>
    public static Signal Series(int count, float gap, Func<int, Signal> make) =>
        Enumerable.Range(0, count).Aggregate(Silence, (sum, i) => sum + make(i).After(i * gap));

    /// <summary>Calls the function once a sample, in order, with the sample and its time.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        var changed = new float[_samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(_samples[i], i / (float)SampleRate);
        return new Signal(changed);
    }

    public Signal After(float seconds) => new([.. new float[SamplesIn(seconds)], .. _samples]);

    /// <summary>A sharp start that dies away to nothing by the signal's end.</summary>
    public Signal Struck(float attack = 0.002f) =>
        Map((sample, time) => sample * MathF.Exp(-5 * time / Seconds)).Faded(attack, Seconds * 0.3f);

    /// <summary>Grows to a peak at a fraction of its length and ebbs again.</summary>
    public Signal Swelling(float peakAt = 0.5f) => Faded(Seconds * peakAt, Seconds * (1 - peakAt));

    public Signal Faded(float fadeIn, float fadeOut)
    {
        var end = Seconds;
        return Map((sample, time) => sample * Smooth(time / fadeIn) * Smooth((end - time) / fadeOut));

        static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - (2 * t));
    }

    /// <summary>Makes the level tremble so many times a second.</summary>
    public Signal Fluttering(float rate, float depth = 1) =>
        Map((sample, time) => sample * (1 - (depth * (0.5f - (0.5f * MathF.Cos(MathF.Tau * rate * time))))));

    /// <summary>Rounds the peaks off, which adds grit and body.</summary>
    public Signal Driven(float amount) => Map((sample, _) => MathF.Tanh(sample * amount) / MathF.Tanh(amount));
}
