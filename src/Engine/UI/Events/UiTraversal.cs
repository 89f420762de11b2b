/*
 * Builds the back-to-front list of graphics to draw and finds the front-most graphic at a screen
 * point. Both walks recurse from each layer's transform and skip an inactive or destroyed object
 * with everything under it. Hit testing visits layers, siblings and components in the reverse of
 * the drawing order, so the two orders must change together. Clip rectangles and canvas groups are
 * consulted only for hits; the draw list keeps clipped graphics.
 */
using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Walks the canvases in draw order. Drawing goes back to front (parents before children, earlier siblings first);
/// hit testing goes front to back, so the first graphic hit is the front-most one.
/// </summary>
internal static class UiTraversal
{
    public static void CollectDrawList(List<Graphic> into)
    {
        into.Clear();
        var layers = CanvasRegistry.Layers();
        for (int i = 0; i < layers.Count; i++) CollectDraw(layers[i].Transform, layers[i], into);
    }

    private static void CollectDraw(Transform t, Canvas layer, List<Graphic> into)
    {
        var go = t.GameObject;
        if (!go.activeSelf || go.destroyed) return;
        var components = go.components;
        bool hideOwn = false;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // A nested canvas with its own sorting ends this branch, so its graphics do not take
            // this layer's place in the order. The comparison with layer lets a walk start on such
            // a canvas.
            if (c is Canvas nested && nested != layer && nested.IsActiveAndEnabled && nested.OverrideSorting) return;
            // Hides the graphics on the mask's own object, not its children; found before any are
            // added, so component order does not matter.
            if (c is Mask { IsActiveAndEnabled: true, ShowMaskGraphic: false }) hideOwn = true;
        }
        if (!hideOwn)
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Graphic g && g.IsActiveAndEnabled) into.Add(g);
        var kids = t.children;
        for (int i = 0; i < kids.Count; i++) CollectDraw(kids[i], layer, into);
    }

    /// <summary>The front-most raycast-target graphic under a screen point, or none.</summary>
    public static Graphic? Raycast(Vector2 point)
    {
        var layers = CanvasRegistry.Layers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            var camera = RectTransformUtility.CameraOf(layer.Transform);
            // The walk starts at the layer, so masks above it must be tested here.
            if (!AncestorClipsAllow(layer.Transform, point, camera)) continue;
            var hit = RaycastTree(layer.Transform, layer, point, camera, CanvasGroups.BlocksAbove(layer.Transform));
            if (hit is not null) return hit;
        }
        return null;
    }

    private static bool AncestorClipsAllow(Transform t, Vector2 point, Camera? camera)
    {
        for (var a = t.Parent; a is not null; a = a.Parent)
            if (a is RectTransform rt && Clipping.IsClipper(a.GameObject) && !RectTransformUtility.Contains(rt, point, camera)) return false;
        return true;
    }

    private static Graphic? RaycastTree(Transform t, Canvas layer, Vector2 point, Camera? camera, bool blocks)
    {
        var go = t.GameObject;
        if (!go.activeSelf || go.destroyed) return null;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Canvas nested && nested != layer && nested.IsActiveAndEnabled && nested.OverrideSorting) return null;
            // With blocks false from above, a group that ignores its parents and blocks raycasts
            // turns it true again; otherwise one false is enough to keep it false.
            if (c is CanvasGroup { IsActiveAndEnabled: true } g) blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
            else if (Clipping.IsClipper(c) && t is RectTransform clip && !RectTransformUtility.Contains(clip, point, camera)) return null;
        }
        // Children are searched even when blocks is false, since a group below may restore it.
        var kids = t.children;
        for (int i = kids.Count - 1; i >= 0; i--)
        {
            var hit = RaycastTree(kids[i], layer, point, camera, blocks);
            if (hit is not null) return hit;
        }
        if (!blocks || t is not RectTransform rect) return null;
        for (int i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && RectTransformUtility.Contains(rect, point, camera))
                return graphic;
        return null;
    }
}
