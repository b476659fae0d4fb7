namespace Engine.Raylib.Drawing;

/// <summary>
/// Places rectangles one at a time on a square page of shelves: each goes on the shelf nearest its own height that has
/// room for it, else on a new shelf below the others. Nothing placed ever moves, so a
/// page can take pictures as they come. Pixels, rows from the top.
/// </summary>
public sealed class AtlasShelves
{
    private readonly List<Shelf> _shelves = new();
    private int _usedHeight;

    public AtlasShelves(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        Size = size;
    }

    /// <summary>The page's width and height.</summary>
    public int Size { get; }

    /// <summary>Finds room for a <paramref name="width"/> × <paramref name="height"/> rectangle and keeps it; false when the page has none.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (x, y) = (0, 0);
        if (width > Size || height > Size)
        {
            return false;
        }

        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && Size - shelf.UsedWidth >= width && (best < 0 || shelf.Height < _shelves[best].Height))
            {
                best = i;
            }
        }

        // A shelf more than twice the height would waste most of its room: a new shelf is better while one fits.
        var roomBelow = Size - _usedHeight >= height;
        if (best < 0 || (roomBelow && _shelves[best].Height > 2 * height))
        {
            if (!roomBelow)
            {
                return false;
            }

            _shelves.Add(new Shelf(_usedHeight, height, 0));
            _usedHeight += height;
            best = _shelves.Count - 1;
        }

        var chosen = _shelves[best];
        (x, y) = (chosen.UsedWidth, chosen.Top);
        _shelves[best] = chosen with { UsedWidth = chosen.UsedWidth + width };
        return true;
    }

    private readonly record struct Shelf(int Top, int Height, int UsedWidth);
}
