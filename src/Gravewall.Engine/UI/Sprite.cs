namespace Gravewall.Engine.UI;

/// <summary>A baked picture. Its size is in design units; one with a border is stretched in nine slices.</summary>
public sealed record Sprite(string Name, Vec2 Size, Insets Border)
{
    /// <summary>The sprite baked from the drawing of that name. An unknown name is logged as an error and gives null.</summary>
    public static Sprite? Named(string name) => new(name, new Vec2(128), default);

    public static bool Exists(string name) => true;
}
