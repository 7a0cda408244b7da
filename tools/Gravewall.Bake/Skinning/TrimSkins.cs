/*
 * Draws the small decorations, in colours for each tone, and the plain white shapes. Draw calls
 * one method for each elaborate piece and builds the simple ones in place; a new Tone gets its
 * ribbon, bar fill and tag through the enum without a change here. Each piece is a Sketch whose
 * layers paint in call order, and Done ends it. Pieces with a border keep their round ends inside
 * it, so that only the plain middle stretches.
 */
using Gravewall.Art.Theme;
using Gravewall.Bake.Sprites;
using static Gravewall.Bake.Skinning.Outlines;
using static Gravewall.Bake.Skinning.Sketch;

namespace Gravewall.Bake.Skinning;

/// <summary>The smaller pieces: ribbons, bars, badges, rules, and the white shapes that layouts tint.</summary>
internal sealed class TrimSkins : ISkinSource
{
    /// <summary>
    /// The white shapes keep their corner radius just under the border: 30 under 32 for the rounded
    /// box, 15 under 16 for the capsule.
    /// </summary>
    public IEnumerable<Drawing> Draw() =>
    [
        .. Enum.GetValues<Tone>().SelectMany(tone => new[] { Ribbon(tone), BarFill(tone), Tag(tone) }),
        BarTrack(), Badge(), Burst(), Rod(), Spinner(), Selection(), Glow(), Halo(), LightRays(),
        Dot(Skins.DotOn, Palette.Primary),
        Dot(Skins.DotOff, Palette.Panel),
        new Sketch(Skins.BarStripes, 48, 96).Fill(Stripe(0, 0, 22, 96, 48) + Stripe(48, 0, 22, 96, 48), White(0.14f)).Done(),
        new Sketch(Skins.Rule, 24, 4) { Border = new Insets(4, 0, 4, 0) }.Fill(Box(0, 0, 24, 4, 2), Palette.Slate.Base).Done(),
        new Sketch(Skins.Rounded, 80, 80, outset: 2) { Border = 32 }.Fill(Box(0, 0, 80, 80, 30), Colour.White).Done(),
        new Sketch(Skins.Capsule, 44, 44, outset: 2) { Border = 16 }.Fill(Box(0, 0, 44, 44, 15), Colour.White).Done(),
        new Sketch(Skins.Disc, 160, 160).Fill(Circle(80, 80, 79), Colour.White).Done(),
        new Sketch(Skins.Ring, 160, 160).Stroke(Circle(80, 80, 73), Colour.White, 12).Done(),
        new Sketch(Skins.Sparkle, 80, 80).Fill("M40 0Q44 36 80 40Q44 44 40 80Q36 44 0 40Q36 36 40 0Z", Colour.White).Done(),
    ];

    /// <summary>
    /// The tails and folds go first so that the band covers their inner ends. Mirroring maps x to
    /// 760 - x, which takes 88 to 672, the band's right end, so the two numbers must change
    /// together. The folds reach 152 plus 4 of ink, inside the border of 160.
    /// </summary>
    private static Drawing Ribbon(Tone tone)
    {
        const string Tail = "M4 58L130 42V140L150 156L18 174L44 112Z";
        const string Fold = "M88 132L152 122V154Z";
        const string Band = "M88 18Q380 -12 672 18V136Q380 108 88 136Z";
        var ramp = Palette.Of(tone);
        var sketch = new Sketch(Skins.Ribbon(tone), 760, 180, new Insets(6, 8, 6, 12)) { Border = new Insets(160, 0, 160, 0) };
        // The last fill darkens the ends of the band. Its stops are shares of the band's width of
        // 584, so the left shade fades out about 93 units in, near x = 181.
        return sketch
            .OnBothSides(() => sketch.Shadow(Tail, 8, 11)
                .Inked(Tail,
                    sketch.Downwards(Colour.Lerp(ramp.Base, ramp.Dark, 0.15f), Colour.Lerp(ramp.Base, ramp.Dark, 0.6f)), 11)
                .Inked(Fold, ramp.Dark.Shaded(0.7f), 8))
            .Shadow(Band, 7, 11)
            .Inked(Band, sketch.Downwards(Colour.Lerp(ramp.Light, ramp.Base, 0.15f), ramp.Base, reachedAt: 0.65f), 11)
            .Edge(Band, 0, 5, White(0.5f))
            .Edge(Band, 0, -9, ramp.Dark.WithAlpha(0.55f))
            .Fill(Band, sketch.Across(
                (0, ramp.Dark.WithAlpha(0.45f)), (0.16f, ramp.Dark.WithAlpha(0)), (0.84f, ramp.Dark.WithAlpha(0)),
                (1, ramp.Dark.WithAlpha(0.45f))))
            .Done();
    }

