using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Plays the live board through taps, as a player would: a run onto a collector of its colour first, then a run
/// that joins its colour on another deck, then a collector or a deck whenever it can buy one, then a deal; when
/// nothing else is possible it opens a gift box, else uses the magnet or the bomb (watching the ad that pays for it).
/// It waits for every flight, deal and payout to finish before it decides again, and answers every popup: those it
/// knows as a player would, any other once it has stayed open a while. The random source only breaks ties. While it
/// waits on nothing but time it lets <paramref name="waitFrames"/> frames' time pass in one frame (one unless told).
/// </summary>
internal sealed class BoardBot(HeadlessHost host, int seed, int waitFrames = 1)
{
    private readonly Random random = new(seed);

    // Reused between decisions: the bot runs inside the level bench, whose figure it should not inflate.
    private readonly List<Deck> options = new(), open = new();
    private readonly List<(Deck from, Deck to)> joins = new();
    private readonly PopupAnswers popups = new();

    /// <summary>Runs the bot made.</summary>
    public int Moves { get; private set; }

    /// <summary>Deals the bot asked for.</summary>
    public int Deals { get; private set; }

    /// <summary>Purchases (decks, upgrades) the bot made.</summary>
    public int Purchases { get; private set; }

    /// <summary>Coins the bot's purchases cost.</summary>
    public long CoinsSpent { get; private set; }

    /// <summary>Coins the gift boxes the bot opened gave (credited as they land).</summary>
    public long GiftCoins { get; private set; }

    /// <summary>Power-ups the bot used (each paid by its currency, a ticket or a watched ad).</summary>
    public int PowerUps { get; private set; }

    /// <summary>Whether the last decision found nothing to do (no move, no deal, nothing to buy).</summary>
    public bool Stuck { get; private set; }

    private static DeckManager? Board => LevelManager.Instance?.board;

    /// <summary>Makes one decision when the board is ready for it, else lets one frame pass.</summary>
    public void Step()
    {
        Stuck = false;
        if (PowerUpTaps.WatchAd(host, waitFrames) || CloseLeagueScreen() || CloseOfferPopup() || CloseOutOfCardsNotice() || RetryLostLevel() || BonusGameBot.Step(host) || LevelRewardTaps.Step(host) || LevelEndPlayer.Step(host, waitFrames) || popups.Step(host)) return;
        if (!IsReady())
        {
            // A tap that found nothing to do leaves its deck lifted; a player taps it again to put it down.
            if (InputController.CurrentState == InputController.State.deckSelected && InputController.Instance!.BoardInput.selectedDeck is { } lifted && IsSettled())
                Tap(lifted.Transform.Position);
            else host.StepLong(waitFrames);
            return;
        }
        if (TryCollect() || TryJoin() || TryBuyCollector() || TryBuyDeck() || TryUpgrade() || TryDeal() || TryOpenGiftBox() || TryPowerUp()) return;
        Stuck = true;
        host.StepLong(waitFrames);
    }

    // The leagues' join offer opens by itself once the leagues unlock; a player who is only sorting closes it.
    private bool CloseLeagueScreen()
    {
        if (!CorvinaStudios.Suite.Leaderboards.Fake.LeaguesManager.AnyLeagueScreensActive) return false;
        var leagues = CorvinaStudios.Suite.Leaderboards.Fake.LeaguesManager.Instance!;
        if (leagues.offerScreen is { GameObject.ActiveInHierarchy: true, closeButton: { } later }) Foldway.Engine.UI.HeadlessHostUiExtensions.ClickUi(host, later);
        else leagues.Hide();
        host.Step();
        return true;
    }

    // The deal that spends the last card energy opens an out-of-cards notice; a player taps OK and waits for cards.
    private bool CloseOutOfCardsNotice()
    {
        if (UIManager.Instance is not { } screens) return false;
        var notice = Array.Find([screens.Popups.outOfCardsPopup, screens.challengesPopup, screens.Popups.newSetupChallengesPopup], p => p is { ActiveInHierarchy: true });
        if (notice == null) return false;
        var ok = notice.GetComponentsInChildren<Foldway.Engine.UI.Button>(true).First(b => b.GameObject.Name == "Close");
        Foldway.Engine.UI.HeadlessHostUiExtensions.ClickUi(host, ok);
        host.Step();
        return true;
    }

    // A board left with no way out is lost; a player taps Retry on its panel.
    private bool RetryLostLevel()
    {
        if (UIManager.Instance?.panels[UIManager.LostPanel] is not { ActiveInHierarchy: true } panel) return false;
        var retry = panel.GetComponentsInChildren<Foldway.Engine.UI.Button>().First(b => b.GameObject.Name == "RetryButton");
        Foldway.Engine.UI.HeadlessHostUiExtensions.ClickUi(host, retry);
        host.Step();
        return true;
    }

