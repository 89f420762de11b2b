using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Screens.SlidingButtons;

/// <summary>
/// A column of sliding side buttons along one edge of a screen: each stays open a while, then slides out leaving
/// only its icon in view. A tap on a collapsed button slides it back in; a tap on an open one runs its action and
/// keeps it open a while longer.
/// </summary>
public static class SideButtons
{
    /// <summary>Size of one button.</summary>
    public static readonly Vector2 Size = new(320f, 124f);

    /// <summary>How much of a collapsed button stays in view (its icon).</summary>
    public const float Peek = 118f;

    /// <summary>Gap between two buttons of a column.</summary>
    public const float Gap = 22f;

    /// <summary>
    /// Adds <paramref name="buttons"/> down the left or right edge of <paramref name="parent"/>, the first one's top
    /// <paramref name="top"/> below the parent's top. Answers the sliding buttons in the same order.
    /// </summary>
    public static IReadOnlyList<ToasterButton> AddTo(Transform parent, bool rightSide, float top, params SideButton[] buttons)
    {
        var made = new List<ToasterButton>(buttons.Length);
        for (int i = 0; i < buttons.Length; i++)
            made.Add(Add(parent, rightSide, top + Size.Y / 2f + i * (Size.Y + Gap), buttons[i]));
        return made;
    }

    private static ToasterButton Add(Transform parent, bool rightSide, float y, SideButton entry)
    {
        float side = rightSide ? -1f : 1f;
        float openX = side * (Size.X / 2f - 24f);
        var button = UiBuilder.Button(entry.Name, parent, new Vector2(rightSide ? 1f : 0f, 1f), new Vector2(openX, -y), Size, "", "purple");
        var caption = button.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        var captionRect = (RectTransform)caption.Transform;
        captionRect.SizeDelta = new Vector2(Size.X - Peek - 10f, Size.Y);
        captionRect.AnchoredPosition = new Vector2(-side * Peek / 2f + side * 12f, 0f);
        caption.Value = entry.Caption;
        caption.FontSize = 44;
        var icon = UiBuilder.Rect("Icon", button.Transform, new Vector2(rightSide ? 0f : 1f, 0.5f), new Vector2(-side * Peek / 2f, 0f), new Vector2(92f, 92f)).GameObject.AddComponent<Image>();
        icon.Sprite = entry.Icon;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var toaster = button.GameObject.AddComponent<ToasterButton>();
        toaster.collapsedPosX = openX - side * (Size.X - Peek - 24f);
        button.OnClick.AddListener(() =>
        {
            if (toaster.state == ToasterButton.State.open) entry.OnTap?.Invoke();
            toaster.OnClick();
        });
        return toaster;
    }
}
