/*
 * Sculpts the rifles and shotguns as static looks, each through GunParts.Gun, which takes the
 * muzzle point and a callback that adds the pieces. Pieces are placed by where they begin and end
 * ahead of the grip, and overlap a little so that no gap shows. Glowing parts come last in a
 * callback, because their finish holds from its "using" line to the end of the scope.
 */
using Gravewall.Art.Characters;
using static Gravewall.Art.Weapons.GunParts;

namespace Gravewall.Art.Weapons;

/// <summary>The rifles and the shotguns.</summary>
internal static class LongGuns
{
    public static readonly GunLook Hunting = Gun("RIFLE_01", Stance.Rifle, new(0, Bore, 0.88f), b =>
    {
        b.Stock(Dye.Wood);
        b.Block(-0.06f, 0.58f, 0.105f, 0.13f, Dye.Wood, y: 0.1f);
        b.Block(0, 0.24f, 0.115f, 0.08f, Dye.Iron, y: 0.16f);
        b.Barrel(0.2f, 0.88f, 0.038f, Dye.Steel);
        b.Block(0.12f, 0.2f, 0.04f, 0.1f, Dye.Iron, y: 0.22f);
        b.Tube(0, 0.3f, 0.045f, Dye.Iron, y: 0.29f);
        b.Cylinder(new(0, 0.29f, 0.34f), 0.045f, 0.07f, 0.13f, Dye.Iron, Ornaments.Forwards);
        using var lens = b.With(Finish.Glowing(0.7f));
        // Both lenses stand slightly out of the sight, this one to -0.008 behind a tube that
        // begins at 0, or they would be hidden inside it.
        b.Tube(-0.008f, 0.02f, 0.032f, Dye.Glass, y: 0.29f);
        b.Tube(0.39f, 0.412f, 0.055f, Dye.Glass, y: 0.29f);
    });

    public static readonly GunLook Arc = Gun("RIFLE_02", Stance.Rifle, new(0, Bore, 0.84f), b =>
    {
        b.Stock(Dye.Iron);
        b.Grip(Dye.Iron);
        b.Block(-0.04f, 0.38f, 0.16f, 0.22f, Dye.White);
        b.Tube(0.36f, 0.76f, 0.03f, Dye.Iron);
        b.OnFlanks(new(0.07f, Bore, 0.17f), flank =>
        {
            // Two slanted bars, shifted opposite ways, make one zigzag bolt. OnFlanks turns it
            // rather than mirroring it, so it reads the same from either side.
            foreach (var half in Corners.Sides)
                flank.Box(new(half * 0.04f, half * 0.012f, 0), new(0.13f, 0.04f, 0.03f), 0.008f, 0xFFB020, turn: new(0, 0, -28));
        });
        using var lit = b.With(new Finish(Glow: 0.75f));
        // The coils begin at 0.43, 0.53 and 0.63 and shrink from 0.1 to 0.08 in radius, with the
        // thin rod showing between them.
        for (var coil = 0; coil < 3; coil++)
            b.Tube(0.43f + (coil * 0.1f), 0.48f + (coil * 0.1f), 0.1f - (coil * 0.01f), 0x4FD8F7);
        b.Ball(new(0, Bore, 0.78f), 0.13f, 0xDBFCFF);
    });

    public static readonly GunLook Rail = Gun("RIFLE_03", Stance.Rifle, new(0, Bore, 0.92f), b =>
    {
        Colour violet = 0xA04BE8;
        b.Stock(violet);
        b.Grip(Dye.Iron);
        b.Block(-0.04f, 0.32f, 0.19f, 0.23f, violet);
        b.Block(0.04f, 0.26f, 0.07f, 0.06f, Dye.Steel, y: 0.28f);
        b.Window(new(0.085f, Bore, 0.14f), 0.17f, 0xFFC2E0);
        // The rails' inner faces are 0.075 - 0.025 = 0.05 from the middle, which leaves room for
        // the glowing tube of radius 0.036 between them.
        foreach (var side in Corners.Sides)
        {
            b.Box(new(side * 0.075f, Bore, 0.58f), new(0.05f, 0.11f, 0.58f), 0.018f, Dye.Iron);
            b.Box(new(side * 0.062f, Bore, 0.88f), new(0.04f, 0.08f, 0.12f), 0.015f, Dye.Iron, turn: new(0, -side * 18, 0));
        }

        using var lit = b.With(Finish.Glowing(0.9f));
        b.Tube(0.3f, 0.8f, 0.036f, 0xFF5C9E, y: Bore + 0.02f);
    });

    public static readonly GunLook DoubleBarrel = Gun("SHOTGUN_01", Stance.Shotgun, new(0, 0.15f, 0.76f), b =>
    {
        b.Stock(Dye.Wood);
        b.Block(-0.04f, 0.19f, 0.18f, 0.18f, Dye.Gold, y: 0.12f);
        b.Block(0.24f, 0.52f, 0.15f, 0.09f, Dye.Wood, y: 0.07f);
        foreach (var side in Corners.Sides)
        {
            // The barrels' middles are 0.1 apart and each is 0.104 thick, so they meet without a
            // gap.
            b.Barrel(0.17f, 0.76f, 0.052f, Dye.Steel, y: 0.15f, x: side * 0.05f);
            b.Limb(new(side * 0.05f, 0.18f, 0), new(side * 0.05f, 0.26f, -0.07f), 0.026f, 0.018f, Dye.Iron);
        }
    });

    public static readonly GunLook DragonsBreath = Gun("SHOTGUN_02", Stance.Shotgun, new(0, 0.17f, 0.78f), b =>
    {
        b.Stock(Dye.Wood);
        b.Block(-0.04f, 0.26f, 0.14f, 0.21f, Dye.Iron, y: 0.13f);
        // The slot is 0.03 deep around x 0.06, so it reaches 0.075 and stands 0.005 out of the
        // body's side at 0.07.
        b.Window(new(0.06f, 0.15f, 0.11f), 0.13f, Dye.Red);
        b.Barrel(0.24f, 0.78f, 0.058f, Dye.Steel, y: 0.17f);
        b.Tube(0.24f, 0.72f, 0.036f, Dye.Iron, y: 0.08f);
        // Each rib is 0.065 long but the step is 0.06, so they overlap by 0.005 and read as one
        // ridged fore-end from 0.33 to 0.575.
        for (var rib = 0; rib < 4; rib++)
            b.Block(0.33f + (rib * 0.06f), 0.395f + (rib * 0.06f), 0.15f, 0.12f, Dye.Wood, y: 0.07f);
        using var ember = b.With(Finish.Glowing(0.8f));
        // Wider than the barrel's 0.058, so the glow shows as a ring around it.
        b.Tube(0.68f, 0.73f, 0.064f, 0xFF7A14, y: 0.17f);
    });
}
