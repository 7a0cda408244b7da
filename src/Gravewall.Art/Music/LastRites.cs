namespace Gravewall.Art.Music;

/// <summary>The defeat: a short, drooping cadence. Its last bar is left empty for the bell to die away in.</summary>
public static class LastRites
{
    public static Piece Piece => new("BGM_DEFEAT", beatsPerMinute: 120,
        new Section("Dm Gm A Dm Dm",
            new(Band.Ghost, 0.2f, "A5 - F5 D5 | Bb4 - D5 G5 | F5 E5 - C#5 | D5 - - - | ."),
            new(Band.Organ, 0.13f, "* | * | * | * | .") { Octave = 4 },
            new(Band.UprightBass, 0.8f, "1 - 5 - | 1 - 5 - | 1 - 1 - | 1 | .") { Octave = 2 },
            new(Band.Tom, 0.4f, "x . . o | x . . o | x . o o | x | ."),
            new(Band.Bell, 0.35f, "D4 | . | . | D3 | .")));
}
