/*
 * Builds a fat zombie with a cleaver, and the clip in which he swells up before bursting. Look
 * joins the walk, the chop and the fall, and adds Explode as a special clip paired with its own
 * flag. Explode calls Inflate with a phase, and Inflate blends from Rest to a taut posture and
 * applies the result to the pose. Swelling depends on the model too: Paunch hangs on the belly
 * bone. Rest, Gait and Explode must stay above Look, whose initialiser reads them.
 */
using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Zombies;

/// <summary>A bloated butcher, green gas showing through his seams. He waddles, and dies by swelling until he bursts.</summary>
internal static class Butcher
{
    private static readonly Colour Skin = 0xA9C66A;
    private static readonly Colour Vest = 0xB8434E;
    private static readonly Colour Stain = 0xC92F45;
    private static readonly Colour Gas = 0xB6F53A;

    private static readonly Posture Rest = new(new(0.5f, -0.55f, 0.4f, pitch: 30), new(0.5f, -0.15f, 0.6f, pitch: 8, roll: -8));

    /// <summary>
    /// Habit runs last in Gait.At, when the walk's own breathing is already in Swell, so the walk's
    /// 0.03 becomes 0.06.
    /// </summary>
    private static readonly Gait Gait = new(Rest, Seconds: 1.15f)
    {
        Stride = 24,
        Waddle = 10,
        Bounce = 0.05f,
        Sway = new(0, 9, 0),
        Loll = new(0, 0, -7),
        Swing = new(0, 0.08f, 0.1f),
        Habit = (posture, _) => posture with { Swell = posture.Swell * 2 },
    };

    /// <summary>
    /// It plays once. The event comes at 0.95, after the last gulp has ended at 0.9, so he is at
    /// his fullest when it is raised.
    /// </summary>
    private static readonly AnimationClip Explode = new(ZombieLook.ExplodeState, 0.9f, Inflate)
    {
        Loops = false,
        Events = [new(Cues.ExplodeEvent, 0.95f)],
    };

    public static readonly ZombieLook Look = new("ZOMBIE_BUTCHER", new(nameof(Butcher), Sculpt),
        ZombieClips.Graph(Gait, ZombieClips.Attack(1.5f, ZombieClips.Chop(Rest)), ZombieClips.Timber(Rest),
            flinch: 0.6f, special: (Explode, Cues.ExplodeFlag)))
    {
        Scale = 1.05f,
        Pace = 0.8f,
        Height = 1.9f,
        Width = 1,
    };

    /// <summary>In three gulps, shaking harder with each.</summary>
    private static void Inflate(Pose pose, float phase)
    {
        // Each ramp gives a third, and the gaps between them are the pauses: at phase 0.2 the
        // total is 1/3, at 0.5 it is 2/3, and from 0.9 on it is 1.
        var full = (Ramp(phase, 0, 0.14f) + Ramp(phase, 0.32f, 0.46f) + Ramp(phase, 0.64f, 0.9f)) / 3;
        // The shaking is part of the taut posture, so the blend scales it as well: a tilt of 7
        // degrees is about 2.3 after the first gulp and the full 7 after the last.
        var taut = Rest.WithHands(new(1.25f, 0.75f, 0.15f, pitch: -40, yaw: 70)) with
        {
            Swell = 0.85f,
            Stare = 1.4f,
            Gape = 1.2f,
            HeadPop = new(0, 0.33f, 0.06f),
            HatPop = 0.4f,
            Shift = new(0, 0.3f, 0),
            Tilt = new(0, 0, 7 * Wave(phase, 4)),
            Legs = new Vec2(40, -40) * Wave(phase, 3),
            Lift = new(-0.16f),
        };
        Posture.Lerp(Rest, taut, full).Apply(pose);
    }

    private static void Sculpt(ModelBuilder b)
    {
        b.Legs(Physique.Fat, 0x54404F, Dye.Ink);

        using var body = b.Body();
        Paunch(b);
        b.Arms(Physique.Fat, Skin, Skin, right: Cleaver);
        new ZombieFace(Skin, Mood.Angry) { Centre = new(0, 1.27f, 0.14f), Size = 0.85f, Roll = -4 }.Sculpt(b, hat: Toque);
    }

    private static void Paunch(ModelBuilder b)
    {
        // This scope covers the whole method, so the vest, apron, stains and gas all swell
        // together and none is left behind inside the others.
        using var belly = b.Bone(Rig.Belly, new(0, 0.7f, 0));
        b.Box(new(0, 0.73f, 0), new(0.94f, 0.78f, 0.76f), 0.36f, Vest);
        b.Box(new(0, 0.6f, 0.2f), new(0.74f, 0.56f, 0.48f), 0.2f, Dye.White);
        b.Box(new(0, 0.86f, 0.24f), new(0.5f, 0.34f, 0.28f), 0.1f, Dye.White, turn: new(-22, 0, 0));
        using (b.With(Finish.Detail))
        {
            b.Ball(new(0.13f, 0.55f, 0.435f), new Vec3(0.17f, 0.13f, 0.04f), Stain);
            b.Ball(new(0.16f, 0.48f, 0.425f), new Vec3(0.06f, 0.13f, 0.05f), Stain);
            // The stain has the same turn of -22 as the bib, so that it lies flat on the slope.
            b.Ball(new(-0.1f, 0.81f, 0.405f), new Vec3(0.15f, 0.11f, 0.04f), Stain, turn: new(-22, 0, 0));
        }

        using var glowing = b.With(new Finish(Gloss: 0.7f, Glow: 0.55f));
        // The gas balls are set into the surface so that only part of each shows: this one reaches
        // z 0.47, while the vest ends at 0.38.
        b.Ball(new(-0.27f, 0.64f, 0.37f), 0.2f, Gas);
        b.Ball(new(-0.15f, 0.53f, 0.42f), 0.11f, Gas);
        b.Ball(new(0.3f, 0.76f, 0.31f), 0.15f, Gas);
        b.Ball(new(-0.31f, 1.06f, 0.02f), 0.22f, Gas);
        b.Ball(new(0.3f, 1.06f, -0.04f), 0.16f, Gas);
    }

    private static void Cleaver(ModelBuilder b)
    {
        using var angled = b.At(Vec3.Zero, turn: new(0, -15, 0));
        b.Limb(new(0, -0.14f, 0), new(0, 0.2f, 0), 0.04f, 0.04f, Dye.Wood);
        using (b.With(Finish.Shiny))
            b.Box(new(0.09f, 0.4f, 0), new(0.28f, 0.46f, 0.05f), 0.02f, Dye.Steel);
        using var painted = b.With(Finish.Detail);
        // The edge is 0.06 thick against the blade's 0.05, so it shows on both faces. The dark
        // spot below goes right through in the same way and passes for a hole.
        b.Box(new(0.2f, 0.4f, 0), new(0.06f, 0.45f, 0.06f), 0.015f, Colour.White);
        b.Ball(new(0.02f, 0.55f, 0), 0.07f, Dye.Ink);
    }

    private static void Toque(ModelBuilder b)
    {
        b.Cylinder(new(0, 0.32f, -0.02f), 0.24f, 0.25f, 0.18f, Dye.White);
        // Five puffs at 72 degrees close the ring, and at 0.29 across they are wide enough to
        // overlap.
        for (var puff = 0; puff < 5; puff++)
            b.Ball(Ornaments.Around(72 * puff, 0.16f, 0.47f), 0.29f, Dye.White);
    }
}
