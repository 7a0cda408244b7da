/*
 * Sculpts the one-handed guns as static looks through GunParts.Gun, which adds the enlargement,
 * the muzzle marker and a glossy finish around each callback. The callbacks lay out the body by
 * distances ahead of the grip, then add details that stand a little out of it. OnFlanks and Window
 * repeat a detail on both sides and bring a glowing finish of their own.
 */
using Gravewall.Art.Characters;
using static Gravewall.Art.Weapons.GunParts;

namespace Gravewall.Art.Weapons;

/// <summary>The guns that are fired with one hand.</summary>
internal static class Pistols
{
    public static readonly GunLook Service = Gun("PISTOL_01", Stance.Pistol, new(0, 0.16f, 0.44f), b =>
    {
        b.Grip(Dye.Wood);
        b.Block(-0.08f, 0.38f, 0.1f, 0.07f, Dye.Iron, y: 0.085f);
        b.Block(-0.11f, 0.42f, 0.125f, 0.14f, Dye.Steel, y: 0.17f);
        b.Barrel(0.4f, 0.44f, 0.04f, Dye.Iron, y: 0.16f);
        b.Block(0.34f, 0.39f, 0.03f, 0.05f, Dye.Iron, y: 0.255f);
        b.Block(-0.09f, -0.05f, 0.08f, 0.04f, Dye.Iron, y: 0.25f);
        b.Window(new(0.052f, 0.185f, 0.18f), 0.1f, Dye.Iron);
        // On a flank, x runs along the gun and the origin is the given point, so the three grooves
        // lie 0.036 apart around z -0.02.
        b.OnFlanks(new(0.052f, 0.17f, -0.02f), flank =>
        {
            for (var groove = -1; groove <= 1; groove++)
                flank.Box(new(groove * 0.036f, 0, 0), new(0.014f, 0.08f, 0.03f), 0.004f, Dye.Ink);
        });
    });

    public static readonly GunLook Revolver = Gun("PISTOL_02", Stance.Pistol, new(0, 0.18f, 0.56f), b =>
    {
        b.Grip(Dye.Wood);
        b.Block(-0.06f, 0.24f, 0.09f, 0.21f, Dye.Steel);
        b.Tube(0.03f, 0.19f, 0.085f, Dye.Iron);
        // Six chambers lie 60 degrees apart on a circle of radius 0.068 around the bore, chamber 1
        // at about x 0.034, y 0.199. They reach 0.068 + 0.032 = 0.1 from the middle, beyond the
        // drum's 0.085, and end 0.01 ahead of it, so they show from the side and the front.
        for (var chamber = 0; chamber < 6; chamber++)
        {
            var (sin, cos) = MathF.SinCos(chamber * MathF.PI / 3);
            b.Tube(0.04f, 0.2f, 0.032f, Dye.Iron.Shaded(1.4f), Bore + (0.068f * sin), 0.068f * cos);
        }

        b.Barrel(0.2f, 0.56f, 0.05f, Dye.Steel, y: 0.18f);
        b.Tube(0.2f, 0.42f, 0.028f, Dye.Iron, y: 0.11f);
        b.Block(0.48f, 0.54f, 0.03f, 0.07f, Dye.Red, y: 0.25f);
        b.Limb(new(0, 0.2f, -0.05f), new(0, 0.28f, -0.12f), 0.03f, 0.022f, Dye.Iron);
    });

    public static readonly GunLook FrostRay = Gun("PISTOL_03", Stance.Pistol, new(0, 0.17f, 0.58f), b =>
    {
        // Shared by the window and the ball at the tip, so that both keep one colour.
        Colour frost = 0x3FE8CE;
        b.Grip(Dye.Iron);
        b.Ball(new(0, 0.17f, 0.07f), new Vec3(0.22f, 0.25f, 0.38f), 0xF6E9C4);
        b.Window(new(0.098f, 0.17f, 0.07f), 0.15f, frost);
        b.Spike(new(0, 0.31f, -0.06f), 0.05f, 0.17f, Dye.Gold, turn: new(-42, 0, 0));
        b.Tube(0.22f, 0.5f, 0.028f, Dye.Iron, y: 0.17f);
        // The rings begin at 0.27, 0.345 and 0.42, and narrow from 0.115 to 0.071 towards the tip.
        for (var ring = 0; ring < 3; ring++)
            b.Tube(0.27f + (ring * 0.075f), 0.305f + (ring * 0.075f), 0.115f - (ring * 0.022f), Dye.Gold, y: 0.17f);
        // Only the ball below may glow, so the finish opens after the metal parts.
        using var lit = b.With(new Finish(Glow: 0.8f));
        b.Ball(new(0, 0.17f, 0.53f), 0.12f, frost);
    });

    public static readonly GunLook Golden = Gun("MANUAL_GUN", Stance.Pistol, new(0, 0.16f, 0.52f), b =>
    {
        b.Grip(Dye.White);
        b.Block(-0.11f, 0.46f, 0.125f, 0.15f, Dye.Gold, y: 0.16f);
        b.Barrel(0.44f, 0.52f, 0.05f, 0xFFA51F, y: 0.16f);
        b.OnFlanks(new(0.06f, 0.16f, 0.25f), flank => flank.Ball(Vec3.Zero, 0.065f, Dye.Glass));
        foreach (var side in Corners.Sides)
        {
            // Each feather starts 0.025 further back than the one before, and its tip is 0.07
            // lower and 0.045 further back. The tips fall at heights 0.36, 0.29 and 0.22, which
            // spreads them into a wing.
            for (var feather = 0; feather < 3; feather++)
            {
                var tip = new Vec3(side * 0.13f, 0.36f - (feather * 0.07f), -0.02f - (feather * 0.045f));
                b.Limb(new(side * 0.07f, 0.18f, 0.08f - (feather * 0.025f)), tip, 0.035f, 0.018f, Dye.White);
            }
        }
    });

    public static readonly GunLook Submachine = Gun("DEMO_GUN", Stance.Pistol, new(0, Bore, 0.56f), b =>
    {
        b.Grip(Dye.Wood);
        b.Block(-0.1f, 0.38f, 0.13f, 0.16f, 0x6F9440);
        b.Barrel(0.36f, 0.56f, 0.038f, Dye.Steel);
        b.Block(0.3f, 0.35f, 0.04f, 0.06f, Dye.Iron, y: 0.24f);
        b.Box(new(0, -0.04f, 0.25f), new(0.07f, 0.28f, 0.1f), 0.02f, Dye.Iron, turn: new(-6, 0, 0));
        // A bent wire that runs back from the body to -0.24 and then down, in place of the solid
        // Stock of the long guns.
        b.Strand(0.02f, 0.02f, Dye.Steel, new(0, 0.16f, -0.08f), new(0, 0.16f, -0.24f), new(0, 0.03f, -0.25f));
    });
}
