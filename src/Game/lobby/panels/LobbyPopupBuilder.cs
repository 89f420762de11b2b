using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Lobby.Panels;

/// <summary>
/// The lobby's popup slots: a dimmed screen with a card holding a title, a content area and a Close button.
/// Each starts closed; a feature that is not built yet leaves its slot closed.
/// </summary>
public static class LobbyPopupBuilder
{
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 CardSize = new(940f, 1160f);

    /// <summary>A closed popup slot for popup <paramref name="index"/>.</summary>
    public static LobbyShell Build(Transform parent, int index, string name, string title)
    {
        var root = UiBuilder.Stretch(name, parent);
        root.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.6f);
        var card = UiBuilder.Panel("Card", root, Centre, new Vector2(0f, 20f), CardSize, "ui/panel");
        var shell = root.GameObject.AddComponent<LobbyShell>();
        shell.title = UiBuilder.Label("Title", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(820f, 100f), title, 64, UiBuilder.Ink);
        shell.title.Bold = true;
        var content = UiBuilder.Stretch("Content", card.Transform);
        content.OffsetMin = new Vector2(40f, 200f);
        content.OffsetMax = new Vector2(-40f, -160f);
        shell.content = content;
        var close = UiBuilder.Button("CloseButton", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(420f, 130f), "Close", "red");
        close.OnClick.AddListener(() => MainMenuManager.Instance?.DisablePopUp(index));
        root.GameObject.SetActive(false);
        return shell;
    }
}
