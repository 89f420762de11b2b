using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Engine.UI;
using Foldway.Sdk.Mediation;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// What a player does on a board with no move, no deal and nothing to buy: taps the magnet (it pulls the colours of
/// the collectors to them), else the bomb (it clears a deck), paying with what the button offers, and watches the
/// rewarded ad to its end when the button offers one.
/// </summary>
internal static class PowerUpTaps
{
    /// <summary>Taps the first power-up whose button takes a tap now; true when one was tapped.</summary>
    public static bool TryUse(HeadlessHost host) => (MagnetWouldPull() && TryTap(host, Card.PowerUpType.Magnet)) || TryTap(host, Card.PowerUpType.Bomb);

    /// <summary>
    /// Watches an ad on screen until it may close as watched, then closes it; true while one is showing. A wait lets
    /// <paramref name="waitFrames"/> frames' time pass in one frame.
    /// </summary>
    public static bool WatchAd(HeadlessHost host, int waitFrames = 1)
    {
        if (MediationSdk.Showing is not { IsClosed: false } ad) return false;
        if (ad.WatchedToEnd) ad.Close();
        host.StepLong(waitFrames);
        return true;
    }

    // The magnet pulls the colour of each collector's top card, and the board's commonest colour into an empty one.
    private static bool MagnetWouldPull()
    {
        if (CollectorManager.Instance is not { } collectors || LevelManager.Instance?.board is not { } board) return false;
        foreach (var collector in collectors.Collectors)
        {
            if (collector.IsLocked || !collector.GameObject.ActiveInHierarchy) continue;
            if (collector.TopCard is not { } top) return true;
            foreach (var deck in board.decks)
                foreach (var card in deck.cards)
                    if (card != null && card.color == top.color) return true;
        }
        return false;
    }

    private static bool TryTap(HeadlessHost host, Card.PowerUpType type)
    {
        if (PowerUpButtonController.ButtonFor(type) is not { powerUp: { IsUsable: true } powerUp } button) return false;
        if (powerUp.PeekState() is not (PlacementView.Purchase or PlacementView.SkipIt or PlacementView.RV)) return false;
        if (button.GetComponent<Button>() is not { } tap) return false;
        host.ClickUi(tap);
        return true;
    }
}
