/*
 * Draws a card, a headstone and a medallion for each tone, a frame for each rank from 1 to
 * Skins.Ranks, and one set of rays for card faces. Each drawing has its own Sketch, painted from
 * back to front, so the order of the chained calls decides what covers what. RankFrame adds
 * ornaments as the rank rises and hands its sketch to DrawCorners and DrawCrest last, so that
 * plates and crest lie on top of the frame.
 */
using Gravewall.Art.Theme;
using Gravewall.Bake.Sprites;
using static Gravewall.Bake.Skinning.Outlines;
using static Gravewall.Bake.Skinning.Sketch;

namespace Gravewall.Bake.Skinning;

/// <summary>What shows a thing off: cards, headstones, medallions and the frames of the six ranks.</summary>
internal sealed class CardSkins : ISkinSource
{
    private const float FrameSide = 200;

    public IEnumerable<Drawing> Draw() =>
    [
        CardRays(),
        .. Enum.GetValues<Tone>().SelectMany(tone => new[] { Card(tone), Headstone(tone), Medallion(tone) }),
        .. Enumerable.Range(1, Skins.Ranks).Select(RankFrame),
    ];

    /// <summary>
    /// The dark end of the gradients inside faces and windows: 35 hundredths of the way from the
    /// tone's dark shade to ink.
    /// </summary>
    private static Colour Deep(Ramp ramp) => Colour.Lerp(ramp.Dark, Palette.Ink, 0.35f);

    private static Drawing Card(Tone tone)
    {
        var ramp = Palette.Of(tone);
        var sketch = new Sketch(Skins.Card(tone), 140, 300, new Insets(8, 8, 8, 20)) { Border = new Insets(44, 44, 44, 52) };
        // The rim is 9 shorter than the body, which leaves a dark lip below it. The face sits 14
        // inside the rim on all sides: 140 - 28 = 112 wide, and 291 - 28 = 263 high.
        var (body, rim, face) = (Box(0, 0, 140, 300, 38), Box(0, 0, 140, 291, 38), Box(14, 14, 112, 263, 26));
        return sketch.Shadow(body, 11, 12)
            .Inked(body, ramp.Dark, 12)
            .Fill(rim, sketch.Downwards(ramp.Light, ramp.Base))
            .Edge(rim, 0, 4, White(0.55f))
            .Inked(face, sketch.Downwards(Colour.Lerp(ramp.Base, ramp.Dark, 0.45f), Deep(ramp)), 7)
            .Done();
    }

    /// <summary>Light for a card's face. It fades before the edge, so it can be stretched over any card.</summary>
    private static Drawing CardRays()
    {
        var sketch = new Sketch(Skins.CardRays, 400, 400);
        // From the centre to a corner is about 283, so rays 290 long have their blunt ends outside
        // the picture.
        return sketch.Fill(Rays(200, 200, 290, 18), sketch.Outwards((0, White(0.3f)), (0.5f, White(0.14f)), (0.92f, White(0))))
            .Fill(Circle(200, 200, 190), sketch.Outwards((0, White(0.4f)), (1, White(0))))
            .Fill(Star(46, 112, 17, 4.5f, 4) + Star(352, 196, 12, 3.5f, 4) + Star(326, 70, 8, 2.5f, 4), White(0.95f))
            .Done();
    }

    /// <summary>An arched window for a portrait, 250 high, over a slab that stretches.</summary>
    private static Drawing Headstone(Tone tone)
    {
        var ramp = Palette.Of(tone);
        var sketch = new Sketch(Skins.Headstone(tone), 284, 360, new Insets(8, 8, 8, 18)) { Border = new Insets(0, 290, 0, 50) };
        // The large upper radius makes the arch and the small lower one the foot. The window ends
        // at 14 + 250 = 264, above the border's 290, so stretching the slab leaves the portrait's
        // arch alone.
        var (body, slab, window) = (Box(0, 0, 284, 360, 124, 36), Box(0, 0, 284, 350, 124, 36), Box(14, 14, 256, 250, 110, 22));
        return sketch.Shadow(body, 9, 12)
            .Inked(body, Palette.Slate.Dark, 12)
            .Fill(slab, Palette.Panel.Light)
            .Fill(slab, sketch.Downwards(ramp.Light, ramp.Base.WithAlpha(0), reachedAt: 0.78f))
            .Edge(slab, 0, 4, White(0.6f))
            .Inked(window, sketch.Downwards(Colour.Lerp(ramp.Base, ramp.Dark, 0.55f), Deep(ramp)), 8)
            .Clipped(window, () => sketch.Fill(Rays(142, 140, 220, 16),
                sketch.Outwards((0, ramp.Light.WithAlpha(0.6f)), (1, ramp.Base.WithAlpha(0.1f)))))
            .Done();
    }

