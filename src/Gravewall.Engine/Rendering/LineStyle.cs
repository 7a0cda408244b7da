namespace Gravewall.Engine.Rendering;

/// <summary>
/// The look of a <see cref="Trail"/> or <see cref="Beam"/>: a coloured band, with a brighter core if it has one.
/// </summary>
public sealed record LineStyle(Colour Colour, float Width)
{
    private const float CoreShare = 0.4f;

    public Colour Core { get; init; } = Colour.Clear;

    /// <summary>1 adds light, 0 covers what is behind.</summary>
    public float Glow { get; init; } = 0.3f;

    /// <summary>Stretched over the whole length.</summary>
    public EffectPicture Picture { get; init; } = EffectShape.Band;

    /// <summary>Lies level, under the actors, instead of facing the camera.</summary>
    public bool IsFlat { get; init; }

    internal void Draw(FieldDrawList list, ReadOnlySpan<LinePoint> points, Colour tint)
    {
        DrawBand(list, points, Colour * tint, Width);
        if (Core.A > 0)
            DrawBand(list, points, Core * tint, Width * CoreShare);
    }

    private void DrawBand(FieldDrawList list, ReadOnlySpan<LinePoint> points, Colour colour, float width)
    {
        var normal = IsFlat ? -Vec3.UnitY : list.View.Forward;
        QuadEdge previous = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, strength) = points[i];
            var heading = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vec3.Cross(normal, heading).Normalised() * (width * strength / 2);
            var faded = colour.WithAlpha(colour.A * MathF.Sqrt(strength));
            var edge = new QuadEdge(position - across, position + across, faded, i / (points.Length - 1f));
            if (i > 0)
                (IsFlat ? list.Decals : list.Effects).Add(new EffectQuad(Picture, previous, edge, Glow));
            previous = edge;
        }
    }
}

/// <summary>The strength, from 0 to 1, thins and fades the line there.</summary>
internal readonly record struct LinePoint(Vec3 Position, float Strength);
