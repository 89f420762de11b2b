using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.Fixtures;

/// <summary>A headless engine with one screen canvas scaled from 1080 × 1920, and builders for rectangles.</summary>
internal sealed class UiKit
{
    public UiKit(int width = 1080, int height = 1920, float match = 0f)
    {
        Host = new HeadlessHost(1, width, height);
        var go = UiObjects.Create("Canvas");
        Canvas = go.AddComponent<Canvas>();
        Scaler = go.AddComponent<CanvasScaler>();
        Scaler.MatchWidthOrHeight = match;
        Canvas.ForceUpdateCanvases();
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public CanvasScaler Scaler { get; }

    public RectTransform Root => Canvas.RectTransform;

    /// <summary>A rectangle anchored at a point of its parent (both anchors equal).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = (RectTransform)UiObjects.Create(name, parent).Transform;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot ?? new Vector2(0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        var rt = (RectTransform)UiObjects.Create(name, parent).Transform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>A button with an image, centred at a screen-canvas position.</summary>
    public Button Button(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = Rect(name, parent, new Vector2(0.5f), position, size);
        rt.GameObject.AddComponent<Image>();
        return rt.GameObject.AddComponent<Button>();
    }

    /// <summary>A child's rectangle inside its parent, measured from the parent's top-left: (left, top, width, height).</summary>
    public static (float Left, float Top, float Width, float Height) FromTopLeft(RectTransform child)
    {
        var parent = (RectTransform)child.Parent!;
        var r = child.Rect;
        var p = child.LocalPosition;
        float left = p.X + r.XMin - parent.Rect.XMin;
        float top = parent.Rect.YMax - (p.Y + r.YMax);
        return (Round(left), Round(top), Round(r.Width), Round(r.Height));
    }

    public static float Round(float v) => MathF.Round(v, 2);

    public static (float, float, float, float) Screen(RectTransform rt)
    {
        var s = rt.GetScreenRect();
        return (Round(s.XMin), Round(s.YMin), Round(s.XMax), Round(s.YMax));
    }
}
