using System.Numerics;
using Foldway.Scenes;

namespace Foldway.Lobby.Panels;

/// <summary>The lobby's ad-break notice: a banner across the middle of the screen reading "Ad break", closed at first.</summary>
public static class AdBreakBanner
{
    /// <summary>Builds the closed banner.</summary>
    public static GameObject Build(Transform parent)
    {
        var banner = UiBuilder.Panel("AdBreakPanel", parent, new Vector2(0.5f), new Vector2(0f, 100f), new Vector2(900f, 240f), "ui/panel/dark");
        banner.RaycastTarget = false;
        var text = UiBuilder.Label("AdBreakText", banner.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(860f, 200f), "Ad break", 96, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
        banner.GameObject.SetActive(false);
        return banner.GameObject;
    }
}
