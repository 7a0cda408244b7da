using Gravewall.Desktop.Field.Gpu;
using Gravewall.Engine.Storage;

namespace Gravewall.Desktop.Field;

/// <summary>The graphics resources that every part of the field's renderer shares.</summary>
internal sealed class Workshop : IDisposable
{
    /// <param name="awaitWindow">
    /// Shows the window's frame if the renderer still paints it (<see cref="AwaitWindow"/>).
    /// </param>
    public Workshop(IFileSource content, Action awaitWindow)
    {
        Figure = new Figure(Meshes);
        Effects = new EffectPainter(Quads, content);
        AwaitWindow = awaitWindow;
    }

    /// <summary>
    /// Returns once the renderer has painted the window's frame and it is shown. Rendering into a texture that a frame being
    /// painted samples, as storing a pose in the atlas does, waits for that frame; what is paced by its time, as the poses
    /// are, calls this before it starts the clock, so that the wait does not count as its own.
    /// </summary>
    public Action AwaitWindow { get; }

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
