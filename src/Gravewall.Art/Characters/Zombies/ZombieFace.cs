/*
 * Sculpts a head whose parts hang on named bones, so that a posture can nod it, open its mouth,
 * widen its eyes and throw off its hat. Sculpt opens the head bone, places everything around
 * Centre, then calls Eye, Mouth and Jaw and the caller's own extras. Mood and OddSide vary the
 * features, while HeadBones decides which head the bones belong to.
 */
namespace Gravewall.Art.Characters.Zombies;

/// <summary>
/// Angry has even eyes, brows and red pupils; Sleepy has lids; Crazed has larger eyes and a hanging
/// tongue. Vacant adds nothing.
/// </summary>
internal enum Mood
{
    Vacant,
    Angry,
    Sleepy,
    Crazed,
}

/// <summary>The names of one head's bones; a zombie may have two.</summary>
internal sealed record HeadBones(string Head, string Jaw, string Mouth, string Eyes, string Hat)
{
    /// <summary>
    /// Posture.Apply poses both sets by these names, so a second head must be sculpted with Second
    /// to be moved.
    /// </summary>
    public static readonly HeadBones First = new(Rig.Head, "Jaw", "Mouth", Rig.Eyes, Rig.Hat);
    public static readonly HeadBones Second = new("OtherHead", "OtherJaw", "OtherMouth", "OtherEyes", "OtherHat");
}

/// <summary>A zombie's head: a skull 0.62 wide, tipped back so that the camera above sees the face.</summary>
internal sealed record ZombieFace(Colour Skin, Mood Mood = Mood.Vacant)
{
    private static readonly Colour Throat = 0x4A1428;
    private static readonly Colour Tongue = 0xE0607A;
    private static readonly Colour Bloodshot = 0xB01824;

    public Vec3 Centre { get; init; } = new(0, 1.13f, 0.07f);

    public float Size { get; init; } = 1;

    public float Roll { get; init; }

    /// <summary>The side of the larger eye, and of the longer tooth.</summary>
    public int OddSide { get; init; } = -1;

    public Colour EyeColour { get; init; } = 0xFFF6C2;

    public HeadBones Bones { get; init; } = HeadBones.First;

    /// <param name="hair">Sculpts what is fixed to the head, around its centre.</param>
    /// <param name="hat">The same for what can fly off it.</param>
    /// <param name="beard">The same for what moves with the jaw.</param>
    public void Sculpt(
        ModelBuilder b, Action<ModelBuilder>? hair = null, Action<ModelBuilder>? hat = null, Action<ModelBuilder>? beard = null)
    {
        // The head nods about a point below its centre, at height 0.95 by default. The bone is
        // opened before the scaling takes effect, so the offset is multiplied by Size here.
        using var head = b.Bone(Bones.Head, Centre - new Vec3(0, 0.18f * Size, 0));
        using var placed = b.At(Centre, new(-17, 0, Roll), Size);
        b.Box(new(0, 0.02f, 0), new(0.62f, 0.54f, 0.54f), 0.19f, Skin);
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * 0.325f, -0.02f, 0), new Vec3(0.1f, 0.16f, 0.1f), Skin);
            Eye(b, side);
        }

        Mouth(b);
        using (b.Bone(Bones.Jaw, new(0, -0.2f, 0)))
        {
            Jaw(b);
            beard?.Invoke(b);
        }

        hair?.Invoke(b);
        using (b.Bone(Bones.Hat, new(0, 0.3f, 0)))
            hat?.Invoke(b);
    }

    private void Eye(ModelBuilder b, int side)
    {
        var size = Mood switch
        {
            Mood.Angry => 0.185f,
            Mood.Crazed => side == OddSide ? 0.26f : 0.21f,
            _ => side == OddSide ? 0.225f : 0.165f,
        };
        // Crazed pupils sit at uneven heights, 0.08 on the right and 0.03 on the left, so the eyes
        // don't agree.
        var pupil =
            Mood == Mood.Crazed ? new Vec3(side * 0.165f, 0.055f + (side * 0.025f), 0.322f) : new(side * 0.135f, 0.045f, 0.325f);
        using var painted = b.With(Finish.Detail);
        b.Ball(new(side * 0.14f, 0.05f, 0.245f), new Vec3(size + 0.055f, size + 0.06f, 0.1f), Skin.Shaded(0.42f));
        b.Ball(new(side * 0.026f, -0.062f, 0.272f), new Vec3(0.03f, 0.04f, 0.02f), Skin.Shaded(0.35f));
        // The brow's inner end is turned down into a scowl, whereas the lid below droops at its
        // outer end. Both stay outside the eye bone and don't bulge with it.
        if (Mood == Mood.Angry)
            b.Box(new(side * 0.14f, 0.148f, 0.3f), new(0.25f, 0.075f, 0.1f), 0.03f, Skin.Shaded(0.5f),
                turn: new(0, 0, side * 20));
        if (Mood == Mood.Sleepy)
            b.Ball(new(side * 0.14f, 0.115f, 0.285f), new Vec3(size + 0.03f, 0.13f, 0.14f),
                Skin.Shaded(0.8f), new(0, 0, -side * 10));

        // Both sides use the same name and pivot, midway between the eyes, so Stare scales them as
        // a pair.
        using var eyes = b.Bone(Bones.Eyes, new(0, 0.05f, 0.23f));
        b.Ball(pupil, new Vec3(0.066f, 0.072f, 0.03f), Mood == Mood.Angry ? Bloodshot : Dye.Ink);
        using (b.With(Finish.Glowing(0.65f)))
            b.Ball(new(side * 0.14f, 0.055f, 0.27f), new Vec3(size, size, 0.12f), EyeColour);
    }

    private void Mouth(ModelBuilder b)
    {
        // This tooth is made before the mouth's bone is opened, so a gape doesn't stretch it.
        using (b.With(Finish.Glowing(0.3f)))
            b.Box(new(OddSide * 0.03f, -0.12f, 0.32f), new(0.07f, 0.06f, 0.03f), 0.012f, Dye.White);
        using var painted = b.With(Finish.Detail);
        // The pivot lies at the mouth's upper edge, so it opens downwards: a Gape of 1 makes it
        // 1.75 times as high.
        using var mouth = b.Bone(Bones.Mouth, new(0, -0.095f, 0.27f));
        b.Box(new(0, -0.16f, 0.27f), new(0.35f, 0.135f, 0.1f), 0.05f, Throat, turn: new(0, 0, OddSide * 4));
    }

    private void Jaw(ModelBuilder b)
    {
        b.Box(new(0, -0.235f, 0.09f), new(0.48f, 0.17f, 0.46f), 0.08f, Skin, turn: new(6, 0, 0));
        using var painted = b.With(Finish.Glowing(0.3f));
        // The tongue and the lower teeth belong to the jaw's bone and drop with it.
        if (Mood == Mood.Crazed)
            b.Box(new(0.02f, -0.25f, 0.345f), new(0.13f, 0.18f, 0.05f), 0.025f, Tongue, turn: new(-15, 0, 12));
        else
            b.Ball(new(0.02f, -0.19f, 0.31f), new Vec3(0.13f, 0.05f, 0.04f), Tongue);
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.115f, -0.18f, 0.335f), new(0.06f, side == OddSide ? 0.1f : 0.07f, 0.035f), 0.012f, Dye.White);
    }
}
