namespace Foldway.Desktop.Art;

/// <summary>
/// Measures a painted sprite's <see cref="OpaqueShape"/>: the bounds of its visible pixels, and large fully opaque
/// rectangles found cheaply from the opaque span of the middle row and the middle column, shrunk one edge at a time
/// until every edge row and column is fully opaque. Whatever lies only under such a rectangle may be left undrawn.
/// </summary>
internal static class OpaqueRect
{
    private const byte Opaque = 255;

    private enum Order { RowsFirst, ColumnsFirst, Together }

    /// <summary>
    /// The shape of a sprite at (<paramref name="x"/>, <paramref name="y"/>), <paramref name="w"/> by <paramref name="h"/>,
    /// in RGBA rows <paramref name="stride"/> pixels wide; the ring of pixels around it is read when the buffer has it.
    /// </summary>
    public static OpaqueShape Measure(ReadOnlySpan<byte> rgba, int stride, int x, int y, int w, int h)
    {
        if (w <= 0 || h <= 0 || x < 0 || y < 0 || x + w > stride || (long)(y + h) * stride > rgba.Length / 4) return default;
        var visible = Visible(rgba, stride, x, y, w, h);
        int midY = y + h / 2, midX = x + w / 2;
        if (!IsOpaque(rgba, stride, midX, midY)) return new OpaqueShape(visible, default, default, default);
        int left = midX, right = midX, top = midY, bottom = midY;
        while (left > x && IsOpaque(rgba, stride, left - 1, midY)) left--;
        while (right < x + w - 1 && IsOpaque(rgba, stride, right + 1, midY)) right++;
        while (top > y && IsOpaque(rgba, stride, midX, top - 1)) top--;
        while (bottom < y + h - 1 && IsOpaque(rgba, stride, midX, bottom + 1)) bottom++;
        var wide = Shrink(rgba, stride, left, top, right, bottom, Order.RowsFirst);
        var tall = Shrink(rgba, stride, left, top, right, bottom, Order.ColumnsFirst);
        var square = Shrink(rgba, stride, left, top, right, bottom, Order.Together);
        return new OpaqueShape(visible, Relative(wide, x, y), Relative(tall, x, y), Relative(square, x, y));
    }

    // The ring one pixel around the sprite counts too (where the buffer has it): filtering samples it at the edges.
    // Each side is found scanning inwards, so a sprite with a small clear margin costs little more than its rim.
    private static OpaqueArea Visible(ReadOnlySpan<byte> rgba, int stride, int x, int y, int w, int h)
    {
        int rows = rgba.Length / 4 / stride;
        int x0 = Math.Max(0, x - 1), y0 = Math.Max(0, y - 1), x1 = Math.Min(stride - 1, x + w), y1 = Math.Min(rows - 1, y + h);
        int top = y0;
        while (top <= y1 && Clear(rgba, stride, top, x0, x1, row: true)) top++;
        if (top > y1) return default;
        int bottom = y1;
        while (Clear(rgba, stride, bottom, x0, x1, row: true)) bottom--;
        int left = x0;
        while (Clear(rgba, stride, left, top, bottom, row: false)) left++;
        int right = x1;
        while (Clear(rgba, stride, right, top, bottom, row: false)) right--;
        // A side on the buffer's edge has no ring to read, so it is kept whole.
        if (x0 == x) left = Math.Min(left, x - 1);
        if (y0 == y) top = Math.Min(top, y - 1);
        if (x1 == x + w - 1) right = Math.Max(right, x + w);
        if (y1 == y + h - 1) bottom = Math.Max(bottom, y + h);
        return new OpaqueArea(left - x, top - y, right - left + 1, bottom - top + 1);
    }

    private static bool Clear(ReadOnlySpan<byte> rgba, int stride, int at, int from, int to, bool row)
    {
        for (int i = from; i <= to; i++)
            if (rgba[((row ? at * stride + i : i * stride + at) * 4) + 3] != 0) return false;
        return true;
    }

    private static OpaqueArea Shrink(ReadOnlySpan<byte> rgba, int stride, int left, int top, int right, int bottom, Order order)
    {
        while (left <= right && top <= bottom)
        {
            bool rowTop = Row(rgba, stride, top, left, right), rowBottom = Row(rgba, stride, bottom, left, right);
            bool colLeft = Column(rgba, stride, left, top, bottom), colRight = Column(rgba, stride, right, top, bottom);
            if (rowTop && rowBottom && colLeft && colRight) return new OpaqueArea(left, top, right - left + 1, bottom - top + 1);
            bool shrinkRows = order != Order.ColumnsFirst || (colLeft && colRight);
            bool shrinkColumns = order != Order.RowsFirst || (rowTop && rowBottom);
            if (shrinkRows && !rowTop) top++;
            if (shrinkRows && !rowBottom) bottom--;
            if (shrinkColumns && !colLeft) left++;
            if (shrinkColumns && !colRight) right--;
        }
        return default;
    }

    private static OpaqueArea Relative(OpaqueArea a, int x, int y) => a.Width > 0 ? a with { X = a.X - x, Y = a.Y - y } : default;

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
