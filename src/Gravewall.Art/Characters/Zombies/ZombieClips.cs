using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Zombies;

/// <summary>The movements that kinds of zombie have in common, and the graph that joins them.</summary>
public static class ZombieClips
{
    /// <summary>The phase of an attack at which the blow lands; it falls on a cached pose.</summary>
    internal const float Impact = 0.5f;

    private static readonly HandPlace FlungUp = new(0.7f, 0.7f, 0.15f, pitch: -60, roll: -25);

    /// <summary>The plain zombie's walk, for a picture that needs no more.</summary>
    public static AnimationClip Walk => Mechanic.Look.Graph.Clips[0];

    /// <param name="finishesAttack">Whether a begun attack is played out when the flag drops.</param>
    /// <param name="flinch">How much a hit shakes it, from 0 to 1.</param>
    /// <param name="special">A state that a flag of its own holds it in.</param>
    internal static AnimationGraph Graph(
        Gait gait, AnimationClip attack, AnimationClip death, bool finishesAttack = false, float flinch = 1,
        (AnimationClip Clip, string Flag)? special = null)
    {
        const string Walking = ZombieLook.WalkState, Attacking = ZombieLook.AttackState, Flinching = ZombieLook.FlinchState;
        List<AnimationClip> clips =
            [new(Walking, gait.Seconds, (pose, phase) => gait.At(phase).Apply(pose)), attack, Flinch(gait, flinch), death];
        List<Transition> transitions =
        [
            new(Walking, Attacking) { Flag = Cues.AttackFlag },
            new(Flinching, Attacking) { Flag = Cues.AttackFlag },
            new(Attacking, Walking) { Flag = Cues.AttackFlag, FlagValue = false, AtClipEnd = finishesAttack },
            new(Walking, Flinching) { Trigger = Cues.HitTrigger },
            new(Flinching, Walking) { AtClipEnd = true },
        ];
        if (special is var (clip, flag))
        {
            clips.Add(clip);
            transitions.InsertRange(0,
                [new(null, clip.Name) { Flag = flag }, new(clip.Name, Walking) { Flag = flag, FlagValue = false }]);
        }

        return new AnimationGraph(clips, [.. transitions]);
    }

    internal static AnimationClip Attack(float seconds, PoseFunction movement) => new(ZombieLook.AttackState, seconds, movement)
    {
        Events = [new(Cues.ShootEvent, Impact), new(Cues.FinishShootEvent, 0.9f)],
    };

    /// <summary>A slow wind-up that hangs for a moment, a fast blow, and a recovery.</summary>
    internal static PoseFunction Blow(Posture rest, Posture windUp, Posture blow) => Posture.Through(
        (0, rest), (0.28f, windUp), (0.38f, Posture.Lerp(rest, windUp, 1.1f)),
        (Impact, blow), (0.66f, Posture.Lerp(rest, blow, 0.85f)), (1, rest));

    /// <summary>The right hand brings what it holds down from over the shoulder.</summary>
    internal static PoseFunction Chop(Posture rest) => Blow(rest,
        rest with
        {
            Right = new(0.6f, 0.85f, 0, pitch: -5, yaw: -20, roll: 10),
            Lean = new(-14, 22, 8),
            Nod = new(6, -16, 0),
            Shift = new(0, 0, -0.06f),
            Squash = -0.06f,
            Legs = new(18, -6),
            Gape = 0.2f,
        },
        rest with
        {
            Right = new(0.15f, 0.1f, 1.1f, pitch: 52, roll: 25),
            Lean = new(22, -26, -6),
            Nod = new(-16, 18, 0),
            Shift = new(0, 0, 0.16f),
            Squash = 0.1f,
            Legs = new(-24, 24),
            Gape = 1,
        });

    /// <summary>Both hands come down together.</summary>
    internal static PoseFunction Pound(Posture rest) => Blow(rest,
        rest.WithHands(new(0.45f, 0.95f, 0.05f, pitch: -70)) with
        {
            Lean = new(-16, 0, 0),
            Shift = new(0, 0.08f, -0.05f),
            Squash = -0.1f,
            Gape = 1,
            Stare = 0.3f,
        },
        rest.WithHands(new(-0.1f, -0.2f, 1, pitch: 20)) with
        {
            Lean = new(34, 0, 0),
            Nod = new(-22, 0, 0),
            Shift = new(0, 0, 0.12f),
            Squash = 0.14f,
            Legs = new(-10, -10),
        });

