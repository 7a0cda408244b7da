/*
 * Describes a zombie that carries a lit bomb, in motion and in shape. Rest is the base of Gait and
 * Detonate, and Look joins both into a clip graph beside the model that Sculpt builds, so these
 * fields must keep their order. Sculpt passes Dynamite for either hand and Bomb for the hat as
 * callbacks, each drawn round an origin of its own.
 */
using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Zombies;

/// <summary>A lunatic who wears a lit bomb for a hat and runs at the wall, waving dynamite.</summary>
internal static class Bomber
{
    private static readonly Colour Skin = 0xB5CF58;
    private static readonly Colour Rags = 0x5B4A66;
    private static readonly Colour Casing = 0x34324A;
    private static readonly Colour Fuse = 0xE8C58A;

    private static readonly Posture Rest = new(new HandPlace(0.8f, 0.4f, 0.3f, roll: -22)) { Gape = 0.6f };

    /// <summary>
    /// The habit lifts the hat by 0 to 0.05: 1 + Wave never falls below 0, so the hat is not pushed
    /// down into the head. It hops twice in a pass, a tenth of a hop late.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 0.55f)
    {
        Stride = 52,
        Step = 0.12f,
        Bounce = 0.07f,
        Sway = new(0, 0, 8),
        Loll = new(0, 0, -9),
        Swing = new(0, 0.38f, 0),
        Habit = (posture, phase) => posture with { HatPop = 0.025f * (1 + Wave(phase, 2, lag: 0.1f)) },
    };

    /// <summary>
    /// He crouches with a squash of 0.25, then jumps as high while a negative Shrink swells him.
    /// </summary>
    private static readonly PoseFunction Detonate = ZombieClips.Blow(Rest,
        Rest.WithHands(new(0.2f, -0.3f, 0.5f)) with { Squash = 0.25f, Stare = -1 },
        Rest.WithHands(new(0.9f, 0.7f, 0,
            roll: -40)) with
        { Shift = new(0, 0.25f, 0.15f), Shrink = -0.25f, Stare = 1.2f, Gape = 1.3f });

    public static readonly ZombieLook Look = new("ZOMBIE_BOMBER", new(nameof(Bomber), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(0.4f, Detonate), ZombieClips.LoseHead(Rest)))
    {
        Scale = 0.82f,
        Pace = 1.6f,
        Height = 1.6f,
    };

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Plain, Rags, Skin, shins: Skin);

        using var body = b.Body();
        b.Torso(Rags, Rags);
        // The factor of 0.85 flattens the ring of sticks from front to back, so the front one lies
        // at 0.26 * 0.85 = 0.221.
        for (var stick = 0; stick < 10; stick++)
            b.Disc(Ornaments.Around(36 * stick, 0.26f, 0.6f) * new Vec3(1, 1, 0.85f), 0.062f, 0.3f, Dye.Red);
        b.Band(new(0, 0.6f, 0), new(0.65f, 0.06f, 0.58f), 0.28f, Dye.Gold);
        b.Arms(Physique.Plain, Skin, Skin, left: Dynamite, right: Dynamite);
        new ZombieFace(Skin, Mood.Crazed).Sculpt(b, hat: Bomb);
    }

    private static void Dynamite(ModelBuilder b)
    {
        b.Disc(new(0, 0.08f, 0), 0.055f, 0.38f, Dye.Red);
        b.Limb(new(0, 0.27f, 0), new(0.02f, 0.34f, 0), 0.014f, 0.014f, Fuse);
        using var lit = b.With(Finish.Glowing());
        b.Ball(new(0.025f, 0.37f, 0), 0.085f, 0xFFD83A);
    }

    private static void Bomb(ModelBuilder b)
    {
        // The block ends the gloss with the ball; a using declaration would carry it on to the cap
        // and the fuse.
        using (b.With(new Finish(Gloss: 1)))
            b.Ball(new(0, 0.42f, -0.03f), 0.68f, Casing);
        b.Skull(new(0, 0.44f, 0.3f), 0.22f);
        // The cap sits on the ball's top, at 0.42 + 0.34 = 0.76.
        b.Disc(new(0, 0.76f, 0.02f), 0.1f, 0.1f, Dye.Steel, turn: new(10, 0, 0));
        b.Strand(0.028f, 0.024f, Fuse, new(0, 0.8f, 0.03f), new(0.03f, 0.91f, 0.06f), new(0.13f, 0.96f, 0.08f));

        using var spark = b.At(new(0.18f, 0.98f, 0.1f));
        using var lit = b.With(Finish.Glowing());
        b.Ball(new(0, 0, 0.03f), 0.12f, 0xFFFDE0);
        for (var ray = 0; ray < 7; ray++)
        {
            // The float keeps the fraction: ray 1 turns by 51.43 degrees, where whole-number
            // division would give 51.
            using var turned = b.At(Vec3.Zero, turn: new(0, 0, ray * 360f / 7));
            b.Spike(new(0, 0.09f, 0), 0.045f, ray % 2 == 0 ? 0.19f : 0.13f, ray % 2 == 0 ? 0xFFD83A : 0xFF7A14);
        }
    }
}
