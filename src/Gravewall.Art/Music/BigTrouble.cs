/*
 * Writes out a battle piece as data: chord rows, melodies in step notation and a set of backing
 * tracks. Piece joins them into three sections of eight bars, and Track and Section interpret the
 * text when it is rendered. March backs each section, with only the lead parts changing.
 */
namespace Gravewall.Art.Music;

/// <summary>A battle piece for something large: war drums and brass, a semitone's menace above D.</summary>
internal static class BigTrouble
{
    private const string StompChords = "Dm Dm Eb Dm Dm Bb Eb A";

    /// <summary>
    /// Eight bars match the eight chords. A bar line must end the first row, as a line break counts
    /// as mere space and would merge two bars. Holds do not cross a bar line.
    /// </summary>
    private const string Stomp = """
        D4 - . D4 F4 - A4 - | G#4 A4 - . D4 - . . | Eb4 - . Eb4 G4 - Bb4 - | A4 - F4 - D4 - . . |
        D5 - . D5 C5 - A4 - | Bb4 - F4 - D4 - F4 - | G4 - Bb4 - Eb5 - D5 -  | C#5 - - - A4 - . .
        """;

    private const string Wail = """
        G5 - - - Bb5 - - - | A5 - - - F5 - D5 - | G5 - - - D6 - Bb5 - | A5 - - - - - . . |
        Bb5 - - - F5 - D5 - | G5 - - - Eb5 - G5 - | A5 - - - E5 - G5 - | A5 - - - C#6 - - -
        """;

    private static readonly Track[] March =
    [
        new(Band.DrivingBass, 0.55f, "1 1 . 1 1 . 8 1") { Octave = 2 },
        new(Band.Kick, 0.75f, "x o . x x . . o"),
        new(Band.Tom, 0.35f, ". . . . . o x . | . . . o x o x x") { Pan = -0.35f },
        new(Band.Snare, 0.34f, ". x . x"),
        new(Band.Hat, 0.18f, "x o x o x o x o") { Pan = 0.5f },
        new(Band.Cymbal, 0.15f, "x | . | . | ."),
    ];

    /// <summary>
    /// A new Piece is made on each access. The last section doubles the tune on brass and twang,
    /// panned apart and quieter than the solo brass.
    /// </summary>
    public static Piece Piece => new("BGM_BATTLE_03", beatsPerMinute: 152,
        new Section(StompChords, [.. March, new(Band.Brass, 0.55f, Stomp)]),
        new Section("Gm Dm Gm Dm Bb Eb A A", [.. March, new(Band.Ghost, 0.2f, Wail), new(Band.Organ, 0.12f, "*") { Octave = 4 }]),
        new Section(StompChords,
            [.. March, new(Band.Brass, 0.4f, Stomp) { Pan = -0.3f }, new(Band.Twang, 0.25f, Stomp) { Pan = 0.4f }]));
}
