/*
 * Gives each skill and add-on cast its own design, mostly a short cue followed by a delayed main
 * event. The designs run only when Sound.Render calls them, and they share no state, so one can be
 * changed without touching the rest. The private helpers return unmastered layers, which the
 * entries in All scale, delay and mix.
 */
using Gravewall.Art.Sounds.Synthesis;
using static Gravewall.Art.Sounds.Foley;
using static Gravewall.Art.Sounds.Synthesis.Sources;

namespace Gravewall.Art.Sounds;

/// <summary>The casts of ultimates and add-ons, each recognisable with the eyes shut.</summary>
internal static class SkillSounds
{
    /// <summary>
    /// Method calls bind before + and *, so where InRoom sits decides what echoes. In
    /// SFX_CAST_AO_SPAWNGATE the five ticks, at 0 to 0.16 s, stay dry and only the thump and clank
    /// at 0.22 s get the room. Some delays also follow from a swell: the rising sine of
    /// SFX_CAST_SKILL_STUN_BOMB peaks at 0.9 of 0.3 s, which is the 0.27 s at which its blast
    /// enters.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        new("SFX_CAST_SKILL_ACTIVE_BOMB", Sound.Notable,
            () => (Clank(0.25f, 2100) * 0.6f) + Whoosh(0.5f, new Curve(450, 1500, 600)).After(0.08f)),
        new("SFX_CAST_SKILL_ZONE_BOMB", Sound.Notable, () =>
            Signal.Series(3, 0.13f, i => Thump(0.2f, 260 + (i * 30), 100) + (Blast(0.12f, 2000, 400) * 0.5f))
                + (FallingWhistle(0.9f) * 0.25f).After(0.3f)),
        new("SFX_CAST_SKILL_STUN_BOMB", Sound.Notable, () =>
            (Sine(0.3f, (300, 1800)).Swelling(0.9f) * 0.4f)
                + (Blast(0.15f, 7000, 900) + (Sine(0.8f, (900, 620), vibrato: 0.12f).Struck() * 0.7f)).After(0.27f)),
        new("SFX_CAST_SKILL_PIERCE_BULLET", Sound.Notable, () =>
            (Blast(0.3f, 8000, 600) + Thump(0.25f, 380, 90) + (Saw(0.6f, (2600, 180)).LowPass(4000).Struck() * 0.6f))
                .InRoom(0.8f, 0.35f)),
        new("SFX_CAST_SKILL_MANUAL_HERO", Sound.Notable, () =>
            (Thump(0.3f, 420, 85) + (Whoosh(0.5f, (4000, 700), 0.08f) * 0.6f) + Chimes(0.012f, 0.8f, "D5", "A5", "D6", "F#6"))
                .InRoom(1, 0.4f)),
        new("SFX_CAST_SKILL_DARK_WING", Sound.Notable, () =>
            Rotors(1.2f, new Curve(70, 170, 190), chop: 31)
                + (Signal.Series(2, 0.1f, i => Beep(0.06f, 1320 + (i * 440))) * 0.25f)),
        new("SFX_CAST_SKILL_POISON_BOMB", Sound.Notable, () =>
            (Clank(0.2f, 2700) * 0.4f) + Bubbles(10, 330) + (Noise(0.8f).BandPass((5000, 2500), 1).Swelling(0.25f) * 0.6f)),
        new("SFX_CAST_SKILL_SONIC_WAVE", Sound.Notable, () =>
            Saw(0.9f, (150, 62)).LowPass(new Curve(300, 2400, 250), resonance: 4).Fluttering(12, 0.85f).Swelling(0.12f)
                + Thump(0.4f, 200, 55)),
        new("SFX_CAST_SKILL_FORKED_LIGHTNING", Sound.Notable - 2, () =>
            Signal.Series(3, 0.08f, i => Sparks(0.3f, (160 + (i * 50), 90))) + (Blast(0.12f, 9000, 1500) * 0.7f)
                + (Rumble(0.8f) * 0.5f).After(0.08f)),

        new("SFX_CAST_AO_RADIO", Sound.Notable, () =>
            (RadioCall() * 0.6f)
                + (Whoosh(1.5f, new Curve(500, 1900, 300), peakAt: 0.5f) + (Rumble(1.2f).After(0.5f) * 0.5f)).After(0.35f)),
        new("SFX_CAST_AO_AIRDROP", Sound.Notable,
            () => Rotors(1.4f, new Curve(105, 108, 82), chop: 19) + (Whoosh(0.2f, (400, 900), 0.2f) * 0.8f).After(0.7f)),
        new("SFX_CAST_AO_SPAWNGATE", Sound.Notable, () =>
            (Signal.Series(5, 0.04f, i => Tick(1200 + (i * 200))) * 0.4f) + (Thump(0.35f, 200, 65) + Clank(0.6f, 220))
                .After(0.22f).InRoom(0.6f, 0.25f)),
        new("SFX_CAST_AO_MEDIC", Sound.Notable, () =>
            (Chimes(0.08f, 0.7f, "F5", "A5", "C6", "F6") + (Sine(0.9f, Pitch.Of("F4"), vibrato: 0.006f).Swelling(0.3f) * 0.4f))
                .InRoom(1.1f, 0.4f)),
        new("SFX_CAST_AO_SPEED_UP", Sound.Notable, () =>
            (Saw(0.6f, (140, 900)).LowPass((500, 4000), resonance: 2).Swelling(0.8f) * 0.6f)
                + (Signal.Series(7, 0.07f, i => Knock(500 + (i * 110))) * 0.5f)),
        new("SFX_CAST_AO_FLAME_BOX", Sound.Notable,
            () => (Tick(3000) * 0.6f) + (Thump(0.35f, 150, 60) + Flames(1.3f)).After(0.06f)),
        new("SFX_CAST_AO_BUFF_DEADSHOT", Sound.Notable, () =>
            (Signal.Series(3, 0.09f, i => Beep(0.05f, 880 + (i * 220))) * 0.35f) + (Clank(0.1f, 700) + Chime(0.7f, "A6"))
                .After(0.3f).InRoom(0.7f, 0.3f)),
        new("SFX_CAST_AO_AUTO_MANUAL", Sound.Notable, () =>
            (Signal.Series(8, 0.04f, i => Tick(i % 2 == 0 ? 2200 : 1500)) * 0.5f) + Chimes(0.09f, 0.5f, "D5", "A5", "D6")
                .After(0.28f).InRoom(0.7f, 0.3f)),
    ];

    /// <summary>
    /// The glide is even in musical steps, not in hertz, so halfway it is near 1269 Hz and not
    /// 1500. The level peaks at 0.6 of the length, 0.54 s for a 0.9 s whistle.
    /// </summary>
    private static Signal FallingWhistle(float seconds) => Sine(seconds, (2300, 700), vibrato: 0.01f).Swelling(0.6f);

    /// <summary>
    /// Fluttering at depth 0.8 swings the level between full and a fifth, chop times a second: 31
    /// gives a beat about every 32 ms, 19 about every 53 ms. The filter comes first so that it does
    /// not soften those beats, and the swell starts and ends the sound at zero.
    /// </summary>
    private static Signal Rotors(float seconds, Curve pitch, float chop) =>
        (Saw(seconds, pitch) + (Noise(seconds) * 0.8f)).LowPass(1300).Fluttering(chop, 0.8f).Swelling(0.45f);

    /// <summary>
    /// The burst of static ends at 0.1 s and the beeps start at 0.11, 0.2 and 0.29 s, the last one
    /// higher. The caller brings in its whoosh at 0.35 s, so a longer call would run into it.
    /// </summary>
    private static Signal RadioCall() =>
        Noise(0.1f).BandPass(2200, 1).Faded(0.003f, 0.01f)
            + Signal.Series(3, 0.09f, i => Beep(0.06f, i == 2 ? 1500 : 1100) * 0.5f).After(0.11f);
}
