namespace Foldway.Desktop.Art;

/// <summary>
/// Finds a large fully opaque rectangle inside a painted sprite (a rounded card, a panel): the opaque span of the
/// middle row and the middle column, shrunk one edge at a time until every edge row and column is fully opaque.
/// Whatever covers only that rectangle may be left undrawn under the sprite.
/// </summary>
internal static class OpaqueRect
{
    private const byte Opaque = 255;

    /// <summary>
    /// The rectangle (relative to the sprite's top-left pixel) of a sprite at (<paramref name="x"/>, <paramref name="y"/>),
    /// <paramref name="w"/> by <paramref name="h"/>, in RGBA rows <paramref name="stride"/> pixels wide; false when none is found.
    /// </summary>
    public static bool TryFind(ReadOnlySpan<byte> rgba, int stride, int x, int y, int w, int h, out OpaqueArea area)
    {
        area = default;
        if (w <= 0 || h <= 0 || x < 0 || y < 0 || (long)(y + h - 1) * stride + x + w > rgba.Length / 4) return false;
        int midY = y + h / 2, midX = x + w / 2;
        if (!IsOpaque(rgba, stride, midX, midY)) return false;
        int left = midX, right = midX, top = midY, bottom = midY;
        while (left > x && IsOpaque(rgba, stride, left - 1, midY)) left--;
        while (right < x + w - 1 && IsOpaque(rgba, stride, right + 1, midY)) right++;
        while (top > y && IsOpaque(rgba, stride, midX, top - 1)) top--;
        while (bottom < y + h - 1 && IsOpaque(rgba, stride, midX, bottom + 1)) bottom++;
        // Rows first keeps the full width (what a pile of cards one under the next needs), columns first the full
        // height, both together a square cut of the corners; the largest wins.
        var best = default(OpaqueArea);
        foreach (var order in Orders)
        {
            if (!TryShrink(rgba, stride, left, top, right, bottom, order, out var found)) continue;
            if ((long)found.Width * found.Height > (long)best.Width * best.Height) best = found;
        }
        if (best.Width == 0) return false;
        area = best with { X = best.X - x, Y = best.Y - y };
        return true;
    }

    private enum Order { RowsFirst, ColumnsFirst, Together }

    private static readonly Order[] Orders = [Order.RowsFirst, Order.ColumnsFirst, Order.Together];

    private static bool TryShrink(ReadOnlySpan<byte> rgba, int stride, int left, int top, int right, int bottom, Order order, out OpaqueArea area)
    {
        area = default;
        while (left <= right && top <= bottom)
        {
            bool rowTop = Row(rgba, stride, top, left, right), rowBottom = Row(rgba, stride, bottom, left, right);
            bool colLeft = Column(rgba, stride, left, top, bottom), colRight = Column(rgba, stride, right, top, bottom);
            if (rowTop && rowBottom && colLeft && colRight)
            {
                area = new OpaqueArea(left, top, right - left + 1, bottom - top + 1);
                return true;
            }
            bool rowsDone = rowTop && rowBottom, columnsDone = colLeft && colRight;
            bool shrinkRows = order != Order.ColumnsFirst || columnsDone;
            bool shrinkColumns = order != Order.RowsFirst || rowsDone;
            if (shrinkRows && !rowTop) top++;
            if (shrinkRows && !rowBottom) bottom--;
            if (shrinkColumns && !colLeft) left++;
            if (shrinkColumns && !colRight) right--;
        }
        return false;
    }

    private static bool IsOpaque(ReadOnlySpan<byte> rgba, int stride, int x, int y) => rgba[(y * stride + x) * 4 + 3] == Opaque;

    private static bool Row(ReadOnlySpan<byte> rgba, int stride, int y, int x0, int x1)
    {
        for (int x = x0; x <= x1; x++)
            if (!IsOpaque(rgba, stride, x, y)) return false;
        return true;
    }

    private static bool Column(ReadOnlySpan<byte> rgba, int stride, int x, int y0, int y1)
    {
        for (int y = y0; y <= y1; y++)
            if (!IsOpaque(rgba, stride, x, y)) return false;
        return true;
    }
}
