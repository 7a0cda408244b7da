/*
 * Sculpts the coin and the token and spins both with one looping graph. The spin covers half a
 * turn and then starts over, which goes unseen only while a model looks the same from front and
 * back. The coin manages this with parts that pass right through it, the token by sculpting its
 * bolt once for each face. Both are raised by their own radius plus 0.02, so that the root bone,
 * about which they spin, lies below the lower edge.
 */
using static Gravewall.Art.Dye;
using static Gravewall.Art.Props.PropParts;

namespace Gravewall.Art.Props;

/// <summary>What zombies drop. Each stands on its edge, on its origin, and spins by itself.</summary>
public static class Coins
{
    private const float Radius = 0.21f;

    /// <summary>Both faces are alike, so half a turn closes the loop. It lingers where a face shows.</summary>
    private static readonly AnimationGraph Spin = Loop(nameof(Spin), 0.7f, poses: 10, (pose, phase) =>
        pose.Turn(Model.RootBone, yaw: 90 + (180 * phase) - (18 * MathF.Sin(phase * MathF.Tau))));

    private static readonly Model Coin = new(nameof(Coin), SculptCoin);
    private static readonly Model Token = new(nameof(Token), SculptToken);

    public static IReadOnlyList<Exhibit> Exhibits { get; } =
        [new("PropCoin", () => NewCoin()) { Yaw = 0 }, new("PropToken", () => NewToken()) { Yaw = 0 }];

    public static ModelView NewCoin() => Coin.NewView(ModelRole.Crowd, Spin);

    public static ModelView NewToken() => Token.NewView(ModelRole.Crowd, Spin);

    private static Finish Polished => new(Gloss: 0.8f, Glow: 0.35f);

    private static void SculptCoin(ModelBuilder b)
    {
        Colour face = 0xEE9A14, skull = 0xFFF3A0;
        using var middle = b.At(new(0, Radius + 0.02f, 0));
        using (b.With(Polished))
            b.Cylinder(Vec3.Zero, Radius, Radius, 0.08f, Gold, Forward);

        using var painted = b.With(Finish.Glowing(0.6f));
        // Each layer is a little thicker than the one it lies on: 0.08 for the rim, 0.086 for the
        // face, 0.1 for the skull and 0.11 for the eyes. One piece thus shows on both sides, and
        // equal depths would make the surfaces coincide.
        b.Cylinder(Vec3.Zero, Radius * 0.76f, Radius * 0.76f, 0.086f, face, Forward);
        b.Cylinder(new(0, 0.02f, 0), 0.1f, 0.1f, 0.1f, skull, Forward);
        b.Box(new(0, -0.07f, 0), new(0.12f, 0.09f, 0.1f), 0.01f, skull);
        foreach (var side in Corners.Sides)
            b.Cylinder(new(side * 0.043f, 0.01f, 0), 0.028f, 0.028f, 0.11f, face.Shaded(0.7f), Forward);
    }

    /// <summary>A hexagon is three slabs, a sixth of a turn apart.</summary>
    private static void SculptToken(ModelBuilder b)
    {
        // In a regular hexagon the distance between opposite flats is the side times the square
        // root of 3. With a side of 0.231 that is 0.4, and the side equals the distance from the
        // centre to a corner, which is why Reach also sets the height of the middle.
        const float Reach = Radius * 1.1f, AcrossFlats = Reach * 1.732f;
        using var middle = b.At(new(0, Reach + 0.02f, 0));
        for (var roll = 0; roll < 180; roll += 60)
        {
            using (b.With(Polished))
                b.Box(Vec3.Zero, new(AcrossFlats, Reach, 0.08f), 0.012f, 0xB866F2, turn: new(0, 0, roll));
            using (b.With(Finish.Glowing(0.6f)))
                b.Box(Vec3.Zero, new(AcrossFlats * 0.72f, Reach * 0.72f, 0.09f), 0.004f, 0x5A24A0, turn: new(0, 0, roll));
        }

        using var painted = b.With(Finish.Glowing());
        foreach (var face in Corners.Sides)
        {
            // Turns the bolt to 0 or 180 degrees about the upright axis, so it reads the same way
            // round on either face instead of mirrored.
            using var turned = b.At(Vec3.Zero, turn: new(0, 90 + (face * 90), 0));
            foreach (var side in Corners.Sides)
                b.Limb(new(side * 0.025f, 0, 0.035f), new(side * -0.04f, side * 0.13f, 0.045f), 0.04f, 0.008f, Gold);
        }
    }
}