    private static Drawing Medallion(Tone tone)
    {
        var ramp = Palette.Of(tone);
        // Slate and grey medallions keep a rim of their own tone; all others are set in gold.
        var metal = tone is Tone.Slate or Tone.Grey ? ramp : Palette.Gold;
        var sketch = new Sketch(Skins.Medallion(tone), 160, 160, new Insets(8, 8, 8, 16));
        var (body, face) = (Circle(80, 80, 80), Circle(80, 80, 64));
        return sketch.Shadow(body, 8, 12)
            .Inked(body, sketch.Downwards(metal.Light, metal.Base, reachedAt: 0.6f), 12)
            .Edge(body, 0, -6, metal.Dark)
            .Inked(face, sketch.Outwards((0, tone == Tone.Slate ? Palette.Panel.Base : ramp.Base), (1, Deep(ramp))), 8)
            .Done();
    }

    /// <summary>
    /// Rank 1 is a plain frame. Ranks 2 and 3 have rivets, and from 4 on corner plates replace
    /// them. Rays and a gem come with 3, a glow with 5; horns belong to 5 alone and the crown to 6.
    /// </summary>
    private static Drawing RankFrame(int rank)
    {
        var ramp = Palette.Of(Palette.ToneOfRank(rank));
        // The crest rises above the frame, the crown as far as y = -32 before its ink, so the
        // margin has to hold that as well as the glow.
        var sketch = new Sketch(Skins.RankFrame(rank), FrameSide, FrameSide, outset: 44);
        var (body, rim, face) = (Box(0, 0, 200, 200, 34), Box(0, 0, 200, 194, 34), Box(15, 15, 170, 166, 21));
        if (rank >= 5)
            sketch.Blurred(13, () => sketch.Fill(Box(-12, -12, 224, 224, 60), ramp.Base.WithAlpha(0.6f)));
        sketch.Shadow(body, 7, 10)
            .Inked(body, ramp.Dark, 10)
            .Fill(rim, sketch.Downwards(ramp.Light, ramp.Base))
            .Edge(rim, 0, 3, White(0.6f))
            .Inked(face, sketch.Outwards((0, Colour.Lerp(ramp.Base, ramp.Light, 0.2f)),
                (0.55f, Colour.Lerp(ramp.Base, ramp.Dark, 0.6f)), (1, ramp.Dark)), 7);
        if (rank >= 3)
            sketch.Clipped(face, () => sketch.Fill(Rays(100, 98, 140, 14), White(0.15f)));

        DrawCorners(sketch, rank);
        DrawCrest(sketch, rank, ramp);
        return sketch.Done();
    }

    private static void DrawCorners(Sketch sketch, int rank)
    {
        var metal = rank == Skins.Ranks ? Palette.Bone : Palette.Gold;
        // Rank 4 has a plain triangle, higher ranks a larger plate that juts out past the corner.
        // Lower ranks pick a shape here too but never draw it.
        var plate = rank == 4 ? "M-2 -2H46L-2 46Z" : "M-11 -11L44 3L3 44Z";
        if (rank >= 4)
            sketch.InEachCorner(() => sketch.Inked(plate, sketch.Downwards(metal.Light, metal.Base, reachedAt: 0.7f), 8));
        else if (rank >= 2)
            sketch.InEachCorner(() => SurfaceSkins.Rivet(sketch, 15, 15, 6.5f));
    }

    private static void DrawCrest(Sketch sketch, int rank, Ramp ramp)
    {
        // Only the left horn is described, and OnBothSides supplies its partner. Crown and gem are
        // symmetrical about x = 100, the middle of the frame.
        const string Horn = "M96 12Q62 12 58 -20Q74 -4 98 -6Z";
        const string Crown = "M68 10L60 -20L84 -8L100 -32L116 -8L140 -20L132 10Z";
        const string Gem = "M100 -15L114 3L100 21L86 3Z";
        if (rank == 5)
            sketch.OnBothSides(() => sketch.Inked(Horn, sketch.Downwards(Palette.Bone.Light, Palette.Bone.Base), 8));
        if (rank == 6)
            sketch.Inked(Crown, sketch.Downwards(Palette.Gold.Light, Palette.Gold.Base, reachedAt: 0.7f), 8);
        // The gem comes last because it covers the foot of the horns or the crown.
        if (rank >= 3)
            sketch.Inked(Gem, sketch.Downwards(ramp.Light, ramp.Base, reachedAt: 0.6f), 8)
                .Edge(Gem, -5, -3, ramp.Dark.WithAlpha(0.6f));
    }
}
