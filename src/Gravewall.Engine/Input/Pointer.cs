namespace Gravewall.Engine.Input;

/// <summary>The one touch, as it stands in this frame. A quick tap is pressed and released in the same frame.</summary>
public static class Pointer
{
    public static Vec2 Position => PointerRouter.Current.Position;

    public static bool IsDown => PointerRouter.Current.IsDown;

    public static bool WasPressed => PointerRouter.Current.WasPressed;

    public static bool WasReleased => PointerRouter.Current.WasReleased;

    /// <summary>
    /// Whether the interface takes the pointer here, or took the press under way; such a press never reaches the field.
    /// </summary>
    public static bool IsOverInterface => PointerRouter.Current.IsOverInterface;
}
