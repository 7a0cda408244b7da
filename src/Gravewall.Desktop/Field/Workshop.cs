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
    /// Returns once the renderer has painted the window's frame and it is shown. While its threads paint that frame, which
    /// samples the pose atlas, storing and rendering poses takes far longer; what is paced by its time, as the poses are,
    /// calls this before it starts the clock.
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
