namespace Foldway.Desktop.Art;

/// <summary>Places rectangles one at a time in shelves on a fixed area, each kept a padding away from its neighbours.</summary>
internal sealed class ShelfPacker
{
    private readonly int width, height, padding;
    private int x, y, shelf;

    /// <summary>An empty area of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public ShelfPacker(int width, int height, int padding)
    {
        (this.width, this.height, this.padding) = (width, height, padding);
        x = y = padding;
    }

    /// <summary>Right edge of the widest shelf so far.</summary>
    public int UsedWidth { get; private set; }

    /// <summary>Bottom edge of the lowest rectangle so far.</summary>
    public int UsedHeight { get; private set; }

    /// <summary>Finds a place for a <paramref name="w"/> × <paramref name="h"/> rectangle; false when the area is full.</summary>
    public bool TryPlace(int w, int h, out int placedX, out int placedY)
    {
        placedX = placedY = 0;
        if (w + 2 * padding > width || h + 2 * padding > height) return false;
        int nx = x, ny = y, nshelf = shelf;
        if (nx + w + padding > width) { nx = padding; ny += nshelf + padding; nshelf = 0; }
        if (ny + h + padding > height) return false;
        (placedX, placedY) = (nx, ny);
        x = nx + w + padding;
        y = ny;
        shelf = Math.Max(nshelf, h);
        UsedWidth = Math.Max(UsedWidth, nx + w);
        UsedHeight = Math.Max(UsedHeight, ny + h);
        return true;
    }

    /// <summary>Empties the area.</summary>
    public void Reset()
    {
        x = y = padding;
        shelf = 0;
        UsedWidth = UsedHeight = 0;
    }
}
