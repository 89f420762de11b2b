namespace Foldway.Desktop.Art;

/// <summary>Places rectangles on square pages in shelves, tallest first.</summary>
internal static class AtlasPacker
{
    /// <summary>Where one rectangle went.</summary>
    public readonly record struct Placement(int Page, int X, int Y);

    /// <summary>Placements for <paramref name="sizes"/> (same order), each kept <paramref name="padding"/> pixels from its neighbours.</summary>
    public static Placement[] Pack(IReadOnlyList<(int W, int H)> sizes, int pageSize, int padding)
    {
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].H).ThenByDescending(i => sizes[i].W).ToArray();
        var result = new Placement[sizes.Count];
        int page = 0, x = padding, y = padding, shelf = 0;
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            if (w + 2 * padding > pageSize || h + 2 * padding > pageSize)
                throw new ArgumentException($"a {w}x{h} sprite does not fit a {pageSize} page");
            if (x + w + padding > pageSize) { x = padding; y += shelf + padding; shelf = 0; }
            if (y + h + padding > pageSize) { page++; x = padding; y = padding; shelf = 0; }
            result[i] = new Placement(page, x, y);
            x += w + padding;
            shelf = Math.Max(shelf, h);
        }
        return result;
    }
}