    private static Drawing BarTrack()
    {
        // The light outline lies 4 units lower and under the track, so it shows as a lip along the
        // bottom.
        var track = Box(0, 0, 80, 52, 20);
        return new Sketch(Skins.BarTrack, 80, 52, new Insets(7, 7, 7, 11)) { Border = new Insets(22, 0, 22, 0) }
            .Stroke(Box(0, 4, 80, 52, 20), Palette.Slate.Light.WithAlpha(0.45f), 10)
            .Inked(track, Palette.Well, 10)
            .Edge(track, 0, 7, Ink(0.6f))
            .Done();
    }

    private static Drawing BarFill(Tone tone)
    {
        var ramp = Palette.Of(tone);
        // The gloss runs from 9 to 63 with a radius of 4. Its round ends therefore lie within the
        // 17 units kept at each side, and only its straight part stretches.
        var sketch = new Sketch(Skins.BarFill(tone), 72, 44, outset: 2) { Border = new Insets(17, 0, 17, 0) };
        var fill = Box(0, 0, 72, 44, 16);
        return sketch.Fill(fill, sketch.Downwards(ramp.Light, ramp.Base, reachedAt: 0.65f))
            .Edge(fill, 0, -6, ramp.Dark.WithAlpha(0.6f))
            .Fill(Box(9, 5, 54, 8, 4), White(0.45f))
            .Done();
    }

    private static Drawing Tag(Tone tone)
    {
        var ramp = Palette.Of(tone);
        // A negative offset shades the bottom edge and a positive one lights the top, because the
        // sliver appears on the side that the copy moves away from.
        var sketch = new Sketch(Skins.Tag(tone), 80, 64, new Insets(7, 7, 7, 12)) { Border = 26 };
        var body = Box(0, 0, 80, 64, 24);
        return sketch.Shadow(body, 5, 10)
            .Inked(body, sketch.Downwards(ramp.Light, ramp.Base, reachedAt: 0.6f), 10)
            .Edge(body, 0, -6, ramp.Dark.WithAlpha(0.7f))
            .Edge(body, 0, 3, White(0.5f))
            .Done();
    }

    private static Drawing Badge()
    {
        // The radius is half the height, so the ends are half circles. Borders of 31 leave 4 units
        // in the middle to stretch.
        var sketch = new Sketch(Skins.Badge, 66, 62, outset: 7) { Border = new Insets(31, 0, 31, 0) };
        return sketch.Inked(Box(0, 0, 66, 62, 31), Palette.Text, 10)
            .Fill(Box(4.5f, 4.5f, 57, 53, 26.5f), sketch.Downwards(Palette.Danger.Light, Palette.Danger.Base, reachedAt: 0.55f))
            .Done();
    }

