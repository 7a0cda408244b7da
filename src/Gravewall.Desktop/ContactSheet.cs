/*
 * Lays the pictures out row by row in cells of one fixed size, scaling each to fill its cell
 * whatever its proportions, and exports the sheet as one image.
 */
using Raylib_cs;

namespace Gravewall.Desktop;

/// <summary>Puts screenshots side by side in one picture. It needs no window.</summary>
public static class ContactSheet
{
    private const int CellWidth = 462;
    private const int CellHeight = 1000;
    private const int Gap = 8;

    public static void Write(IReadOnlyList<string> pictures, int columns, string path)
    {
        columns = Math.Min(columns, pictures.Count);
        // Rounds up, so a part-filled last row counts: 5 pictures in 2 columns give (5 + 1) / 2 =
        // 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var sheet = Raylib.GenImageColor((columns * (CellWidth + Gap)) - Gap, (rows * (CellHeight + Gap)) - Gap, Color.Black);
        foreach (var (index, file) in pictures.Index())
        {
            var picture = Raylib.LoadImage(file);
            var cell = new Rectangle(index % columns * (CellWidth + Gap), index / columns * (CellHeight + Gap),
                CellWidth, CellHeight);
            Raylib.ImageDraw(ref sheet, picture, new Rectangle(0, 0, picture.Width, picture.Height), cell, Color.White);
            Raylib.UnloadImage(picture);
        }

        bool isWritten = Raylib.ExportImage(sheet, path);
        // Freed before the result is checked, so a failed export does not leak it.
        Raylib.UnloadImage(sheet);
        if (!isWritten)
            throw new IOException($"\"{path}\" cannot be written.");
    }
}
