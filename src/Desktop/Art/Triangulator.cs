/*
 * Cuts a polygon into triangles by repeatedly removing a corner whose triangle holds no other
 * remaining point. Triangulate walks a shrinking list of indices and IsEar judges each corner by
 * the sign of Cross, so the list must first be put in positive winding.
 */
using System.Numerics;

namespace Foldway.Desktop.Art;

/// <summary>Splits a simple polygon into triangles by ear clipping.</summary>
internal static class Triangulator
{
    /// <summary>Index triples covering the polygon <paramref name="ring"/> (either winding).</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> ring)
    {
        var triangles = new List<int>();
        var n = ring.Count;
        if (n < 3) return triangles;
        var index = Enumerable.Range(0, n).ToList();
        if (ShapeGeometry.SignedArea(ring) < 0) index.Reverse();
        // Bounds the search when no ear can be found, as with a self-crossing ring; the ears cut
        // so far are still returned.
        var guard = 0;
        var i = 0;
        while (index.Count > 3 && guard < n * n)
        {
            guard++;
            var count = index.Count;
            int ia = index[(i + count - 1) % count], ib = index[i % count], ic = index[(i + 1) % count];
            if (IsEar(ring, index, ia, ib, ic))
            {
                triangles.Add(ia); triangles.Add(ib); triangles.Add(ic);
                index.RemoveAt(i % count);
                // Steps back because the cut changed the previous corner, which may now be an ear.
                i = Math.Max(0, i - 1);
            }
            else i = (i + 1) % count;
        }
        if (index.Count == 3) triangles.AddRange(index);
        return triangles;
    }

    /// <summary>
    /// Twice the signed area of abc: (0,0), (1,0), (0,1) gives 1, and swapping two points gives -1.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool IsEar(IReadOnlyList<Vector2> p, List<int> index, int ia, int ib, int ic)
    {
        Vector2 a = p[ia], b = p[ib], c = p[ic];
        // Rejects reflex and nearly straight corners.
        if (Cross(a, b, c) <= 1e-7f) return false;
        foreach (var j in index)
        {
            if (j == ia || j == ib || j == ic) continue;
            var q = p[j];
            // Points on an edge count as inside and block the ear.
            if (Cross(a, b, q) >= 0 && Cross(b, c, q) >= 0 && Cross(c, a, q) >= 0) return false;
        }
        return true;
    }
}
