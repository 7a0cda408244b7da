namespace Gravewall.Engine.UI;

/// <summary>Places its object's active children, and gives the object its size when that hugs its content.</summary>
public abstract class Layout : UIComponent
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vec2 Alignment { get; set; } = Anchor.Centre;
}

/// <summary>Left to right.</summary>
public sealed class RowLayout : Layout
{
    public float Gap { get; set; }
}

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout : Layout
{
    public float Gap { get; set; }
}

/// <summary>Equal cells, row by row. Each row is aligned on its own.</summary>
public sealed class GridLayout : Layout
{
    public Vec2 CellSize { get; set; }

    public Vec2 Gap { get; set; }

    public int Columns { get; set; } = 1;
}
