using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// Whether a full board has left the player nothing to do: under the enforced height limit a board whose decks
/// all stand at the limit takes no deal and may take no move, and the coin rule of the lose check never sees it
/// (the deal's cost is capped at the balance). Card energy plays no part: a player without it waits for a refill.
/// </summary>
internal sealed class StuckBoard(DeckManager board)
{
    private PowerUpButtonController? powerUps;

    /// <summary>
    /// True when no move would carry a card, a deal would place none, no locked deck can be paid for and no power-up
    /// can be had. The caller has already found no empty open deck and no free collector.
    /// </summary>
    public bool IsStuck(CollectorManager? collectors)
    {
        if (board.HasRoomToDeal() || AnyMove(collectors) || AnyAffordableDeck()) return false;
        return !AnyPowerUp();
    }

    // Asked only once a deal would place no card: then every open deck stands at the height limit, so no deck's run
    // can go onto a deck; a power-up card (which moves whatever the height) and the collectors are what is left. A
    // deck top and a collector top of one run make a move either way (a collector's run ignores the height limit).
    private bool AnyMove(CollectorManager? collectors)
    {
        int openDecks = 0;
        bool powerUpOnTop = false;
        foreach (var source in board.decks)
        {
            if (source is null || source.IsLocked) continue;
            // A gift box opens on a tap, which frees its deck.
            if (source.hasRewardChest) return true;
            openDecks++;
            if (source.TopCard is not { } top) continue;
            if (top.IsPowerUpCard)
            {
                powerUpOnTop = true;
                continue;
            }
            if (collectors != null && AnyCollectorTakes(collectors, top)) return true;
        }
        if (powerUpOnTop && openDecks > 1) return true;
        return collectors != null && AnyMoveBetweenCollectors(collectors);
    }

    private static bool AnyCollectorTakes(CollectorManager collectors, Card top)
    {
        foreach (var collector in collectors.Collectors)
            if (!collector.IsLocked && !collector.isConvertingToEarnings && MoveRules.SameRun(top, collector.TopCard)) return true;
        return false;
    }

    private static bool AnyMoveBetweenCollectors(CollectorManager collectors)
    {
        var all = collectors.Collectors;
        foreach (var source in all)
        {
            if (source.IsLocked || source.TopCard is not { } top) continue;
            if (source.isConvertingToEarnings) return true;
            foreach (var other in all)
                if (!ReferenceEquals(other, source) && !other.IsLocked && MoveRules.SameRun(top, other.TopCard)) return true;
        }
        return false;
    }

    private bool AnyAffordableDeck()
    {
        foreach (var deck in board.decks)
        {
            if (deck?.deckLocker is not { } locker || locker.state != DeckLocker.State.Purchasable) continue;
            var (currency, price) = locker.UnlockAmount;
            if (CoinManager.CanAfford(currency, price)) return true;
        }
        return false;
    }

    private bool AnyPowerUp()
    {
        if (powerUps == null) powerUps = Object.FindObjectOfType<PowerUpButtonController>();
        if (powerUps == null) return false;
        return Usable(powerUps.magnetPowerUpButton) || Usable(powerUps.bombPowerUpButton)
            || Usable(powerUps.rainbowPowerUpButton) || Usable(powerUps.autoSortPowerUpButton);
    }

    // Held, bought with the coins at hand, or by an ad or a ticket.
    private static bool Usable(PowerUpButton? button)
    {
        if (button == null || !button.GameObject.ActiveInHierarchy || button.powerUp is not { } powerUp) return false;
        return powerUp.PeekState() switch
        {
            PlacementView.Purchase or PlacementView.RV or PlacementView.SkipIt => true,
            PlacementView.NeedBuy => PowerUpPurchase.PriceOf(powerUp.GetCurrency()) is { } price && CoinManager.CanAfford(price.currency, price.price),
            _ => false,
        };
    }
}
