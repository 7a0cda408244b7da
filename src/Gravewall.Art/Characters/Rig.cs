namespace Gravewall.Art.Characters;

/// <summary>
/// The bones that two-legged characters share, so that one clip can move any of them. An arm rests straight along +z, and its
/// three bones hang side by side from the body: <see cref="Reach"/> puts them end to end.
/// </summary>
public static class Rig
{
    public const string Root = Model.RootBone;
    public const string Body = "Body";
    public const string Belly = "Belly";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Hat = "Hat";
    public const string Gun = "Gun";

    /// <summary>The height of the hips of a character of ordinary size.</summary>
    public const float Hips = 0.44f;

    public static string Arm(int side) => side < 0 ? "LeftArm" : "RightArm";

    public static string Forearm(int side) => side < 0 ? "LeftForearm" : "RightForearm";

    public static string Hand(int side) => side < 0 ? "LeftHand" : "RightHand";

    public static string Leg(int side) => side < 0 ? "LeftLeg" : "RightLeg";

    /// <summary>Something that hangs loose and trails the body: a pigtail, a wing, half a cape.</summary>
    public static string Tail(int side) => side < 0 ? "LeftTail" : "RightTail";

    internal static Vec3 PivotOf(this Pose pose, string bone) => pose.Model.Bones[pose.Model.IndexOfBone(bone)].Pivot;

    internal static void Turn(this Pose pose, string bone, Vec3 degrees) => pose.Turn(bone, degrees.X, degrees.Y, degrees.Z);

    internal static void Move(this Pose pose, string bone, Vec3 offset) => pose.Move(bone, offset.X, offset.Y, offset.Z);

    /// <summary>Flattens a bone, or stretches it for a negative amount, keeping roughly its volume.</summary>
    internal static void Squash(this Pose pose, string bone, float amount) =>
        pose.Scale(bone, new Vec3(1 + (amount * 0.6f), 1 - amount, 1 + (amount * 0.6f)));

    /// <summary>
    /// Puts a hand at a point of the resting body. The elbow bends out and down; an arm that is too short stretches.
    /// </summary>
    internal static void Reach(this Pose pose, int side, Vec3 hand, Vec3 turn)
    {
        var (shoulder, restingElbow) = (pose.PivotOf(Arm(side)), pose.PivotOf(Forearm(side)));
        var (segment, span) = (Vec3.Distance(shoulder, restingElbow), hand - shoulder);
        var (along, outwards) = (span.Normalised(), new Vec3(side * 0.8f, -0.6f, -0.35f));
        var bend = MathF.Sqrt(Math.Max(0, (segment * segment) - (span.LengthSquared() / 4)));
        var elbow = shoulder + (span / 2) + ((outwards - (along * Vec3.Dot(outwards, along))).Normalised() * bend);

        Point(Arm(side), elbow - shoulder);
        Point(Forearm(side), hand - elbow);
        pose.Move(Forearm(side), elbow - restingElbow);
        pose.Move(Hand(side), hand - pose.PivotOf(Hand(side)));
        pose.Turn(Hand(side), turn);

        void Point(string bone, Vec3 direction)
        {
            pose.Turn(bone, Geometry.Facing(direction).ToEuler());
            pose.Scale(bone, new Vec3(1, 1, direction.Length() / segment));
        }
    }
}
