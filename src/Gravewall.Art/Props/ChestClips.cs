/*
 * Poses a chest in code: each clip is a function that takes a pose and a phase and turns, moves or
 * scales bones. The graph holds the clips, and its one transition leads from the end of the drop
 * to the idle clip. Keyed turns the phase into a value, and Stretch puts the squash on the root
 * bone. The lid is reached by the bone name in Chests.Lid, so a model played with this graph needs
 * that bone.
 */
namespace Gravewall.Art.Props;

/// <summary>How a chest drops in, waits and bursts open.</summary>
public static class ChestClips
{
    public const string Idle = "an_idle";
    public const string Appear = "an_appear";
    public const string Open = "an_openchest";

    /// <summary>Nothing is seen.</summary>
    public const string Empty = "empty";

    public static AnimationGraph Graph { get; } = new(
        [
            new AnimationClip(Idle, 1.4f, Fidget),
            new AnimationClip(Appear, 0.4f, DropIn) { Loops = false },
            new AnimationClip(Open, 0.6f, BurstOpen) { Loops = false },
            new AnimationClip(Empty, 1, (pose, _) => pose.Scale(Model.RootBone, new Vec3(0.001f))),
        ],
        new Transition(Appear, Idle) { AtClipEnd = true });

    private static void Fidget(Pose pose, float phase)
    {
        Stretch(pose, Keyed(phase, 1, 1, 1, 1, 1, 0.93f, 1.06f, 0.98f, 1));
        pose.Turn(Model.RootBone, roll: Keyed(phase, 0, 0, 0, 0, 0, 0, 0, 0, 2.5f, -2.5f, 1.5f, 0, 0));
        pose.Turn(Chests.Lid, pitch: Keyed(phase, 0, 0, 0, 0, 0, 0, -7, 0, 0));
    }

    private static void DropIn(Pose pose, float phase)
    {
        const float Touchdown = 0.375f;
        // Height falls with the square of the time, as in a real drop: at phase 0.1875, half the
        // fall, the chest is still at 1.3 * 0.75 = 0.975. The clamp then keeps it on the ground,
        // and the flattest key, 0.68, follows at phase 0.5.
        var fall = Math.Min(phase / Touchdown, 1);
        pose.Move(Model.RootBone, y: 1.3f * (1 - (fall * fall)));
        pose.Scale(Model.RootBone, new Vec3(float.Lerp(0.3f, 1, fall)));
        Stretch(pose, Keyed(phase, 1.1f, 1.2f, 1.28f, 1.15f, 0.68f, 0.9f, 1.12f, 0.97f, 1));
        pose.Turn(Chests.Lid, pitch: Keyed(phase, 0, 0, 0, 0, 0, -4, -14, 0, 0));
    }

    /// <summary>The lid is wide open a third of the way in.</summary>
    private static void BurstOpen(Pose pose, float phase)
    {
        Stretch(pose, Keyed(phase, 1, 0.72f, 1.05f, 1.22f, 1.08f, 0.88f, 1.04f, 0.99f, 1, 1));
        pose.Move(Model.RootBone, y: Keyed(phase, 0, 0, 0.1f, 0.28f, 0.18f, 0, 0, 0, 0, 0));
        pose.Turn(Chests.Lid, pitch: -Keyed(phase, 0, 0, 45, 122, 118, 96, 110, 104, 105, 105));
    }

    /// <summary>Taller or flatter, at the same volume.</summary>
    private static void Stretch(Pose pose, float height)
    {
        // Height must be above zero. A height of 0.68 gives a width of 1.213, and 1.213 * 0.68 *
        // 1.213 is 1 again.
        var width = 1 / MathF.Sqrt(height);
        pose.Scale(Model.RootBone, new Vec3(width, height, width));
    }

    /// <summary>Eases from key to key; they are evenly spaced over the clip.</summary>
    private static float Keyed(float phase, params ReadOnlySpan<float> keys)
    {
        var place = phase * (keys.Length - 1);
        // At phase 1 the clamp picks the last pair with t = 1 instead of reading past the end;
        // this needs at least two keys. With the ten lid keys of BurstOpen, phase 0.25 gives place
        // 2.25 and an eased step of 0.156, so 45 + 0.156 * 77 = 57 degrees.
        var index = Math.Min((int)place, keys.Length - 2);
        var t = place - index;
        return float.Lerp(keys[index], keys[index + 1], t * t * (3 - (2 * t)));
    }
}
