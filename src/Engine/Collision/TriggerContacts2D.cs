/*
 * Tests the registered colliders pair by pair and compares the touching pairs with the previous
 * step's to decide which messages to send. Add and Remove maintain the list; Step prepares the
 * colliders, fills next, compares it with current, swaps the two and only then delivers. Receivers
 * therefore run after the pair loops, and a collider they add or remove counts from the next step.
 */
using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>
/// Finds 2D trigger overlaps once per frame, after the late updates, and sends enter and exit once per pair.
/// Pair sets are kept between frames and reused, so a steady frame allocates nothing.
/// </summary>
internal static class TriggerContacts2D
{
    private readonly record struct Pair(Collider2D A, Collider2D B);
    private readonly record struct Change(Collider2D A, Collider2D B, bool Enter);

    private static readonly List<Collider2D> colliders = new(64);
    private static Dictionary<long, Pair> current = new(64), next = new(64);
    private static readonly List<Change> changes = new(16);
    private static int nextId;

    /// <summary>
    /// A negative slot means unregistered, so adding twice has no effect. The id survives Remove,
    /// so a collider removed and re-added between steps keeps its pair keys.
    /// </summary>
    public static void Add(Collider2D c)
    {
        if (c.registrySlot >= 0) return;
        if (c.contactId == 0) c.contactId = ++nextId;
        c.registrySlot = colliders.Count;
        colliders.Add(c);
    }

    public static void Remove(Collider2D c)
    {
        int slot = c.registrySlot;
        if (slot < 0) return;
        int last = colliders.Count - 1;
        // The last collider fills the gap, avoiding a shift: removing slot 1 of five moves slot 4
        // to 1.
        colliders[slot] = colliders[last];
        colliders[slot].registrySlot = slot;
        colliders.RemoveAt(last);
        // Must come after the slot write above, which restores the old slot when c is itself last.
        c.registrySlot = -1;
    }

    public static void Step()
    {
        // With no colliders left, remembered pairs still need their exits.
        if (colliders.Count == 0 && current.Count == 0) return;
        for (int i = 0; i < colliders.Count; i++) colliders[i].PrepareStep();
        next.Clear();
        for (int i = 0; i < colliders.Count; i++)
            for (int j = i + 1; j < colliders.Count; j++)
            {
                Collider2D a = colliders[i], b = colliders[j];
                if (!CanTouch(a, b) || !Overlap(a, b)) continue;
                // Ordering by id gives a pair one key whichever slots its colliders hold: ids 7
                // and 3 give (3 << 32) | 7.
                if (a.contactId > b.contactId) (a, b) = (b, a);
                long key = ((long)a.contactId << 32) | (uint)b.contactId;
                next[key] = new Pair(a, b);
                if (!current.ContainsKey(key)) changes.Add(new Change(a, b, true));
            }
        // Pairs with a removed or destroyed collider also end here, as they never reach next.
        foreach (var (key, pair) in current)
            if (!next.ContainsKey(key)) changes.Add(new Change(pair.A, pair.B, false));
        (current, next) = (next, current);
        for (int i = 0; i < changes.Count; i++)
        {
            var c = changes[i];
            Deliver(c.A, c.B, c.Enter);
            Deliver(c.B, c.A, c.Enter);
        }
        changes.Clear();
    }

    /// <summary>
    /// Needs at least one trigger and one body; colliders sharing a body never touch.
    /// </summary>
    private static bool CanTouch(Collider2D a, Collider2D b)
    {
        if (a.destroyed || b.destroyed || (!a.IsTrigger && !b.IsTrigger)) return false;
        if (a.stepBody is null && b.stepBody is null) return false;
        return a.stepBody is null || !ReferenceEquals(a.stepBody, b.stepBody);
    }

    private static bool Overlap(Collider2D a, Collider2D b)
    {
        // Cheap bounds rejection; strict comparisons let shapes that merely share an edge count as
        // overlapping.
        if (a.boundsMax.X < b.boundsMin.X || b.boundsMax.X < a.boundsMin.X || a.boundsMax.Y < b.boundsMin.Y || b.boundsMax.Y < a.boundsMin.Y) return false;
        return !Separated(a.corners, b.corners) && !Separated(b.corners, a.corners);
    }

    /// <summary>
    /// Looks for a gap along the normals of two adjacent edges, enough for a rectangle, whose other
    /// edges are parallel. Ranges 0 to 2 and 3 to 5 are separated. Overlap calls it both ways
    /// because each shape supplies its own axes.
    /// </summary>
    private static bool Separated(Vector2[] shape, Vector2[] other)
    {
        for (int e = 0; e < 2; e++)
        {
            var edge = shape[e + 1] - shape[e];
            var axis = new Vector2(-edge.Y, edge.X);
            // A zero-length edge gives no direction to test.
            if (axis == Vector2.Zero) continue;
            Project(shape, axis, out float minA, out float maxA);
            Project(other, axis, out float minB, out float maxB);
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }

    private static void Project(Vector2[] points, Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(points[0], axis);
        for (int i = 1; i < 4; i++)
        {
            float d = Vector2.Dot(points[i], axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    private static void Deliver(Collider2D self, Collider2D other, bool enter)
    {
        if (!self.IsAttached) return;
        var go = self.GameObject;
        Send(go, other, enter);
        var body = self.stepBody;
        // The body's object is told too, unless it is the collider's own, which would hear twice.
        if (body is not null && body.IsAttached && !ReferenceEquals(body.GameObject, go)) Send(body.GameObject, other, enter);
    }

    private static void Send(GameObject go, Collider2D other, bool enter)
    {
        if (go.destroyed) return;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerReceiver2D receiver || components[i].destroyed) continue;
            try
            {
                if (enter) receiver.OnTriggerEnter2D(other);
                else receiver.OnTriggerExit2D(other);
            }
            catch (Exception e)
            {
                Lifecycle.Report(e, components[i], enter ? "OnTriggerEnter2D" : "OnTriggerExit2D");
            }
        }
    }

    public static void Reset()
    {
        // Add ignores colliders with a slot, so slots are cleared before the list is.
        foreach (var c in colliders) c.registrySlot = -1;
        colliders.Clear();
        current.Clear();
        next.Clear();
        changes.Clear();
        nextId = 0;
    }
}
