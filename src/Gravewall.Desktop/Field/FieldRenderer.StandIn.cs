/*
 * Accepts the calls of a field renderer but draws nothing, and PictureOf answers null for any
 * graphic.
 */
using Gravewall.Engine.Storage;
using Raylib_cs;

namespace Gravewall.Desktop.Field;

internal sealed partial class FieldRenderer : IDisposable
{
    public FieldRenderer(IFileSource content) { }

    public void Prepare(Viewport viewport, IReadOnlyList<PictureRequest> pictures) { }

    public void Draw(Viewport viewport) { }

    public Texture2D? PictureOf(Graphic source) => null;

    public void Dispose() { }
}
