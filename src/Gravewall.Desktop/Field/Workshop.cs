using Gravewall.Desktop.Field.Gpu;
using Gravewall.Engine.Storage;

namespace Gravewall.Desktop.Field;

/// <summary>The graphics resources that every part of the field's renderer shares.</summary>
internal sealed class Workshop : IDisposable
{
    public Workshop(IFileSource content)
    {
        Figure = new Figure(Meshes);
        Effects = new EffectPainter(Quads, content);
    }

    public MeshStore Meshes { get; } = new();

    public QuadBatch Quads { get; } = new();

    public ModelPasses Passes { get; } = new();

    public Figure Figure { get; }

    public EffectPainter Effects { get; }

    public void Dispose()
    {
        Meshes.Dispose();
        Quads.Dispose();
        Passes.Dispose();
        Effects.Dispose();
    }
}
