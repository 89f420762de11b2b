using System.Numerics;
using Foldway.Board.Energy;

namespace Foldway.Scenes;

/// <summary>
/// The rewarded refill on the out-of-cards notice: a "watch an ad" button inside the notice's box, between its text
/// and OK, run by the out-of-cards popup behaviour, which closes the notice once the refill has landed.
/// </summary>
public static class OutOfCardsAdOffer
{
    /// <summary>Adds the button to the notice <paramref name="popup"/> inside its <paramref name="box"/>.</summary>
    public static void AddTo(GameObject popup, Transform box)
    {
        var offer = popup.AddComponent<OutOfCardsPopup>();
        var button = UiBuilder.Button("WatchAdRefill", box, new Vector2(0.5f), new Vector2(0f, -110f), new Vector2(620f, 140f), "Watch ad for cards", "blue");
        button.OnClick.AddListener(offer.OnTapRewardedButton);
        offer.rvReplenishButton = button.GameObject;
    }
}
