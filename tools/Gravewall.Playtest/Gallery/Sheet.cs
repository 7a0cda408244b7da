/*
 * Collects rows of pictures and draws them on one image file, row under row. Callers fill the list
 * that AddRow returns, then call Save, and Dispose last, as it unloads the pictures that Save
 * draws from. Save needs at least one row, and a picture in each, because the sizes come from the
 * largest of them.
 */
using Raylib_cs;

namespace Gravewall.Playtest.Gallery;

/// <summary>Captioned rows of pictures, saved as one. It owns the pictures that it is given.</summary>
internal sealed class Sheet : IDisposable
{
    private const int Gap = 2;
    private const int CaptionHeight = 24;
    private const int CaptionSize = 20;

    private readonly List<(string Caption, List<Image> Pictures)> _rows = [];

    public List<Image> AddRow(string caption = "")
    {
        _rows.Add((caption, []));
        return _rows[^1].Pictures;
    }

    public void Save(string path)
    {
        var width = _rows.Max(row => row.Pictures.Sum(picture => picture.Width + Gap));
        var sheet = Raylib.GenImageColor(width, _rows.Sum(HeightOf), new Color(20, 17, 31));
        var bottom = 0;
        foreach (var row in _rows)
        {
            // Here bottom is still the end of the row above, so the caption lands at the top of
            // its own row.
            if (row.Caption.Length > 0)
                Raylib.ImageDrawText(ref sheet, row.Caption, 2 * Gap, bottom + Gap, CaptionSize, Color.White);

            var left = 0;
            bottom += HeightOf(row);
            foreach (var picture in row.Pictures)
            {
                var whole = new Rectangle(0, 0, picture.Width, picture.Height);
                // Pictures of unequal height stand on the row's lower edge.
                Raylib.ImageDraw(ref sheet, picture, whole, whole with { X = left, Y = bottom - picture.Height }, Color.White);
                left += picture.Width + Gap;
            }
        }

        bool isSaved = Raylib.ExportImage(sheet, path);
        // Unloaded before the check, so a failed export frees the sheet too.
        Raylib.UnloadImage(sheet);
        if (!isSaved)
            throw new PlaytestException($"Cannot write {path}.");
    }

    public void Dispose() => _rows.ForEach(row => row.Pictures.ForEach(Raylib.UnloadImage));

    private static int HeightOf((string Caption, List<Image> Pictures) row) =>
        row.Pictures.Max(picture => picture.Height) + (row.Caption.Length > 0 ? CaptionHeight : Gap);
}
