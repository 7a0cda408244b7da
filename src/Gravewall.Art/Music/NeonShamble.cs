/*
 * Writes out a battle piece of two eight-bar sections, verse and chorus, over one shared set of
 * dance tracks. The lead's notes are fixed, while the bass, arpeggio and organ take theirs from
 * each bar's chord, so the chord rows and melodies must be changed together.
 */
namespace Gravewall.Art.Music;

/// <summary>A night-time battle piece: dance-floor arpeggios in C minor.</summary>
internal static class NeonShamble
{
    private const string Verse = """
        G4 . C5 . Eb5 - D5 C5 | G4 - - . Bb4 . C5 . | Ab4 . C5 . Eb5 - F5 Eb5 | D5 - - . Bb4 - . . |
        G4 . C5 . Eb5 - G5 F5 | Eb5 - C5 . G4 . C5 . | F5 - Eb5 - C5 - Ab4 -  | B4 - D5 - G5 - . .
        """;

    private const string Chorus = """
        Ab5 - - G5 - - Eb5 - | F5 - - D5 - - Bb4 - | G5 - - F5 Eb5 - Bb4 - | C5 - - - Eb5 - G5 - |
        Ab5 - - G5 - - F5 -  | Eb5 - - C5 - - Eb5 - | D5 - - - G5 - F5 -   | D5 - B4 - G4 - . .
        """;

    private static readonly Track[] Floor =
    [
        new(Band.DrivingBass, 0.55f, "1 8 1 8 1 8 1 8") { Octave = 2 },
        new(Band.Pluck, 0.2f, "1 5 8 5 3 5 8 5 1 5 8 5 3 8 5 3") { Octave = 4, Pan = -0.45f },
        new(Band.Kick, 0.75f, "x x x x"),
        new(Band.Snare, 0.3f, ". x . x"),
        new(Band.Hat, 0.24f, ". x . x . x . x") { Pan = 0.45f },
    ];

    /// <summary>
    /// The G chord has no "m", so its third is B natural, as in the melodies' last bars.
    /// </summary>
    public static Piece Piece => new("BGM_BATTLE_02", beatsPerMinute: 122,
        new Section("Cm Cm Ab Bb Cm Cm Fm G", [.. Floor, new(Band.Lead, 0.3f, Verse)]),
        new Section("Ab Bb Eb Cm Fm Ab G G",
            [.. Floor, new(Band.Lead, 0.28f, Chorus), new(Band.Organ, 0.09f, "*") { Octave = 4, Pan = 0.3f }]));
}
