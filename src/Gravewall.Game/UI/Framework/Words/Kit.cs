namespace Gravewall.Game.UI.Framework.Words;

/// <summary>
/// The words that layout files are written in. Every screen sees them without a prefix; docs/interface.md lists them.
/// </summary>
public static partial class Kit
{
    public static ColumnLayout Column(float gap, params ReadOnlySpan<Node?> children) =>
        new ColumnLayout { Gap = gap }.Containing(children);

    public static RowLayout Row(float gap, params ReadOnlySpan<Node?> children) =>
        new RowLayout { Gap = gap }.Containing(children);

    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, float gap,
        params ReadOnlySpan<Node?> children) =>
        new GridLayout { Columns = columns, CellSize = new Vec2(cellWidth, cellHeight), Gap = new Vec2(gap) }
            .Containing(children);

    /// <summary>Children on top of each other, centred, the first at the back. It is as large as the largest.</summary>
    public static Node Stack(params ReadOnlySpan<Node?> children)
    {
        var stack = new Node("", children);
        UIRect.Of(stack);
        return stack;
    }

    /// <summary>Takes the room that is left over in a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    /// <summary>Empty room of a fixed size; in a stack, a least size.</summary>
    public static Node Strut(float width, float height) => new Node().Size(width, height);

    /// <summary>A translated text that follows the language.</summary>
    public static UIText Label(string key, Typography style, params object?[] args) => new UIText(key, style).SetKey(key, args);

    /// <summary>A text that code fills in, shown as given.</summary>
    public static UIText Value(Typography style, string text = "") => new(text, style);

    /// <summary>A sprite fitted into a square. Without a name it is empty until code gives it a sprite.</summary>
    public static UIImage Icon(string? sprite, float size) =>
        new UIImage(sprite is null ? null : Sprite.Named(sprite)) { KeepsAspect = true }.Size(size);

    /// <summary>A sprite stretched over its rectangle.</summary>
    public static UIImage Picture(string sprite) => new(Sprite.Named(sprite));

    /// <summary>A plain colour that stops the pointer.</summary>
    public static UIImage Solid(Colour colour) => new() { IsSolid = true, Colour = colour, BlocksPointer = true };

    /// <summary>An unseen cover over the parent that stops the pointer.</summary>
    public static Node Blocker() => new UIImage { BlocksPointer = true }.Fill();

    /// <summary>An icon with a number beside it.</summary>
    public static IconAmount Amount(string? icon, Typography style, string text = "") => new(icon, style, text);
}
