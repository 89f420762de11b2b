using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Lobby.Footer;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Lobby.Panels;

/// <summary>
/// The lobby's full-screen panels: a backdrop, a title under the currency header with a Back button, and a content
/// area between the title and the footer. Each starts closed.
/// </summary>
public static class LobbyPanelBuilder
{
    /// <summary>Height the title bar takes below the top of the screen.</summary>
    public const float TitleBarBottom = 300f;

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Color Backdrop = Color.FromBytes(0x3A, 0x34, 0x70);

    /// <summary>A closed panel named <paramref name="name"/> titled <paramref name="title"/>.</summary>
    public static LobbyShell Build(Transform parent, string name, string title)
    {
        var root = UiBuilder.Stretch(name, parent);
        root.GameObject.AddComponent<Image>().Color = Backdrop;
        var shell = root.GameObject.AddComponent<LobbyShell>();
        shell.title = Title(root, title);
        var back = UiBuilder.Button("BackButton", root, new Vector2(0f, 1f), new Vector2(130f, -215f), new Vector2(210f, 110f), "Back", "blue");
        back.OnClick.AddListener(GoBack);
        shell.content = Content(root);
        root.GameObject.SetActive(false);
        return shell;
    }

    /// <summary>A closed, empty full-screen panel for an index the lobby keeps free.</summary>
    public static GameObject Empty(Transform parent, string name)
    {
        var root = UiBuilder.Stretch(name, parent).GameObject;
        root.SetActive(false);
        return root;
    }

    private static Text Title(Transform root, string value)
    {
        var title = UiBuilder.Label("Title", root, Top, new Vector2(40f, -215f), new Vector2(700f, 110f), value, 72, Color.White);
        title.Bold = true;
        title.Outline = true;
        title.OutlineColor = UiBuilder.Ink;
        title.OutlineDistance = new Vector2(4f, -4f);
        return title;
    }

    private static RectTransform Content(Transform root)
    {
        var content = UiBuilder.Stretch("Content", root);
        content.OffsetMin = new Vector2(0f, LobbyFooterBuilder.Height);
        content.OffsetMax = new Vector2(0f, -TitleBarBottom);
        return content;
    }

    private static void GoBack() => MainMenuManager.Instance?.GoBack();
}
