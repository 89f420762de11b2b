/*
 * Builds a single button and gives its PlayButton component the parts and sprites it needs to
 * change its look. Backgrounds and icons for the different looks are fetched up front; apart from
 * the starting icon, no state is chosen here. BoardCarousel calls Build while its root is still
 * inactive, so the fields are set before the component is enabled.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Lobby.Carousel;

/// <summary>Builds the carousel's play button, "PlayButton", with its icon and its unlock-level badge.</summary>
public static class BoardPlayButtonBuilder
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The play button at <paramref name="position"/> of <paramref name="parent"/>.</summary>
    public static PlayButton Build(Transform parent, Vector2 position)
    {
        var size = new Vector2(520f, 170f);
        var button = UiBuilder.Button("PlayButton", parent, Middle, position, size, "Play");
        // Relies on UiBuilder.Button naming its label child "Caption"; if that name changes, this
        // line throws. The label is then moved right to make room for the icon.
        var caption = button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!;
        ((RectTransform)caption.Transform).AnchoredPosition = new Vector2(36f, 4f);
        var icon = UiBuilder.Rect("PlayIcon", button.Transform, Middle, new Vector2(-120f, 4f), new Vector2(76f, 76f)).GameObject.AddComponent<Image>();
        icon.RaycastTarget = false;
        var play = button.GameObject.AddComponent<PlayButton>();
        play.button = button;
        // Keeps a target graphic the button already has, and otherwise falls back to the image on
        // the same object.
        button.TargetGraphic ??= button.GameObject.GetComponent<Image>();
        // The three backgrounds are requested at the button's own size, so swapping them needs no
        // resizing.
        play.buttonEnabled = SpriteCatalogue.Get(UiArt.Button("green"), size);
        play.buttonUnlockable = SpriteCatalogue.Get(UiArt.Button("orange"), size);
        play.buttonDisabled = SpriteCatalogue.Get(UiArt.Button("grey"), size);
        play.playButtonText = caption;
        play.playIcon = icon;
        play.playIconEnabled = SpriteCatalogue.Get("lobby/play", new Vector2(76f, 76f));
        play.playIconDisabled = SpriteCatalogue.Get("lobby/lock", new Vector2(76f, 76f));
        icon.Sprite = play.playIconEnabled;
        var badge = UiBuilder.Panel("LevelUnlockBadge", button.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 18f), new Vector2(420f, 64f), "ui/panel/dark");
        badge.RaycastTarget = false;
        play.levelUnlockText = UiBuilder.Label("Text", badge.Transform, Middle, Vector2.Zero, new Vector2(400f, 56f), "", 36, Color.White);
        // The whole panel is the object to toggle, so its text is shown and hidden with it. It
        // starts hidden with an empty text.
        play.levelUnlockObject = badge.GameObject;
        badge.GameObject.SetActive(false);
        return play;
    }
}
