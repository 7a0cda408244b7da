/*
 * Builds a row of evenly spaced points from one end to the other, pushes the inner ones aside and
 * hands them to the style.
 */
namespace Gravewall.Engine.Rendering;

/// <summary>A line between two points of the world: straight, or crackling like lightning.</summary>
public sealed class Beam(LineStyle style) : FieldVisual
{
    private const float KinkSpacing = 0.5f;
    private const float ShapesPerSecond = 24;
    private const int MostPoints = 48;

    public LineStyle Style { get; set; } = style;

    public Colour Tint { get; set; } = Colour.White;

    public Vec3 From { get; set; }

    public Vec3 To { get; set; }

    /// <summary>How far it kinks to either side, in world units.</summary>
    public float Jaggedness { get; init; }

    internal override void Draw(FieldDrawList list)
    {
        // Inner points only: a length of 3 gives 6 kinks and 8 points. The cap bounds the stack
        // buffer at 48.
        var kinks = Jaggedness > 0 ? (int)Math.Min(Vec3.Distance(From, To) / KinkSpacing, MostPoints - 2) : 0;
        var aside = Vec3.Cross(list.View.Forward, To - From).Normalised() * Jaggedness;
        // The seed holds for 1/24 second, so the shape stays still between changes.
        var dice = new Dice((uint)((Node.InstanceId * 7919L) + (long)(Clock.Time * ShapesPerSecond)));
        Span<LinePoint> points = stackalloc LinePoint[kinks + 2];
        for (var i = 0; i < points.Length; i++)
        {
            // Ends stay put; odd points go to one side by up to 1, even ones to the other.
            var kink = i == 0 || i > kinks ? 0 : (i % 2) - dice.Next();
            points[i] = new LinePoint(Vec3.Lerp(From, To, i / (kinks + 1f)) + (aside * kink), 1);
        }

        Style.Draw(list, points, Tint);
    }
}
