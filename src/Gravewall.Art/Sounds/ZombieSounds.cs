/*
 * Designs the deaths, hits and attacks of zombies and bosses, mostly by mixing wet splats, thumps
 * and groans. Bosses get lower groan pitches, the BossThroat setting and, for their heaviest
 * moments, Collapse. Loudness offsets are in decibels, so the zombie hits at Constant - 3 are
 * mastered to -28, 3 below the boss hits.
 */
using Gravewall.Art.Sounds.Synthesis;
using static Gravewall.Art.Sounds.Foley;
using static Gravewall.Art.Sounds.Synthesis.Sources;

namespace Gravewall.Art.Sounds;

/// <summary>The horde: more comic than frightening. Bosses have the same voice in a larger throat.</summary>
internal static class ZombieSounds
{
    /// <summary>
    /// Goes to Groan as its throat. Ordinary groans leave that argument out, and so does the second
    /// voice of SFX_BOSS_DEAD_02, which sets it apart from the first.
    /// </summary>
    private const float BossThroat = 0.7f;

    /// <summary>
    /// The deaths of bosses start Collapse at 0.9 or 0.85 s, before the groan has run its length,
    /// so the fall overlaps the voice; a shorter groan needs an earlier fall.
    /// SFX_ZOMBIE_ATTACK_RANGE_01 flutters at the default depth of 1, so its whoosh drops to
    /// silence 13 times a second.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        new("SFX_ZOMBIE_DEAD_01", Sound.Frequent - 2, () => Splat(0.2f, 650) + (Groan(0.36f, new Curve(170, 190, 95)) * 0.7f)),
        new("SFX_ZOMBIE_DEAD_02", Sound.Frequent - 2, () =>
            Sine(0.07f, (300, 900)).Struck() + (Splat(0.16f, 900) * 0.7f)
                + (Groan(0.28f, (290, 150), throat: 1.2f) * 0.6f).After(0.03f)),
        new("SFX_BOSS_DEAD_01", Sound.Grand,
            () => (Groan(1.3f, new Curve(95, 120, 80, 45), BossThroat) + Collapse().After(0.9f)).InRoom(1, 0.3f)),
        new("SFX_BOSS_DEAD_02", Sound.Grand, () =>
            (Groan(1.1f, new Curve(130, 150, 60), BossThroat) + (Groan(1.2f, new Curve(185, 140, 90)) * 0.7f)
                + Collapse().After(0.85f)).InRoom(1, 0.3f)),
        new("SFX_ZOMBIE_HIT_01", Sound.Constant - 3, () => Thump(0.08f, 340, 150) + (Splat(0.07f, 800) * 0.5f)),
        new("SFX_ZOMBIE_HIT_02", Sound.Constant - 3, () => (Knock(280) * 0.8f) + (Splat(0.09f, 560) * 0.6f)),
        new("SFX_BOSS_HIT_01", Sound.Constant, () => Thump(0.14f, 220, 85) + (Splat(0.11f, 380) * 0.7f)),
        new("SFX_BOSS_HIT_02", Sound.Constant, () => Thump(0.12f, 200, 95) + (Groan(0.18f, (110, 80), BossThroat) * 0.6f)),
        new("SFX_CRITICAL", Sound.Frequent - 2,
            () => Thump(0.12f, 420, 130) + (Blast(0.08f, 6000, 1200) * 0.6f) + (Clank(0.2f, 1500) * 0.4f)),
        new("SFX_HEADSHOT", Sound.Frequent,
            () => Knock(440) + (Splat(0.12f, 1000) * 0.5f) + (Chime(0.4f, "B6") * 0.5f).After(0.02f)),
        new("SFX_ZOMBIE_ATTACK_01", Sound.Constant + 1,
            () => Thump(0.14f, 210, 100) + (Clank(0.18f, 270) * 0.6f) + (Groan(0.2f, (150, 120)) * 0.35f)),
        new("SFX_ZOMBIE_ATTACK_02", Sound.Constant + 1, () =>
            (Groan(0.16f, (180, 220)) * 0.4f) + (Knock(190) + (Crackle(0.12f, 400).BandPass(1900, 1).Struck() * 2)).After(0.05f)),
        new("SFX_BOSS_ATTACK_01", Sound.Notable,
            () => Collapse() + (Clank(0.5f, 150) * 0.7f) + (Groan(0.4f, (90, 70), BossThroat) * 0.5f)),
        new("SFX_BOSS_ATTACK_02", Sound.Notable, () =>
            (Groan(0.55f, new Curve(80, 125, 85), BossThroat) * 0.8f)
                + Signal.Series(2, 0.13f, i => Thump(0.3f, 190 - (i * 30), 60) + (Blast(0.2f, 2000, 200) * 0.6f))),
        new("SFX_ZOMBIE_ATTACK_RANGE_01", Sound.Constant + 1,
            () => Whoosh(0.42f, (1500, 700), peakAt: 0.2f).Fluttering(13) + (Groan(0.14f, (170, 140)) * 0.4f)),
        new("SFX_ZOMBIE_ATTACK_RANGE_02", Sound.Constant + 1,
            () => (Whoosh(0.14f, (900, 3400), peakAt: 0.15f) * 0.6f) + Bubbles(3, 380) + (Splat(0.2f, 700) * 0.6f).After(0.12f)),
    ];

    /// <summary>
    /// Shared by both boss deaths and SFX_BOSS_ATTACK_01, so a change here alters all three. It
    /// carries no room of its own: the deaths add one around the whole mix, and the attack stays
    /// dry.
    /// </summary>
    private static Signal Collapse() => Thump(0.5f, 160, 48) + (Blast(0.4f, 1800, 150) * 0.8f) + (Rumble(0.7f) * 0.6f);
}
