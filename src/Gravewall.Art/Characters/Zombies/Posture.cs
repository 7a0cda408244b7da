namespace Gravewall.Art.Characters.Zombies;

/// <summary>Where a hand is and how it is turned, written for the right hand and mirrored for the left.</summary>
/// <param name="At">From the shoulder, in arm's lengths: outwards, up, ahead.</param>
internal readonly record struct HandPlace(Vec3 At, Vec3 Turn)
{
    public HandPlace(float outwards, float up, float ahead, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vec3(outwards, up, ahead), new Vec3(pitch, yaw, roll))
    {
    }

    public static HandPlace Lerp(HandPlace a, HandPlace b, float t) =>
        new(Vec3.Lerp(a.At, b.At, t), Vec3.Lerp(a.Turn, b.Turn, t));

    public HandPlace Moved(Vec3 by, float pitch = 0) => new(At + by, Turn + new Vec3(pitch, 0, 0));
}

/// <summary>
/// A zombie's whole body at one moment. Angles are degrees; distances suit a plain zombie and grow with the model.
/// </summary>
internal readonly record struct Posture(HandPlace Left, HandPlace Right)
{
    public Posture(HandPlace both) : this(both, both)
    {
    }

    /// <summary>Of the whole figure.</summary>
    public Vec3 Shift { get; init; }

    /// <summary>Of the whole figure, about its feet.</summary>
    public Vec3 Tilt { get; init; }

    /// <summary>Of the body, about the hips.</summary>
    public Vec3 Lean { get; init; }

    public Vec3 Nod { get; init; }

    /// <summary>How far the left and the right leg are swung forward.</summary>
    public Vec2 Legs { get; init; }

    /// <summary>How far the left and the right foot are lifted.</summary>
    public Vec2 Lift { get; init; }

    public float Squash { get; init; }

    public float Gape { get; init; }

    /// <summary>How far the eyes bulge.</summary>
    public float Stare { get; init; }

    /// <summary>Of the belly, or whatever else the kind has that can swell.</summary>
    public float Swell { get; init; }

    /// <summary>How far the head has left the neck.</summary>
    public Vec3 HeadPop { get; init; }

    public float HatPop { get; init; }

    /// <summary>At 1 there is nothing left.</summary>
    public float Shrink { get; init; }

    public static Posture Lerp(in Posture a, in Posture b, float t) =>
        new(HandPlace.Lerp(a.Left, b.Left, t), HandPlace.Lerp(a.Right, b.Right, t))
        {
            Shift = Vec3.Lerp(a.Shift, b.Shift, t),
            Tilt = Vec3.Lerp(a.Tilt, b.Tilt, t),
            Lean = Vec3.Lerp(a.Lean, b.Lean, t),
            Nod = Vec3.Lerp(a.Nod, b.Nod, t),
            Legs = Vec2.Lerp(a.Legs, b.Legs, t),
            Lift = Vec2.Lerp(a.Lift, b.Lift, t),
            Squash = float.Lerp(a.Squash, b.Squash, t),
            Gape = float.Lerp(a.Gape, b.Gape, t),
            Stare = float.Lerp(a.Stare, b.Stare, t),
            Swell = float.Lerp(a.Swell, b.Swell, t),
            HeadPop = Vec3.Lerp(a.HeadPop, b.HeadPop, t),
            HatPop = float.Lerp(a.HatPop, b.HatPop, t),
            Shrink = float.Lerp(a.Shrink, b.Shrink, t),
        };

    /// <summary>A movement that eases from key to key. The keys run from phase 0 to phase 1.</summary>
    public static PoseFunction Through(params (float Phase, Posture Posture)[] keys) => (pose, phase) =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Phase < phase)
            next++;
        Lerp(keys[next - 1].Posture, keys[next].Posture, Motion.Ramp(phase, keys[next - 1].Phase, keys[next].Phase)).Apply(pose);
    };

    public Posture WithHands(HandPlace both) => this with { Left = both, Right = both };

    public void Apply(Pose pose)
    {
        var size = pose.PivotOf(Rig.Body).Y / Rig.Hips;
        pose.Move(Rig.Root, Shift * size);
        pose.Turn(Rig.Root, Tilt);
        pose.Squash(Rig.Root, Squash);
        pose.Scale(Rig.Root, new Vec3(Math.Max(0.01f, 1 - Shrink)));
        pose.Turn(Rig.Body, Lean);
        pose.Scale(Rig.Belly, new Vec3(1 + Swell));
        ApplyToHead(pose, HeadBones.First, Nod, HeadPop * size, size);
        ApplyToHead(pose, HeadBones.Second, Nod * new Vec3(1, -1, -1), HeadPop * new Vec3(-size, size * 0.8f, size), size);
        foreach (var side in Corners.Sides)
        {
            var (hand, index) = side < 0 ? (Left, 0) : (Right, 1);
            var shoulder = pose.PivotOf(Rig.Arm(side));
            var length = Vec3.Distance(shoulder, pose.PivotOf(Rig.Hand(side)));
            pose.Reach(side, shoulder + (hand.At * new Vec3(side, 1, 1) * length), hand.Turn * new Vec3(1, side, side));
            pose.Turn(Rig.Leg(side), pitch: -Legs[index]);
            pose.Move(Rig.Leg(side), y: Lift[index] * size);
            pose.Turn(Rig.Tail(side), pitch: Math.Max(0, -Legs[index]) * 0.4f, roll: -Lean.Z);
        }
    }

    private void ApplyToHead(Pose pose, HeadBones bones, Vec3 nod, Vec3 pop, float size)
    {
        pose.Turn(bones.Head, nod);
        pose.Move(bones.Head, pop);
        pose.Move(bones.Jaw, y: -0.09f * Gape * MathF.Sqrt(size));
        pose.Scale(bones.Mouth, new Vec3(1, 1 + (0.75f * Gape), 1));
        pose.Scale(bones.Eyes, new Vec3(1 + (0.35f * Stare), 1 + (0.5f * Stare), 1 + Math.Max(0, 0.5f * Stare)));
        pose.Move(bones.Hat, y: HatPop * size);
        pose.Turn(bones.Hat, roll: 45 * HatPop);
    }
}
