using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway;

/// <summary>The row of four power-up buttons along the bottom of the level canvas, each with its offer under its name.</summary>
public static class PowerUpHud
{
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Size = new(200f, 150f);

    /// <summary>Builds the row under <paramref name="canvas"/>.</summary>
    public static PowerUpButtonController Build(Transform canvas)
    {
        var row = UiBuilder.Rect("PowerUpButtons", canvas, Bottom, new Vector2(0f, 110f), new Vector2(900f, 160f));
        var controller = row.GameObject.AddComponent<PowerUpButtonController>();
        controller.magnetPowerUpButton = Add(row, "MagnetButton", "MAGNET", "blue", -345f, new MagnetPowerUp());
        controller.bombPowerUpButton = Add(row, "BombButton", "BOMB", "orange", -115f, new BlastPowerUp());
        controller.rainbowPowerUpButton = Add(row, "RainbowButton", "RAINBOW", "green", 115f, new RainbowPowerUp());
        controller.autoSortPowerUpButton = Add(row, "AutoSortButton", "SORT", "blue", 345f, new AutoSortPowerUp());
        return controller;
    }

    private static PowerUpButton Add(Transform row, string name, string caption, string color, float x, PowerUp powerUp)
    {
        var button = UiBuilder.Button(name, row, new Vector2(0.5f), new Vector2(x, 0f), Size, caption, color);
        var label = button.GameObject.GetComponentInChildren<Text>();
        if (label != null)
        {
            label.FontSize = 38;
            label.Transform.LocalPosition = new Vector3(0f, 30f, 0f);
        }
        var offer = UiBuilder.Label("Offer", button.Transform, new Vector2(0.5f), new Vector2(0f, -35f), new Vector2(190f, 60f), "", 44, Color.White);
        offer.Bold = true;
        offer.Outline = true;
        offer.OutlineColor = UiBuilder.CaptionOutline;
        var view = button.GameObject.AddComponent<PowerUpButton>();
        view.powerUp = powerUp;
        view.offerText = offer;
        view.face = button.GameObject.GetComponent<Image>();
        return view;
    }
}
