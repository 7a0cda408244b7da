/*
 * Draws the surfaces that content lies on. Each drawing method builds one Sketch, stacks layers on
 * it and closes it with Done, which returns the Drawing. Layers paint in call order, so a shadow
 * comes first, then the inked body, the faces and the lit or shaded edges. A gradient must come
 * from the sketch that it fills, because its id is written into that sketch's own definitions. A
 * border has to clear the rounded corners and ornaments, and the outset has to hold the ink and
 * shadow that hang over the rectangle.
 */
using Gravewall.Art.Theme;
using Gravewall.Bake.Sprites;
using static Gravewall.Bake.Skinning.Outlines;
using static Gravewall.Bake.Skinning.Sketch;

namespace Gravewall.Bake.Skinning;

/// <summary>What content sits on: panels, wells, plates, tabs and tooltips.</summary>
internal sealed class SurfaceSkins : ISkinSource
{
    public IEnumerable<Drawing> Draw() =>
    [
        Panel(), Bricks(), Well(), Beam(), TooltipArrow(), TabRail(), StoneTab(), SelectedStoneTab(),
        Rimmed(Skins.Pill, radius: 36, Palette.Well, Palette.Slate.Dark, rim: 3),
        Rimmed(Skins.Input, radius: 26, Palette.Well.Shaded(0.8f), Palette.Slate.Base, rim: 5),
        Rimmed(Skins.Toast, radius: 40, Palette.Well, Palette.Gold.Base, rim: 4),
        Rimmed(Skins.Tooltip, radius: 30, Palette.Well, Palette.Bone.Base, rim: 6),
        Tab(Skins.Tab, Palette.Slate.Base, Palette.Slate.Dark),
        Tab(Skins.TabSelected, Palette.Primary.Light, Palette.Primary.Base),
        .. Enum.GetValues<Tone>().Select(Plate),
    ];

    /// <summary>A steel rivet's head.</summary>
    internal static void Rivet(Sketch sketch, float x, float y, float radius) =>
        sketch.Inked(Circle(x, y, radius), sketch.Downwards(Palette.Steel.Light, Palette.Steel.Dark), 5)
            .Fill(Circle(x - (radius * 0.3f), y - (radius * 0.35f), radius * 0.32f), Colour.White);

    /// <summary>
    /// The body runs down to 400 but the rim stops at 388, so the lowest 12 units show as a lip.
    /// The shadow reaches 16 + 7 = 23 below the rectangle, within the outset of 28.
    /// </summary>
    private static Drawing Panel()
    {
        const float Side = 400;
        const string Corner = "M-6 30L30 -6H96V30H62Q36 36 30 62V96H-6Z";
        // The corner plates reach 96 plus half their ink, 101.5, so a border of 106 keeps them out
        // of the stretch.
        var sketch = new Sketch(Skins.Panel, Side, Side, new Insets(14, 14, 14, 28)) { Border = 106 };
        var (body, rim, face) =
            (Box(0, 0, Side, Side, 48), Box(0, 0, Side, Side - 12, 48), Box(22, 22, Side - 44, Side - 54, 28));
        return sketch.Shadow(body, 16, 14)
            .Inked(body, Palette.Slate.Dark, 14)
            .Fill(rim, sketch.Downwards(Palette.Slate.Light, Palette.Slate.Base, reachedAt: 0.4f))
            .Edge(rim, 0, 5, White(0.55f))
            .Inked(face, sketch.Downwards(Palette.Panel.Base, Palette.Panel.Dark), 9)
            .Edge(face, 0, 10, Ink(0.25f))
            .InEachCorner(() =>
            {
                // The copy moves up and left, so the dark sliver is left at the lower right.
                // Mirroring turns it towards the panel's middle in all four corners.
                sketch.Inked(Corner, sketch.Downwards(Palette.Steel.Light, Palette.Steel.Base, reachedAt: 0.7f), 11)
                    .Edge(Corner, -4, -6, Palette.Steel.Dark.WithAlpha(0.6f));
                Rivet(sketch, 27, 27, 9);
            })
            .Done();
    }

