using System.Numerics;

namespace Gravewall.Engine.UI;

/// <summary>A graphic that shows a picture made by the field's renderer, and the size it is laid out at.</summary>
public readonly record struct PictureRequest(Graphic Source, Vec2 Size);

/// <summary>The interface of one frame as textured quads, back to front.</summary>
public sealed class UIDrawList
{
    /// <summary>From the space of the graphic being drawn to the screen.</summary>
    internal Matrix4x4 Transform { get; set; }

    internal float Opacity { get; set; }

    /// <summary>In screen space.</summary>
    internal Rect Clip { get; set; }

    /// <summary>Refills the list from the current world.</summary>
    public void Collect() { } // TODO

    public IReadOnlyList<PictureRequest> Pictures => [];

    /// <summary>Shows a picture that the field's renderer makes for the graphic.</summary>
    public void AddPicture(Graphic source, Rect bounds, Colour tint) { } // TODO
}
