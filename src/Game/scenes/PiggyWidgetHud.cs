using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Store.Piggy;

namespace Foldway.Scenes;

/// <summary>The piggy's balance widget at the board's right edge beside the deal button, with its "Break" tag above it.</summary>
public static class PiggyWidgetHud
{
    private static readonly Vector2 Size = new(300f, 130f);

    // Beside the deal button, in the power-up row's free right end: no deck, collector or counter lies under it, so a
    // tap on it is never meant for the board.
    private const float Y = 440f;
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Adds the widget to <paramref name="canvas"/>.</summary>
    public static PiggyBankBalanceUI Build(Transform canvas)
    {
        var panel = UiBuilder.Panel("PiggyBankBalance", canvas, new Vector2(1f, 0f), new Vector2(-Size.X / 2f - 10f, Y), Size, "ui/panel/dark");
        var widget = panel.GameObject.AddComponent<PiggyBankBalanceUI>();
        panel.GameObject.AddComponent<Button>().OnClick.AddListener(widget.OnClick);
        var icon = UiBuilder.Rect("PiggyIcon", panel.Transform, new Vector2(0f, 0.5f), new Vector2(56f, 8f), new Vector2(100f, 100f)).GameObject.AddComponent<Image>();
        icon.Sprite = SpriteCatalogue.Get("currency/piggyBank", new Vector2(100f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        widget.piggyProgressSlider = UiBuilder.ProgressBar("PiggyBalanceBar", panel.Transform, Middle, new Vector2(50f, -30f), new Vector2(180f, 40f), "ui/progress/fill/gold", 5f);
        widget.piggyProgressSlider.Interactable = false;
        widget.piggyProgressText = UiBuilder.Label("PiggyBalanceText", panel.Transform, Middle, new Vector2(50f, 22f), new Vector2(190f, 52f), "", 38, Color.White);
        widget.piggyProgressText.Bold = true;
        widget.piggyProgressText.Outline = true;
        widget.piggyProgressText.OutlineColor = UiBuilder.Ink;
        widget.piggyProgressText.RaycastTarget = false;
        var tag = UiBuilder.Button("PiggyBreakTag", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 40f), new Vector2(200f, 76f), "Break", "orange");
        tag.OnClick.AddListener(widget.OnBreakClick);
        widget.breakTag = tag.GameObject;
        widget.contentRect = (RectTransform)panel.Transform;
        return widget;
    }
}
