using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>Small helpers the scene builders use to put up screen-space interface.</summary>
public static class UiBuilder
{
    /// <summary>A screen-space overlay canvas scaled from the 1080 x 1920 reference.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0) => Canvas(name, null, sortingOrder, false);

    /// <summary>
    /// The same canvas under <paramref name="parent"/>; with <paramref name="overrideSorting"/> it sorts by its own order
    /// even inside another canvas (templates that show over every screen).
    /// </summary>
    public static Canvas Canvas(string name, Transform? parent, int sortingOrder, bool overrideSorting)
    {
        var go = UiObjects.Create(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.OverrideSorting = overrideSorting;
        canvas.SortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080f, 1920f);
        scaler.MatchWidthOrHeight = 0.5f;
        return canvas;
    }

    /// <summary>
    /// A read-only 0..1 progress bar: a track panel named <paramref name="name"/> with a fill sprite stretched inside it,
    /// <paramref name="inset"/> reference pixels in from each edge.
    /// </summary>
    public static Slider ProgressBar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string fillSprite, float inset = 8f)
    {
        var track = Panel(name, parent, anchor, position, size, "ui/progress/track");
        track.RaycastTarget = false;
        var fill = Panel("Fill", track.Transform, new Vector2(0.5f), Vector2.Zero, size, fillSprite);
        fill.RaycastTarget = false;
        var fillRect = (RectTransform)fill.Transform;
        fillRect.AnchorMin = Vector2.Zero;
        fillRect.AnchorMax = Vector2.One;
        fillRect.SizeDelta = new Vector2(-inset, -inset);
        var bar = track.GameObject.AddComponent<Slider>();
        bar.Interactable = false;
        bar.MinValue = 0f;
        bar.MaxValue = 1f;
        bar.FillRect = fillRect;
        return bar;
    }

    /// <summary>A rect anchored at a point of its parent (0..1 on each axis), at an offset and size in reference pixels.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)UiObjects.Create(name, parent).Transform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A rect stretched over its whole parent.</summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var rect = (RectTransform)UiObjects.Create(name, parent).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>The root object of a full-screen template, stretched over whatever it is created under.</summary>
    public static GameObject StretchedRoot(string name, Transform? parent)
    {
        var root = UiObjects.Create(name, parent);
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return root;
    }

    /// <summary>The dark violet the board scene's screens outline their white text with.</summary>
    public static readonly Color Ink = Color.FromBytes(0x2A, 0x20, 0x5E);

    /// <summary>A text label.</summary>
    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string value, int fontSize, Color color)
    {
        var text = Rect(name, parent, anchor, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A stretchable art sprite as an image.</summary>
    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string artId)
    {
        var image = Rect(name, parent, anchor, position, size).GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get(artId, size);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>The dark ink that outlines white captions on the bright buttons, so they read on every button colour.</summary>
    public static readonly Color CaptionOutline = Color.FromBytes(0x1C, 0x15, 0x50);

    /// <summary>A coloured button with a white, dark-outlined caption.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, string color = "green")
    {
        var image = Panel(name, parent, anchor, position, size, UiArt.Button(color));
        var button = image.GameObject.AddComponent<Button>();
        var label = Label("Caption", image.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size, caption, (int)(size.Y * 0.42f), Color.White);
        label.Outline = true;
        label.OutlineColor = CaptionOutline;
        label.OutlineDistance = new Vector2(3f, -3f);
        return button;
    }
}
