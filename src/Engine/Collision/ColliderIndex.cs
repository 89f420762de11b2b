using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>
/// The enabled colliders bucketed by their shadow on the plane across the direction of the rays cast: a ray meets
/// only colliders whose shadow covers the ray's own point there, so a tap tests the colliders of one cell, not all
/// of them. An orthographic camera casts every ray along one direction, so the grid is built for that direction;
/// a ray along another direction is answered by the full scan, and the grid is rebuilt for a direction that comes
/// twice in a row. Colliders whose object moved (<see cref="Moved"/>) or whose box changed are re-bucketed at the
/// next ray, so a cast costs what changed since the last one plus one cell.
/// </summary>
internal static class ColliderIndex
{
    private const int MaxCellsPerSide = 48;
    // Cells a third of a typical shadow across: a ray's cell holds little more than the pile under it.
    private const float CellsPerShadow = 3f;
    // Directions closer than this (cosine) share the grid.
    private const float SameDirection = 0.999999f;

    private static readonly List<Entry>[] cells = CreateCells();
    private static readonly List<Collider> moved = new();
    private static Vector3 axis, across, up, pendingAxis;
    private static bool built, pendingSeen;
    private static float minU, minV, cellsPerU, cellsPerV;
    private static int side, countAtBuild, outside, entries, staleEntries;

    /// <summary>The nearest eligible hit, when the grid can answer for this ray's direction; false: scan them all.</summary>
    public static bool TryRaycast(in Ray ray, float maxDistance, int layerMask, out RaycastHit hit, out bool found)
    {
        hit = default;
        found = false;
        var direction = ray.Direction;
        if (direction == Vector3.Zero) return false;
        if (!built || Vector3.Dot(direction, axis) < SameDirection)
        {
            // The first direction builds at once; another one must come twice in a row before the grid turns to it.
            if (built && !(pendingSeen && Vector3.Dot(direction, pendingAxis) >= SameDirection))
            {
                (pendingAxis, pendingSeen) = (direction, true);
                return false;
            }
            Build(direction);
        }
        pendingSeen = false;
        int count = ColliderRegistry.All.Count;
        // Rebuilt once the colliders have doubled or shrunk, strayed past the edges or left many stale entries behind.
        if (count > 2 * countAtBuild + 16 || 4 * count + 16 < countAtBuild || outside > count / 4 + 8 || staleEntries > 2 * entries + 256) Build(direction);
        else Refresh();
        if (staleEntries > entries / 2 + 64) DropStale();

        float u = Vector3.Dot(ray.Origin, across), v = Vector3.Dot(ray.Origin, up), along = Vector3.Dot(ray.Origin, axis);
        var cell = cells[CellOf(v, minV, cellsPerV) * side + CellOf(u, minU, cellsPerU)];
        float best = float.PositiveInfinity;
        int bestSlot = int.MaxValue, firstRemoved = int.MaxValue;
        // Newest first: the top of a pile came last, and once it is hit the cards under it are passed over by
        // distance; once every older entry starts farther than the hit, none of them could answer, so the walk stops.
        for (int i = cell.Count - 1; i >= 0; i--)
        {
            var e = cell[i];
            if (e.NearestUpToHere - along > best) break;
            var c = e.Collider;
            // Stale entries walked past go, so they stop holding the walk open for the next ray.
            if (e.Stamp != c.cellStamp || !c.inCells)
            {
                cell.RemoveAt(i);
                staleEntries--;
                firstRemoved = i;
                continue;
            }
            if (u < e.MinU || u > e.MaxU || v < e.MinV || v > e.MaxV || e.NearAlong - along > best) continue;
            if (!Physics.Eligible(c, layerMask) || !c.RaycastPlaced(ray, maxDistance, out float d)) continue;
            // Equal distances go to the earliest registered, as the full scan answers.
            if (d > best || (d == best && c.registrySlot > bestSlot)) continue;
            (best, bestSlot, found) = (d, c.registrySlot, true);
            hit = new RaycastHit(c, ray.GetPoint(d), d);
        }
        if (firstRemoved != int.MaxValue) RecountNearest(cell, firstRemoved);
        return true;
    }

    /// <summary>A registered collider joins the grid.</summary>
    public static void Added(Collider c)
    {
        var t = c.Transform;
        c.indexedOn = t;
        c.nextOnTransform = t.firstCollider;
        t.firstCollider = c;
        if (built) Insert(c);
    }

    /// <summary>A collider leaves the grid.</summary>
    public static void Removed(Collider c)
    {
        if (c.indexedOn is { } t)
        {
            if (ReferenceEquals(t.firstCollider, c)) t.firstCollider = c.nextOnTransform;
            else
                for (var p = t.firstCollider; p is not null; p = p.nextOnTransform)
                    if (ReferenceEquals(p.nextOnTransform, c))
                    {
                        p.nextOnTransform = c.nextOnTransform;
                        break;
                    }
        }
        c.indexedOn = null;
        c.nextOnTransform = null;
        if (c.inCells) TakeOut(c);
    }

