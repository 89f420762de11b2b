namespace Foldway.Engine.UI;

/// <summary>
/// Dirty-flag layout. A change marks its layout root (the topmost layout group above the changed rectangle, or the
/// rectangle itself when it controls its own layout); once per frame every marked root is rebuilt in four passes:
/// horizontal sizes (children first), horizontal placement (parents first), then the same vertically. A frame
/// with nothing marked does no layout work.
/// </summary>
public static class LayoutRebuilder
{
    private static readonly List<RectTransform> queue = new(64);
    private static readonly Comparison<RectTransform> byDepth = (a, b) => Depth(a).CompareTo(Depth(b));
    private static bool rebuilding;

    /// <summary>Layout roots rebuilt since the engine started (for tests and benchmarks).</summary>
    internal static int RebuildCount { get; private set; }

    /// <summary>Roots waiting for this frame's rebuild.</summary>
    internal static int PendingCount => queue.Count;

    /// <summary>Marks the layout that depends on this rectangle for the next rebuild (a destroyed one's parent layout).</summary>
    public static void MarkLayoutForRebuild(RectTransform? rect)
    {
        while (rect is { destroyed: true }) rect = rect.Parent as RectTransform;
        if (rebuilding || rect is null) return;
        var root = rect;
        for (var p = rect.Parent as RectTransform; p is not null && Has<ILayoutGroup>(p); p = p.Parent as RectTransform) root = p;
        if (root == rect && !Has<ILayoutController>(rect)) return;
        if (root.layoutQueued || !root.GameObject.ActiveInHierarchy) return;
        root.layoutQueued = true;
        queue.Add(root);
    }

    /// <summary>Rebuilds the layout of this rectangle and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        if (rebuilding) return;
        rebuilding = true;
        try
        {
            Rebuild(rect);
        }
        finally
        {
            rebuilding = false;
        }
    }

    internal static void RebuildDirty()
    {
        if (queue.Count == 0 || rebuilding) return;
        rebuilding = true;
        try
        {
            queue.Sort(byDepth);
            for (int i = 0; i < queue.Count; i++)
            {
                var root = queue[i];
                if (!root.destroyed && root.GameObject.ActiveInHierarchy) Rebuild(root);
            }
        }
        finally
        {
            foreach (var r in queue) r.layoutQueued = false;
            queue.Clear();
            rebuilding = false;
        }
    }

    private static void Rebuild(RectTransform root)
    {
        RebuildCount++;
        Calculate(root, horizontal: true);
        Control(root, horizontal: true);
        Calculate(root, horizontal: false);
        Control(root, horizontal: false);
    }

    private static void Calculate(Transform t, bool horizontal)
    {
        if (!t.GameObject.activeSelf || t.destroyed) return;
        var kids = t.children;
        for (int i = 0; i < kids.Count; i++) Calculate(kids[i], horizontal);
        var components = t.GameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement e || !LayoutUtility.IsLive(components[i])) continue;
            try
            {
                if (horizontal) e.CalculateLayoutInputHorizontal();
                else e.CalculateLayoutInputVertical();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"{t.GameObject.Name}/{components[i].GetType().Name} layout");
            }
        }
    }

    private static void Control(Transform t, bool horizontal)
    {
        if (!t.GameObject.activeSelf || t.destroyed) return;
        var components = t.GameObject.components;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController c || !LayoutUtility.IsLive(components[i])) continue;
                if ((c is ILayoutSelfController) != (pass == 0)) continue;
                try
                {
                    if (horizontal) c.SetLayoutHorizontal();
                    else c.SetLayoutVertical();
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"{t.GameObject.Name}/{components[i].GetType().Name} layout");
                }
            }
        var kids = t.children;
        for (int i = 0; i < kids.Count; i++) Control(kids[i], horizontal);
    }

    private static bool Has<T>(RectTransform rect) where T : class
    {
        var components = rect.GameObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && LayoutUtility.IsLive(components[i])) return true;
        return false;
    }

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) depth++;
        return depth;
    }

    internal static void Reset()
    {
        queue.Clear();
        rebuilding = false;
        RebuildCount = 0;
    }
}
