/*
 * Places children in cells of one fixed size, filling each row from the left and the rows from the
 * top. Measuring and placing share RowWidth and InnerHeight, so the size asked for matches the
 * block laid out.
 */
namespace Gravewall.Engine.UI;

/// <summary>Equal cells, row by row. Each row is aligned on its own.</summary>
public sealed class GridLayout : Layout
{
    public Vec2 CellSize { get; set => Change(ref field, value); }

    public Vec2 Gap { get; set => Change(ref field, value); }

    /// <summary>
    /// At least 1, because the row arithmetic divides by it.
    /// </summary>
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    private protected override float InnerWidth(FlowChildren children, float limit) => RowWidth(children.Count);

    private protected override float InnerHeight(FlowChildren children, float width)
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (children.Count + Columns - 1) / Columns;
        return (rows * CellSize.Y) + GapsBetween(rows, Gap.Y);
    }

    private protected override void Arrange(FlowChildren children, Rect inner)
    {
        // Y points up, so an alignment of 1 leaves no spare room above the first row.
        var top = inner.Max.Y - ((inner.Height - InnerHeight(children, inner.Width)) * (1 - Alignment.Y));
        var (index, count, pitch) = (0, children.Count, CellSize + Gap);
        foreach (var child in children)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            var left = inner.Min.X + ((inner.Width - RowWidth(count - (row * Columns))) * Alignment.X);
            children.Place(child, new Vec2(left + (column * pitch.X), top - (row * pitch.Y) - CellSize.Y), CellSize);
        }
    }

    private float RowWidth(int cellsLeft)
    {
        var cells = Math.Min(cellsLeft, Columns);
        return (cells * CellSize.X) + GapsBetween(cells, Gap.X);
    }
}
