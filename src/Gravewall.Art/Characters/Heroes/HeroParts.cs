/*
 * Supplies the body, face and accessories that the heroes' Sculpt methods put together. Figure
 * comes first and returns the body's open scope; Head is then called inside it and returns its
 * own, and the caller disposes both. Opening a bone sets the pivot it turns about but doesn't move
 * the origin, whereas At does. So body parts are measured from the ground, and hats, hair and
 * mouths from the head's centre. The bones made here are the ones that HeroPosture poses.
 */
namespace Gravewall.Art.Characters.Heroes;

/// <summary>What a hero wears, and how broad the hero is.</summary>
internal sealed record Outfit(Colour Skin, Colour Coat, Colour Trousers, Colour Boots)
{
    public float Breadth { get; init; } = 1;

    /// <summary>
    /// Defaults to the coat given to the constructor. A later "with" that changes Coat leaves
    /// Sleeves as it was; the same goes for the defaults taken from Skin.
    /// </summary>
    public Colour Sleeves { get; init; } = Coat;

    public Colour Forearms { get; init; } = Skin;

    public Colour Gloves { get; init; } = Skin;

    public Colour Belt { get; init; } = Dye.Leather;
}

/// <summary>The body and the face that every hero is built on.</summary>
internal static class HeroParts
{
    /// <summary>
    /// From shoulder to hand, in two halves of 0.23. Breadth makes arms thicker, not longer.
    /// </summary>
    private const float ArmLength = 0.46f;

    private static readonly Colour Mouth = 0x6B1F33;

    /// <summary>Sculpts all but the head, and opens the body's bone for whatever else the hero wears.</summary>
    public static ModelBuilder.Scope Figure(this ModelBuilder b, Outfit outfit)
    {
        b.Smoothness = 3;
        // An empty bone, closed at once. It is made before the body's, as the legs are, so that
        // leaning the body doesn't carry it along: HeroPosture places the gun in the hero's own
        // space.
        b.Bone(Rig.Gun, Vec3.Zero).Dispose();
        foreach (var side in Corners.Sides)
            Leg(b, side, outfit);

        var body = b.Bone(Rig.Body, new(0, Rig.Hips, 0));
        // Widens and deepens but never heightens: at 1.3 the torso is 0.624 wide and still 0.48
        // tall.
        var breadth = new Vec3(outfit.Breadth, 1, outfit.Breadth);
        b.Box(new(0, 0.67f, 0), new Vec3(0.48f, 0.48f, 0.35f) * breadth, 0.14f, outfit.Coat);
        b.Band(new(0, 0.47f, 0), new Vec3(0.48f, 0.08f, 0.36f) * breadth, 0.13f, outfit.Belt);
        b.Box(new(0, 0.47f, 0.18f * outfit.Breadth), new(0.11f, 0.09f, 0.04f), 0.015f, Dye.Gold);
        foreach (var side in Corners.Sides)
            Arm(b, side, outfit);
        // Still open, so that the head and whatever is worn become part of the body. The caller
        // has to dispose it.
        return body;
    }

