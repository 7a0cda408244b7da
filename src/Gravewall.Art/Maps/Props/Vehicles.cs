/*
 * Builds cars around the local origin. CarBody makes the shared shell, with the cabin's place and
 * length as parameters, and Pickup adds a bed and a crate behind the cabin. The gloss scope ends
 * when CarBody returns, so whatever a caller adds afterwards has the caller's finish.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>Abandoned cars, 2.5 long and facing +z.</summary>
internal static class Vehicles
{
    private static readonly Colour Glass = 0x35506B;
    private static readonly Colour Headlight = 0xFFF0B8;

    public static void Pickup(this ModelBuilder b, Colour paint)
    {
        b.CarBody(paint, roof: Dye.White, cabinZ: 0.15f, cabinLength: 0.95f);
        // The bed is a dark panel, not a hollow: its top at 0.73 lies just above the body's at
        // 0.72.
        b.Box(new(0, 0.71f, -0.78f), new(1, 0.04f, 0.72f), 0.02f, paint.Shaded(0.5f));
        using (b.At(new(-0.15f, 0.7f, -0.8f), turn: new(0, -12, 0), scale: 0.42f))
            b.Crate(Dye.Pine);
    }

    public static void CarBody(
        this ModelBuilder b, Colour paint, Colour roof, float cabinZ, float cabinLength, float headlightGlow = 0.3f)
    {
        using var lacquer = b.With(new Finish(Gloss: 0.5f));
        b.Box(new(0, 0.48f, 0), new(1.25f, 0.48f, 2.5f), 0.16f, paint);
        b.Box(new(0, 0.88f, cabinZ), new(1.08f, 0.5f, cabinLength), 0.14f, Glass);
        b.Box(new(0, 1.11f, cabinZ - 0.02f), new(1.08f, 0.12f, cabinLength - 0.12f), 0.06f, roof);
        b.Box(new(0, 0.5f, 1.25f), new(0.48f, 0.17f, 0.04f), 0.02f, Dye.Ink);
        foreach (var (side, end) in Corners.OfSquare)
        {
            // Turned by 90 degrees so that the axle runs along x. The hub below reaches 0.705
            // sideways, just past the tyre's 0.69, so it stays visible.
            b.Cylinder(new(side * 0.58f, 0.27f, end * 0.78f), 0.28f, 0.28f, 0.22f, Dye.Rubber, turn: new(0, 0, 90));
            b.Cylinder(new(side * 0.68f, 0.27f, end * 0.78f), 0.14f, 0.14f, 0.05f, Dye.Steel, turn: new(0, 0, 90));
            // Pillars follow the cabin's ends: for a length of 0.95 at z = 0.15 they stand at
            // 0.555 and -0.255.
            b.Box(new(side * 0.49f, 0.88f, cabinZ + (end * ((cabinLength / 2) - 0.07f))), new(0.1f, 0.44f, 0.1f), 0.03f, paint);
        }

        foreach (var side in Corners.Sides)
        {
            // The sign means front or back for the bumper, but left or right for the headlight, so
            // both headlights are at the front.
            b.Box(new(0, 0.3f, side * 1.26f), new(1.25f, 0.13f, 0.14f), 0.05f, Dye.Steel);
            using (b.With(Finish.Glowing(headlightGlow)))
                b.Ball(new(side * 0.42f, 0.54f, 1.23f), new Vec3(0.22f, 0.2f, 0.1f), Headlight);
        }
    }
}
