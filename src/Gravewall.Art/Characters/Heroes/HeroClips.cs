using Gravewall.Art.Weapons;
using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Heroes;

/// <summary>
/// How heroes move. Every state exists once for each stance, so that the graph alone remembers how the gun is held.
/// </summary>
public static class HeroClips
{
    /// <summary>
    /// The animator stretches it over the time between two shots, so the shot comes first and the recoil is brief.
    /// </summary>
    private const float AttackSeconds = 0.4f;

    public static readonly AnimationGraph Graph = new(
        [.. Enum.GetValues<Stance>().SelectMany(ClipsOf)], [.. Enum.GetValues<Stance>().SelectMany(TransitionsOf)]);

    /// <summary>For a portrait: unarmed, and with wings and pigtails tucked into the frame.</summary>
    public static AnimationClip Sitting { get; } = new(nameof(Sitting), 1, (pose, _) =>
    {
        var hand = new Vec3(0.44f, 0.36f, 0.05f);
        new HeroPosture(hand, default) { LetGo = 1, FreeHand = hand with { X = -hand.X }, Nod = new(-2, 0, 3) }.Apply(pose);
        foreach (var side in Corners.Sides)
            pose.Scale(Rig.Tail(side), new Vec3(0.76f, 1, 0.6f));
    });

    public static string IdleState(Stance stance) => $"Idle{stance}";

    public static string AttackState(Stance stance) => $"Attack{stance}";

    public static string PreviewState(Stance stance) => $"Preview{stance}";

    /// <summary>Where the muzzle of a gun is while a hero aims it, in the hero's own space.</summary>
    public static Vec3 Muzzle(GunLook gun) => HoldOf(gun.Stance).Aiming.Grip + gun.Muzzle;

    /// <summary>The same for a typical gun of the stance.</summary>
    public static Vec3 Muzzle(Stance stance) => Muzzle(GunLooks.All.First(gun => gun.Stance == stance));

    public static string FallState(Stance stance) => $"Fall{stance}";

    public static string LandingState(Stance stance) => $"Landing{stance}";

    private static Hold HoldOf(Stance stance) => stance switch
    {
        Stance.Pistol => new(
            new(Grip: new(0.47f, 0.82f, 0.48f), Foregrip: default) { LetGo = 1, Lean = new(3, -14, 0), Stride = -10 },
            Kick: 0.22f, Climb: 24, Shove: 0.4f),
        Stance.Rifle => new(
            new(Grip: new(0.45f, 0.74f, 0.32f), Foregrip: new(-0.06f, 0.04f, 0.17f)) { Lean = new(5, 32, 2), Stride = 12 },
            Kick: 0.26f, Climb: 5, Shove: 0.6f),
        Stance.Shotgun => new(
            new(Grip: new(0.46f, 0.66f, 0.28f), Foregrip: new(-0.08f, 0.04f, 0.28f)) { Lean = new(4, 34, 2), Stride = 14 },
            Kick: 0.34f, Climb: 15, Shove: 0.9f, Pump: 0.16f),
        Stance.MachineGun => new(
            new(Grip: new(0.5f, 0.6f, 0.26f), Foregrip: new(-0.16f, 0.12f, 0.2f)) { Lean = new(-5, 30, 5), Stride = 16 },
            Kick: 0.14f, Climb: 1.5f, Shove: 0.35f),
        _ => new(
            new(Grip: new(0.52f, 0.72f, 0.3f), Foregrip: new(-0.11f, 0.08f, 0.14f)) { Lean = new(2, 26, 6), Stride = 15 },
            Kick: 0.34f, Climb: 9, Shove: 1.2f),
    };

    internal static AnimationClip[] ClipsOf(Stance stance)
    {
        var hold = HoldOf(stance);
        return
        [
            // Breathing is slow and slight: a still every eighth of a second, leaned towards the next one, is smooth.
            new(IdleState(stance), 1.5f, (pose, phase) => Breathe(hold.Aiming, phase).Apply(pose)) { LivePoses = 12 },
            new(AttackState(stance), AttackSeconds, (pose, phase) => Fire(hold, phase).Apply(pose))
            {
                Events = [new(Cues.ShootEvent, 0.02f)],
            },
            new(FallState(stance), 0.5f, (pose, phase) => Dangle(hold.Aiming, phase).Apply(pose)),
            new(LandingState(stance), 0.45f, (pose, phase) => Land(hold.Aiming, phase).Apply(pose)) { Loops = false },
            new(PreviewState(stance), 6, (pose, phase) => ShowOff(hold.Aiming, stance, phase).Apply(pose)),
        ];
    }

    private static Transition[] TransitionsOf(Stance stance) =>
    [
        new(IdleState(stance), FallState(stance)) { Trigger = Cues.FallTrigger },
        new(FallState(stance), LandingState(stance)) { Flag = Cues.LandedFlag },
        new(LandingState(stance), AttackState(stance)) { Flag = Cues.ShootFlag },
        new(LandingState(stance), IdleState(stance)) { AtClipEnd = true },
        new(IdleState(stance), AttackState(stance)) { Flag = Cues.ShootFlag },
        new(AttackState(stance), IdleState(stance)) { Flag = Cues.ShootFlag, FlagValue = false, AtClipEnd = true },
    ];

