namespace Foldway.Desktop.Rendering;

/// <summary>
/// A screen grid of the opaque covers in one camera's draw list: each cell lists, in draw order, the covers that
/// reach into it, so a picture finds the covers over it without looking at the whole list. Arrays are reused.
/// </summary>
internal sealed class CoverGrid
{
    private const int MostCells = 64;
    private int[] starts = new int[MostCells * MostCells + 1];
    private int[] entries = new int[1024];
    private float x0, y0, cellW, cellH;
    private int cols, rows;

    /// <summary>Fills the grid from <paramref name="covers"/> (empty boxes are left out), sized to their mean size.</summary>
    public void Build(ReadOnlySpan<ScreenBox> covers)
    {
        float gx0 = float.MaxValue, gy0 = float.MaxValue, gx1 = float.MinValue, gy1 = float.MinValue, w = 0f, h = 0f;
        int n = 0;
        foreach (ref readonly var b in covers)
        {
            if (b.IsEmpty) continue;
            gx0 = MathF.Min(gx0, b.X0); gy0 = MathF.Min(gy0, b.Y0); gx1 = MathF.Max(gx1, b.X1); gy1 = MathF.Max(gy1, b.Y1);
            w += b.X1 - b.X0; h += b.Y1 - b.Y0;
            n++;
        }
        cols = rows = 0;
        if (n == 0) return;
        x0 = gx0;
        y0 = gy0;
        cols = Math.Clamp((int)MathF.Ceiling((gx1 - gx0) / MathF.Max(w / n, 1f)), 1, MostCells);
        rows = Math.Clamp((int)MathF.Ceiling((gy1 - gy0) / MathF.Max(h / n, 1f)), 1, MostCells);
        cellW = MathF.Max((gx1 - gx0) / cols, 1e-3f);
        cellH = MathF.Max((gy1 - gy0) / rows, 1e-3f);
        int cells = cols * rows;
        Array.Clear(starts, 0, cells + 1);
        int total = 0;
        foreach (ref readonly var b in covers)
        {
            if (b.IsEmpty) continue;
            Span(b, out int c0, out int r0, out int c1, out int r1);
            for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++) starts[r * cols + c + 1]++;
            total += (c1 - c0 + 1) * (r1 - r0 + 1);
        }
        if (entries.Length < total) entries = new int[Math.Max(total, entries.Length * 2)];
        for (int i = 0; i < cells; i++) starts[i + 1] += starts[i];
        // Filled through the starts, which are then shifted back: each cell's list stays in draw order.
        for (int j = 0; j < covers.Length; j++)
        {
            if (covers[j].IsEmpty) continue;
            Span(covers[j], out int c0, out int r0, out int c1, out int r1);
            for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++) entries[starts[r * cols + c]++] = j;
        }
        for (int i = cells; i > 0; i--) starts[i] = starts[i - 1];
        starts[0] = 0;
    }

    /// <summary>The cells <paramref name="box"/> reaches; false when it misses the grid.</summary>
    public bool TryCells(in ScreenBox box, out int c0, out int r0, out int c1, out int r1)
    {
        c0 = r0 = c1 = r1 = 0;
        if (cols == 0 || box.X1 < x0 || box.Y1 < y0 || box.X0 > x0 + cellW * cols || box.Y0 > y0 + cellH * rows) return false;
        Span(box, out c0, out r0, out c1, out r1);
        return true;
    }

    /// <summary>The covers listed in a cell that are drawn after <paramref name="after"/>, in draw order.</summary>
    public ReadOnlySpan<int> Later(int col, int row, int after)
    {
        int cell = row * cols + col, lo = starts[cell], hi = starts[cell + 1];
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (entries[mid] <= after) lo = mid + 1;
            else hi = mid;
        }
        return entries.AsSpan(lo, starts[cell + 1] - lo);
    }

    private void Span(in ScreenBox b, out int c0, out int r0, out int c1, out int r1)
    {
        c0 = Math.Clamp((int)((b.X0 - x0) / cellW), 0, cols - 1);
        c1 = Math.Clamp((int)((b.X1 - x0) / cellW), 0, cols - 1);
        r0 = Math.Clamp((int)((b.Y0 - y0) / cellH), 0, rows - 1);
        r1 = Math.Clamp((int)((b.Y1 - y0) / cellH), 0, rows - 1);
    }
}
