/*
 * Sculpts the chests and hands out views of them, each with its own animator on the graph of
 * ChestClips. Sculpt builds the common shape from two colours and a clasp: first the trunk and the
 * treasure, which stay put, then the lid inside its own bone, so that the clips can swing it. A
 * skin is looked up by its model's name, so the skin constants are both the key and the name.
 * NewStage puts a finished view before a camera for showing it in the interface.
 */
using static Gravewall.Art.Dye;

namespace Gravewall.Art.Props;

/// <summary>
/// The shop's chests, in the colours of their icons. They share one shape, so a view can change its model freely.
/// </summary>
public static class Chests
{
    public const string BlueSkin = "blue_chest";
    public const string GoldSkin = "gold_chest";
    public const string HeroSkin = "hero_chest";

    /// <summary>
    /// Links the sculpted bone to the clips: Sculpt creates the bone under this name and ChestClips
    /// turns it by the same name.
    /// </summary>
    internal const string Lid = nameof(Lid);

    private const float Width = 1.5f;
    private const float Depth = 1;
    private const float Mouth = 0.74f;
    private const float StrapX = 0.48f;

    private static readonly Model[] Models =
    [
        new(BlueSkin, b => Sculpt(b, 0x2F7FD6, 0xC9D6E8, Keyhole)),
        new(GoldSkin, b => Sculpt(b, 0xA82A48, 0xFFC526, HornedSkull)),
        new(HeroSkin, b => Sculpt(b, 0x7A3FD0, 0x1FD1B0, clasp => clasp.Star(Vec3.Zero, 0.33f, Gold))),
    ];

    /// <summary>
    /// Models is read here while the class is being initialised, so it has to stay declared above
    /// this property. The views themselves are built when an exhibit asks for one.
    /// </summary>
    public static IReadOnlyList<Exhibit> Exhibits { get; } =
        [.. Models.Select(model => new Exhibit($"Prop-{model.Name}", () => NewView(model.Name)))];

    /// <summary>
    /// Throws InvalidOperationException when no model has this name.
    /// </summary>
    public static Model Of(string skin) => Models.First(model => model.Name == skin);

    /// <summary>With an animator of <see cref="ChestClips"/>, waiting closed.</summary>
    public static ModelView NewView(string skin) => Of(skin).NewView(ModelRole.Live, ChestClips.Graph);

    /// <summary>A stage for a square <see cref="UICameraImage"/>, with room to jump. It belongs outside any canvas.</summary>
    public static Node NewStage(ModelView chest, out Camera camera)
    {
        // A shadow would stay behind in the empty state.
        chest.CastsShadow = false;
        // The camera stands in front on +z, and the yaw of 180 turns it back to the chest. Over a
        // distance of 7.4 a pitch of 17 drops the view by about 2.26, so it looks at a height of
        // about 1.04 above the origin. Change height, distance and pitch together.
        camera = new Camera { Lighting = Lighting.Studio, FieldOfView = 22.5f }.Placed(0, 3.3f, 7.4f).Turned(pitch: 17, yaw: 180);
        return new Node("ChestStage", camera, chest.Turned(yaw: -18)).With(new Stage());
    }

    /// <summary>
    /// The order matters: what is added after the lid's bone opens swings with the lid, so the
    /// trunk and the treasure come before it. The scopes opened with using var last to the end of
    /// the method, and so the clasp also belongs to the lid.
    /// </summary>
    private static void Sculpt(ModelBuilder b, Colour wood, Colour metal, Action<ModelBuilder> clasp)
    {
        b.Smoothness = 6;
        Trunk(b, wood, metal);
        Treasure(b);

        // The pivot is the upper back edge of the trunk, which makes it the hinge. The bone does
        // not shift the origin; the next line does that, so heights below are counted from the
        // mouth.
        using var lid = b.Bone(Lid, new(0, Mouth, -Depth / 2));
        using var onTop = b.At(new(0, Mouth, 0));
        b.Box(new(0, 0.3f, 0), new(Width, 0.56f, Depth), 0.26f, wood);
        b.Box(new(0, 0.17f, 0), new(Width, 0.24f, Depth), 0.08f, wood);
        using (b.With(Finish.Glowing(0.8f)))
        {
            // These planks line the underside of the lid and show once it is open. They darken
            // towards the front: 0.84 at the back, 0.7 in the middle and 0.56 at the front.
            for (var plank = -1; plank <= 1; plank++)
                b.Box(new(0, 0.02f, plank * 0.28f), new(Width - 0.16f, 0.06f, 0.28f), 0.02f, wood.Shaded(0.7f - (0.14f * plank)));
        }

        using var shiny = b.With(Finish.Shiny);
        b.Band(new(0, 0.07f, 0), new(Width + 0.12f, 0.14f, Depth + 0.12f), 0.1f, metal);
        foreach (var side in Corners.Sides)
        {
            b.Band(new(side * StrapX, 0.33f, 0), new(0.6f, 0.2f, Depth + 0.08f), 0.29f, metal, turn: new(0, 0, 90));
            b.Box(new(side * StrapX, 0.2f, 0), new(0.2f, 0.26f, Depth + 0.08f), 0.035f, metal);
            b.Ball(new(side * StrapX, 0.26f, (Depth / 2) + 0.04f), 0.09f, metal.Shaded(1.2f));
        }

        // Gives the clasp an origin of its own, 0.03 in front of the band, whose front face lies
        // at Depth / 2 + 0.06. A clasp is therefore sculpted around zero, facing +z.
        using var front = b.At(new(0, 0, (Depth / 2) + 0.09f));
        clasp(b);
    }

