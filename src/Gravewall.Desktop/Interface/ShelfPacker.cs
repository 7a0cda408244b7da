/*
 * Take puts a rectangle at the end of the first shelf that suits its height, or else opens a new
 * shelf, and gives null when neither fits; only Clear gives room back.
 */
using System.Runtime.InteropServices;

namespace Gravewall.Desktop.Interface;

/// <summary>Hands out the room of a square in rows of rectangles of about one height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    public (int X, int Y)? Take(int width, int height)
    {
        // Height 40 opens a shelf of 50, and accepts existing shelves from 40 to 60 high.
        var shelfHeight = height + (height / 4);
        foreach (ref var shelf in CollectionsMarshal.AsSpan(_shelves))
        {
            if (height > shelf.Height || shelf.Height > shelfHeight + (height / 4) || shelf.Used + width > side)
                continue;

            shelf.Used += width;
            return (shelf.Used - width, shelf.Y);
        }

        if (width > side || _usedHeight + height > side)
            return null;

        // The last shelf is cut to the height left in the square.
        _shelves.Add((_usedHeight, Math.Min(shelfHeight, side - _usedHeight), width));
        _usedHeight += shelfHeight;
        return (0, _shelves[^1].Y);
    }

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
    }
}