    /// <summary>The world placement of the colliders from <paramref name="first"/> on (one object's) may have changed.</summary>
    public static void Moved(Collider? first)
    {
        for (var c = first; c is not null; c = c.nextOnTransform) Changed(c);
    }

    /// <summary>A collider's shape or placement changed; it is re-bucketed at the next ray.</summary>
    public static void Changed(Collider c)
    {
        if (!c.inCells || c.queued) return;
        c.queued = true;
        moved.Add(c);
    }

    /// <summary>Moves the colliders of a replaced transform over to its replacement.</summary>
    public static void TransformReplaced(Transform old, Transform replacement)
    {
        replacement.firstCollider = old.firstCollider;
        old.firstCollider = null;
        for (var c = replacement.firstCollider; c is not null; c = c.nextOnTransform)
        {
            c.indexedOn = replacement;
            Changed(c);
        }
    }

    /// <summary>Forgets the grid.</summary>
    public static void Reset()
    {
        foreach (var c in ColliderRegistry.All) Forget(c);
        foreach (var c in moved) Forget(c);
        moved.Clear();
        foreach (var cell in cells) cell.Clear();
        (built, pendingSeen, side, countAtBuild, outside, entries, staleEntries) = (false, false, 0, 0, 0, 0, 0);
    }

    private static void Forget(Collider c)
    {
        if (c.indexedOn is { } t) t.firstCollider = null;
        (c.indexedOn, c.nextOnTransform, c.inCells, c.queued) = (null, null, false, false);
    }

    private static List<Entry>[] CreateCells()
    {
        var all = new List<Entry>[MaxCellsPerSide * MaxCellsPerSide];
        for (int i = 0; i < all.Length; i++) all[i] = new List<Entry>();
        return all;
    }

    private static void Build(Vector3 direction)
    {
        axis = direction;
        across = Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        up = Vector3.Cross(direction, across);
        for (int i = 0; i < side * side; i++) cells[i].Clear();
        (entries, staleEntries) = (0, 0);
        foreach (var c in moved) c.queued = false;
        moved.Clear();
        var all = ColliderRegistry.All;
        float u0 = float.PositiveInfinity, v0 = float.PositiveInfinity, u1 = float.NegativeInfinity, v1 = float.NegativeInfinity;
        float widths = 0f, heights = 0f;
        foreach (var c in all)
        {
            c.inCells = false;
            Shadow(c);
            u0 = MathF.Min(u0, c.shadowMinU);
            v0 = MathF.Min(v0, c.shadowMinV);
            u1 = MathF.Max(u1, c.shadowMaxU);
            v1 = MathF.Max(v1, c.shadowMaxV);
            widths += c.shadowMaxU - c.shadowMinU;
            heights += c.shadowMaxV - c.shadowMinV;
        }
        side = MaxCellsPerSide;
        if (all.Count == 0) (minU, minV, cellsPerU, cellsPerV) = (0f, 0f, 1f, 1f);
        else
        {
            (minU, minV) = (u0, v0);
            cellsPerU = Math.Min(side / MathF.Max(u1 - u0, 1e-6f), CellsPerShadow * all.Count / MathF.Max(widths, 1e-6f));
            cellsPerV = Math.Min(side / MathF.Max(v1 - v0, 1e-6f), CellsPerShadow * all.Count / MathF.Max(heights, 1e-6f));
        }
        (built, countAtBuild, outside) = (true, all.Count, 0);
        foreach (var c in all) Place(c);
        // Room for the cells to fill up and for stale entries between clean-ups, so steady play files without allocating.
        for (int i = 0; i < side * side; i++) cells[i].EnsureCapacity(2 * cells[i].Count + 4);
        moved.EnsureCapacity(all.Count);
    }

    private static void Refresh()
    {
        for (int i = 0; i < moved.Count; i++)
        {
            var c = moved[i];
            c.queued = false;
            if (!c.inCells) continue;
            // The cells hold the shadow itself, so a moved collider is filed anew; its old entries go stale.
            Shadow(c);
            TakeOut(c);
            Place(c);
        }
        moved.Clear();
    }

    // Once stale entries come to half the live ones, every cell drops them in one pass, so a cell holds little more
    // than what lies over it and a walk stops soon after its hit; the pass is paid once per that many re-filings.
    private static void DropStale()
    {
        for (int i = 0; i < side * side; i++)
        {
            var cell = cells[i];
            if (cell.Count == 0) continue;
            int before = cell.Count;
            cell.RemoveAll(static e => e.Stamp != e.Collider.cellStamp || !e.Collider.inCells);
            if (cell.Count != before) RecountNearest(cell, 0);
        }
        staleEntries = 0;
    }

    private static void Insert(Collider c)
    {
        Shadow(c);
        Place(c);
    }

