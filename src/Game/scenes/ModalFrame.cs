using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>
/// The frame of the board scene's own notices and panels: a dimmed screen that takes every tap behind it with a
/// light box in its middle and a title at the box's top.
/// </summary>
public static class ModalFrame
{
    /// <summary>The middle of a parent.</summary>
    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>The violet of the box's titles.</summary>
    public static readonly Color TitleInk = Color.FromBytes(0x3A, 0x34, 0x70);

    /// <summary>The softer violet of the box's lines.</summary>
    public static readonly Color BodyInk = Color.FromBytes(0x55, 0x50, 0x80);

    /// <summary>A closed screen named <paramref name="name"/> over its whole parent, and its box of <paramref name="boxSize"/> with <paramref name="title"/>.</summary>
    public static (GameObject root, Transform box) Build(Transform parent, string name, Vector2 boxSize, string title)
    {
        var root = UiBuilder.Stretch(name, parent).GameObject;
        var dim = root.AddComponent<Image>();
        dim.Color = new Color(0f, 0f, 0f, 0.6f);
        var box = UiBuilder.Panel("Box", root.Transform, Middle, Vector2.Zero, boxSize, "ui/panel");
        var heading = UiBuilder.Label("Title", box.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(boxSize.X - 60f, 100f), title, 68, TitleInk);
        heading.Bold = true;
        root.SetActive(false);
        return (root, box.Transform);
    }

    /// <summary>A line (or lines, split at line breaks) of the box's text.</summary>
    public static Text Line(string name, Transform box, Vector2 position, string value, int size, float width = 720f)
    {
        int lines = 1 + value.Count(c => c == '\n');
        return UiBuilder.Label(name, box, Middle, position, new Vector2(width, size * 1.6f * lines), value, size, BodyInk);
    }
}
