using System.Numerics;
using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field.Scenery;

/// <summary>A fixture cut out of the view it was rendered for.</summary>
/// <param name="Place">In that view's pixels.</param>
/// <param name="Origin">Where its object was then.</param>
internal sealed record Cutout(Model Model, Surface Picture, Rect Place, Vec3 Origin, Vec3 Centre);

/// <summary>A view's scenery as one picture, and its fixtures as cutouts. A view that moves a little only shifts them.</summary>
internal sealed class Backdrop(Lens lens, Lighting lighting, int signature) : IDisposable
{
    private const float MostShift = 1.5f;
    private const float LeastAlignment = 0.998f;

    public Lens Lens { get; } = lens;

    public Surface Picture { get; } = new((int)lens.Size.X, (int)lens.Size.Y, filter: Raylib_cs.TextureFilter.Point);

    /// <summary>The ground in the middle of the view.</summary>
    public Vec3 Anchor { get; } = lens.GroundAt(lens.Size / 2);

    public List<Lamp> Lamps { get; } = [];

    public Dictionary<ModelView, Cutout> Cutouts { get; } = [];

    /// <summary>Changes with the scenery's models, places and tints, but not with their order.</summary>
    public static int SignatureOf(FieldDrawList list)
    {
        var signature = 0;
        foreach (var draw in list.Scenery)
            signature += HashCode.Combine(draw.Model, draw.Transform, draw.Tint);
        return signature;
    }

    /// <summary>Whether it shows the list's scenery in the list's light, and has every fixture.</summary>
    public bool Shows(FieldDrawList list)
    {
        foreach (var draw in list.Actors)
        {
            if (draw is { Role: ModelRole.Fixture, Source: { } source } && Cutouts.GetValueOrDefault(source)?.Model != draw.Model)
                return false;
        }

        return signature == SignatureOf(list) && lighting == list.Lighting;
    }

    public bool Suits(in Lens other) => other.Size == Lens.Size
        && other.View.FieldOfView == Lens.View.FieldOfView
        && Vec3.Distance(other.View.Position, Lens.View.Position) < MostShift
        && Vec3.Dot(other.View.Forward, Lens.View.Forward) > LeastAlignment;

    /// <summary>From its pixels to those of a shaken, zoomed or resized view.</summary>
    public Matrix3x2 MappingTo(in Lens other) => Matrix3x2.CreateTranslation(-Lens.Project(Anchor))
        * Matrix3x2.CreateScale(other.PixelsPerUnit(Anchor) / Lens.PixelsPerUnit(Anchor))
        * Matrix3x2.CreateTranslation(other.Project(Anchor));

    public void Dispose()
    {
        Picture.Dispose();
        foreach (var cutout in Cutouts.Values)
            cutout.Picture.Dispose();
    }
}
