/*
 * Builds the tap, equip and star sounds and the two tunes that end a level. Reading All makes a
 * fresh list of Sound records whose designs have not yet run; samples are computed when
 * Sound.Render calls a design and masters the result. Mastering sets the overall level, so the
 * multipliers here mainly set the balance between layers.
 */
using Gravewall.Art.Sounds.Synthesis;
using static Gravewall.Art.Sounds.Foley;
using static Gravewall.Art.Sounds.Synthesis.Sources;

namespace Gravewall.Art.Sounds;

/// <summary>Taps, and the results of a level.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// SFX_DENIED counts i from 0, so its beeps are given 196 Hz and then 165 Hz, 0.12 s apart.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        new("SFX_BUTTON", Sound.Frequent, () => Sine(0.09f, new Curve(420, 780, 820)).Struck() + (Knock(330) * 0.5f)),
        new("SFX_TAB", Sound.Frequent, () => (Whoosh(0.08f, (900, 2600)) * 0.25f) + Knock(520).After(0.03f)),
        new("SFX_EQUIP_WEAPON", Sound.Notable, () =>
            Clank(0.09f, 900) + (Whoosh(0.1f, (1800, 3200)) * 0.3f)
                + (Clank(0.18f, 620) + (Thump(0.1f, 240, 120) * 0.6f)).After(0.13f)),
        new("SFX_EQUIP_ARMOUR", Sound.Notable, () =>
            (Whoosh(0.12f, (500, 1200)) * 0.4f)
                + (Thump(0.16f, 220, 110) + Knock(240) + (Clank(0.3f, 1150) * 0.4f)).After(0.06f)),
        new("SFX_SELECT", Sound.Frequent, () => (Tick(2400) * 0.4f) + Chimes(0.045f, 0.16f, "A5", "E6")),
        new("SFX_UPGRADE", Sound.Frequent, () =>
            (Chimes(0.05f, 0.3f, "C5", "G5", "C6", "E6") + (Whoosh(0.25f, (700, 5000), 0.7f) * 0.15f)).InRoom(0.5f, 0.25f)),
        new("SFX_DENIED", Sound.Frequent,
            () => Signal.Series(2, 0.12f, i => Beep(0.1f, 196 - (i * 31)).LowPass(900) + (Knock(150) * 0.6f))),
        new("SFX_1STAR", Sound.Notable, () => Star("C6", "G5", glints: 4)),
        new("SFX_2STAR", Sound.Notable, () => Star("E6", "C6", glints: 6)),
        new("SFX_3STAR", Sound.Notable, () => Star("G6", "E6", glints: 12) + (Chime(1.2f, "C7") * 0.5f).After(0.09f)),
        new("SFX_WIN", Sound.Grand, Fanfare),
        new("SFX_DEFEAT", Sound.Notable, SadHorns),
    ];

    /// <summary>
    /// The room is added to the finished mix, so every layer echoes and the result grows by 0.9 s
    /// before mastering trims the tail.
    /// </summary>
    private static Signal Star(string note, string harmony, int glints) =>
        (Chime(0.8f, note) + (Chime(0.6f, harmony) * 0.5f) + (Thump(0.18f, 260, 110) * 0.7f) + (Sparkle(glints) * 0.15f))
            .InRoom(0.9f, 0.35f);

    private static Signal Fanfare()
    {
        string[] call = ["G4", "C5", "E5"];
        var chord = Horn(1.1f, "G5") + (Horn(1.1f, "E5") * 0.7f) + (Horn(1.1f, "C5") * 0.7f) + (Horn(1.1f, "C3") * 0.8f);
        var crash = (Noise(1.2f).HighPass(4500).Struck() * 0.6f) + Thump(0.5f, 180, 65) + (Sparkle(14) * 0.2f);
        // The notes start at 0, 0.12 and 0.24 s and the chord at 0.38 s, a shade after the next
        // beat at 0.36. A longer call needs a later chord.
        return (Signal.Series(call.Length, 0.12f, i => (Horn(0.13f, call[i]) * 1.4f) + (Tick(1800) * 0.3f))
            + (chord + crash).After(0.38f)).InRoom(1.2f, 0.35f);
    }

    private static Signal SadHorns()
    {
        string[] steps = ["Bb3", "A3", "Ab3"];
        // Slides a semitone, from 196 to 185 Hz, while the cutoff peaks a third of the way through
        // and then closes.
        var last = Saw(1.1f, (Pitch.Of("G3"), Pitch.Of("F#3")), vibrato: 0.025f)
            .LowPass(new Curve(500, 1400, 700, 300), resonance: 2).Swelling(0.1f);
        // Three steps of 0.3 s put the last note at 0.9 s, on the beat; change these numbers
        // together.
        return (Signal.Series(steps.Length, 0.3f, i => Horn(0.3f, steps[i])) + (last + (Thump(0.6f, 130, 55) * 0.8f)).After(0.9f))
            .InRoom(1, 0.3f);
    }
}
