using System.Numerics;
using Gravewall.Desktop.Field.Gpu;
using Raylib_cs;

namespace Gravewall.Desktop.Field;

/// <summary>The ways of drawing a <see cref="Figure"/>'s triangles into the current surface.</summary>
internal sealed class ModelPasses : IDisposable
{
    private const int FrontFaces = 0;
    private const int BackFaces = 1;
    private const string Source = "field-model.glsl";

    private readonly ShaderPass _lit = new("LIT", Source);
    private readonly ShaderPass _outline = new("OUTLINE", Source);
    private readonly ShaderPass _shadow = new("SHADOW", Source);
    private readonly ShaderPass _depth = new("DEPTH", Source);

    /// <summary>Readies any pass built on the model shader.</summary>
    public static void Begin(ShaderPass pass, in Matrix4x4 toClip)
    {
        pass.Use();
        pass.Set("toClip", toClip);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    public static void SetLight(ShaderPass pass, Vec3 eye, Vec3 toSun, in LightColours colours)
    {
        pass.Set("eye", eye);
        pass.Set("toSun", toSun.Normalised());
        pass.Set("sun", colours.Sun.Rgb());
        pass.Set("sky", colours.Sky.Rgb());
        pass.Set("equator", colours.Equator.Rgb());
        pass.Set("ground", colours.Ground.Rgb());
        pass.Set("rim", colours.Rim.Rgb());
    }

    public void DrawLit(Figure figure, in Matrix4x4 toClip, Vec3 eye, Lighting lighting, Colour tint, Colour flash = default)
    {
        Begin(_lit, toClip);
        SetLight(_lit, eye, lighting.ToSun, lighting.Actors);
        _lit.Set("overlay", flash);
        figure.Draw(_lit, tint);
    }

    /// <summary>The inside of a swollen copy. Its colour is a dark shade of the model's, under the overlay.</summary>
    public void DrawOutline(Figure figure, in Matrix4x4 toClip, float width, float opacity = 1, Colour overlay = default)
    {
        Begin(_outline, toClip);
        _outline.Set("swell", width);
        _outline.Set("overlay", overlay);
        Rlgl.SetCullFace(FrontFaces);
        figure.Draw(_outline, Colour.White.WithAlpha(opacity), onlyOutlined: true);
        Rlgl.SetCullFace(BackFaces);
    }

    /// <summary>Darkness in the red channel, thinning with height. The matrix must lay the figure flat.</summary>
    public void DrawShadow(Figure figure, in Matrix4x4 toClip)
    {
        Begin(_shadow, toClip);
        Rlgl.DisableDepthTest();
        figure.Draw(_shadow, Colour.White, onlyOutlined: true);
    }

    /// <summary>Depth, packed into red and green.</summary>
    public void DrawDepth(Figure figure, in Matrix4x4 toClip)
    {
        Begin(_depth, toClip);
        figure.Draw(_depth, Colour.White);
    }

    public void Dispose()
    {
        _lit.Dispose();
        _outline.Dispose();
        _shadow.Dispose();
        _depth.Dispose();
    }
}
