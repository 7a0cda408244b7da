namespace Gravewall.Art.Characters.Heroes;

/// <summary>
/// A hero's whole body at one moment. The gun leads and the hands follow it; places are in the hero's own space.
/// </summary>
/// <param name="Grip">Where the right hand holds the gun.</param>
/// <param name="Foregrip">Where on the gun the left hand belongs.</param>
internal readonly record struct HeroPosture(Vec3 Grip, Vec3 Foregrip)
{
    /// <summary>Degrees that the gun is turned from straight ahead.</summary>
    public Vec3 Aim { get; init; }

    /// <summary>How far the gun has been tossed out of the hand, upwards.</summary>
    public float Toss { get; init; }

    /// <summary>At 1 the left hand has let go of the gun and is at <see cref="FreeHand"/>.</summary>
    public float LetGo { get; init; }

    public Vec3 FreeHand { get; init; } = new(-0.42f, 0.56f, 0.1f);

    public Vec3 Shift { get; init; }

    public float Squash { get; init; }

    public Vec3 Lean { get; init; }

    /// <summary>The head keeps facing ahead however the body turns, and nods from there.</summary>
    public Vec3 Nod { get; init; }

    /// <summary>Degrees that the left leg is swung forward and the right one back.</summary>
    public float Stride { get; init; }

    public float Blink { get; init; }

    /// <summary>Degrees that whatever hangs loose is lifted.</summary>
    public float Flutter { get; init; }

    public float HatPop { get; init; }

    public void Apply(Pose pose)
    {
        pose.Move(Rig.Root, Shift);
        pose.Squash(Rig.Root, Squash);
        pose.Turn(Rig.Body, Lean);
        pose.Turn(Rig.Head, Nod - new Vec3(0, Lean.Y, 0));
        pose.Scale(Rig.Eyes, new Vec3(1, 1 - (0.9f * Blink), 1));
        pose.Move(Rig.Eyes, z: -0.055f * Blink * Blink);
        pose.Move(Rig.Hat, y: HatPop);
        pose.Move(Rig.Gun, Grip + new Vec3(0, Toss, 0));
        pose.Turn(Rig.Gun, Aim);

        var (hips, intoBody) = (pose.PivotOf(Rig.Body), Rotation.Inverse(Geometry.Euler(Lean)));
        var leftHand = Vec3.Lerp(Grip + Vec3.Transform(Foregrip, Geometry.Euler(Aim)), FreeHand, LetGo);
        foreach (var side in Corners.Sides)
        {
            pose.Reach(side, hips + Vec3.Transform((side < 0 ? leftHand : Grip) - hips, intoBody), turn: default);
            pose.Turn(Rig.Leg(side), pitch: side * Stride);
            pose.Turn(Rig.Tail(side), pitch: Flutter / 2, roll: side * Flutter);
        }
    }
}
