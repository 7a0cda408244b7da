/*
 * Turns a pitch and a length in seconds into the sound of one note, by combining basic sources
 * with filters and envelopes. The methods match the Instrument delegate, so a Track can name one
 * directly and Piece can call it. Piece reuses a rendered note for the same instrument, pitch and
 * length, so an instrument should depend on nothing but its arguments.
 */
using Gravewall.Art.Sounds;
using Gravewall.Art.Sounds.Synthesis;
using static Gravewall.Art.Sounds.Synthesis.Sources;

namespace Gravewall.Art.Music;

/// <summary>Sounds one note. It may ring on beyond its written length.</summary>
internal delegate Signal Instrument(float pitch, float seconds);

/// <summary>The graveyard band. The drums ignore pitch and length.</summary>
internal static class Band
{
    /// <summary>
    /// The partials are given as multiples of the pitch, and the uneven 6.1 keeps it from sounding
    /// like a plain harmonic tone. The length is fixed, so holding the note changes nothing.
    /// </summary>
    public static Signal Bones(float pitch, float _) => Modes(0.45f, pitch, 1, 3, 6.1f) + (Foley.Tick(2500) * 0.12f);

    public static Signal Bell(float pitch, float _) => Modes(2.2f, pitch, 1, 2, 2.4f, 3, 4.2f);

    public static Signal Ghost(float pitch, float seconds) =>
        Sine(seconds + 0.12f, pitch, vibrato: 0.014f).Driven(1.5f).Faded(0.07f, 0.18f);

    public static Signal Twang(float pitch, float seconds) =>
        String(seconds + 0.4f, pitch, brightness: 11).Driven(2).LowPass(4200);

    public static Signal Pluck(float pitch, float _) => String(0.28f, pitch, brightness: 7);

    public static Signal Brass(float pitch, float seconds) => Foley.Horn(seconds + 0.06f, pitch);

    public static Signal Lead(float pitch, float seconds) =>
        Square(seconds + 0.04f, pitch, vibrato: 0.006f).LowPass((pitch * 6, pitch * 2.5f)).Faded(0.008f, 0.07f) * 0.6f;

    public static Signal Organ(float pitch, float seconds) =>
        (Sine(seconds, pitch) + (Sine(seconds, pitch * 2.002f) * 0.55f) + (Sine(seconds, pitch * 3) * 0.3f)
            + (Sine(seconds, pitch * 4) * 0.15f))
            .Fluttering(6, 0.2f).Faded(0.03f, 0.08f) * 0.6f;

    public static Signal UprightBass(float pitch, float seconds) =>
        (String(seconds + 0.25f, pitch, brightness: 8) + Sine(seconds + 0.25f, pitch).Struck(attack: 0.006f)) * 0.7f;

    public static Signal DrivingBass(float pitch, float seconds) =>
        (Saw(seconds, pitch).LowPass((pitch * 12, pitch * 3), resonance: 1.4f) + (Sine(seconds, pitch) * 0.5f))
            .Faded(0.004f, seconds * 0.4f);

    /// <summary>
    /// Two parameters cannot both be called "_" in a method, hence the second name. Both must stay
    /// to fit the delegate.
    /// </summary>
    public static Signal Kick(float _, float __) => Foley.Thump(0.24f, 170, 52) + (Foley.Tick(2200) * 0.12f);

    public static Signal Snare(float _, float __) =>
        (Noise(0.2f).BandPass(2600, 0.6f).Struck() * 1.8f) + (Foley.Thump(0.1f, 300, 185) * 0.6f);

    public static Signal Snap(float _, float __) => Foley.Knock(820) + Noise(0.08f).BandPass(2000, 1).Struck();

    public static Signal Hat(float _, float __) => Noise(0.06f).HighPass(6500).LowPass(11000).Struck();

    public static Signal Tom(float _, float __) => Foley.Thump(0.3f, 210, 105);

    public static Signal Cymbal(float _, float __) => Noise(1.6f).HighPass(4200).LowPass(10000).Struck();
}