    // The collider's shadow across the axis, from its refreshed world box, and how near along the axis it starts.
    private static void Shadow(Collider c)
    {
        c.SyncTransform();
        c.PlacedBox(out var centre, out var hx, out var hy, out var hz);
        float eu = Extent(hx, hy, hz, across), ev = Extent(hx, hy, hz, up), ea = Extent(hx, hy, hz, axis);
        float cu = Vector3.Dot(centre, across), cv = Vector3.Dot(centre, up);
        // A little slack keeps rays along an edge in, whatever the rounding.
        float slackU = 1e-4f * (1f + MathF.Abs(cu) + eu), slackV = 1e-4f * (1f + MathF.Abs(cv) + ev);
        (c.shadowMinU, c.shadowMaxU) = (cu - eu - slackU, cu + eu + slackU);
        (c.shadowMinV, c.shadowMaxV) = (cv - ev - slackV, cv + ev + slackV);
        c.nearAlong = Vector3.Dot(centre, axis) - ea - 1e-4f * (1f + ea);
    }

    private static float Extent(Vector3 hx, Vector3 hy, Vector3 hz, Vector3 onto) =>
        MathF.Abs(Vector3.Dot(hx, onto)) + MathF.Abs(Vector3.Dot(hy, onto)) + MathF.Abs(Vector3.Dot(hz, onto));

    private static void Place(Collider c)
    {
        c.cellMinU = CellOf(c.shadowMinU, minU, cellsPerU);
        c.cellMinV = CellOf(c.shadowMinV, minV, cellsPerV);
        c.cellMaxU = CellOf(c.shadowMaxU, minU, cellsPerU);
        c.cellMaxV = CellOf(c.shadowMaxV, minV, cellsPerV);
        c.outside = Outside(c);
        if (c.outside) outside++;
        var entry = new Entry(c, ++c.cellStamp, c.shadowMinU, c.shadowMaxU, c.shadowMinV, c.shadowMaxV, c.nearAlong, c.nearAlong);
        for (int v = c.cellMinV; v <= c.cellMaxV; v++)
            for (int u = c.cellMinU; u <= c.cellMaxU; u++) Add(cells[v * side + u], entry);
        entries += (c.cellMaxV - c.cellMinV + 1) * (c.cellMaxU - c.cellMinU + 1);
        c.inCells = true;
    }

    // A full cell drops its stale entries before it grows, so cells no ray passes through stay bounded.
    private static void Add(List<Entry> cell, Entry entry)
    {
        if (cell.Count == cell.Capacity && cell.Count > 0)
        {
            int before = cell.Count;
            cell.RemoveAll(static e => e.Stamp != e.Collider.cellStamp || !e.Collider.inCells);
            staleEntries -= before - cell.Count;
            RecountNearest(cell, 0);
        }
        cell.Add(cell.Count == 0 ? entry : entry with { NearestUpToHere = MathF.Min(entry.NearAlong, cell[^1].NearestUpToHere) });
    }

    // The nearest start of the entries from index 0 up to each one, anew from <paramref name="from"/> on after a removal.
    private static void RecountNearest(List<Entry> cell, int from)
    {
        var entries = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(cell);
        for (int i = from; i < entries.Length; i++)
        {
            float nearest = i == 0 ? entries[i].NearAlong : MathF.Min(entries[i].NearAlong, entries[i - 1].NearestUpToHere);
            entries[i] = entries[i] with { NearestUpToHere = nearest };
        }
    }

    // Beyond the grid's edges: such shadows pile into the edge cells, and enough of them call for a rebuild.
    private static bool Outside(Collider c) =>
        c.shadowMinU < minU || c.shadowMinV < minV || (c.shadowMaxU - minU) * cellsPerU > side || (c.shadowMaxV - minV) * cellsPerV > side;

    // The collider's entries stay in their cells, stale by their stamp, until a ray through the cell drops them.
    private static void TakeOut(Collider c)
    {
        int covered = (c.cellMaxV - c.cellMinV + 1) * (c.cellMaxU - c.cellMinU + 1);
        (entries, staleEntries) = (entries - covered, staleEntries + covered);
        c.cellStamp++;
        if (c.outside) outside--;
        (c.inCells, c.outside) = (false, false);
    }

    private static int CellOf(float value, float min, float perUnit)
    {
        float at = (value - min) * perUnit;
        return !(at > 0f) ? 0 : at >= side - 1 ? side - 1 : (int)at;
    }

    // A collider in a cell with its shadow as it was placed (kept here so a ray reads the cell alone); a later
    // placement of the collider makes this entry stale. NearestUpToHere is the nearest start of this entry and every
    // older one in the cell, stale ones included, so a ray knows when nothing older can be nearer than its hit.
    private readonly record struct Entry(Collider Collider, int Stamp, float MinU, float MaxU, float MinV, float MaxV, float NearAlong, float NearestUpToHere);
}