    // The out-of-cards offer zooms in after a low deal; a player who is only sorting closes it.
    private bool CloseOfferPopup()
    {
        if (CorvinaStudios.Suite.LiveOpsSystems.Core.LiveOpsSystem.TryGet<CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.OfferPopupService>() is not { IsPopupVisible: true, CurrentPopup: { } popup })
            return false;
        if (popup.closeButton is { } close) Foldway.Engine.UI.HeadlessHostUiExtensions.ClickUi(host, close);
        else popup.CloseOffer();
        host.Step();
        return true;
    }

    /// <summary>Whether the level takes taps and nothing is moving, dealing or paying out.</summary>
    /// <remarks>Asked every frame the bot waits, so it uses plain reference checks and looks at the few collectors first.</remarks>
    public static bool IsReady() => InputController.CurrentState == InputController.State.active && IsSettled();

    // The level plays and nothing is moving, dealing or paying out.
    private static bool IsSettled()
    {
        var level = LevelManager.Instance;
        if (level is null || level.state != LevelState.Playing || level.board is not { } board) return false;
        if (level.dealButton is { isDealing: true }) return false;
        if (CollectorManager.Instance is { } collectors)
            foreach (var collector in collectors.Collectors)
                if (collector.isConvertingToEarnings || collector.collectorLocker is { isPaymentSequenceActive: true } || collector.CardCount >= collector.targetCount || AnyMoving(collector.cards)) return false;
        foreach (var deck in board.decks)
            if (deck.deckLocker is { isPaymentSequenceActive: true } || AnyMoving(deck.cards)) return false;
        return true;
    }

    private static bool AnyMoving(List<Card> cards)
    {
        for (var i = cards.Count - 1; i >= 0; i--)
            if (cards[i] is { isMoving: true }) return true;
        return false;
    }

    private bool TryCollect()
    {
        if (CollectorManager.Instance is not { } collectors || Board is not { } board) return false;
        foreach (var collector in collectors.Collectors)
        {
            if (collector.IsLocked || !collector.GameObject.ActiveInHierarchy) continue;
            var top = collector.TopCard;
            options.Clear();
            int best = 0, sources = 0, filled = 0;
            foreach (var deck in board.decks)
            {
                if (deck.CardCount > 0) filled++;
                if (deck.IsLocked || !Movable(deck.TopCard) || (top != null && !SameKind(deck.TopCard!, top))) continue;
                sources++;
                var length = RunLength(deck);
                if (length > best) { best = length; options.Clear(); }
                if (length == best) options.Add(deck);
            }
            if (sources == 0) continue;
            // An empty collector is given a colour only for a run worth starting with.
            if (top == null && best < 2 && sources < filled) continue;
            var source = Pick(options);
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
        open.Clear();
        // A deck with a gift box would open it instead of taking the run; gift money is neither payout nor purchase.
        foreach (var deck in board.decks)
            if (!deck.IsLocked && !deck.hasRewardChest) open.Add(deck);
        joins.Clear();
        foreach (var from in open)
        {
            if (!Movable(from.TopCard)) continue;
            foreach (var to in open)
                if (to != from && to.TopCard is { } top && Movable(top) && SameKind(from.TopCard!, top) && Fits(from, to) && Grows(from, to)) joins.Add((from, to));
        }
        if (joins.Count == 0)
        {
            // Uncover a buried colour by moving a run onto an empty deck, never a pile that is one run already.
            Deck? empty = null;
            options.Clear();
            foreach (var deck in open)
            {
                if (empty == null && deck.CardCount == 0) empty = deck;
                if (Movable(deck.TopCard) && RunLength(deck) < deck.CardCount) options.Add(deck);
            }
            if (empty == null || options.Count == 0) return false;
            joins.Add((Pick(options), empty));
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
            upgrader.Purchases.TryPurchaseUpgrade();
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
        // A board whose open decks are at their height limit takes no card; a player buys a deck instead.
        if (Board is { } board && !board.HasRoomToDeal()) return false;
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

    private bool TryBuyCollector()
    {
        if (CollectorManager.Instance is not { } collectors) return false;
        foreach (var collector in collectors.Collectors)
        {
            if (!collector.IsLocked || !collector.GameObject.ActiveInHierarchy || collector.collectorLocker is not { sequenceInProgress: false } locker) continue;
            var price = locker.UnlockCost;
            if (!CoinManager.CanAfford(CollectorLocker.UnlockCurrency, price)) continue;
            Tap(locker.Transform.Position);
            if (!locker.sequenceInProgress) continue;
            Purchases++;
            CoinsSpent += price;
            return true;
        }
        return false;
    }

    // The box's coins are owed from the tap on; nothing else pays while the board is settled.
    private bool TryOpenGiftBox()
    {
        if (Board is not { } board) return false;
        foreach (var deck in board.decks)
        {
            if (deck.IsLocked || !deck.hasRewardChest) continue;
            long before = CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin);
            Tap(deck.Transform.Position);
            GiftCoins += CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin) - before;
            return true;
        }
        return false;
    }

    private bool TryPowerUp()
    {
        if (!PowerUpTaps.TryUse(host)) return false;
        PowerUps++;
        return true;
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
