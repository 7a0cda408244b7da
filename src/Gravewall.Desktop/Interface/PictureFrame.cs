using System.Numerics;

namespace Gravewall.Desktop.Interface;

/// <summary>A corner of a particle on the screen, with its colour premultiplied.</summary>
internal readonly record struct EffectCorner(Vec2 Position, Vec2 Source, Vector4 Colour)
{
    public static EffectCorner Between(in EffectCorner from, in EffectCorner to, float t) =>
        new(Vec2.Lerp(from.Position, to.Position, t), Vec2.Lerp(from.Source, to.Source, t),
            Vector4.Lerp(from.Colour, to.Colour, t));
}

/// <summary>Where a point of a picture, as fractions from its bottom left, lies on the screen.</summary>
internal readonly record struct PictureFrame(Vec2 Origin, Vec2 Across, Vec2 Up, float Turn)
{
    public static bool Of(ReadOnlySpan<UIVertex> frame, out PictureFrame mapping)
    {
        mapping = default;
        if (frame.Length < 3)
            return false;

        // The widest triangle of corners gives the steadiest answer.
        var (best, second, third) = (0f, 1, 2);
        for (var i = 1; i < frame.Length; i++)
        {
            for (var j = i + 1; j < frame.Length; j++)
            {
                var area = Math.Abs(Cross(frame[i].Position - frame[0].Position, frame[j].Position - frame[0].Position));
                if (area > best)
                    (best, second, third) = (area, i, j);
            }
        }

        var (a, b, c) = (frame[0], frame[second], frame[third]);
        var (sourceB, sourceC) = (b.Source - a.Source, c.Source - a.Source);
        var determinant = Cross(sourceB, sourceC);
        if (best <= 0 || Math.Abs(determinant) < 1e-9f)
            return false;

        // Solves the positions of b and c for the screen's change per unit of each source axis.
        var (placeB, placeC) = (b.Position - a.Position, c.Position - a.Position);
        var across = ((placeB * sourceC.Y) - (placeC * sourceB.Y)) / determinant;
        var up = ((placeC * sourceB.X) - (placeB * sourceC.X)) / determinant;
        var origin = a.Position - (across * a.Source.X) - (up * a.Source.Y);
        mapping = new PictureFrame(origin, across, up, Math.Sign(Cross(placeB, placeC)));
        return true;
    }

    public Vec2 Place(Vec2 fraction) => Origin + (Across * fraction.X) + (Up * fraction.Y);

    /// <summary>Cuts a convex polygon in place to the frame, and gives its new number of corners.</summary>
    public int Cut(Span<EffectCorner> corners, int count, ReadOnlySpan<UIVertex> frame)
    {
        Span<EffectCorner> before = stackalloc EffectCorner[corners.Length];
        for (var edge = 0; edge < frame.Length && count >= 3; edge++)
        {
            var (from, to) = (frame[edge].Position, frame[(edge + 1) % frame.Length].Position);
            var isInside = true;
            for (var i = 0; i < count && isInside; i++)
                isInside = Depth(corners[i].Position, from, to) >= 0;
            if (isInside)
                continue;

            corners[..count].CopyTo(before);
            var kept = 0;
            for (var i = 0; i < count && kept < corners.Length; i++)
            {
                var (here, next) = (before[i], before[(i + 1) % count]);
                var (hereDepth, nextDepth) = (Depth(here.Position, from, to), Depth(next.Position, from, to));
                if (hereDepth >= 0)
                    corners[kept++] = here;
                if (hereDepth * nextDepth < 0 && kept < corners.Length)
                    corners[kept++] = EffectCorner.Between(here, next, hereDepth / (hereDepth - nextDepth));
            }

            count = kept;
        }

        return count;
    }

    private static float Cross(Vec2 a, Vec2 b) => (a.X * b.Y) - (a.Y * b.X);

    private float Depth(Vec2 point, Vec2 from, Vec2 to) => Turn * Cross(to - from, point - from);
}
