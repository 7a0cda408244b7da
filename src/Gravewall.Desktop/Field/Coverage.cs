namespace Gravewall.Desktop.Field;

/// <summary>
/// How much of what lies under them the quads painted so far let through, in cells of a picture, for painting from the top
/// layer down. A cell counts only the quads that cover it wholly.
/// </summary>
internal sealed class Coverage
{
    private const int CellPixels = 16;

    /// <summary>Behind cover that lets less through than this, a quad adds under half a step of 8-bit colour.</summary>
    private const float Hidden = 1 / 512f;

    private float[] _through = [];
    private int _columns;
    private int _rows;

    public void Begin(Vec2 pixels)
    {
        (_columns, _rows) = ((int)Math.Ceiling(pixels.X / CellPixels), (int)Math.Ceiling(pixels.Y / CellPixels));
        if (_through.Length < _columns * _rows)
            _through = new float[_columns * _rows];
        Array.Fill(_through, 1, 0, _columns * _rows);
    }

    /// <summary>Whether any of a box shows, in pixels; nothing outside the picture does.</summary>
    public bool Shows(Vec2 min, Vec2 max)
    {
        if (min.X >= _columns * CellPixels || min.Y >= _rows * CellPixels || max.X <= 0 || max.Y <= 0)
            return false;

        var (first, end) = (CellAt(Floor(min)), CellAt(Ceiling(max)));
        for (var row = first.Row; row < end.Row; row++)
        {
            for (var column = first.Column; column < end.Column; column++)
            {
                if (_through[(row * _columns) + column] >= Hidden)
                    return true;
            }
        }

        return false;
    }

    /// <summary>What the cover lets through at a pixel; all of it outside the picture.</summary>
    public float ThroughAt(Vec2 pixel)
    {
        var (column, row) = ((int)MathF.Floor(pixel.X / CellPixels), (int)MathF.Floor(pixel.Y / CellPixels));
        return column >= 0 && column < _columns && row >= 0 && row < _rows ? _through[(row * _columns) + column] : 1;
    }

    /// <summary>Lays cover of an opacity over the cells that lie wholly inside a box, in pixels.</summary>
    public void Cover(Vec2 min, Vec2 max, float opacity)
    {
        var (first, end) = (CellAt(Ceiling(min)), CellAt(Floor(max)));
        for (var row = first.Row; row < end.Row; row++)
        {
            for (var column = first.Column; column < end.Column; column++)
                _through[(row * _columns) + column] *= 1 - opacity;
        }
    }

    private static Vec2 Floor(Vec2 pixel) => new(MathF.Floor(pixel.X / CellPixels), MathF.Floor(pixel.Y / CellPixels));

    private static Vec2 Ceiling(Vec2 pixel) => new(MathF.Ceiling(pixel.X / CellPixels), MathF.Ceiling(pixel.Y / CellPixels));

    /// <summary>A corner between cells, from a position counted in cells.</summary>
    private (int Column, int Row) CellAt(Vec2 cells) => (Math.Clamp((int)cells.X, 0, _columns), Math.Clamp((int)cells.Y, 0, _rows));
}
