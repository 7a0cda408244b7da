/*
 * Builds short sounds from raw sources such as noise, sine, saw and square. A layer typically
 * passes through a filter that picks its tone, then through a shape over time, and gets a gain to
 * make up for what the filter took away. Small layers serve as parts of larger ones: Tick adds the
 * contact to Knock and Clank, and Bubbles goes into Splat. Series repeats a layer with a gap and
 * passes its number, from which pitch or loudness is worked out.
 */
using Gravewall.Art.Sounds.Synthesis;
using static Gravewall.Art.Sounds.Synthesis.Sources;

namespace Gravewall.Art.Sounds;

/// <summary>The layers that the sounds are built from, each peaking near 1.</summary>
internal static class Foley
{
    public static Signal Tick(float pitch) => Noise(0.025f).BandPass(pitch, resonance: 3).Struck(attack: 0.0005f) * 4;

    /// <summary>
    /// The pitch drops quickly to just above its goal and then stays there: from 150 to 50 it
    /// passes 65 and holds 50.
    /// </summary>
    public static Signal Thump(float seconds, float from, float to) =>
        Sine(seconds, new Curve(from, to * 1.3f, to, to)).Struck().Driven(1.6f);

    /// <summary>
    /// The partials are not whole multiples, which sounds like a solid body and not like a note:
    /// for 200 they are 200, 460 and 780, with the tick at 800.
    /// </summary>
    public static Signal Knock(float pitch) => Modes(0.12f, pitch, 1, 2.3f, 3.9f) + (Tick(pitch * 4) * 0.3f);

    public static Signal Clank(float seconds, float pitch) =>
        Modes(seconds, pitch, 1, 1.47f, 2.09f, 2.56f, 3.72f) + (Tick(4000) * 0.5f);

    public static Signal Chime(float seconds, string note) => Modes(seconds, Pitch.Of(note), 1, 2, 3.01f, 5.4f);

    public static Signal Chimes(float gap, float seconds, params string[] notes) =>
        Signal.Series(notes.Length, gap, i => Chime(seconds, notes[i]));

    /// <summary>High, scattered glints.</summary>
    public static Signal Sparkle(int glints) =>
        Signal.Series(glints, 0.045f,
            i => Sine(0.2f, 2600 * MathF.Pow(2, i * 7 % 12 / 12f)).Struck() * (1 - (i / (float)glints)));

    public static Signal Whoosh(float seconds, Curve pitch, float peakAt = 0.4f) =>
        Noise(seconds).BandPass(pitch, resonance: 1.6f).Swelling(peakAt) * 4;

    /// <summary>A burst of air that closes from bright to dull.</summary>
    public static Signal Blast(float seconds, float from, float to) =>
        (Noise(seconds).LowPass(new Curve(from, MathF.Sqrt(from * to) * 0.7f, to)).Struck(attack: 0.001f) * 3).Driven(1.5f);

    public static Signal Rumble(float seconds) =>
        Noise(seconds).LowPass((260, 90)).Fluttering(11, 0.4f).Struck(attack: 0.04f) * 9;

    public static Signal Flames(float seconds) =>
        ((Noise(seconds).LowPass((1400, 400)).Fluttering(17, 0.4f) * 3) + (Crackle(seconds, 70).HighPass(1200) * 0.7f))
            .Swelling(0.15f);

    public static Signal Sparks(float seconds, Curve pitch) =>
        ((Saw(seconds, pitch).Fluttering(47) * 0.6f) + Crackle(seconds, 500)).HighPass(500).Driven(2).Struck(attack: 0.004f);

    public static Signal Bubbles(int count, float pitch) => Signal.Series(count, 0.055f, i =>
    {
        // Scatters the bubbles between 0.7 and 1.56 times the pitch, with seven different values
        // before one repeats. For 400 the second starts at about 566 and rises to 1245.
        var own = pitch * (0.7f + (i * 5 % 7 / 7f));
        return Sine(0.08f, (own, own * 2.2f)).Struck(attack: 0.006f);
    });

    /// <summary>Comic goo.</summary>
    public static Signal Splat(float seconds, float pitch) =>
        (Noise(seconds).BandPass((pitch * 3, pitch * 0.6f), resonance: 3).Fluttering(38, 0.7f).Struck() * 6)
            + (Bubbles(2, pitch * 0.6f) * 0.4f);

    /// <summary>A rough voice whose mouth closes from "aah" towards "ooh".</summary>
    public static Signal Groan(float seconds, Curve pitch, float throat = 1)
    {
        // The same rough source feeds three filters side by side, which act as the resonances of a
        // mouth. Two of them glide down and the third stays. Throat moves these resonances and
        // leaves the pitch of the voice alone.
        var folds = (Saw(seconds, pitch, vibrato: 0.03f) + (Noise(seconds) * 0.25f)).Fluttering(29, 0.5f);
        var mouth = folds.BandPass((760 * throat, 380 * throat), resonance: 5)
            + (folds.BandPass((1250 * throat, 820 * throat), resonance: 6) * 0.7f)
            + (folds.BandPass(2600 * throat, resonance: 8) * 0.3f);
        return (mouth * 4).Driven(1.5f).Swelling(0.18f);
    }

    public static Signal Horn(float seconds, string note) => Horn(seconds, Pitch.Of(note));

    public static Signal Horn(float seconds, float pitch) =>
        ((Saw(seconds, pitch * 0.998f, vibrato: 0.005f) + Saw(seconds, pitch * 1.003f)) * 0.5f)
            .LowPass(new Curve(pitch * 3, pitch * 5.5f, pitch * 4, pitch * 3, pitch * 2))
            .Faded(0.02f, Math.Min(seconds * 0.5f, 0.25f));

    public static Signal Beep(float seconds, Curve pitch) => Square(seconds, pitch).LowPass(3500).Faded(0.004f, 0.015f);
}
