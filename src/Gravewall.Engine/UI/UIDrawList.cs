using System.Numerics;

namespace Gravewall.Engine.UI;

/// <summary>The interface of one frame as textured quads, back to front.</summary>
public sealed class UIDrawList
{
    /// <summary>From the space of the graphic being drawn to the screen.</summary>
    internal Matrix4x4 Transform { get; set; }

    internal float Opacity { get; set; }

    /// <summary>In screen space.</summary>
    internal Rect Clip { get; set; }

    /// <summary>Refills the list from the current world.</summary>
    public void Collect() => throw new NotImplementedException();
}