    private static void Trunk(ModelBuilder b, Colour wood, Colour metal)
    {
        // The two planks are 0.32 high but only 0.3 apart, so they overlap by 0.02 and leave no
        // gap between them.
        foreach (var plank in Corners.Sides)
            b.Box(new(0, 0.37f + (plank * 0.15f), 0), new(Width, 0.32f, Depth), 0.05f, wood.Shaded(0.94f + (0.06f * plank)));

        using var shiny = b.With(Finish.Shiny);
        b.Band(new(0, 0.08f, 0), new(Width + 0.12f, 0.16f, Depth + 0.12f), 0.1f, metal);
        b.Band(new(0, Mouth - 0.05f, 0), new(Width + 0.08f, 0.1f, Depth + 0.08f), 0.1f, metal.Shaded(0.88f));
        foreach (var side in Corners.Sides)
        {
            // Uses the same StrapX as the lid, so the straps run on from trunk to lid when the
            // chest is closed.
            b.Box(new(side * StrapX, 0.38f, 0), new(0.2f, 0.62f, Depth + 0.08f), 0.035f, metal);
            b.Ball(new(side * StrapX, 0.38f, (Depth / 2) + 0.04f), 0.09f, metal.Shaded(1.2f));
            b.Limb(new(side * 0.8f, 0.42f, -0.17f), new(side * 0.8f, 0.42f, 0.17f), 0.05f, 0.05f, metal);
        }
    }

    /// <summary>A glowing heap of coins and gems that the closed lid hides.</summary>
    private static void Treasure(ModelBuilder b)
    {
        const int CoinCount = 34;
        using (b.With(Finish.Glowing()))
        {
            b.Band(new(0, Mouth, 0), new(Width - 0.14f, 0.02f, Depth - 0.14f), 0.06f, 0xB85A0C);
            b.Ball(new(0, Mouth, 0), new Vec3(Width - 0.2f, 0.42f, Depth - 0.2f), 0xF5A21A);
        }

        using var shiny = b.With(new Finish(Gloss: 0.8f, Glow: 0.6f));
        for (var i = 0; i < CoinCount; i++)
        {
            // A step of 2.4 radians is close to the golden angle, so the coins spiral outwards
            // without forming rows. The square root spreads them evenly over the area: reach runs
            // from 0.12 for the first coin to 0.99 for the last.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var reach = MathF.Sqrt((i + 0.5f) / CoinCount);
            // The heap is an oval, 0.56 by 0.33, that sinks from about 1.01 in the middle to 0.82
            // at the rim.
            var place = new Vec3(sin * reach * 0.56f, Mouth + 0.27f - (0.19f * reach * reach), cos * reach * 0.33f);
            var turn = new Vec3(22 + (25 * cos * reach), 0, (-30 * sin * reach) + (i % 3 * 12) - 12);
            // Picks coins 4, 13, 22 and 31 as gems; their even and odd numbers alternate the two
            // gem colours.
            if (i % 9 == 4)
                b.Box(place + new Vec3(0, 0.05f, 0), new(0.16f), 0.02f, i % 2 == 0 ? Cyan : 0xFF4F7E, turn: new(35, 20, 45));
            else
                b.Cylinder(place, 0.1f, 0.1f, 0.04f, i % 2 == 0 ? 0xFFE36A : Gold, turn);
        }
    }

    private static void Keyhole(ModelBuilder b)
    {
        b.Box(new(0, 0.02f, 0), new(0.42f, 0.36f, 0.12f), 0.05f, 0xDCE6F4);
        // A square on its corner gives the plate its pointed lower end, at about -0.36. It is set
        // back by 0.002 so that its face does not share a plane with the upper box.
        b.Box(new(0, -0.14f, -0.002f), new(0.31f, 0.31f, 0.12f), 0.05f, 0xDCE6F4, turn: new(0, 0, 45));
        using var painted = b.With(Finish.Detail);
        b.Ball(new(0, 0.03f, 0.06f), new Vec3(0.15f, 0.15f, 0.03f), Ink);
        b.Box(new(0, -0.08f, 0.06f), new(0.065f, 0.18f, 0.02f), 0.008f, Ink);
    }

    private static void HornedSkull(ModelBuilder b)
    {
        b.Ball(new(0, 0.05f, 0), new Vec3(0.52f, 0.44f, 0.26f), White);
        b.Box(new(0, -0.17f, 0.02f), new(0.3f, 0.2f, 0.16f), 0.05f, White);
        foreach (var side in Corners.Sides)
        {
            b.Limb(new(side * 0.18f, 0.17f, 0), new(side * 0.33f, 0.27f, 0.04f), 0.075f, 0.06f, 0xF6E0B0);
            // Starts at the end point and radius of the limb before it, so the horn bends without
            // a step; change both together.
            b.Limb(new(side * 0.33f, 0.27f, 0.04f), new(side * 0.35f, 0.47f, 0.06f), 0.06f, 0.012f, 0xF6E0B0);
        }

        using var painted = b.With(Finish.Detail);
        b.Ball(new(0, -0.08f, 0.105f), new Vec3(0.06f, 0.08f, 0.04f), Ink);
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * 0.11f, 0.03f, 0.105f), new Vec3(0.15f, 0.15f, 0.06f), Ink);
            b.Box(new(side * 0.05f, -0.21f, 0.098f), new(0.018f, 0.1f, 0.012f), 0.005f, Ink);
        }
    }
}
