namespace Foldway.Engine.UI;

/// <summary>Finds the masks that clip a transform.</summary>
internal static class Clipping
{
    public static bool IsClipper(Component c) => c is Mask { IsActiveAndEnabled: true } or RectMask2D { IsActiveAndEnabled: true };

    public static bool IsClipper(GameObject go)
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (IsClipper(components[i])) return true;
        return false;
    }

    /// <summary>The intersection of the screen rectangles of the masks above (not on) the transform.</summary>
    public static bool TryGetClipRect(Transform from, out Rect screenRect)
    {
        screenRect = Rect.Zero;
        bool clipped = false;
        for (var t = from.Parent; t is not null; t = t.Parent)
        {
            if (t is not RectTransform rt || !IsClipper(t.GameObject)) continue;
            var r = rt.GetScreenRect();
            screenRect = clipped ? Rect.Intersect(screenRect, r) : r;
            clipped = true;
        }
        return clipped;
    }
}
