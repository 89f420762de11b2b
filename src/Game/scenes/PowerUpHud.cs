using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway;

/// <summary>
/// The four power-up buttons, two each side of the deal button (clear of the decks above and the collectors below),
/// each with its offer under its name.
/// </summary>
public static class PowerUpHud
{
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Size = new(150f, 130f);

    /// <summary>Builds the row under <paramref name="canvas"/>.</summary>
    public static PowerUpButtonController Build(Transform canvas)
    {
        var row = UiBuilder.Rect("PowerUpButtons", canvas, Bottom, new Vector2(0f, 440f), new Vector2(1080f, 140f));
        var controller = row.GameObject.AddComponent<PowerUpButtonController>();
        controller.magnetPowerUpButton = Add(row, "MagnetButton", "MAGNET", "blue", -435f, new MagnetPowerUp());
        controller.bombPowerUpButton = Add(row, "BombButton", "BOMB", "orange", -275f, new BlastPowerUp());
        controller.rainbowPowerUpButton = Add(row, "RainbowButton", "RAINBOW", "green", 275f, new RainbowPowerUp());
        controller.autoSortPowerUpButton = Add(row, "AutoSortButton", "SORT", "blue", 435f, new AutoSortPowerUp());
        return controller;
    }

    private static PowerUpButton Add(Transform row, string name, string caption, string color, float x, PowerUp powerUp)
    {
        var button = UiBuilder.Button(name, row, new Vector2(0.5f), new Vector2(x, 0f), Size, caption, color);
        var label = button.GameObject.GetComponentInChildren<Text>();
        if (label != null)
        {
            label.FontSize = 28;
            label.Transform.LocalPosition = new Vector3(0f, 28f, 0f);
        }
        var offer = UiBuilder.Label("Offer", button.Transform, new Vector2(0.5f), new Vector2(0f, -28f), new Vector2(145f, 56f), "", 40, Color.White);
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
