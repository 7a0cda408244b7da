/*
 * Sculpts the machine guns and launchers as static looks, each made by one call of GunParts.Gun
 * with an id, a stance, a muzzle point and a callback that adds the pieces. Gun enlarges the whole
 * by 1.25, so numbers here are sizes before that, with z ahead of the grip and y above it. A
 * finish or placement opened with "using" holds to the end of its scope, so moving a piece across
 * such a line changes how it looks or where it sits.
 */
using Gravewall.Art.Characters;
using static Gravewall.Art.Weapons.GunParts;

namespace Gravewall.Art.Weapons;

/// <summary>The machine guns and the rocket launchers.</summary>
internal static class HeavyGuns
{
    /// <summary>The height of a launcher's tube over the hand.</summary>
    private const float Shouldered = 0.21f;

    public static readonly GunLook Gatling = Gun("MACHINE_GUN_01", Stance.MachineGun, new(0, Bore, 0.84f), b =>
    {
        b.Block(-0.1f, 0.32f, 0.26f, 0.28f, Dye.Red);
        b.Block(0.08f, 0.29f, 0.17f, 0.16f, Dye.Gold, y: -0.05f);
        b.Strand(0.022f, 0.022f, Dye.Iron, new(0, 0.27f, 0), new(0, 0.36f, 0.02f), new(0, 0.36f, 0.2f), new(0, 0.27f, 0.22f));
        b.OnFlanks(new(0.125f, Bore, 0.11f), flank => flank.Skull(Vec3.Zero, 0.15f));
        // Six barrels stand 60 degrees apart on a circle of radius 0.078 around the bore. Barrel 0
        // is at x 0.078, y 0.14, and barrel 1 at about x 0.039, y 0.208. Neighbours are 0.078
        // apart and 0.072 thick, so they do not touch.
        for (var barrel = 0; barrel < 6; barrel++)
        {
            var (sin, cos) = MathF.SinCos(barrel * MathF.PI / 3);
            b.Barrel(0.3f, 0.84f, 0.036f, Dye.Steel, Bore + (0.078f * sin), 0.078f * cos);
        }

        // The barrels reach 0.078 + 0.036 = 0.114 from the middle, so this ring and the next must
        // be wider than that to close around them.
        b.Tube(0.46f, 0.52f, 0.13f, Dye.Iron);
        b.Tube(0.69f, 0.76f, 0.135f, Dye.Gold);
    });

    public static readonly GunLook NailGun = Gun("MACHINE_GUN_02", Stance.MachineGun, new(0, 0.16f, 0.8f), b =>
    {
        b.Grip(Dye.Iron);
        b.Block(-0.12f, 0.48f, 0.2f, 0.23f, 0xFFE24A, y: 0.16f);
        b.Box(new(0, -0.04f, 0.33f), new(0.08f, 0.26f, 0.11f), 0.02f, Dye.Steel, turn: new(-8, 0, 0));
        b.Tube(0.46f, 0.64f, 0.055f, Dye.Steel, y: 0.16f);
        b.Spike(new(0, 0.16f, 0.72f), 0.034f, 0.18f, Dye.White, Ornaments.Forwards);
        using (b.With(Finish.Detail))
        {
            // The bands sit at 0.24, 0.315 and 0.39, and are 0.008 larger than the body's 0.2 by
            // 0.23, or they would be buried in it.
            for (var stripe = 0; stripe < 3; stripe++)
                b.Band(new(0, 0.16f, 0.24f + (stripe * 0.075f)), new(0.208f, 0.032f, 0.238f), 0.056f, Dye.Ink,
                    Ornaments.Forwards);
        }

        // The stripes' finish has ended with its block, so only this one shapes the look of the
        // tank.
        using var toxic = b.With(new Finish(Gloss: 0.9f, Glow: 0.55f));
        b.Limb(new(0, 0.33f, 0), new(0, 0.33f, 0.17f), 0.08f, 0.08f, 0x7ED321);
    });

