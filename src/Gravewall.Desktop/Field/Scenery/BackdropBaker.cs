using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field.Scenery;

/// <summary>Renders a <see cref="Backdrop"/>, at twice its size for smooth edges.</summary>
internal sealed class BackdropBaker(Workshop workshop) : IDisposable
{
    private const int Supersampling = 2;
    private const float FixtureOutline = 0.02f;
    private const float HaloStrength = 0.65f;

    /// <summary>A glow's picture is faint long before its edge.</summary>
    private const float HaloSpread = 1.2f;

    private readonly SceneryPass _scenery = new(workshop.Figure, workshop.Passes);

    public Backdrop Bake(FieldDrawList list, Lens lens)
    {
        List<ModelDraw> fixtures = [.. list.Actors.Where(draw => draw.Role == ModelRole.Fixture)];
        List<ModelDraw> all = [.. list.Scenery, .. fixtures];
        all.ForEach(draw => workshop.Meshes.Request(draw.Model));
        if (all.Exists(draw => !workshop.Meshes.IsUploaded(draw.Model)))
        {
            // Building scenery leaves tens of megabytes of garbage, and the shadow maps and the large picture come next: a
            // collection now keeps the three from adding up. This is a scene's first backdrop, behind the loading screen.
            all.ForEach(draw => _ = workshop.Meshes[draw.Model]);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        var backdrop = new Backdrop(lens, list.Lighting, Backdrop.SignatureOf(list));
        backdrop.Lamps.AddRange(all.SelectMany(LampsOf).Take(SceneryPass.MostLamps));
        _scenery.Light(lens, list.Lighting, all, backdrop.Lamps);

        using var large = new Surface((int)lens.Size.X * Supersampling, (int)lens.Size.Y * Supersampling, hasDepth: true);
        large.Wipe();

        // The ground comes last, so that its costly paint is skipped wherever something stands on it.
        foreach (var draw in list.Scenery.OrderBy(draw => draw.Model.GroundLayers.Count))
            _scenery.Draw(draw, lens.ToClip);
        Shrink(large, backdrop.Picture, lens, lens.Bounds, list.Scenery);

        foreach (var fixture in fixtures)
        {
            if (fixture.Source is { } source)
                backdrop.Cutouts[source] = CutOut(fixture with { Tint = Colour.White }, lens, large);
        }

        _scenery.Darken();
        return backdrop;
    }

    public void Dispose() => _scenery.Dispose();

    private static IEnumerable<Lamp> LampsOf(ModelDraw draw) =>
        draw.Model.Lamps.Select(lamp => lamp with { Position = Vec3.Transform(lamp.Position, draw.Transform) });

    private Cutout CutOut(ModelDraw fixture, Lens lens, Surface large)
    {
        large.Wipe();
        _scenery.Draw(fixture, lens.ToClip);
        workshop.Passes.DrawOutline(workshop.Figure, lens.ToClip, FixtureOutline);

        List<Vec3> extremes = [];
        workshop.Figure.CollectExtremes(extremes);
        var centre = (extremes.Aggregate(Vec3.Min) + extremes.Aggregate(Vec3.Max)) / 2;
        var margin = lens.PixelsPerUnit(centre) * fixture.Model.Halos.Select(halo => halo.Radius * HaloSpread).Append(0.1f).Max();
        var min = Vec2.Round(extremes.Select(lens.Project).Aggregate(Vec2.Min) - new Vec2(margin));
        var max = Vec2.Round(extremes.Select(lens.Project).Aggregate(Vec2.Max) + new Vec2(margin));
        min = Vec2.Clamp(min, Vec2.Zero, lens.Size - Vec2.One);
        var place = new Rect(min, Vec2.Clamp(max, min + Vec2.One, lens.Size));

        var picture = new Surface((int)place.Width, (int)place.Height);
        Shrink(large, picture, lens, place, [fixture]);
        return new Cutout(fixture.Model, picture, place, fixture.Transform.Translation, centre with { Y = 0 });
    }

    /// <summary>Fills a surface with a part of the view, and adds the halos of what it shows.</summary>
    private void Shrink(Surface large, Surface into, Lens lens, Rect part, List<ModelDraw> shown)
    {
        into.Wipe();
        workshop.Quads.Begin(into.Size);
        workshop.Quads.Copy(large.Texture, new Rect(-part.Min, lens.Size - part.Min));
        foreach (var draw in shown)
        {
            foreach (var halo in draw.Model.Halos)
            {
                var position = Vec3.Transform(halo.Position, draw.Transform);
                var (centre, reach) =
                    (lens.Project(position) - part.Min, new Vec2(halo.Radius * HaloSpread * lens.PixelsPerUnit(position)));
                var light = halo.Colour.WithAlpha(halo.Colour.A * HaloStrength).Premultiplied(glow: 1);
                workshop.Quads.Add(workshop.Effects.PartOf(EffectShape.Glow), new Rect(centre - reach, centre + reach), light);
            }
        }

        workshop.Quads.Flush();
    }
}
