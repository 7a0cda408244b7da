/*
 * Draws buttons for each shape, style and state, then the knobs and tracks of switches. Button
 * does nearly all the work, painting from back to front: glow or shadow, inked body, face, then
 * gloss. The state decides the margin, the colours and how far the face sinks. Knobs are simply
 * round buttons under other names, while Track has layers of its own.
 */
using Gravewall.Art.Theme;
using Gravewall.Bake.Sprites;
using static Gravewall.Bake.Skinning.Outlines;
using static Gravewall.Bake.Skinning.Sketch;

namespace Gravewall.Bake.Skinning;

/// <summary>Buttons in every shape, style and state, and the knobs and tracks of switches.</summary>
internal sealed class ButtonSkins : ISkinSource
{
    private const float Stroke = 12;

    public IEnumerable<Drawing> Draw()
    {
        foreach (var shape in Enum.GetValues<ButtonShape>())
        {
            // The disabled look does not depend on style, so it is drawn once per shape, under the
            // name that the default style gives.
            yield return Button(Skins.Button(shape, default, ControlState.Disabled), shape, Palette.Disabled,
                ControlState.Disabled);
            foreach (var style in Enum.GetValues<ButtonStyle>())
            {
                foreach (var state in new[] { ControlState.Normal, ControlState.Hovered, ControlState.Pressed })
                    yield return Button(Skins.Button(shape, style, state), shape, Palette.Of(style), state);
            }
        }

        yield return Button(Skins.KnobOn, ButtonShape.Round, Palette.Bone, ControlState.Normal);
        yield return Button(Skins.KnobOff, ButtonShape.Round, Palette.Slate, ControlState.Normal);
        yield return Track(Skins.TrackOn, Palette.Confirm.Base.Shaded(0.88f), Palette.Confirm.Dark);
        yield return Track(Skins.TrackOff, Palette.Well, Palette.Slate.Base);
    }

    private static Drawing Button(string name, ButtonShape shape, Ramp ramp, ControlState state)
    {
        var (width, height, radius) = shape switch
        {
            ButtonShape.Large => (480f, 200f, 46f),
            ButtonShape.Wide => (340f, 126f, 30f),
            ButtonShape.Square => (120f, 120f, 30f),
            _ => (120f, 120f, 60f),
        };
        // The lip is the strip of body seen below the face. Pressing lowers the top of both but
        // leaves the body's bottom in place: with a height of 200, a lip of 20 and a travel of 12,
        // the body runs from 12 to 200 and the face from 12 to 192, so 8 of the lip remain. Travel
        // must not exceed the lip, or the face would hang out below the body.
        var (lip, sunk) = (Skins.LipOf(shape), state == ControlState.Pressed ? Skins.TravelOf(shape) : 0);
        var isRound = shape == ButtonShape.Round;
        // A hovered button needs the wider margin for its glow, a blurred stroke 30 wide; the
        // others only need room for ink and shadow.
        var sketch = new Sketch(name, width, height, state == ControlState.Hovered ? 34 : new Insets(8, 8, 8, 18))
        {
            Border = isRound ? null : new Insets(radius + 20, radius + 6, radius + 4, radius + lip),
        };
        // Body and face come from the same shape and differ in top and depth alone. A round one
        // with less depth than width becomes a flattened oval.
        string Slab(float top, float depth, float inset = 0) => isRound
            ? Oval(width / 2, top + (depth / 2), (width / 2) - inset, (depth / 2) - inset)
            : Box(inset, top + inset, width - (2 * inset), depth - (2 * inset), radius - inset);

        ramp = InState(ramp, state);
        var (body, face) = (Slab(sunk, height - sunk), Slab(sunk, height - lip));
        if (state == ControlState.Hovered)
            sketch.Blurred(9, () => sketch.Stroke(body, ramp.Light.WithAlpha(0.85f), 30));
        if (state != ControlState.Pressed)
            sketch.Shadow(body, 9, Stroke);
        sketch.Inked(body, ramp.Dark, Stroke)
            .Fill(face, sketch.Downwards(ramp.Light, ramp.Base, reachedAt: 0.75f))
            .Edge(face, 0, 5, White(0.55f))
            .Edge(face, 0, -4, ramp.Light.WithAlpha(0.5f));
        // A disabled button stops here and so gets no gloss, glint or stripes.
        if (state == ControlState.Disabled)
            return sketch.Done();

        var faceHeight = height - lip;
        // The gloss lies 10 inside the face, and its upper corners have a radius 10 smaller, which
        // keeps them parallel to the face's corners.
        var band = isRound
            ? Oval(width / 2, sunk + 32, 42, 24)
            : Box(10, sunk + 10, width - 20, (faceHeight * 0.43f) - 2, radius - 10, 14);
        var glint = isRound ? new Vec2(36, sunk + 24) : new Vec2((radius * 0.55f) + 12, sunk + (radius * 0.3f) + 12);
        sketch.Fill(band, sketch.Downwards(White(0.3f), White(0.1f)))
            .Turned(-35, glint.X, glint.Y, () => sketch.Fill(Oval(glint.X, glint.Y, 12, 6), White(0.92f)));
        if (shape is ButtonShape.Wide or ButtonShape.Large)
        {
            // On a large button x is 480 - 46 - 52 = 382, so the stripes start at 382 and 418 and
            // lean left on their way down. The clip cuts them off at the face's edge.
            var (x, slant) = (width - radius - 52, faceHeight * 0.45f);
            sketch.Clipped(face, () =>
                sketch.Fill(Stripe(x, sunk, 26, faceHeight, slant) + Stripe(x + 36, sunk, 10, faceHeight, slant), White(0.14f)));
        }

        return sketch.Done();
    }

    private static Ramp InState(Ramp ramp, ControlState state) => state switch
    {
        ControlState.Hovered => new(
            Colour.Lerp(ramp.Light, Colour.White, 0.4f), Colour.Lerp(ramp.Base, ramp.Light, 0.4f),
            Colour.Lerp(ramp.Dark, ramp.Base, 0.25f)),
        ControlState.Pressed => new(Colour.Lerp(ramp.Light, ramp.Base, 0.55f),
            Colour.Lerp(ramp.Base, ramp.Dark, 0.2f), ramp.Dark),
        _ => ramp,
    };

    private static Drawing Track(string name, Colour fill, Colour rim)
    {
        // The pale stroke is painted first and 4 lower, so the inked track covers all but its
        // lower rim. The fill is 4 smaller on each side, hence the radius of 41 instead of 45.
        var track = Box(0, 0, 230, 90, 45);
        return new Sketch(name, 230, 90, outset: 12)
            .Stroke(Box(0, 4, 230, 90, 45), White(0.14f), 10)
            .Inked(track, rim, 10)
            .Fill(Box(4, 4, 222, 82, 41), fill)
            .Edge(Box(4, 4, 222, 82, 41), 0, 7, Ink(0.25f))
            .Done();
    }
}
