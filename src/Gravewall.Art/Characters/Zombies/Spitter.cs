/*
 * Builds a zombie who hops instead of walking and attacks by spitting a gobbet of acid. Hop works
 * out the whole posture of the gait, while Spit plays Retch and then throws the gobbet on its own
 * bone. Cheeks makes that bone inside the head, so the gobbet sets out from wherever Retch has put
 * the head. Look ties the clips to the sculpted model.
 */
using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Zombies;

/// <summary>A waste worker with a toad's throat full of acid. He hops, and spits from afar.</summary>
internal static class Spitter
{
    private const string SpitBone = "Spit";

    private static readonly Colour Skin = 0x58BFAE;
    private static readonly Colour Suit = 0x8A4FD0;
    private static readonly Colour Acid = 0xC4FA2E;
    private static readonly Colour Drum = 0xFFD23A;
    private static readonly Finish Slime = new(Gloss: 0.8f, Glow: 0.5f);

    private static readonly Posture Rest =
        new(new HandPlace(0.65f, -0.5f, 0.35f, pitch: 25, yaw: 35)) { Lean = new(6, 0, 0), Nod = new(-6, 0, 0) };

    /// <summary>
    /// The habit ignores the posture it is handed; Hop starts afresh from Rest.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 0.8f) { Habit = (_, phase) => Hop(phase) };

    /// <summary>
    /// The throat hangs on the belly bone, so Swell blows it up to 1.75 times its size in the
    /// wind-up and shrinks it to 0.7 in the blow.
    /// </summary>
    private static readonly PoseFunction Retch = ZombieClips.Blow(Rest,
        Rest.WithHands(new(0.8f, 0.2f, -0.2f, pitch: -30, yaw: 60)) with
        {
            Lean = new(-18, 0, 0),
            Swell = 0.75f,
            HeadPop = new(0, 0.08f, 0),
            Stare = 0.8f,
            Gape = -0.4f,
            Squash = -0.08f,
        },
        Rest.WithHands(new(0.6f, -0.2f, -0.7f, pitch: 60)) with
        {
            Lean = new(26, 0, 0),
            Nod = new(-24, 0, 0),
            Shift = new(0, 0, 0.08f),
            Swell = -0.3f,
            Gape = 1.7f,
            Stare = -0.6f,
            Squash = 0.08f,
        });

    public static readonly ZombieLook Look = new("ZOMBIE_SPITTER", new(nameof(Spitter), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.9f, Spit), ZombieClips.SpinDown(Rest)))
    {
        Height = 1.4f,
        StrikePoint = new(0, 0.75f, 0.6f),
    };

    private static Posture Hop(float phase)
    {
        // He is in the air from phase 0.25 to 0.8. The height is a parabola that is 0 at both ends
        // and 1 halfway, at phase 0.525, where the body is up by 0.26. The two crouches overlap
        // the take-off and the landing.
        var flight = Math.Clamp((phase - 0.25f) / 0.55f, 0, 1);
        var (height, crouch) = (4 * flight * (1 - flight), Pulse(phase, 0, 0.16f, 0.32f) + Pulse(phase, 0.75f, 0.86f, 1));
        return Rest.WithHands(Rest.Right.Moved(new Vec3(0.2f, 0.6f, 0) * height, -50 * height)) with
        {
            Shift = new(0, 0.26f * height, 0),
            Squash = (0.16f * crouch) - (0.08f * height),
            Swell = (0.22f * crouch) - (0.08f * height),
            Legs = new Vec2(-38 * Wave(flight)),
            Gape = 0.5f * height,
        };
    }

    /// <summary>The gobbet rests inside the head, and is seen only as it leaves.</summary>
    private static void Spit(Pose pose, float phase)
    {
        Retch(pose, phase);
        // At phase 0.5 the flight is 0.06 / 0.28, about 0.21, which puts the gobbet some 0.61
        // ahead. Outside the window it is left untouched at rest; the bounds are exclusive, so 0
        // can only mean no flight.
        var flight = phase is > 0.44f and < 0.72f ? (phase - 0.44f) / 0.28f : 0;
        if (flight == 0)
            return;

        pose.Move(SpitBone, y: -0.1f, z: 0.35f + (1.2f * flight));
        pose.Scale(SpitBone, new Vec3(1.3f - (0.6f * flight), 1.3f - (0.6f * flight), 1.6f));
    }

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Plain with { LegSpread = 0.17f }, Suit, Drum);

        using var body = b.Body();
        b.Torso(Suit, Suit);
        WasteDrum(b);
        b.Arms(Physique.Plain, Suit, Skin, cuff: Drum);
        // The pivot lies above and behind the ball's centre, so a swelling throat pushes down and
        // forwards.
        using (b.With(Slime))
        using (b.Bone(Rig.Belly, new(0, 0.8f, 0.14f)))
            b.Ball(new(0, 0.73f, 0.24f), new Vec3(0.5f, 0.38f, 0.42f), Acid);
        new ZombieFace(Skin, Mood.Crazed) { OddSide = 1, EyeColour = 0xFFE14D }.Sculpt(b, hair: Cheeks, hat: Blisters);
    }

    private static void WasteDrum(ModelBuilder b)
    {
        using var slung = b.At(new(0.2f, 1, -0.4f), turn: new(-6, 0, -20));
        b.Disc(Vec3.Zero, 0.23f, 0.85f, Drum);
        for (var rib = -1; rib <= 1; rib++)
            b.Disc(new(0, rib * 0.4f, 0), 0.25f, 0.06f, Dye.Ink);
        using var slime = b.With(Slime);
        b.Ball(new(0, 0.44f, 0), new Vec3(0.44f, 0.14f, 0.44f), Acid);
        b.Ball(new(0.06f, 0.53f, 0), 0.14f, Acid);
        // The drip keeps about 0.23 from the axis, the drum's own radius, and so runs down its
        // outside.
        b.Limb(new(0.16f, 0.42f, 0.16f), new(0.17f, 0.22f, 0.17f), 0.05f, 0.04f, Acid);
    }

    private static void Cheeks(ModelBuilder b)
    {
        foreach (var side in Corners.Sides)
            b.Ball(new(side * 0.28f, -0.15f, 0.15f), 0.25f, Skin.Shaded(1.12f));

        using var slime = b.With(Slime);
        b.Limb(new(-0.13f, -0.22f, 0.34f), new(-0.14f, -0.36f, 0.39f), 0.025f, 0.04f, Acid);
        // At rest the gobbet reaches z 0.21 at most, short of the skull's front at 0.27, and so
        // stays hidden.
        using var gobbet = b.Bone(SpitBone, new(0, -0.05f, 0));
        b.Limb(new(0, -0.05f, -0.12f), new(0, -0.05f, 0.08f), 0.04f, 0.13f, Acid);
    }

    private static void Blisters(ModelBuilder b)
    {
        using var slime = b.With(Slime);
        b.Ball(new(-0.13f, 0.3f, 0.05f), 0.24f, Acid);
        b.Ball(new(0.07f, 0.3f, 0.13f), 0.14f, Acid);
        b.Ball(new(0.05f, 0.3f, -0.09f), 0.17f, Acid);
    }
}
