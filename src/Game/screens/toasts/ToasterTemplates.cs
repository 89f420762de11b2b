using System.Numerics;
using Foldway.Flow;
using Foldway.Scenes;

namespace Foldway.Screens.Toasts;

/// <summary>The toast template: its own canvas above every screen, a dark pill low in the middle with white text.</summary>
public static class ToasterTemplates
{
    /// <summary>Template path of the toast.</summary>
    public const string Path = "ui/ToasterText";

    /// <summary>Sorting order of toasts: above screens and the purchase dialog.</summary>
    public const int SortingOrder = 1200;

    /// <summary>Fills the tuning asset's empty toast template field.</summary>
    public static void AttachTo(GameSettings settings)
    {
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
        settings.toasterTextPrefab ??= Templates.Load(Path);
    }

    private static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.Canvas("ToasterText", parent, SortingOrder, overrideSorting: true).GameObject;
        var pill = UiBuilder.Panel("Pill", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -300f), new Vector2(860f, 150f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var text = UiBuilder.Label("Text", pill.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820f, 130f), "", 58, Color.White);
        text.Bold = true;
        root.AddComponent<ToasterText>().text = text;
        return root;
    }
}
