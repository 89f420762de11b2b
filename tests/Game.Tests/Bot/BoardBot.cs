using Foldway.Engine;

namespace Foldway.Game.Tests.Bot;

/// <summary>
/// Plays the live board through taps, as a player would: a run onto a collector of its colour first, then a run
/// that joins its colour on another deck, then a deal; when nothing else is possible it buys a deck. It waits for
/// every flight, deal and payout to finish before it decides again. The random source only breaks ties.
/// </summary>
internal sealed class BoardBot(HeadlessHost host, int seed)
{
    private readonly Random random = new(seed);

    /// <summary>Runs the bot made.</summary>
    public int Moves { get; private set; }

    /// <summary>Deals the bot asked for.</summary>
    public int Deals { get; private set; }

    /// <summary>Purchases (decks, upgrades) the bot made.</summary>
    public int Purchases { get; private set; }

    /// <summary>Coins the bot's purchases cost.</summary>
    public long CoinsSpent { get; private set; }

    /// <summary>Whether the last decision found nothing to do (no move, no deal, nothing to buy).</summary>
    public bool Stuck { get; private set; }

    private static DeckManager? Board => LevelManager.Instance?.board;

    /// <summary>Makes one decision when the board is ready for it, else lets one frame pass.</summary>
    public void Step()
    {
        Stuck = false;
        if (!IsReady())
        {
            host.Step();
            return;
        }
        if (TryCollect() || TryJoin() || TryUpgrade() || TryDeal() || TryBuyDeck()) return;
        Stuck = true;
        host.Step();
    }

    /// <summary>Whether the level takes taps and nothing is moving, dealing or paying out.</summary>
    public static bool IsReady()
    {
        var level = LevelManager.Instance;
        if (level == null || level.state != LevelState.Playing || level.board == null) return false;
        if (InputController.CurrentState != InputController.State.active) return false;
        if (level.dealButton is { isDealing: true }) return false;
        foreach (var deck in level.board.decks)
            if (deck.HasMovingCard() || deck.deckLocker is { isPaymentSequenceActive: true }) return false;
        if (CollectorManager.Instance is { } collectors)
            foreach (var collector in collectors.Collectors)
                if (collector.HasMovingCard() || collector.isConvertingToEarnings || collector.CardCount >= collector.targetCount) return false;
        return true;
    }

    private bool TryCollect()
    {
        if (CollectorManager.Instance is not { } collectors || Board is not { } board) return false;
        foreach (var collector in collectors.Collectors)
        {
            if (collector.IsLocked || !collector.GameObject.ActiveInHierarchy) continue;
            var top = collector.TopCard;
            var sources = board.decks.Where(d => !d.IsLocked && Movable(d.TopCard) && (top == null || SameKind(d.TopCard!, top))).ToList();
            if (sources.Count == 0) continue;
            var best = sources.Max(RunLength);
            // An empty collector is given a colour only for a run worth starting with.
            if (top == null && best < 2 && sources.Count < board.decks.Count(d => d.CardCount > 0)) continue;
            var source = Pick(sources.Where(d => RunLength(d) == best).ToList());
            Tap(source.Transform.Position);
            Tap(collector.Transform.Position);
            Moves++;
            return true;
        }
        return false;
    }

    private bool TryJoin()
    {
        if (Board is not { } board) return false;
        var open = board.decks.Where(d => !d.IsLocked).ToList();
        var joins = new List<(Deck from, Deck to)>();
        foreach (var from in open)
        {
            if (!Movable(from.TopCard)) continue;
            foreach (var to in open)
                if (to != from && to.TopCard is { } top && Movable(top) && SameKind(from.TopCard!, top) && Fits(from, to) && Grows(from, to)) joins.Add((from, to));
        }
        if (joins.Count == 0)
        {
            // Uncover a buried colour by moving a run onto an empty deck, never a pile that is one run already.
            var empty = open.FirstOrDefault(d => d.CardCount == 0);
            var mixed = open.Where(d => Movable(d.TopCard) && RunLength(d) < d.CardCount).ToList();
            if (empty == null || mixed.Count == 0) return false;
            joins.Add((Pick(mixed), empty));
        }
        var (source, target) = Pick(joins);
        Tap(source.Transform.Position);
        Tap(target.Transform.Position);
        Moves++;
        return true;
    }

    private bool TryUpgrade()
    {
        if (CollectorManager.Instance is not { } collectors) return false;
        foreach (var collector in collectors.Collectors)
        {
            if (collector.collectorUpgrader is not { } upgrader || collector.collectorUpgrader.collectorUpgradeUI is not { } panel) continue;
            if (!collector.GameObject.ActiveInHierarchy || panel.content is not { ActiveSelf: true } || panel.currentState != PlacementView.Purchase) continue;
            var price = upgrader.UpgradePrice;
            if (price.currency != Currency.Coin || !CoinManager.CanAfford(price.currency, price.price)) continue;
            // Keep enough coins for a rainy day: upgrade only with twice the price in hand.
            if (CoinManager.CoinBalance < 2L * price.price) continue;
            var level = upgrader.UpgradeLevel;
            upgrader.TryPurchaseUpgrade();
            if (upgrader.UpgradeLevel == level) continue;
            Purchases++;
            CoinsSpent += price.price;
            host.Step();
            return true;
        }
        return false;
    }

    private bool TryDeal()
    {
        var button = LevelManager.Instance?.dealButton;
        if (button == null || CoinManager.CardBalance <= 0 || !TutorialHelpers.CanDeal) return false;
        Tap(button.Transform.Position);
        Deals++;
        return true;
    }

    private bool TryBuyDeck()
    {
        if (Board is not { } board) return false;
        foreach (var deck in board.decks)
        {
            if (deck.LockerState != DeckLocker.State.Purchasable || deck.deckLocker is not { } locker || locker.rentable) continue;
            var price = locker.UnlockPrice;
            if (!CoinManager.CanAfford(price.currency, price.price)) continue;
            var started = locker.sequenceInProgress;
            Tap(deck.Transform.Position);
            if (started || !locker.sequenceInProgress) continue;
            Purchases++;
            if (price.currency == Currency.Coin) CoinsSpent += price.price;
            return true;
        }
        return false;
    }

    private void Tap(System.Numerics.Vector3 world) => host.TapWorld(world);

    private T Pick<T>(List<T> options) => options[random.Next(options.Count)];

    private static bool Movable(Card? card) => card != null && !card.IsPowerUpCard && !card.IsEventCard;

    private static bool SameKind(Card a, Card b) => a.color == b.color && a.type == b.type && !b.IsPowerUpCard && !b.IsEventCard;

    private static bool Fits(Deck from, Deck to) =>
        Settings.s is not { forceHeightLimit: true } s || to.CardCount + 1 <= s.heightLimit;

    // The shorter run joins the longer one (the lower deck index on a tie), so two runs never trade places.
    private static bool Grows(Deck from, Deck to)
    {
        int a = RunLength(from), b = RunLength(to);
        return a < b || (a == b && from.index < to.index);
    }

    private static int RunLength(Deck deck)
    {
        if (deck.TopCard is not { } top) return 0;
        var length = 0;
        for (var i = deck.cards.Count - 1; i >= 0 && deck.cards[i].color == top.color && deck.cards[i].type == top.type && Movable(deck.cards[i]); i--) length++;
        return length;
    }
}