    private static HeroPosture Breathe(HeroPosture rest, float phase) => rest with
    {
        Squash = 0.022f * Wave(phase),
        Grip = rest.Grip + new Vec3(0, -0.015f * Wave(phase, lag: 0.15f), 0),
        Aim = rest.Aim + new Vec3(-4 + (2.5f * Wave(phase, lag: 0.25f)), 0, 0),
        Nod = rest.Nod + new Vec3(2 * Wave(phase, lag: 0.15f), 0, 0),
        Flutter = 6 * Wave(phase, lag: 0.3f),
    };

    private static HeroPosture Fire(Hold hold, float phase)
    {
        var (kick, shove) = (Pulse(phase, 0, 0.1f, 0.55f), hold.Shove * Pulse(phase, 0.02f, 0.17f, 0.75f));
        var aiming = hold.Aiming;
        return aiming with
        {
            Grip = aiming.Grip - new Vec3(0, 0, hold.Kick * kick),
            Foregrip = aiming.Foregrip - new Vec3(0, 0, hold.Pump * Pulse(phase, 0.5f, 0.68f, 0.88f)),
            Aim = new(-hold.Climb * kick, 0, 0),
            Lean = aiming.Lean + (new Vec3(-9, 8, 0) * shove),
            Nod = new(5 * shove, 0, 0),
            Shift = new(0, 0, -0.08f * shove),
            Squash = 0.05f * shove,
            Flutter = 18 * shove,
            HatPop = 0.06f * shove * shove,
        };
    }

    private static HeroPosture Dangle(HeroPosture aiming, float phase) => aiming with
    {
        Grip = new(0.52f, 0.8f, 0.12f),
        Aim = new(-55, 25, 0),
        LetGo = 1,
        FreeHand = new(-0.47f, 1.25f, 0.02f),
        Lean = new(0, 0, 3 * Wave(phase)),
        Stride = 24 * Wave(phase),
        Squash = -0.06f,
        Flutter = 42 + (12 * Wave(phase, 2)),
        HatPop = 0.06f + (0.02f * Wave(phase, 2)),
    };

    private static HeroPosture Land(HeroPosture aiming, float phase)
    {
        var crouch = Pulse(phase, -0.15f, 0.12f, 0.6f) - (0.3f * Pulse(phase, 0.4f, 0.68f, 1));
        var dip = new Vec3(17 * crouch, 0, 0);
        return aiming with { Squash = 0.3f * crouch, Aim = dip, Nod = dip, Flutter = -25 * crouch };
    }

    /// <summary>Bobs to a beat, glances to both sides, waves, then hops and flips the gun in the air.</summary>
    private static HeroPosture ShowOff(HeroPosture aiming, Stance stance, float phase)
    {
        var (wave, flip) = (Plateau(phase, 0.36f, 0.6f, 0.05f), Plateau(phase, 0.68f, 0.93f, 0.05f));
        var flight = Math.Clamp((phase - 0.75f) / 0.11f, 0, 1);
        var (height, crouch) =
            (4 * flight * (1 - flight), Pulse(phase, 0.7f, 0.74f, 0.765f) + Pulse(phase, 0.85f, 0.875f, 0.92f));
        var glance = Plateau(phase, 0.05f, 0.18f, 0.035f) - Plateau(phase, 0.17f, 0.31f, 0.035f);
        var (grip, aim) = stance switch
        {
            Stance.Pistol => (new Vec3(0.5f, 0.72f, 0.24f), new Vec3(-52, 65, 0)),
            Stance.Bazooka => (new Vec3(0.56f, 0.72f, 0.22f), new Vec3(-34, 24, 0)),
            _ => (new Vec3(0.26f, 0.44f, 0.36f), new Vec3(-9, -72, 0)),
        };
        var atEase = aiming with
        {
            Grip = Vec3.Lerp(grip, new(0.66f, 0.72f, 0.3f), flip),
            Aim = Vec3.Lerp(aim, new(-50, 15, 0), flip),
            Lean = default,
            Nod = new(-3, 26 * glance, (3 * Wave(phase, 3)) - (8 * wave)),
            Stride = 5 + (25 * height),
        };
        var breathing = Breathe(atEase, phase * 6 % 1);
        return breathing with
        {
            Aim = breathing.Aim - new Vec3(360 * flight, 0, 0),
            Toss = 0.3f * height,
            LetGo = Math.Max(aiming.LetGo, wave + flip),
            FreeHand = Vec3.Lerp(aiming.FreeHand, new(-0.54f + (0.08f * wave * Wave(phase, 18)), 1.12f, 0.18f), wave + height),
            Lean = new(0, 6 * glance, (2 * Wave(phase, 3)) - (4 * wave)),
            Shift = new(0, 0.14f * height, 0),
            Squash = breathing.Squash + (0.1f * crouch) - (0.04f * height),
            Blink = Pulse(phase, 0.16f, 0.175f, 0.19f) + Pulse(phase, 0.61f, 0.625f, 0.64f) + Pulse(phase, 0.85f, 0.875f, 0.9f),
            Flutter = breathing.Flutter + (26 * height),
            HatPop = 0.08f * Pulse(phase, 0.79f, 0.845f, 0.875f),
        };
    }

    /// <summary>How a gun is aimed, and what a shot does.</summary>
    /// <param name="Kick">How far the gun is thrown back.</param>
    /// <param name="Climb">Degrees that its muzzle jumps. Seen from above and behind, too much of it hides the kick.</param>
    /// <param name="Shove">How much the body feels it; 1 is a lot.</param>
    /// <param name="Pump">How far the left hand slides back to reload.</param>
    private sealed record Hold(HeroPosture Aiming, float Kick, float Climb, float Shove, float Pump = 0);
}