    /// <summary>Its head pops off like a cork, and the body keels over backwards without it.</summary>
    internal static AnimationClip LoseHead(Posture rest, float seconds = 0.9f)
    {
        var shocked = Shocked(rest);
        var flat = shocked with { Tilt = new(-88, 0, 0), Shift = new(0, 0.16f, 0), Legs = new(70, 40), Nod = new(60, 0, 360) };
        return Death(seconds, Posture.Through(
            (0, shocked with { Squash = 0.2f }),
            (0.27f, shocked with { HeadPop = new(0.1f, 0.7f, 0), Nod = new(0, 0, 100), HatPop = 0.3f, Squash = -0.12f }),
            (0.6f, flat with { HeadPop = new(0.5f, -0.1f, 0.15f) }),
            (0.78f, flat with { HeadPop = new(0.65f, -0.2f, 0.3f), Legs = new(10, 25), Nod = new(70, 0, 375) }),
            (1, flat with { HeadPop = new(0.7f, -0.2f, 0.1f), Legs = default, Shrink = 1, Shift = default })));
    }

    /// <summary>It pirouettes, drills itself into the road and leaves its hat hanging.</summary>
    internal static AnimationClip SpinDown(Posture rest, float seconds = 0.9f)
    {
        var spinning = Shocked(rest).WithHands(new(1, 0.2f, 0, yaw: 80));
        var puddle = spinning with { Tilt = new(0, 360, 0), Squash = 0.75f, HatPop = 0.9f };
        return Death(seconds, Posture.Through(
            (0, Shocked(rest)),
            (0.55f, spinning with
            {
                Tilt = new(0, 360, 0),
                Shift = new(0, 0.25f, 0),
                Squash = -0.2f,
                HatPop = 0.4f,
                Legs = new(50, 0),
            }),
            (0.72f, puddle), (0.82f, puddle with { Squash = 0.62f, HatPop = 0.1f }),
            (1, puddle with { Shrink = 1, HatPop = 0 })));
    }

    /// <summary>It is knocked clean off its feet and lands on its back, legs in the air.</summary>
    internal static AnimationClip Backflop(Posture rest, float seconds = 0.9f)
    {
        var flying =
            Shocked(rest) with { Tilt = new(-55, 0, 14), Shift = new(0, 0.55f, -0.05f), Legs = new(60, 25), HatPop = 0.45f };
        var flat = flying with { Tilt = new(-90, 0, 0), Shift = new(0, 0.18f, -0.1f), Legs = new(85, 70), Nod = new(25, 0, 0) };
        return Death(seconds, Posture.Through(
            (0, Shocked(rest)), (0.27f, flying), (0.5f, flat),
            (0.64f, flat with { Shift = new(0, 0.3f, -0.15f), Legs = new(40, 75) }),
            (0.8f, flat with { Legs = new(8, 12), Stare = -1.2f }),
            (1, flat with { Shift = new(0, 0, -0.6f), Legs = default, Shrink = 1 })));
    }

    /// <summary>It reels one way and the other, then falls like a tree.</summary>
    internal static AnimationClip Timber(Posture rest, float seconds = 1)
    {
        var reeling = Shocked(rest).WithHands(new(0.7f, -0.5f, 0.2f, pitch: 40)) with { Stare = -0.8f };
        var flat = Shocked(rest) with
        {
            Tilt = new(-20, 0, 86),
            Shift = new(0.25f, 0.26f, 0),
            Legs = new(30, -20),
            HatPop = 0.5f,
        };
        return Death(seconds, Posture.Through(
            (0, Shocked(rest)), (0.18f, reeling with { Tilt = new(0, 0, 12), Nod = new(0, 0, 18), Lift = new(0, 0.1f) }),
            (0.38f, reeling with { Tilt = new(0, 0, -16), Nod = new(0, 0, -22), Lift = new(0.1f, 0) }), (0.63f, flat),
            (0.73f, flat with { Tilt = new(-20, 0, 74) }), (0.83f, flat with { Stare = -1.2f }),
            (1, flat with { Shift = new(-0.4f, 0, 0), Shrink = 1 })));
    }

    private static AnimationClip Death(float seconds, PoseFunction movement) =>
        new(ZombieLook.DeathState, seconds, movement) { Loops = false };

    private static Posture Shocked(Posture rest) =>
        rest.WithHands(FlungUp) with { Lean = new(-12, 0, 0), Nod = default, Gape = 1.2f, Stare = 1, HatPop = 0.1f };

    /// <summary>
    /// It lasts a whole stride, so that a zombie under steady fire still walks and rejoins its walk without a jump.
    /// </summary>
    private static AnimationClip Flinch(Gait gait, float strength) => new(ZombieLook.FlinchState, gait.Seconds, (pose, phase) =>
    {
        var walking = gait.At(phase);
        var struck = walking with
        {
            Lean = walking.Lean + new Vec3(-17, 10, -5),
            Nod = walking.Nod + new Vec3(-8, 0, 12),
            Squash = 0.08f,
            Left = walking.Left.Moved(new(0.25f, 0.3f, -0.15f), -25),
            Right = walking.Right.Moved(new(0.2f, 0.2f, -0.15f), -20),
            Gape = 1,
            Stare = 0.7f,
            HatPop = 0.12f,
        };
        Posture.Lerp(walking, struck, strength * Pulse(phase, -0.1f, 0.08f, 0.42f)).Apply(pose);
    })
    { Loops = false };
}
