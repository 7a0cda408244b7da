namespace Gravewall.Engine.Input;

/// <summary>The one touch, as it stands in this frame.</summary>
public static class Pointer
{
    public static Vec2 Position => throw new NotImplementedException();

    public static bool IsDown => throw new NotImplementedException();

    public static bool WasPressed => throw new NotImplementedException();

    public static bool WasReleased => throw new NotImplementedException();

    /// <summary>Whether the interface takes the pointer here; such a press never reaches the field.</summary>
    public static bool IsOverInterface => throw new NotImplementedException();
}
