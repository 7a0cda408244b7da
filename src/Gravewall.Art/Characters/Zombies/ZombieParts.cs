/*
 * Sculpts the legs, torso and arms of a zombie onto a model builder, each limb inside the bone
 * that is to move it. A Physique sizes the arms and legs, and the caller picks the colours. The
 * builder's scopes set the current place and bone until they are disposed, so nesting decides
 * where a shape lands. Torso opens no bone itself and belongs to whichever one the caller has
 * open.
 */
namespace Gravewall.Art.Characters.Zombies;

/// <summary>The measurements of a zombie's limbs.</summary>
/// <param name="Shoulder">The right one.</param>
internal sealed record Physique(Vec3 Shoulder, float ArmLength, float ArmRadius, float LegSpread, float LegRadius, bool HasFists)
{
    public static readonly Physique Plain = new(new(0.27f, 0.78f, 0.02f), 0.46f, 0.085f, 0.125f, 0.095f, HasFists: false);
    public static readonly Physique Burly = new(new(0.33f, 0.79f, 0.02f), 0.46f, 0.1f, 0.15f, 0.11f, HasFists: true);
    public static readonly Physique Fat = new(new(0.44f, 0.93f, 0.02f), 0.5f, 0.125f, 0.2f, 0.125f, HasFists: false);
    public static readonly Physique Giant = new(new(0.57f, 1.03f, 0), 0.62f, 0.175f, 0.23f, 0.15f, HasFists: true);
}

/// <summary>The limbs that every zombie is put together from. A plain zombie is 1.42 tall.</summary>
internal static class ZombieParts
{
    public static void Legs(this ModelBuilder b, Physique physique, Colour trousers, Colour shoes, Colour? shins = null)
    {
        var radius = physique.LegRadius;
        foreach (var side in Corners.Sides)
        {
            // LegSpread runs from the middle to one leg, so a plain zombie's legs stand 0.25
            // apart. Heights still count from the ground: the bone opened next takes the hips as
            // its pivot but does not move the origin.
            using var placed = b.At(new(side * physique.LegSpread, 0, 0));
            using var leg = b.Bone(Rig.Leg(side), new(0, Rig.Hips, 0));
            b.Limb(new(0, 0.42f, 0), new(side * 0.015f, 0.27f, 0.02f), radius, radius * 0.95f, trousers);
            b.Limb(new(side * 0.015f, 0.25f, 0.02f), new(side * 0.02f, 0.12f, 0), radius * 0.8f, radius * 0.75f,
                shins ?? trousers);
            b.Box(new(side * 0.025f, 0.065f, 0.06f), new(radius * 2, 0.13f, 0.2f + radius),
                0.06f, shoes, turn: new(0, side * 10, 0));
        }
    }

    /// <summary>Opens the bone that everything above the hips hangs from.</summary>
    public static ModelBuilder.Scope Body(this ModelBuilder b) => b.Bone(Rig.Body, new(0, Rig.Hips, 0));

    public static void Torso(this ModelBuilder b, Colour shirt, Colour trousers)
    {
        b.Box(new(0, 0.66f, 0.01f), new(0.47f, 0.44f, 0.34f), 0.14f, shirt, turn: new(6, 0, 0));
        // Reaches from 0.37 up to 0.53, past the shirt's lower edge at about 0.44, so no gap shows
        // at the waist.
        b.Box(new(0, 0.45f, 0), new(0.43f, 0.16f, 0.31f), 0.07f, trousers);
    }

    /// <summary>Both arms. What a hand holds is sculpted upright, around the middle of the fist.</summary>
    public static void Arms(
        this ModelBuilder b, Physique physique, Colour sleeve, Colour skin,
        Action<ModelBuilder>? left = null, Action<ModelBuilder>? right = null, Colour? cuff = null)
    {
        // The arm points straight ahead along z in two equal halves: on a plain zombie the elbow
        // is 0.23 from the shoulder and the wrist 0.46.
        var (radius, half) = (physique.ArmRadius, new Vec3(0, 0, physique.ArmLength / 2));
        foreach (var side in Corners.Sides)
        {
            using var shoulder = b.At(physique.Shoulder * new Vec3(side, 1, 1));
            using (b.Bone(Rig.Arm(side), Vec3.Zero))
                b.Limb(Vec3.Zero, half, radius * 1.1f, radius, sleeve);
            using (b.Bone(Rig.Forearm(side), half))
            {
                b.Limb(half, 2 * half, radius * 0.78f, radius * 0.78f, skin);
                if (cuff is { } colour)
                    b.Disc(1.5f * half, radius * 1.08f, radius * 0.7f, colour, Ornaments.Forwards);
            }

            // Hand and palm stay open to the end of the loop body, so the marker, the fist or
            // claw, and the thing held all follow the hand's bone.
            using var hand = b.Bone(Rig.Hand(side), 2 * half);
            using var palm = b.At((2 * half) + new Vec3(0, 0, 0.04f));
            var holding = side < 0 ? left : right;
            // ZombieLook looks up the right hand's marker to place what is held, so it has to be
            // at the middle of the palm.
            b.Marker(Rig.Hand(side), Vec3.Zero);
            if (physique.HasFists || holding is not null)
                Fist(b, side, radius, skin);
            else
                Claw(b, radius, skin);
            holding?.Invoke(b);
        }
    }

    /// <summary>
    /// Sizes are multiples of the arm's radius, so the hand grows with the arm. The fingers reach
    /// forward and down, spreading from 0.68 radii apart to 0.95.
    /// </summary>
    private static void Claw(ModelBuilder b, float radius, Colour skin)
    {
        b.Box(Vec3.Zero, new Vec3(2.1f, 1.5f, 2) * radius, radius * 0.7f, skin, turn: new(15, 0, 0));
        for (var finger = -1; finger <= 1; finger++)
        {
            var (knuckle, tip) = (new Vec3(finger * 0.68f, 0, 0.65f), new Vec3(finger * 0.95f, -0.8f, 1.5f));
            b.Limb(knuckle * radius, tip * radius, radius * 0.36f, radius * 0.32f, skin);
        }
    }

    private static void Fist(ModelBuilder b, int side, float radius, Colour skin)
    {
        b.Box(Vec3.Zero, new Vec3(2.2f, 2, 2.1f) * radius, radius * 0.75f, skin);
        // Minus side puts the thumb on the inner side of either hand, towards the middle of the
        // body.
        b.Ball(new Vec3(-side * 1.05f, 0, 0.4f) * radius, radius * 0.9f, skin);
        for (var finger = -1; finger <= 1; finger++)
        {
            var (knuckle, tip) = (new Vec3(finger * 0.66f, 0.45f, 0.8f), new Vec3(finger * 0.62f, -0.45f, 0.85f));
            b.Limb(knuckle * radius, tip * radius, radius * 0.42f, radius * 0.42f, skin);
        }
    }
}
