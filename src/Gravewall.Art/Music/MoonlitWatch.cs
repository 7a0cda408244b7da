/*
 * Writes out the menu piece as three sections of eight bars over a shared Rhythm. The first and
 * last use the same chords and bone melody, and the middle one has its own chords and a ghost
 * melody. The text is interpreted by Track and Section when the piece is rendered, and Swing then
 * delays the off-beat eighths.
 */
namespace Gravewall.Art.Music;

/// <summary>The menu: a tiptoeing swing in D minor, on bones and then on a ghost's voice.</summary>
internal static class MoonlitWatch
{
    private const string TiptoeChords = "Dm Dm Gm A Dm Bb A Dm";

    private const string Tiptoe = """
        D5 . F5 . A5 - G#5 A5 | F5 . D5 . A4 - - .   | Bb4 . D5 . G5 - F#5 G5 | E5 . C#5 . A4 - - . |
        D5 . F5 . A5 - D6 C6  | Bb5 - A5 G5 F5 - D5 . | G5 F5 E5 D5 E5 - C#5 . | D5 - - . A4 . D5 .
        """;

    private const string Haunting = """
        A5 - - - C6 - A5 -    | G5 - - - E5 - G5 - | F5 - - E5 D5 - F5 -  | E5 - - - - - . . |
        D5 - F5 - Bb5 - A5 G5 | A5 - - - F5 - C5 - | D5 - G5 - Bb5 - G5 - | A5 - - - C#5 - E5 -
        """;

    private static readonly Track[] Rhythm =
    [
        new(Band.UprightBass, 0.9f, "1 . 5 . | 1 . 5 3") { Octave = 2 },
        new(Band.Pluck, 0.2f, ". * . *") { Octave = 4, Pan = -0.4f },
        new(Band.Kick, 0.5f, "x . x ."),
        new(Band.Snap, 0.22f, ". x . x") { Pan = 0.3f },
        new(Band.Hat, 0.16f, "x . x o x . x o") { Pan = 0.5f },
    ];

    public static Piece Piece => new("BGM_MENU", beatsPerMinute: 104,
        new Section(TiptoeChords, [.. Rhythm, new(Band.Bones, 0.62f, Tiptoe), new(Band.Bell, 0.25f, "D4 | . | . | .")]),
        new Section("F C Dm A Bb F Gm A",
            [.. Rhythm, new(Band.Ghost, 0.2f, Haunting), new(Band.Organ, 0.08f, "*") { Octave = 4, Pan = 0.3f }]),
        new Section(TiptoeChords,
        [
            .. Rhythm,
            new(Band.Bones, 0.5f, Tiptoe) { Pan = 0.2f },
            new(Band.Brass, 0.2f, "5 - 3 - | 3 - 1 -") { Octave = 4, Pan = -0.3f },
        ]))
    {
        // At this tempo an eighth lasts about 0.29 s, so off-beats come about 0.08 s late.
        Swing = 0.28f,
    };
}
