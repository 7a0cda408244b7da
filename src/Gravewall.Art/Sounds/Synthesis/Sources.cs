namespace Gravewall.Art.Sounds.Synthesis;

/// <summary>The raw materials. Vibrato is a fraction of the frequency.</summary>
internal static class Sources
{
    private const float VibratoRate = 5.8f;

    public static Signal Sine(float seconds, Curve pitch, float vibrato = 0) =>
        Oscillator(seconds, pitch, vibrato, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Curve pitch, float vibrato = 0) => Oscillator(seconds, pitch, vibrato, SmoothSaw);

    public static Signal Square(float seconds, Curve pitch, float vibrato = 0) =>
        Oscillator(seconds, pitch, vibrato, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step));

    /// <summary>The same length always gives the same noise, so a bake is repeatable.</summary>
    public static Signal Noise(float seconds)
    {
        var random = new Random(Signal.SamplesIn(seconds));
        return Signal.Of(seconds, _ => random.Between(-1, 1));
    }

    /// <summary>Scattered ticks, so many a second: fire, sparks, falling grit.</summary>
    public static Signal Crackle(float seconds, float density)
    {
        var (random, level) = (new Random(Signal.SamplesIn(seconds)), 0f);
        return Signal.Of(seconds, _ =>
        {
            level = random.NextSingle() < density / Signal.SampleRate ? random.Between(0.3f, 1) : level * 0.985f;
            return level * random.Between(-1, 1);
        });
    }

    /// <summary>A struck body with overtones at these ratios; the higher ones are softer and die sooner.</summary>
    public static Signal Modes(float seconds, float pitch, params float[] ratios) =>
        ratios.Where(ratio => pitch * ratio < 14000)
            .Select((ratio, i) => Sine(seconds / (1 + (i * 0.7f)), pitch * ratio).Struck(attack: 0.001f) * (1f / (i + 1.5f)))
            .Aggregate((a, b) => a + b);

    /// <summary>A plucked string: its overtones mellow as it rings.</summary>
    public static Signal String(float seconds, float pitch, float brightness) =>
        (Saw(seconds, pitch) + (Square(seconds, pitch * 1.003f) * 0.4f))
            .LowPass(new Curve(pitch * brightness, pitch * 3, pitch * 2, pitch * 1.5f), resonance: 1.3f)
            .Struck();

    private static Signal Oscillator(float seconds, Curve pitch, float vibrato, Func<float, float, float> wave)
    {
        var phase = 0f;
        return Signal.Of(seconds, time =>
        {
            var wobble = vibrato == 0 ? 1 : 1 + (vibrato * Math.Min(time * 4, 1) * MathF.Sin(MathF.Tau * VibratoRate * time));
            var step = pitch.At(time / seconds) * wobble / Signal.SampleRate;
            var sample = wave(phase, step);
            phase = (phase + step) % 1;
            return sample;
        });
    }

    /// <summary>Rounds the saw's jump over two samples, without which high notes whistle.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        var (after, before) = (Math.Max(1 - (phase / step), 0), Math.Max(1 - ((1 - phase) / step), 0));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
