/*
 * Assembles the popup from shared frame and button helpers, hands its widgets to an
 * InsufficientEconomyPopup component on the root, and stores that root in the manager's popup
 * list. Build reads the manager's coinUINew while wiring, so the currency display has to be in
 * place before this runs.
 */
using System.Numerics;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Screens;

namespace Foldway.Scenes;

/// <summary>In-level popup 5, the missing coins or gems of a locked deck: the pouch, what is short, the ad button and Close.</summary>
public static class InsufficientEconomyScreen
{
    private static readonly Vector2 WideButton = new(600f, 130f);

    /// <summary>Builds the popup on <paramref name="canvas"/> into <paramref name="manager"/>'s slot.</summary>
    public static void Build(UIManager manager, Transform canvas)
    {
        var (root, box) = ModalFrame.Build(canvas, "InsufficientEconomyPopup", new Vector2(860f, 900f), "Insufficient Coins");
        var popup = root.AddComponent<InsufficientEconomyPopup>();
        popup.headerText = box.Find("Title")?.GameObject.GetComponent<Text>();
        popup.currencyImage = RewardPopupFrame.Picture("CurrencyImage", box, new Vector2(0f, 180f), new Vector2(200f, 200f), "currency/coin");
        popup.infoText = ModalFrame.Line("Info", box, new Vector2(0f, 10f), "", 44);
        var watch = RewardPopupFrame.IconButton("RewardButton", box, new Vector2(0f, -150f), WideButton, "", "green", RewardPopupFrame.AdIcon);
        watch.OnClick.AddListener(popup.OnTapRewardButton);
        // Relies on the caption being the button's first child; a different child order in
        // IconButton would leave this field with another object's text or null.
        popup.rewardButtonText = watch.Transform.GetChild(0).GameObject.GetComponent<Text>();
        var close = UiBuilder.Button("Close", box, ModalFrame.Middle, new Vector2(0f, -320f), new Vector2(360f, 120f), "Close", "blue");
        close.OnClick.AddListener(manager.CloseAllPopups);
        // A null coinUINew gives null receivers here rather than an exception.
        popup.coinReceiver = manager.coinUINew?.coinUIDestination;
        popup.gemReceiver = manager.coinUINew?.gemUIDestination;
        manager.Popups[UIManager.InsufficientEconomyPopupIndex] = root;
    }
}
