namespace Foldway.Engine.UI;

/// <summary>The enabled canvases, and the ones that draw as their own layer in sort order.</summary>
internal static class CanvasRegistry
{
    private static readonly List<Canvas> enabled = new(16);
    private static readonly List<Canvas> layers = new(16);
    private static int nextOrder;
    private static int settingsChanges, fittedSettings = -1, fittedParents, fittedWidth, fittedHeight;

    public static void Add(Canvas canvas)
    {
        if (enabled.Contains(canvas)) return;
        canvas.registrationOrder = nextOrder++;
        enabled.Add(canvas);
        SettingsChanged();
    }

    public static void Remove(Canvas canvas)
    {
        if (enabled.Remove(canvas)) SettingsChanged();
    }

    /// <summary>A canvas's or scaler's placement setting changed, or a scaler came or went.</summary>
    public static void SettingsChanged() => settingsChanges++;

    /// <summary>
    /// Fits the root screen canvases. A fit reads only the screen size, the canvases and their scalers and the
    /// hierarchy above each canvas, so while none of those changed the canvases are not visited.
    /// </summary>
    public static void FitAllToScreen()
    {
        int settings = settingsChanges, parents = Transform.ParentChanges, width = Screen.Width, height = Screen.Height;
        if (fittedSettings == settings && fittedParents == parents && fittedWidth == width && fittedHeight == height) return;
        // What changes during the fit itself is fitted again next time.
        (fittedSettings, fittedParents, fittedWidth, fittedHeight) = (settings, parents, width, height);
        for (int i = 0; i < enabled.Count; i++) enabled[i].FitToScreen();
    }

    /// <summary>Queues a rebuild of every layout under every canvas.</summary>
    public static void MarkAllForRebuild()
    {
        for (int i = 0; i < enabled.Count; i++) MarkTree(enabled[i].RectTransform);
    }

    private static void MarkTree(Transform t)
    {
        if (t is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
        var kids = t.children;
        for (int i = 0; i < kids.Count; i++) MarkTree(kids[i]);
    }

    /// <summary>Root canvases and nested canvases that override sorting, back to front.</summary>
    public static List<Canvas> Layers()
    {
        layers.Clear();
        for (int i = 0; i < enabled.Count; i++)
        {
            var c = enabled[i];
            if (!c.IsActiveAndEnabled || !(c.OverrideSorting || c.IsRootCanvas)) continue;
            int at = layers.Count;
            while (at > 0 && Compare(layers[at - 1], c) > 0) at--;
            layers.Insert(at, c);
        }
        return layers;
    }

    private static int Compare(Canvas a, Canvas b)
    {
        int overlayA = a.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? 1 : 0;
        int overlayB = b.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? 1 : 0;
        if (overlayA != overlayB) return overlayA.CompareTo(overlayB);
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        return a.registrationOrder.CompareTo(b.registrationOrder);
    }

    public static void Reset()
    {
        enabled.Clear();
        layers.Clear();
        nextOrder = 0;
        fittedSettings = -1;
    }
}
