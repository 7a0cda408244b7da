namespace Gravewall.Engine.UI;

/// <summary>The portrait screen in design units, origin bottom left. The window scales it; the game never sees pixels.</summary>
public static class Screen
{
    public const float Width = 1242;
    public const float Height = 2688;

    public static Vec2 Size => new(Width, Height);

    public static Rect Bounds => new(Vec2.Zero, Size);
}
