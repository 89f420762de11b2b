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
        while (left <= right && top <= bottom)
        {
            bool rowTop = Row(rgba, stride, top, left, right), rowBottom = Row(rgba, stride, bottom, left, right);
            bool colLeft = Column(rgba, stride, left, top, bottom), colRight = Column(rgba, stride, right, top, bottom);
            if (rowTop && rowBottom && colLeft && colRight)
            {
                area = new OpaqueArea(left - x, top - y, right - left + 1, bottom - top + 1);
                return true;
            }
            if (!rowTop) top++;
            if (!rowBottom) bottom--;
            if (!colLeft) left++;
            if (!colRight) right--;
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
