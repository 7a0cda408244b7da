/*
 * Writes out the longest battle piece as four sections of eight bars, each made of a chord row and
 * the tracks played over it. Gallop backs the first, second and last sections, while the third
 * swaps it for a sparser set. Melodies name exact notes, but the bass and pluck follow each bar's
 * chord, so a changed chord row needs its melody checked too.
 */
namespace Gravewall.Art.Music;

/// <summary>
/// The battle: a galloping western in E minor. It is heard for hours, so it is the longest and has a quiet stretch.
/// </summary>
internal static class HoldTheLine
{
    private const string RideChords = "Em Em C D Em Em Am B";

    /// <summary>
    /// Steps share the bar evenly, so "E4 - -" in a bar of eight lasts three eighths, about 0.65 s
    /// at this tempo.
    /// </summary>
    private const string Ride = """
        E4 - - B4 - - A4 G4 | A4 B4 - E4 - - . .  | E4 - - C5 - - B4 A4  | F#4 - A4 - D5 - . . |
        E5 - - B4 - - D5 B4 | A4 G4 - E4 - - G4 . | A4 - C5 - E5 - D5 C5 | B4 - - - D#5 - F#5 .
        """;

    private const string Charge = """
        G4 - - - E4 - G4 -   | A4 - - - F#4 - D4 -  | B4 - - A4 G4 - D4 - | E4 - - - - - . . |
        E4 - G4 - C5 - B4 A4 | A4 - F#4 - D5 - A4 - | B4 - - - F#4 - A4 - | B4 - - - D#5 - - .
        """;

    private const string Rattle = """
        E5 . E5 G5 . E5 B4 . | E5 . G5 . B5 A5 G5 . | F5 . F5 A5 . F5 C5 . | E5 - - . B4 . . . |
        E5 . E5 G5 . E5 B4 . | D5 . G5 . B5 A5 G5 . | A5 . F5 . C5 . F5 .  | F#5 . D#5 . B4 C5 D#5 F#5
        """;

    /// <summary>
    /// This must stay above Gallop: static fields are initialised in order, and Gallop would
    /// otherwise take in a null track.
    /// </summary>
    private static readonly Track Bass = new(Band.DrivingBass, 0.5f, "1 1 5 1 8 1 5 1") { Octave = 2 };

    private static readonly Track[] Gallop =
    [
        Bass,
        new(Band.Pluck, 0.13f, "* . * * * . * * * . * * * . * *") { Pan = -0.5f },
        new(Band.Kick, 0.7f, "x . . o x . . ."),
        new(Band.Snare, 0.34f, ". . x . . . x . | . . x o . . x . | . . x . . . x . | . . . . x . . . . . o o x o x x"),
        new(Band.Hat, 0.2f, "x o x o x o x o") { Pan = 0.5f },
        new(Band.Cymbal, 0.14f, "x | . | . | . | . | . | . | .") { Pan = -0.3f },
    ];

    public static Piece Piece => new("BGM_BATTLE_01", beatsPerMinute: 138,
        new Section(RideChords, [.. Gallop, new(Band.Twang, 0.36f, Ride) { Pan = 0.15f }]),
        new Section("C D G Em C D B B",
            [.. Gallop, new(Band.Brass, 0.5f, Charge), new(Band.Organ, 0.07f, "*") { Octave = 5, Pan = 0.4f }]),
        new Section("Em Em F Em Em G F B",
            Bass with { Bars = "1 - . 1 . . 5 ." },
            new(Band.Bones, 0.55f, Rattle),
            new(Band.Kick, 0.6f, "x . . o x . . ."),
            new(Band.Tom, 0.35f, ". . x . . o x . | . . x . o o x x") { Pan = -0.3f },
            new(Band.Hat, 0.14f, ". x . x . x . x") { Pan = 0.5f }),
        new Section(RideChords,
        [
            .. Gallop,
            new(Band.Twang, 0.34f, Ride) { Pan = 0.15f },
            new(Band.Ghost, 0.09f, "5 - - - | 8 - 5 -") { Octave = 5, Pan = -0.3f },
        ]));
}
