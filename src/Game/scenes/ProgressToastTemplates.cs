using System.Numerics;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Scenes;

/// <summary>The board progress toast as an object template attached to the tuning asset: a dark pill under the level bar with a caption, a bar and the percentage.</summary>
public static class ProgressToastTemplates
{
    /// <summary>Template path of the toast.</summary>
    public const string Path = "ui/ProgressToast";

    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>Fills the tuning asset's empty toast template field.</summary>
    public static void AttachTo(GameSettings settings)
    {
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
        settings.progressToasterPrefab ??= Templates.Load(Path);
    }

    private static GameObject Build(Transform? parent)
    {
        var root = UiObjects.Create("ProgressToast", parent);
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -420f);
        rect.SizeDelta = new Vector2(760f, 190f);
        var pill = UiBuilder.Panel("Pill", root.Transform, Centre, Vector2.Zero, new Vector2(760f, 190f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var caption = UiBuilder.Label("Caption", pill.Transform, Centre, new Vector2(0f, 48f), new Vector2(700f, 60f), "Board progress", 46, Color.White);
        caption.Bold = true;
        var bar = UiBuilder.ProgressBar("Track", pill.Transform, Centre, new Vector2(-70f, -34f), new Vector2(520f, 48f), "ui/progress/fill/green");
        var percent = UiBuilder.Label("Percent", pill.Transform, Centre, new Vector2(275f, -34f), new Vector2(170f, 70f), "", 56, Color.FromBytes(0xFF, 0xD2, 0x4A));
        percent.Bold = true;
        percent.Outline = true;
        percent.OutlineColor = UiBuilder.Ink;
        MiniBoardHud.AddTo(root.Transform, new Vector2(0f, -190f));
        var toaster = root.AddComponent<ProgressToaster>();
        toaster.slider = bar;
        toaster.progressText = percent;
        return root;
    }
}