    /// <summary>A tile of four courses, each brick a little lighter or darker than its neighbours.</summary>
    private static Drawing Bricks()
    {
        const float Width = 170, Height = 84;
        // Opacities, one row for each course and one number for each brick. The loops below count
        // on three numbers in a row.
        float[][] courses = [[0.05f, 0.02f, 0.035f], [0.025f, 0.06f, 0.015f], [0.04f, 0.02f, 0.065f], [0.015f, 0.045f, 0.03f]];
        var sketch = new Sketch(Skins.Bricks, 3 * Width, courses.Length * Height) { Scale = 0.5f };
        for (var row = 0; row < courses.Length; row++)
        {
            // Odd rows shift by half a brick, so column -1 fills the gap at the left: in row 1 it
            // starts at -85. Column 2 starts at 425 and is cut at 510. Both take index 2, so the
            // two halves match where tiles meet.
            for (var column = -1; column < 3; column++)
            {
                var x = (column + (row % 2 * 0.5f)) * Width;
                sketch.Fill(Box(x + 4, (row * Height) + 4, Width - 8, Height - 8, 10),
                    Palette.MutedText.WithAlpha(courses[row][(column + 3) % 3]));
            }
        }

        return sketch.Done();
    }

    private static Drawing Well()
    {
        // The light box goes first and 4 units lower, so only a thin lip of it shows under the
        // hollow. The edge moves down by 8, which darkens the top as if the surface were sunk.
        var hollow = Box(0, 0, 100, 100, 26);
        return new Sketch(Skins.Well, 100, 100, new Insets(2, 2, 2, 6)) { Border = 36 }
            .Fill(Box(0, 4, 100, 100, 26), Palette.Slate.Light.WithAlpha(0.45f))
            .Fill(hollow, Palette.Well)
            .Edge(hollow, 0, 8, Ink(0.75f))
            .Done();
    }

    private static Drawing Rimmed(string name, float radius, Colour fill, Colour rimColour, float rim)
    {
        // Two radii plus 16 leave a strip of 16 to stretch between the borders: radius 36 gives a
        // side of 88. The inner radius is smaller by the rim, which keeps both curves concentric,
        // so the rim must stay below the radius.
        var side = (2 * radius) + 16;
        var body = Box(0, 0, side, side, radius);
        return new Sketch(name, side, side, new Insets(7, 7, 7, 14)) { Border = radius }
            .Shadow(body, 6, 10)
            .Inked(body, rimColour, 10)
            .Fill(Box(rim, rim, side - (2 * rim), side - (2 * rim), radius - rim), fill)
            .Done();
    }

    private static Drawing Plate(Tone tone)
    {
        var ramp = Palette.Of(tone);
        // Slate has its own pair of colours. Other tones start halfway from base to dark and end a
        // quarter of the way from dark to the panel's dark.
        var (top, bottom) = tone == Tone.Slate
            ? (Palette.Slate.Base, Palette.Panel.Base)
            : (Colour.Lerp(ramp.Base, ramp.Dark, 0.5f), Colour.Lerp(ramp.Dark, Palette.Panel.Dark, 0.25f));
        // The bottom border is 10 larger than the others because the face ends 10 units above the
        // body, and its lower corners must stay out of the stretch too.
        var sketch = new Sketch(Skins.Plate(tone), 120, 160, new Insets(8, 8, 8, 18)) { Border = new Insets(38, 38, 38, 48) };
        var (body, face) = (Box(0, 0, 120, 160, 34), Box(0, 0, 120, 150, 34));
        return sketch.Shadow(body, 9, 12)
            .Inked(body, bottom.Shaded(0.62f), 12)
            .Fill(face, sketch.Downwards(top, bottom))
            .Edge(face, 0, 5, ramp.Light.WithAlpha(0.85f))
            .Done();
    }

