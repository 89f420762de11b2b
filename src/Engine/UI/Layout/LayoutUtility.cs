namespace Foldway.Engine.UI;

/// <summary>
/// Reads the layout sizes of a rectangle from the enabled layout elements on its object: per property the highest
/// priority that sets a value (zero or more) wins, and within a priority the largest value. Unset sizes read as 0;
/// the preferred size is never below the minimum.
/// </summary>
public static class LayoutUtility
{
    private enum Property { MinWidth, PreferredWidth, FlexibleWidth, MinHeight, PreferredHeight, FlexibleHeight }

    /// <summary>Minimum size on an axis.</summary>
    public static float GetMinSize(RectTransform rect, RectAxis axis) => axis == RectAxis.Horizontal ? GetMinWidth(rect) : GetMinHeight(rect);

    /// <summary>Preferred size on an axis.</summary>
    public static float GetPreferredSize(RectTransform rect, RectAxis axis) => axis == RectAxis.Horizontal ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    /// <summary>Flexible size on an axis.</summary>
    public static float GetFlexibleSize(RectTransform rect, RectAxis axis) => axis == RectAxis.Horizontal ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    /// <summary>Minimum width.</summary>
    public static float GetMinWidth(RectTransform rect) => Get(rect, Property.MinWidth);

    /// <summary>Preferred width (at least the minimum).</summary>
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(Get(rect, Property.MinWidth), Get(rect, Property.PreferredWidth));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, Property.FlexibleWidth);

    /// <summary>Minimum height.</summary>
    public static float GetMinHeight(RectTransform rect) => Get(rect, Property.MinHeight);

    /// <summary>Preferred height (at least the minimum).</summary>
    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(Get(rect, Property.MinHeight), Get(rect, Property.PreferredHeight));

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, Property.FlexibleHeight);

    /// <summary>True when an enabled element on the object asks to be left out of its parent's layout.</summary>
    public static bool IsIgnored(RectTransform rect)
    {
        var components = rect.GameObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutIgnorer { IgnoreLayout: true } && IsLive(components[i])) return true;
        return false;
    }

    /// <summary>Minimum, preferred (at least the minimum) and flexible size on an axis, read in one pass.</summary>
    internal static void GetSizes(RectTransform rect, int axis, out float min, out float preferred, out float flexible)
    {
        min = preferred = flexible = 0f;
        int minPriority = int.MinValue, preferredPriority = int.MinValue, flexiblePriority = int.MinValue;
        var components = rect.GameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement e || !IsLive(components[i])) continue;
            int priority = e.LayoutPriority;
            Take(axis == 0 ? e.MinWidth : e.MinHeight, priority, ref min, ref minPriority);
            Take(axis == 0 ? e.PreferredWidth : e.PreferredHeight, priority, ref preferred, ref preferredPriority);
            Take(axis == 0 ? e.FlexibleWidth : e.FlexibleHeight, priority, ref flexible, ref flexiblePriority);
        }
        preferred = MathF.Max(min, preferred);
    }

    private static void Take(float v, int priority, ref float value, ref int best)
    {
        if (v < 0f || priority < best) return;
        if (priority > best) { best = priority; value = v; }
        else if (v > value) value = v;
    }

    internal static bool IsLive(Component c) => !c.destroyed && (c is not Behaviour b || b.IsActiveAndEnabled);

    private static float Get(RectTransform rect, Property property)
    {
        float value = 0f;
        int priority = int.MinValue;
        var components = rect.GameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement e || !IsLive(components[i])) continue;
            float v = property switch
            {
                Property.MinWidth => e.MinWidth,
                Property.PreferredWidth => e.PreferredWidth,
                Property.FlexibleWidth => e.FlexibleWidth,
                Property.MinHeight => e.MinHeight,
                Property.PreferredHeight => e.PreferredHeight,
                _ => e.FlexibleHeight,
            };
            if (v < 0f || e.LayoutPriority < priority) continue;
            if (e.LayoutPriority > priority) { priority = e.LayoutPriority; value = v; }
            else if (v > value) value = v;
        }
        return value;
    }
}
