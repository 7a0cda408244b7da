namespace Gravewall.Art.Sounds.Synthesis;

/// <summary>Note names such as "A4", "C#5" and "Bb3".</summary>
internal static class Pitch
{
    public static float Of(string note) => Hertz(Semitones(note[..^1]) + (12 * (note[^1] - '0')));

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int Semitones(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0);

    /// <summary>From semitones above C0.</summary>
    public static float Hertz(int semitones) => 440 * MathF.Pow(2, (semitones - 57) / 12f);
}
