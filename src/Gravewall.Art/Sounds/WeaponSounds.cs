/*
 * Designs the shots, projectiles and bomb blasts. Most guns are a Shot with its own length, crack
 * and body, and the bombs build on Explosion, with extra layers to tell them apart. Both helpers
 * end their mix in Driven, which bends loud samples more than quiet ones, so layer levels there
 * change the grit as well as the balance.
 */
using Gravewall.Art.Sounds.Synthesis;
using static Gravewall.Art.Sounds.Foley;
using static Gravewall.Art.Sounds.Synthesis.Sources;

namespace Gravewall.Art.Sounds;

/// <summary>Shots and explosions. Shots are short and dull in the treble, so that dozens a second stay pleasant.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// The two clanks of SFX_SHOTGUN come at 0.26 and 0.35 s, given 760 and then 570 Hz, so they
    /// follow the bang.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        new("SFX_TAP_BATTLE", Sound.Constant, () => Sine(0.1f, (1100, 380)).Struck() + (Blast(0.06f, 4000, 900) * 0.5f)),
        new("SFX_PISTOL", Sound.Constant, () => Shot(0.16f, crack: 5200, body: 190)),
        new("SFX_RIFLE", Sound.Constant - 2, () => Shot(0.09f, crack: 3800, body: 150) + (Tick(1300) * 0.25f).After(0.04f)),
        new("SFX_SNIPER", Sound.Constant + 2,
            () => (Shot(0.26f, crack: 7500, body: 130) + (Sine(0.2f, (2400, 500)).Struck() * 0.2f)).InRoom(0.5f, 0.3f)),
        new("SFX_SHOTGUN", Sound.Frequent,
            () => Shot(0.34f, crack: 4200, body: 95)
                + Signal.Series(2, 0.09f, i => Clank(0.06f, 760 - (i * 190)) * 0.16f).After(0.26f)),
        new("SFX_ROCKET", Sound.Frequent - 1,
            () => Thump(0.2f, 300, 90) + (Whoosh(0.5f, new Curve(500, 2200, 900), peakAt: 0.12f) * 0.6f)),
        new("SFX_MANUAL_BULLET", Sound.Constant + 1, () =>
            (Saw(0.18f, (1700, 330)).LowPass(3200).Struck() * 0.7f) + (Chime(0.2f, "E6") * 0.3f)
                + (Thump(0.1f, 280, 140) * 0.6f)),

        new("SFX_BOMB_EXPLODE_01", Sound.Notable, () => Explosion(0.7f, depth: 62)),
        new("SFX_BOMB_EXPLODE_02", Sound.Grand,
            () => Explosion(1.2f, depth: 46) + (Explosion(0.6f, depth: 70) * 0.5f).After(0.11f)),
        new("SFX_BOMB_EXPLODE_03", Sound.Notable,
            () => Explosion(0.6f, depth: 70) + (Clank(0.7f, 310) * 0.6f) + (Clank(0.25f, 830) * 0.2f).After(0.3f)),
        new("SFX_BOMB_EXPLODE_04", Sound.Notable,
            () => Explosion(0.45f, depth: 75) + Splat(0.45f, 420) + (Bubbles(6, 300) * 0.3f).After(0.15f)),
        new("SFX_BOMB_EXPLODE_05", Sound.Notable,
            () => Explosion(0.5f, depth: 85) + (Crackle(0.9f, 110).BandPass(3000, 0.8f).Swelling(0.3f) * 1.5f).After(0.12f)),
    ];

    /// <summary>
    /// For the rifle, a body of 150 gives the thump 360 and 150 Hz, and a crack of 3800 gives the
    /// tick 1900.
    /// </summary>
    private static Signal Shot(float seconds, float crack, float body) =>
        (Blast(seconds, crack, 450) + Thump(seconds * 0.7f, body * 2.4f, body) + (Tick(crack / 2) * 0.4f)).Driven(1.3f);

    private static Signal Explosion(float seconds, float depth)
    {
        // About 90 ticks a second, or some 63 in 0.7 s. Crackle seeds its randomness from the
        // length, so explosions of equal length share the same debris.
        var debris = Crackle(seconds, 90).BandPass(1700, 1).Swelling(0.25f) * 0.6f;
        // The drive comes before the room, so the echoes are added clean and not distorted with
        // the blast.
        return (Blast(seconds, 4800, 180) + Thump(seconds * 0.6f, depth * 3, depth) + (Rumble(seconds * 1.3f) * 0.7f) + debris)
            .Driven(1.2f).InRoom(0.7f, 0.2f);
    }
}