    /// <summary>A band across the whole screen, for headers and bars.</summary>
    private static Drawing Beam()
    {
        // There is no outset at the sides, so the band can meet the screen's edges. The ink box
        // covers -6 to 177, and the boxes over it leave 6 units showing above and 7 below.
        var sketch = new Sketch(Skins.Beam, 60, 170, new Insets(0, 6, 0, 20)) { Border = new Insets(10, 10, 10, 16) };
        return sketch.Fill(Box(0, 170, 60, 18), Ink(0.35f))
            .Fill(Box(0, -6, 60, 183), Palette.Ink)
            .Fill(Box(0, 0, 60, 170), Palette.Slate.Dark)
            .Fill(Box(0, 0, 60, 158), sketch.Downwards(Palette.Slate.Base, Palette.Panel.Base))
            .Fill(Box(0, 0, 60, 4) + Box(0, 154, 60, 4), Palette.Slate.Light.WithAlpha(0.7f))
            .Done();
    }

    /// <summary>Points down. Its top 14 units lie over the tooltip's rim.</summary>
    private static Drawing TooltipArrow() =>
        new Sketch(Skins.TooltipArrow, 72, 48)
            .Fill("M0 14H72L36 48Z", Palette.Ink)
            .Fill("M2 8H70L36 41Z", Palette.Bone.Base)
            .Fill("M3 0H69L36 32Z", Palette.Well)
            .Done();

    private static Drawing Tab(string name, Colour top, Colour bottom)
    {
        // The body is 140 high in a drawing of 120 with no outset below, so its foot and lower ink
        // line are cut off and the tab stands open at the bottom.
        var sketch = new Sketch(name, 140, 120, new Insets(8, 8, 8, 0)) { Border = new Insets(44, 44, 44, 4) };
        var body = Box(0, 0, 140, 140, 36, 0);
        return sketch.Inked(body, sketch.Downwards(top, bottom, reachedAt: 0.8f), 12).Edge(body, 0, 5, White(0.45f)).Done();
    }

    private static Drawing TabRail()
    {
        var sketch = new Sketch(Skins.TabRail, 60, 18, outset: 6) { Border = new Insets(12, 0, 12, 0) };
        return sketch.Inked(Box(0, 0, 60, 18, 9), sketch.Downwards(Palette.Primary.Base, Palette.Primary.Dark), 10).Done();
    }

    private static Drawing StoneTab()
    {
        // The body runs to 240 and the drawing ends at 216, which leaves this foot open as well.
        var sketch = new Sketch(Skins.StoneTab, 232, 216, new Insets(6, 8, 6, 0)) { Border = new Insets(70, 70, 70, 4) };
        var body = Box(4, 0, 224, 240, 44, 0);
        return sketch.Inked(body, sketch.Downwards(Palette.Panel.Light, Palette.Panel.Base, reachedAt: 0.8f), 12)
            .Edge(body, 0, 5, Palette.Slate.Light)
            .Stroke("M38 6L32 24L44 38L36 58M200 8L206 22L198 34", Ink(0.5f), 4)
            .Done();
    }

    private static Drawing SelectedStoneTab()
    {
        const string Body = "M4 300V96Q4 56 44 46Q96 0 157 0Q218 0 270 46Q310 56 310 96V300Z";
        // No border is set, so the drawing has no margins that a stretch leaves alone. The rays
        // are clipped to the body, then the lit edge goes over them.
        var sketch = new Sketch(Skins.StoneTabSelected, 314, 278, new Insets(6, 8, 6, 0));
        return sketch.Inked(Body,
            sketch.Downwards(Palette.Primary.Light, Palette.Primary.Base.Shaded(0.97f), reachedAt: 0.75f), 12)
            .Clipped(Body, () => sketch.Fill(Rays(157, 120, 260, 14), sketch.Outwards((0, White(0.6f)), (1, White(0)))))
            .Edge(Body, 0, 6, White(0.65f))
            .Done();
    }
}
