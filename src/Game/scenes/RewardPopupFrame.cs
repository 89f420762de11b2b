using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>
/// The common frame of the level-reward popups: a dimmed screen that takes every tap behind it, a ribbon title,
/// a caption line and buttons that carry an icon beside their caption.
/// </summary>
public static class RewardPopupFrame
{
    /// <summary>The middle of a parent.</summary>
    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>A closed popup covering its parent, dimmed, with a ribbon title near its top.</summary>
    public static GameObject Root(Transform parent, string name, string title)
    {
        var root = UiBuilder.Stretch(name, parent).GameObject;
        var dim = root.AddComponent<Image>();
        dim.Color = new Color(0.06f, 0.04f, 0.16f, 0.78f);
        var ribbon = UiBuilder.Panel("Ribbon", root.Transform, Middle, new Vector2(0f, 700f), new Vector2(720f, 160f), UiArt.Button("purple"));
        ribbon.RaycastTarget = false;
        var text = UiBuilder.Label("Title", ribbon.Transform, Middle, new Vector2(0f, 8f), new Vector2(680f, 130f), title, 76, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.CaptionOutline;
        root.SetActive(false);
        return root;
    }

    /// <summary>A white, outlined line of text.</summary>
    public static Text Caption(string name, Transform parent, Vector2 position, string value, int size)
    {
        var text = UiBuilder.Label(name, parent, Middle, position, new Vector2(960f, size * 1.5f), value, size, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
        return text;
    }

    /// <summary>A button with an icon at its left and a caption beside it.</summary>
    public static Button IconButton(string name, Transform parent, Vector2 position, Vector2 size, string caption, string color, Sprite icon)
    {
        var button = UiBuilder.Button(name, parent, Middle, position, size, caption, color);
        var label = button.Transform.GetChild(0);
        label.LocalPosition = label.LocalPosition with { X = size.Y * 0.45f };
        if (label.GameObject.GetComponent<Text>() is { } text) text.FontSize = (int)(size.Y * 0.3f);
        var image = UiBuilder.Rect("Icon", button.Transform, new Vector2(0f, 0.5f), new Vector2(size.Y * 0.5f, 4f), new Vector2(size.Y * 0.62f, size.Y * 0.62f)).GameObject.AddComponent<Image>();
        image.Sprite = icon;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return button;
    }

    /// <summary>The rewarded-ad badge sprite.</summary>
    public static Sprite AdIcon => SpriteCatalogue.Get("reward/ad", new Vector2(64f, 64f));

    /// <summary>A plain image of an art sprite that lets taps through.</summary>
    public static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, string artId)
    {
        var image = UiBuilder.Rect(name, parent, Middle, position, size).GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get(artId, size);
        image.RaycastTarget = false;
        return image;
    }
}
