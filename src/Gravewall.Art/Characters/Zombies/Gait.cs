using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Zombies;

/// <summary>A way of walking: two steps about a resting posture.</summary>
internal sealed record Gait(Posture Rest, float Seconds)
{
    /// <summary>Degrees that a leg swings each way.</summary>
    public float Stride { get; init; } = 36;

    /// <summary>How high a foot is lifted as it passes.</summary>
    public float Step { get; init; } = 0.07f;

    public float Bounce { get; init; } = 0.04f;

    /// <summary>Degrees that the whole figure rocks from foot to foot.</summary>
    public float Waddle { get; init; }

    /// <summary>Degrees that the body turns and rolls with each step.</summary>
    public Vec3 Sway { get; init; } = new(0, 6, 5);

    /// <summary>The same for the head, which follows late.</summary>
    public Vec3 Loll { get; init; } = new(0, 0, 6);

    /// <summary>How the hands swing against the legs, in arm's lengths.</summary>
    public Vec3 Swing { get; init; } = new(0, 0.14f, 0);

    /// <summary>How much of its step the left leg lacks, from 0 to 1.</summary>
    public float Limp { get; init; }

    /// <summary>What the kind does on top of walking.</summary>
    public Func<Posture, float, Posture> Habit { get; init; } = (posture, _) => posture;

    public Posture At(float phase)
    {
        var (stride, passing, late) = (Wave(phase), Wave(phase, lag: -0.25f), Wave(phase, lag: 0.12f));
        var (sink, sound) = (Wave(phase, 2, lag: 0.33f), 1 - Limp);
        var stumble = Limp * Pulse(phase, 0.1f, 0.35f, 0.75f);
        return Habit(Rest with
        {
            Shift = Rest.Shift + new Vec3(0, (Bounce * (1 - sink) / 2) - (0.07f * stumble), 0),
            Tilt = Rest.Tilt + new Vec3(0, 0, -Waddle * passing),
            Squash = Rest.Squash + (Bounce * sink * 0.7f),
            Lean = Rest.Lean + (Sway * stride) + new Vec3((2 * sink) + (9 * stumble), 0, 18 * stumble),
            Nod = Rest.Nod + (Loll * late) + new Vec3(3 * Wave(phase, 2, lag: 0.5f), 0, 0),
            Legs = new Vec2((Stride * stride * sound) - (20 * Limp), -Stride * stride),
            Lift = new Vec2(Math.Max(0, passing) * sound, Math.Max(0, -passing)) * Step,
            Left = Rest.Left.Moved(-Swing * late, 60 * Swing.Y * passing),
            Right = Rest.Right.Moved(Swing * late, -60 * Swing.Y * passing),
            Gape = Rest.Gape + (0.2f * late),
            Swell = Rest.Swell + (0.03f * Wave(phase, 2, lag: 0.5f)),
        }, phase);
    }
}