    /// <summary>Sculpts a head 0.6 wide with its eyes, and opens its bone with the origin at its centre.</summary>
    /// <param name="frown">Degrees that the brows slope down towards the nose.</param>
    public static ModelBuilder.Scope Head(this ModelBuilder b, Colour skin, Colour iris,
        Colour brows, float frown, bool hasLashes = false)
    {
        var head = b.Bone(Rig.Head, new(0, 0.92f, 0));
        // Not disposed here, so the shifted and slightly tilted origin is still in force when the
        // caller adds hair, mouth and hat.
        _ = b.At(new(0, 1.16f, 0.01f), turn: new(-4, 0, 0));
        b.Smoothness = 4;
        b.Box(Vec3.Zero, new(0.6f, 0.54f, 0.53f), 0.22f, skin);
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * 0.305f, -0.03f, 0.02f), new Vec3(0.1f, 0.14f, 0.1f), skin);
            Eye(b, side, iris, hasLashes);
        }

        using (b.With(Finish.Detail))
        {
            var brow = new Vec3(0.16f, hasLashes ? 0.028f : 0.048f, 0.04f);
            b.Ball(new(0, -0.07f, 0.265f), new Vec3(0.08f, 0.06f, 0.07f), skin * new Colour(0.98f, 0.86f, 0.82f));
            // Multiplying by the side mirrors the roll, so a positive frown lowers the inner end
            // of both brows.
            foreach (var side in Corners.Sides)
                b.Box(new(side * 0.13f, 0.108f, 0.252f), brow, 0.014f, brows, turn: new(0, side * 10, side * frown));
        }

        b.Smoothness = 3;
        return head;
    }

    /// <summary>
    /// The pivot is 0.2 above the head's centre, so call it while the head is open. HatPop lifts
    /// whatever is built in this scope.
    /// </summary>
    public static ModelBuilder.Scope Hat(this ModelBuilder b) => b.Bone(Rig.Hat, new(0, 0.2f, 0));

    /// <summary>An open smile that shows the upper teeth.</summary>
    public static void Grin(this ModelBuilder b, float width, float slant = 0)
    {
        using var placed = b.At(new(0, -0.155f, 0.234f), turn: new(27, 0, slant));
        using var painted = b.With(Finish.Glowing(0.35f));
        // Mouth, teeth and tongue overlap, so each has to reach further forward than the mouth
        // behind it: their fronts are at 0.015, 0.019 and 0.0175.
        b.Ball(new(0, -0.005f, 0), new Vec3(width, 0.095f, 0.03f), Mouth);
        b.Box(new(0, 0.022f, 0.006f), new(width * 0.86f, 0.036f, 0.026f), 0.012f, Colour.White);
        b.Ball(new(0, -0.029f, 0.01f), new Vec3(width * 0.5f, 0.035f, 0.015f), 0xF07C8C);
    }

    public static void Smile(this ModelBuilder b, float slant = 0)
    {
        using var placed = b.At(new(0, -0.16f, 0.238f), turn: new(27, 0, slant));
        using var painted = b.With(Finish.Detail);
        b.Strand(0.012f, 0.012f, Mouth, new(-0.075f, 0.022f, -0.004f), new(-0.03f, -0.004f, 0),
            new(0.03f, -0.004f, 0), new(0.075f, 0.022f, -0.004f));
    }

    /// <summary>A patch of colour on each cheek: a blush, soot, war paint.</summary>
    public static void Cheeks(this ModelBuilder b, Colour colour, float height = 0.06f)
    {
        using var painted = b.With(Finish.Detail);
        foreach (var side in Corners.Sides)
            b.Ball(new(side * 0.185f, -0.105f, 0.226f), new Vec3(0.11f, height, 0.02f), colour, turn: new(14, side * 29, 0));
    }

    /// <summary>The hair at the back and sides that shows under a hat.</summary>
    public static void ShortHair(this ModelBuilder b, Colour hair) =>
        b.Box(new(0, 0.05f, -0.085f), new(0.63f, 0.48f, 0.44f), 0.19f, hair);

    /// <summary>A pair of round lenses that face +z before they are turned.</summary>
    public static void Goggles(this ModelBuilder b, Vec3 centre, float pitch, Colour rim, Colour glass)
    {
        using var placed = b.At(centre, turn: new(pitch, 0, 0));
        foreach (var side in Corners.Sides)
        {
            b.Disc(new(side * 0.12f, 0, 0), 0.11f, 0.1f, rim, Ornaments.Forwards);
            // Closed at the end of each pass, so the second rim doesn't take on the lens's gloss
            // and glow.
            using var lens = b.With(new Finish(Gloss: 1, Glow: 0.3f, IsOutlined: false));
            b.Ball(new(side * 0.12f, 0, 0.048f), new Vec3(0.16f, 0.16f, 0.05f), glass);
        }
    }

    private static void Eye(ModelBuilder b, int side, Colour iris, bool hasLashes)
    {
        using var placed = b.At(new(side * 0.128f, 0, 0.25f), turn: new(0, side * 10, 0));
        using var painted = b.With(Finish.Glowing(0.5f));

        // The closed lid lies under the open eye, which a blink draws back into the head.
        b.Box(new(0, -0.005f, 0.004f), new(0.12f, 0.024f, 0.024f), 0.01f, Dye.Ink);
        // Opened after the lid, which therefore stays put. At a Blink of 1 the eye shrinks to a
        // tenth of its height and moves back 0.055, which takes the white's front from 0.0315 to
        // behind the lid's, at 0.016.
        using var eyes = b.Bone(Rig.Eyes, Vec3.Zero);
        b.Ball(new(0, 0.008f, -0.002f), new Vec3(0.168f, 0.178f, 0.05f), Dye.Ink);
        b.Ball(new(0, -0.002f, 0.004f), new Vec3(0.15f, 0.16f, 0.055f), Colour.White);
        b.Ball(new(-side * 0.012f, -0.004f, 0.02f), new Vec3(0.105f, 0.125f, 0.035f), iris);
        b.Ball(new(-side * 0.012f, 0, 0.03f), new Vec3(0.062f, 0.08f, 0.025f), Dye.Ink);
        if (hasLashes)
            b.Limb(new(side * 0.06f, 0.055f, 0.004f), new(side * 0.105f, 0.075f, -0.008f), 0.016f, 0.006f, Dye.Ink);
        // The offset of 0.02 isn't mirrored, so the highlight is on the same side of the iris in
        // both eyes, as if from one light.
        using (b.With(Finish.Glowing()))
            b.Ball(new(0.02f - (side * 0.012f), 0.028f, 0.04f), new Vec3(0.036f, 0.036f, 0.015f), Colour.White);
    }

    private static void Leg(ModelBuilder b, int side, Outfit outfit)
    {
        var x = side * outfit.Breadth;
        // Pivots at the top of the thigh. The leg slants outwards from there: 0.12, 0.18, then
        // 0.22 at the boot, each times the breadth.
        using var leg = b.Bone(Rig.Leg(side), new(x * 0.12f, Rig.Hips, 0));
        b.Limb(new(x * 0.12f, 0.42f, 0), new(x * 0.18f, 0.24f, 0.02f), 0.11f * outfit.Breadth, 0.095f, outfit.Trousers);
        b.Cylinder(new(x * 0.2f, 0.16f, 0.01f), 0.09f, 0.11f, 0.14f, outfit.Boots, turn: new(0, 0, side * 8));
        b.Box(new(x * 0.22f, 0.07f, 0.05f), new(0.2f, 0.14f, 0.31f), 0.068f, outfit.Boots, turn: new(0, side * 18, 0));
    }

    private static void Arm(ModelBuilder b, int side, Outfit outfit)
    {
        // The arm is sculpted straight ahead along +z, with joints at 0, 0.23 and 0.46 from the
        // shoulder. Pose.Reach then takes the hand to its target, so keep the limbs and the pivots
        // in step.
        var (radius, half) = (0.088f * outfit.Breadth, new Vec3(0, 0, ArmLength / 2));
        using var shoulder = b.At(new(side * 0.26f * outfit.Breadth, 0.79f, 0));
        using (b.Bone(Rig.Arm(side), Vec3.Zero))
            b.Limb(Vec3.Zero, half, radius * 1.1f, radius, outfit.Sleeves);
        using (b.Bone(Rig.Forearm(side), half))
            b.Limb(half, half * 1.8f, radius * 0.84f, radius * 0.76f, outfit.Forearms);
        using (b.Bone(Rig.Hand(side), 2 * half))
        {
            b.Ball(2 * half, radius * 2.1f, outfit.Gloves);
            // The thumb: the negated side puts it on the inner side of either hand.
            b.Ball((2 * half) + (new Vec3(-side * 0.75f, 0.4f, 0.3f) * radius), radius * 0.9f, outfit.Gloves);
        }
    }
}
