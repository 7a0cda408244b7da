namespace Gravewall.Art.Characters.Zombies;

/// <summary>The pieces that every zombie is put together from. A plain zombie is 1.42 tall, with its hips at 0.44.</summary>
internal static class ZombieParts
{
    private static readonly Colour Ink = 0x2A2135;
    private static readonly Colour Tooth = 0xF7F3E8;
    private static readonly Colour EyeWhite = 0xFFF6C2;
    private static readonly Colour Mouth = 0x4A1428;
    private static readonly Colour Tongue = 0xE0607A;

    public static void Legs(this ModelBuilder b, Colour trousers, Colour shoes)
    {
        foreach (var side in Rig.Sides)
        {
            using var leg = b.Bone(Rig.Leg(side), new(side * 0.125f, 0.44f, 0));
            b.Limb(new(side * 0.125f, 0.42f, 0), new(side * 0.14f, 0.26f, 0.02f), 0.095f, 0.09f, trousers);
            b.Limb(new(side * 0.14f, 0.25f, 0.02f), new(side * 0.145f, 0.1f, 0), 0.076f, 0.071f, trousers);
            b.Box(new(side * 0.15f, 0.065f, 0.06f), new(0.19f, 0.13f, 0.3f), 0.06f, shoes, turn: new(0, side * 10, 0));
        }
    }

    public static void Torso(this ModelBuilder b, Colour shirt, Colour trousers)
    {
        b.Box(new(0, 0.66f, 0.01f), new(0.47f, 0.44f, 0.34f), 0.14f, shirt, turn: new(6, 0, 0));
        b.Box(new(0, 0.45f, 0), new(0.43f, 0.16f, 0.31f), 0.07f, trousers);
    }

    /// <summary>An arm that reaches for the wall, with a limp three-fingered hand.</summary>
    public static void Arm(this ModelBuilder b, int side, Vec3 hand, Colour sleeve, Colour skin)
    {
        var shoulder = new Vec3(side * 0.26f, 0.78f, 0.02f);
        var elbow = Vec3.Lerp(shoulder, hand, 0.5f) + new Vec3(side * 0.05f, -0.04f, 0);
        using var arm = b.Bone(Rig.Arm(side), shoulder);
        using var wrist = b.Bone(Rig.Hand(side), shoulder);
        b.Limb(shoulder, elbow, 0.094f, 0.085f, sleeve);
        b.Limb(elbow, hand, 0.061f, 0.065f, skin);

        using var atHand = b.At(hand);
        b.Box(new(0, 0, 0.03f), new(0.18f, 0.13f, 0.17f), 0.06f, skin, turn: new(15, 0, 0));
        for (var finger = -1; finger <= 1; finger++)
            b.Limb(new(finger * 0.058f, 0, 0.085f), new(finger * 0.077f, -0.068f, 0.153f), 0.031f, 0.027f, skin);
    }

    /// <summary>A skull 0.62 wide around the origin, with one eye larger than the other.</summary>
    public static void Face(this ModelBuilder b, Colour skin)
    {
        b.Box(new(0, 0.02f, 0), new(0.62f, 0.54f, 0.54f), 0.19f, skin);
        b.Box(new(0, -0.235f, 0.09f), new(0.48f, 0.17f, 0.46f), 0.08f, skin, turn: new(6, 0, 0));
        foreach (var side in Rig.Sides)
        {
            b.Ball(new(side * 0.325f, -0.02f, 0), new Vec3(0.1f, 0.16f, 0.1f), skin);
            b.Eye(side, size: side < 0 ? 0.225f : 0.165f, skin);
        }

        using var painted = b.With(Finish.Detail);
        b.Box(new(0, -0.16f, 0.27f), new(0.35f, 0.135f, 0.1f), 0.05f, Mouth, turn: new(0, 0, -4));
        b.Ball(new(0.02f, -0.19f, 0.31f), new Vec3(0.13f, 0.05f, 0.04f), Tongue);
        foreach (var side in Rig.Sides)
            b.Box(new(side * 0.115f, -0.18f, 0.335f), new(0.06f, 0.085f, 0.035f), 0.012f, Tooth);
    }

    private static void Eye(this ModelBuilder b, int side, float size, Colour skin)
    {
        using var painted = b.With(Finish.Detail);
        b.Ball(new(side * 0.14f, 0.05f, 0.245f), new Vec3(size + 0.055f, size + 0.06f, 0.1f), skin.Shaded(0.42f));
        b.Ball(new(side * 0.135f, 0.05f, 0.325f), new Vec3(0.062f, 0.068f, 0.03f), Ink);
        using (b.With(Finish.Glowing(0.65f)))
            b.Ball(new(side * 0.14f, 0.055f, 0.27f), new Vec3(size, size, 0.12f), EyeWhite);
    }
}
