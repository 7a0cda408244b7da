using Gravewall.Art.Sounds.Synthesis;

namespace Gravewall.Art.Music;

/// <summary>
/// What one instrument plays in a section. Bars are parted by "|" and repeat to fill the section; a bar's steps share it evenly.
/// A step is a note ("F#4"), a degree of the bar's chord (1, 3, 5, 8), the whole chord ("*"), a hit ("x", softer "o"),
/// a hold ("-") or a rest (".").
/// </summary>
internal sealed record Track(Instrument Instrument, float Gain, string Bars)
{
    /// <summary>Where chord degrees are played.</summary>
    public int Octave { get; init; } = 3;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Start and length are in bars.</summary>
    public IEnumerable<(float Start, float Length, float Pitch, float Gain)> NotesOver(IReadOnlyList<string> chords)
    {
        var bars = Bars.Split('|');
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var steps = bars[bar % bars.Length].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            for (var step = 0; step < steps.Length; step++)
            {
                var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
                foreach (var pitch in PitchesOf(steps[step], chords[bar]))
                    yield return (bar + (step / (float)steps.Length), held / (float)steps.Length, pitch,
                        steps[step] == "o" ? Gain / 2 : Gain);
            }
        }
    }

    private float[] PitchesOf(string step, string chord)
    {
        // Roots above F drop an octave, so that the accompaniment stays in one register.
        var root = (12 * Octave) + ((Pitch.Semitones(chord) + 6) % 12) - 6;
        var third = root + (chord.EndsWith('m') ? 3 : 4);
        return step switch
        {
            "-" or "." => [],
            "x" or "o" => [0],
            "1" => [Pitch.Hertz(root)],
            "3" => [Pitch.Hertz(third)],
            "5" => [Pitch.Hertz(root + 7)],
            "8" => [Pitch.Hertz(root + 12)],
            "*" => [Pitch.Hertz(root), Pitch.Hertz(third), Pitch.Hertz(root + 7)],
            _ => [Pitch.Of(step)],
        };
    }
}

/// <summary>A run of bars, one chord each ("Dm Bb A"), and what is played over them.</summary>
internal sealed record Section(string Chords, params Track[] Tracks)
{
    public string[] Bars => Chords.Split(' ');
}