    private static Drawing Burst()
    {
        // With no border there is nothing to hold still, as the points go all the way round.
        var sketch = new Sketch(Skins.Burst, 150, 150, new Insets(8, 8, 8, 14));
        var star = Star(75, 75, 75, 61, 12);
        return sketch.Shadow(star, 6, 11)
            .Inked(star, sketch.Downwards(Palette.Danger.Light, Palette.Danger.Base, reachedAt: 0.45f), 11)
            .Edge(star, -2, -6, Palette.Danger.Dark.WithAlpha(0.6f))
            .Done();
    }

    /// <summary>The studded bar that a section's ribbon hangs on.</summary>
    private static Drawing Rod()
    {
        // The bar ends at 16 and 84, under the centres of the two rivets. A rivet reaches 16 + 11
        // + 2.5 = 29.5, inside the border of 34.
        var sketch = new Sketch(Skins.Rod, 100, 32) { Border = new Insets(34, 0, 34, 0) };
        return sketch.Inked(Box(16, 13, 68, 6), Palette.Slate.Base, 8)
            .OnBothSides(() => SurfaceSkins.Rivet(sketch, 16, 16, 11)).Done();
    }

    private static Drawing Dot(string name, Ramp ramp)
    {
        var sketch = new Sketch(name, 32, 32, outset: 6);
        return sketch.Inked(Circle(16, 16, 16), sketch.Downwards(ramp.Light, ramp.Base), 9)
            .Edge(Circle(16, 16, 16), 0, 3, White(0.4f)).Done();
    }

    private static Drawing Spinner()
    {
        const int Beads = 9;
        var sketch = new Sketch(Skins.Spinner, 180, 180);
        // The share runs from 1/9 to 1, so the beads sit 40 degrees apart and the last, largest
        // one is at the top. The factor of 1.3 makes the colour reach full gold early: 7/9 gives
        // 1.01, so the last three beads are gold, and Min stops the blend there.
        for (var i = 0; i < Beads; i++)
        {
            var share = (i + 1f) / Beads;
            var colour = Colour.Lerp(Palette.Slate.Base, Palette.Gold.Base, Math.Min(1, share * 1.3f));
            sketch.Turned(share * 360, 90, 90, () => sketch.Inked(Circle(90, 26, float.Lerp(7, 18, share)), colour, 9));
        }

        return sketch.Done();
    }

    private static Drawing Selection()
    {
        // Done adds the outset to the border, so 60 is written as 100. Of the full 220 units, 20
        // in the middle stretch.
        var sketch = new Sketch(Skins.Selection, 140, 140, outset: 40) { Border = 60 };
        var outline = Box(-8, -8, 156, 156, 42);
        return sketch.Blurred(9, () => sketch.Stroke(outline, Palette.Gold.Base, 20))
            .Stroke(outline, Palette.Gold.Light, 9)
            .Done();
    }

    private static Drawing Glow()
    {
        // A smooth fade loses little at half a pixel for each unit, which bakes this as 128 pixels
        // a side.
        var sketch = new Sketch(Skins.Glow, 256, 256) { Scale = 0.5f };
        return sketch.Fill(Circle(128, 128, 128),
            sketch.Outwards((0, White(1)), (0.35f, White(0.55f)), (0.7f, White(0.14f)), (1, White(0)))).Done();
    }

    private static Drawing Halo()
    {
        // The box hangs 16 over the rectangle and the blur spreads it further, hence the wide
        // outset.
        var sketch = new Sketch(Skins.Halo, 140, 140, outset: 56) { Border = 52, Scale = 0.5f };
        return sketch.Blurred(14, () => sketch.Fill(Box(-16, -16, 172, 172, 50), Colour.White)).Done();
    }

    private static Drawing LightRays()
    {
        // The gradient reaches zero opacity at its rim, so the rays fade out before the drawing's
        // edge.
        var sketch = new Sketch(Skins.Rays, 640, 640);
        return sketch.Fill(Rays(320, 320, 320, 16),
            sketch.Outwards((0, White(0.9f)), (0.45f, White(0.4f)), (1, White(0)))).Done();
    }
}
