using Raylib_cs;

namespace Gravewall.Desktop.Field;

/// <summary>Paints a view without scenery, such as a preview or a chest, from real meshes on a clear background.</summary>
internal sealed class CloseUpPainter(Workshop workshop)
{
    private const float Outline = 0.017f;
    private const float HighlightWidth = 0.05f;
    private const float ShadowSpread = 1.05f;

    private static readonly Colour Shadow = ((Colour)0x1F1233).WithAlpha(0.85f);

    /// <summary>Into the current surface, which must have depth.</summary>
    public void Paint(FieldDrawList list, in Lens lens)
    {
        // Solid models first: one that fades must blend over them.
        list.Actors.Sort(static (a, b) => b.Tint.A.CompareTo(a.Tint.A));
        foreach (var draw in list.Actors)
        {
            if (draw.CastsShadow)
                list.Decals.Add(ShadowUnder(draw));
        }

        DrawEffects(list.Decals, lens);
        foreach (var draw in list.Actors)
            DrawModel(draw, list, lens);
        DrawEffects(list.Effects, lens);
    }

    private void DrawEffects(List<EffectQuad> effects, in Lens lens)
    {
        workshop.Quads.Begin(lens.Size);
        workshop.Effects.Draw(effects, lens);
        workshop.Quads.Flush();
    }

    private void DrawModel(in ModelDraw draw, FieldDrawList list, in Lens lens)
    {
        var (figure, passes, toClip) = (workshop.Figure, workshop.Passes, lens.ToClip);
        figure.Pose(draw, list.Held);
        if (draw.Highlight.A > 0)
        {
            // It leaves no depth, so that the model covers all of it but the rim.
            Rlgl.DisableDepthMask();
            passes.DrawOutline(figure, toClip, HighlightWidth, draw.Tint.A * draw.Highlight.A, draw.Highlight.WithAlpha(1));
            Rlgl.EnableDepthMask();
        }

        // An invisible pass leaves only depth, so that a fading model does not show its own inside.
        if (draw.Tint.A < 1)
            passes.DrawLit(figure, toClip, lens.View.Position, list.Lighting, Colour.Clear);
        passes.DrawLit(figure, toClip, lens.View.Position, list.Lighting, draw.Tint, draw.Flash);
        passes.DrawOutline(figure, toClip, Outline, draw.Tint.A, draw.Flash);
    }

    /// <summary>A soft patch at the height of the model's origin, since a close-up has no ground.</summary>
    private EffectQuad ShadowUnder(in ModelDraw draw)
    {
        var halfWidth = 0f;
        foreach (var (position, _) in workshop.Meshes[draw.Model].Extremes)
            halfWidth = Math.Max(halfWidth, Math.Abs(position.X));

        var radius = Vec3.TransformNormal(Vec3.UnitX, draw.Transform).Length() * halfWidth * 2 * ShadowSpread;
        var (centre, x, z) = (draw.Transform.Translation, Vec3.UnitX * radius, Vec3.UnitZ * radius);
        var colour = Shadow.WithAlpha(Shadow.A * draw.Tint.A);
        var left = new QuadEdge(centre - x - z, centre - x + z, colour, Along: 0);
        var right = new QuadEdge(centre + x - z, centre + x + z, colour, Along: 1);
        return new EffectQuad(EffectShape.Glow, left, right, Glow: 0);
    }
}
