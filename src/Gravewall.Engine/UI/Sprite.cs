namespace Gravewall.Engine.UI;

/// <summary>A baked picture. Its size is in design units; one with a border is stretched in nine slices.</summary>
public sealed record Sprite(string Name, Vec2 Size, Insets Border)
{
    /// <summary>What the picture has beyond its size and hangs outside an image's rectangle: a shadow, a halo.</summary>
    public Insets Outset { get; init; }

    /// <summary>The pixels baked for each design unit.</summary>
    public float Resolution { get; init; } = 1;

    /// <summary>The size with the outset. The border counts from this edge.</summary>
    public Vec2 OuterSize => Size + new Vec2(Outset.Left + Outset.Right, Outset.Top + Outset.Bottom);

    /// <summary>The names that this world asked for and that no drawing has.</summary>
    public static IReadOnlyCollection<string> MissingNames => World.State<SpriteIndex>().Missing;

    public static IReadOnlyCollection<Sprite> All => World.State<SpriteIndex>().Sprites.Values;

    /// <summary>The sprite baked from the drawing of that name. An unknown name gives null, and one warning.</summary>
    public static Sprite? Named(string name)
    {
        var index = World.State<SpriteIndex>();
        if (index.Sprites.TryGetValue(name, out var sprite))
            return sprite;

        if (index.Missing.Add(name))
            Log.Warning($"There is no sprite named \"{name}\".");
        return null;
    }

    public static bool Exists(string name) => World.State<SpriteIndex>().Sprites.ContainsKey(name);
}
