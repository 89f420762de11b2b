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

    private bool AnyMove(CollectorManager? collectors)
    {
        var tuning = Settings.s;
        int limit = tuning is { forceHeightLimit: true } ? tuning.heightLimit : int.MaxValue;
        var decks = board.decks;
        foreach (var source in decks)
        {
            if (source == null || source.IsLocked) continue;
            // A gift box opens on a tap, which frees its deck. Cards in flight already count on the pile they fly to.
            if (source.hasRewardChest) return true;
            if (source.TopCard is not { } top) continue;
            foreach (var target in decks)
                if (target != null && target != source && !target.IsLocked && TakesFrom(top.IsPowerUpCard, target.CardCount, limit)
                    && MoveRules.DeckMoveAllowed(source, target)) return true;
            if (collectors == null || top.IsPowerUpCard) continue;
            foreach (var collector in collectors.Collectors)
                if (!collector.IsLocked && !collector.isConvertingToEarnings && MoveRules.SameRun(top, collector.TopCard)) return true;
        }
        return collectors != null && AnyMoveFromCollectors(collectors, limit);
    }

    private bool AnyMoveFromCollectors(CollectorManager collectors, int limit)
    {
        foreach (var source in collectors.Collectors)
        {
            if (source.IsLocked || source.TopCard is not { } top) continue;
            if (source.isConvertingToEarnings) return true;
            foreach (var target in board.decks)
                if (target != null && !target.IsLocked && target.CardCount < limit && MoveRules.CollectorToDeckAllowed(source, target)) return true;
            foreach (var other in collectors.Collectors)
                if (other != source && !other.IsLocked && MoveRules.SameRun(top, other.TopCard)) return true;
        }
        return false;
    }

    // A power-up card moves alone whatever the target's height; a run carries a card only onto a deck below the limit.
    private static bool TakesFrom(bool powerUpOnTop, int targetCount, int limit) => powerUpOnTop || targetCount < limit;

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
