using System.Numerics;
using Gravewall.Desktop.Field.Gpu;
using Gravewall.Desktop.Platform;
using Raylib_cs;

namespace Gravewall.Desktop.Field.Scenery;

/// <summary>The costly way of drawing that scenery gets, once: soft shadows, occlusion, lamps and painted ground.</summary>
internal sealed class SceneryPass(Figure figure, ModelPasses passes) : IDisposable
{
    public const int MostLamps = 24;

    private const float ShadowBlur = 0.055f;
    private const float OcclusionReach = 0.42f;
    private const float TallestScenery = 5;

    private readonly ShaderPass _pass = new("SCENERY", "field-model.glsl", "field-scenery.glsl");
    private const int SunMapSide = 2560;
    private const int TopMapSide = 1280;

    // Some 65 MB together, and only needed while a backdrop is rendered: they are made for each and freed after it.
    private Surface? _sunDepth;
    private Surface? _topDepth;

    /// <summary>Works out what shades and lights the view, for every <see cref="Draw"/> until <see cref="Darken"/>.</summary>
    public void Light(in Lens lens, Lighting lighting, List<ModelDraw> casters, List<Lamp> lamps)
    {
        Darken();
        _sunDepth = new Surface(SunMapSide, SunMapSide, hasDepth: true, TextureFilter.Point);
        _topDepth = new Surface(TopMapSide, TopMapSide, hasDepth: true, TextureFilter.Point);
        List<Vec3> seen = [];
        foreach (var corner in (ReadOnlySpan<Vec2>)[Vec2.Zero, Vec2.UnitX, Vec2.UnitY, Vec2.One])
        {
            var ground = lens.GroundAt(corner * lens.Size);
            seen.AddRange(ground, ground.MoveTowards(lens.View.Position, TallestScenery));
        }

        var (toSunMap, sunSpan) = RenderDepth(_sunDepth, -lighting.ToSun, [.. seen], casters);
        var (toTopMap, topSpan) = RenderDepth(_topDepth, -Vec3.UnitY, [.. seen], casters);

        // Their depth buffers are a third of a backdrop's memory, and nothing is drawn into them again.
        _sunDepth.Seal();
        _topDepth.Seal();

        _pass.Use();
        ModelPasses.SetLight(_pass, lens.View.Position, lighting.ToSun, lighting.Scenery);
        _pass.Set("toSunMap", toSunMap);
        _pass.Set("toTopMap", toTopMap);
        _pass.Set("shadowBlur", new Vec2(ShadowBlur) / sunSpan);
        _pass.Set("occlusionReach", new Vec2(OcclusionReach) / topSpan);
        _pass.Set("haze", lighting.Haze);
        _pass.Set("hazeSpan", new Vec2(lighting.HazeStart, lighting.HazeEnd));
        _pass.Set("lampCount", lamps.Count);
        _pass.Set("lamps", [.. lamps.SelectMany(Describe)]);
    }

    public void Draw(in ModelDraw draw, in Matrix4x4 toClip)
    {
        ModelPasses.Begin(_pass, toClip);
        if (_sunDepth is null || _topDepth is null)
            throw new InvalidOperationException("Scenery is drawn between Light and Darken.");

        _pass.Set("sunDepth", _sunDepth.Texture, slot: 1);
        _pass.Set("topDepth", _topDepth.Texture, slot: 2);
        _pass.Set("layerCount", draw.Model.GroundLayers.Count);
        _pass.Set("layers", [.. draw.Model.GroundLayers.SelectMany(Describe)]);
        figure.Pose(draw);
        figure.Draw(_pass, draw.Tint);
    }

    /// <summary>Frees the shadow maps that <see cref="Light"/> made.</summary>
    public void Darken()
    {
        _sunDepth?.Dispose();
        _topDepth?.Dispose();
        (_sunDepth, _topDepth) = (null, null);
    }

    public void Dispose()
    {
        _pass.Dispose();
        Darken();
    }

    private static Vector4[] Describe(Lamp lamp) => [new(lamp.Position, lamp.Reach), new(lamp.Colour.Rgb(), 0)];

    private static Vector4[] Describe(GroundLayer layer) =>
    [
        new(layer.Colour.Rgb(), layer.Colour.A),
        new((int)layer.Pattern, layer.Coverage, layer.Size.X, layer.Size.Y),
        new(layer.Across.From > 0 ? layer.Across.From : -layer.Across.To, layer.Across.To, layer.Along.From, layer.Along.To),
        new(layer.Ragged, Math.Max(layer.Feather, 0.001f), layer.Wear, layer.Wetness),
    ];

    private (Matrix4x4 ToMap, Vec2 Span) RenderDepth(Surface map, Vec3 direction, Vec3[] seen, List<ModelDraw> casters)
    {
        var view = new FlatView(Geometry.Facing(direction), centre: seen.Aggregate(Vec3.Add) / seen.Length);
        var window = view.Enclose(seen, margin: 1.5f);
        map.Wipe(byte.MaxValue);
        // A software renderer sorts what is drawn into bins of the picture's tiles, which its threads fill while it sorts
        // what comes next: every caster's bins over maps this large, sorted at once, left a switch into a battle some 20 MB
        // higher at its peak. Waiting for each caster keeps them to one's, for little of the loading screen's time.
        foreach (var caster in casters.Where(caster => caster.CastsShadow))
        {
            figure.Pose(caster);
            passes.DrawDepth(figure, view.ToClip(window));
            GraphicsDriver.FinishOwnDrawing();
        }

        return (view.ToClip(window), window.Size);
    }
}