    public static readonly GunLook RocketTube = Gun("BAZOOKA_01", Stance.Bazooka, new(0, Shouldered, 0.72f), b =>
    {
        b.Grip(Dye.Iron);
        b.Tube(-0.32f, 0.46f, 0.11f, 0x6F9440, Shouldered);
        b.Cylinder(new(0, Shouldered, -0.38f), 0.16f, 0.11f, 0.16f, Dye.Iron, Ornaments.Forwards);
        b.Tube(-0.08f, -0.02f, 0.122f, Dye.Gold, Shouldered);
        b.Tube(0.42f, 0.52f, 0.135f, Dye.Iron, Shouldered);
        b.Block(0.14f, 0.27f, 0.06f, 0.09f, Dye.Iron, y: 0.35f);
        b.Limb(new(0, Shouldered, 0.55f), new(0, Shouldered, 0.7f), 0.108f, 0.03f, Dye.Red);
        using var painted = b.With(Finish.Detail);
        b.Tube(-0.465f, -0.45f, 0.11f, Dye.Ink, Shouldered);
    });

    public static readonly GunLook Fireworks = Gun("BAZOOKA_02", Stance.Bazooka, new(0, Shouldered, 0.72f), b =>
    {
        b.Grip(Dye.Wood);
        b.Tube(-0.34f, 0.46f, 0.125f, Dye.Red, Shouldered);
        b.Tube(-0.4f, -0.33f, 0.155f, Dye.Gold, Shouldered);
        b.Tube(0.44f, 0.51f, 0.155f, Dye.Gold, Shouldered);
        b.Spike(new(0, Shouldered, 0.62f), 0.115f, 0.24f, 0x2B8FF0, Ornaments.Forwards);
        b.Strand(0.016f, 0.014f, Dye.White, new(0, Shouldered, -0.4f), new(0, 0.23f, -0.47f), new(0.03f, 0.3f, -0.5f));
        using var painted = b.With(Finish.Detail);
        // The stripes sit at -0.17, 0.06 and 0.29, and the turn of 16 slants them around the tube.
        for (var stripe = 0; stripe < 3; stripe++)
            b.Band(new(0, Shouldered, -0.17f + (stripe * 0.23f)), new(0.285f, 0.1f, 0.265f), 0.13f, Dye.White, new(90, 16, 0));
    });

    public static readonly GunLook QuadBox = Gun("BAZOOKA_03", Stance.Bazooka, new(0.04f, 0.25f, 0.62f), b =>
    {
        b.Grip(Dye.Iron);
        // From here on the origin is the middle of the box, in line with the muzzle. The grip
        // comes before this, so it stays at the hand.
        using var box = b.At(new(0.04f, 0.25f, 0));
        b.Box(new(0, 0, 0.05f), new(0.3f, 0.3f, 0.72f), 0.04f, 0x5B6B8C);
        b.OnFlanks(new(0.145f, 0, 0.05f), flank => flank.Skull(Vec3.Zero, 0.18f));
        b.Skull(new(0, 0.145f, 0.05f), 0.18f, turn: new(-90, 180, 0));
        // The outer loop serves twice: it puts a collar on each end of the box, at z -0.31 and
        // 0.41, and picks the left or right column of rockets.
        foreach (var side in Corners.Sides)
        {
            b.Box(new(0, 0, 0.05f + (side * 0.36f)), new(0.35f, 0.35f, 0.08f), 0.035f, 0xFFA51F);
            foreach (var row in Corners.Sides)
            {
                b.Spike(new(side * 0.078f, row * 0.078f, 0.53f), 0.07f, 0.18f, Dye.Red, Ornaments.Forwards);
                // Height is passed as well as x, since the default of Bore would lift the opening
                // 0.14 off the box's middle.
                b.Tube(-0.36f, -0.33f, 0.055f, Dye.Ink, row * 0.078f, side * 0.078f);
            }
        }
    });
}
