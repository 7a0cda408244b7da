/*
 * Designs the sounds of coins, landings, counted stars and chests as layers of shared sources and
 * foley, delayed against each other with After. Creak and Treasure are the later stages of the
 * chest opening, which puts one room around all of it.
 */
using Gravewall.Art.Sounds.Synthesis;
using static Gravewall.Art.Sounds.Foley;
using static Gravewall.Art.Sounds.Synthesis.Sources;

namespace Gravewall.Art.Sounds;

/// <summary>Things arriving: coins, stars, heroes and chests.</summary>
internal static class RewardSounds
{
    public static IEnumerable<Sound> All =>
    [
        new("SFX_COLLECT_COIN", Sound.Constant + 1, () => Chimes(0.055f, 0.28f, "G6", "D7") + (Clank(0.12f, 3100) * 0.3f)),
        new("SFX_PARACHUTE_LANDING", Sound.Frequent + 2, () =>
            Thump(0.3f, 190, 62) + (Blast(0.3f, 1600, 250) * 0.6f)
                + (Whoosh(0.35f, (900, 400)).Fluttering(15, 0.7f) * 0.25f).After(0.1f)),
        new("SFX_COUNTING_STAR", Sound.Frequent,
            () => (Chime(0.3f, "A6") + (Sine(0.07f, (880, 1760)).Struck() * 0.6f)).InRoom(0.4f, 0.25f)),
        new("SFX_CHEST_APPEAR", Sound.Notable, () =>
            (Whoosh(0.22f, (1800, 400), peakAt: 0.8f) * 0.5f)
                + (Thump(0.35f, 180, 60) + Knock(170)
                    + (Signal.Series(4, 0.04f, i => Clank(0.12f, 2300 + (i * 310))) * 0.15f)).After(0.2f)),
        new("SFX_CHEST_OPEN", Sound.Grand,
            () => (Clank(0.12f, 640) + (Creak() * 0.5f).After(0.04f) + Treasure().After(0.22f)).InRoom(1.3f, 0.4f)),
    ];

    /// <summary>
    /// The narrow band lets through little of the saw, so the closing gain of 9 brings the creak
    /// back to a usable level.
    /// </summary>
    private static Signal Creak() => Saw(0.22f, (55, 130)).BandPass((700, 1300), resonance: 9).Swelling(0.6f) * 9;

    /// <summary>
    /// Enters 0.22 s into the chest opening, while the creak is still fading, which puts the
    /// sparkle at 0.37 s.
    /// </summary>
    private static Signal Treasure() =>
        Thump(0.3f, 220, 80) + Chimes(0.05f, 1, "C5", "E5", "G5", "C6", "E6", "G6") + (Horn(0.9f, "C4") * 0.4f)
            + (Sparkle(16) * 0.2f).After(0.15f);
}
