using System.Collections;
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Customers;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Sdk.Haptics;

namespace Foldway.Collectors;

/// <summary>
/// One of the four piles beside the board. It takes runs of one colour and, once it holds its target count,
/// turns them into coins (and, in the built-in economy, gems for full runs), tells the side systems through
/// <see cref="PayoutEvent"/>, and then lets the board decide whether the level is won. The pile is its own; the
/// payout is <see cref="CollectorPayouts"/>, the moves <see cref="CollectorMoves"/>, the worth of a payout
/// <see cref="CollectorEarnings"/> and the upgrade hint <see cref="CollectorUpgradeHint"/>.
/// </summary>
public class Collector : Behaviour
{
    /// <summary>Position among the board's collectors, 0..3.</summary>
    public int index;

    /// <summary>Whether the collector is still locked.</summary>
    public bool IsLocked = true;

    /// <summary>Cards at which the collector pays out.</summary>
    public int targetCount = 10;

    public CollectorModel? collectorModel;

    /// <summary>Height step between stacked cards; also the height above the collector from which gems fly.</summary>
    public float cardSeparation = 0.25f;

    /// <summary>How far up the screen each card of the pile is drawn from the one under it.</summary>
    public float stackStep;

    /// <summary>The pile, bottom card first.</summary>
    public List<Card> cards = new();

    /// <summary>Unlock state and price; may be absent.</summary>
    public CollectorLocker? collectorLocker;

    /// <summary>Upgrade level, price and per-card earnings.</summary>
    public CollectorUpgrader? collectorUpgrader;

    /// <summary>The timed boost.</summary>
    public CollectorBooster? collectorBooster;

    /// <summary>Where the plus labels appear.</summary>
    public Transform? feedbackAnchor;

    /// <summary>The "+coins" label template.</summary>
    public GameObject? coinLabelTemplate;

    /// <summary>The "+gems" label template.</summary>
    public GameObject? gemLabelTemplate;

    /// <summary>Game-clock seconds when the collector last became affordable to upgrade; -1 while it is not.</summary>
    public float lastAffordableTime = -1f;

    /// <summary>A payout has started and its cards are not yet taken off.</summary>
    public bool isConvertingToEarnings;

    /// <summary>The front customer of a customers board; nothing reads it.</summary>
    public Customer? customer;

    private const int BoostLevels = 6;

    private CollectorPayouts? payouts;

    static Collector() => CreateStatics();

    private static void CreateStatics()
    {
        cardCollectedEvent = new EngineEvent<Card.Color>();
        WillStartCollectingEventCards = new EngineEvent();
        RunTakenEvent = new EngineEvent();
        PayoutEvent = new EngineEvent<CollectedRun>();
        PayoutFinishedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>
    /// Every payout, once, when its cards have been taken off and its coins are on their way. The side systems
    /// subscribe from their own rooms with negative order keys, so they hear of it before the other listeners, in
    /// the order of their keys; the board's win check runs after all listeners.
    /// </summary>
    public static EngineEvent<CollectedRun> PayoutEvent { get; private set; } = null!;

    /// <summary>
    /// Every payout, once, at its very end: its listeners have heard of it, its gems and conversion are scheduled and
    /// the collectors have been told; the board's win check runs right after.
    /// </summary>
    public static EngineEvent PayoutFinishedEvent { get; private set; } = null!;

    // Made on first use for this very collector: a clone copies fields, and must not share its original's payouts.
    private CollectorPayouts Payouts => payouts is { } p && ReferenceEquals(p.Owner, this) ? p : payouts = new CollectorPayouts(this);

    /// <summary>Colour of each payout of plain cards.</summary>
    public static EngineEvent<Card.Color> cardCollectedEvent { get; private set; } = null!;

    /// <summary>Raised when a payout of event cards starts.</summary>
    public static EngineEvent WillStartCollectingEventCards { get; private set; } = null!;

    /// <summary>
    /// Every payout, once, in the frame its cards are taken off and counted towards the level, so what the run earns
    /// reaches the store with the board that no longer holds it.
    /// </summary>
    public static EngineEvent RunTakenEvent { get; private set; } = null!;

    /// <summary>Every card added or removed.</summary>
    public EngineEvent CardCountChangedEvent { get; } = new();

    /// <summary>Every level change, and the start of a boost.</summary>
    public EngineEvent CollectorUpgradedEvent { get; } = new();

    public EngineEvent BoostEndedEvent { get; } = new();

    public EngineEvent CollectorUnlockedEvent { get; } = new();

    /// <summary>A payout took the cards off.</summary>
    public EngineEvent ConvertedToEarningsEvent { get; } = new();

    /// <summary>The locker's unlock price; 0 without a locker.</summary>
    public int UnlockCost => collectorLocker != null ? collectorLocker.UnlockCost : 0;

    /// <summary>The upgrade level (boost not included).</summary>
    public int UpgradeLevel => collectorUpgrader != null ? collectorUpgrader.UpgradeLevel : 1;

    /// <summary>Whether the level has reached the tuned cap; false when there is no cap.</summary>
    public bool IsMaxLevel => Settings.s is { maxCollectorUpgradeLevel: > 0 } s && UpgradeLevel >= s.maxCollectorUpgradeLevel;

    /// <summary>The top card, or none when empty.</summary>
    public Card? TopCard => cards.Count > 0 ? cards[^1] : null;

    public int CardCount => cards.Count;

    /// <summary>Sets the unlock price and unlocks a collector already bought.</summary>
    public void Init()
    {
        if (collectorLocker != null) collectorLocker.Init();
    }

    /// <summary>Opens the collector and tells the row and the listeners.</summary>
    public void Unlock()
    {
        IsLocked = false;
        if (collectorModel != null) collectorModel.Unlock();
        CollectorManager.Instance?.Layout.UpdateView();
        CollectorUnlockedEvent.Invoke();
    }

    /// <summary>Closes the collector; no event.</summary>
    public void Lock()
    {
        IsLocked = true;
        if (collectorModel != null) collectorModel.Lock();
        CollectorManager.Instance?.Layout.UpdateView();
    }

    /// <summary>Collector 0 is always open; the others follow their stored unlock.</summary>
    public void SetLockState()
    {
        if (index == 0 || (collectorLocker != null && collectorLocker.IsUnlockedPersistent())) Unlock();
        else Lock();
    }

    /// <summary>Puts a card on top (taking it off its deck first); a card that is leaving is ignored.</summary>
    public void AddCard(Card card)
    {
        if (card.willDestroy) return;
        var deck = card.GetDeck();
        if (deck != null) deck.RemoveCard(card);
        cards.Add(card);
        card.SetCollector(this, cards.Count - 1);
        CardCountChangedEvent.Invoke();
    }

    /// <summary>Takes a card out of the pile; whether it was there.</summary>
    public bool RemoveCard(Card card)
    {
        if (!cards.Remove(card)) return false;
        CardCountChangedEvent.Invoke();
        return true;
    }

    // The payout takes the pile off from the top, where a search from the bottom would look last.
    internal void RemoveTopCard()
    {
        cards.RemoveAt(cards.Count - 1);
        CardCountChangedEvent.Invoke();
    }

    /// <summary>Creates a card at the deal spawn point and adds it (the board restore uses it).</summary>
    public void SpawnCard(Card.Color color, Card.Type type, Card.PowerUpType powerUpType, Balancy.Models.EventType eventType)
    {
        var template = Card.LoadCardGameObject(color, type);
        if (template == null) return;
        var instance = Instantiate(template, Deck.CardSpawnPoint(LevelManager.Instance?.board), Quaternion.Identity, Transform);
        var card = instance.GetComponent<Card>();
        if (card == null) return;
        card.Init(type, color, false, powerUpType, eventType);
        AddCard(card);
    }

    /// <summary>Lifts the top run of one colour.</summary>
    public void SelectSameColors()
    {
        if (cards.Count > 0)
        {
            var color = cards[^1].color;
            for (var i = cards.Count - 1; i >= 0 && cards[i].color == color; i--) cards[i].Select(true);
        }
        Haptics.Medium();
    }

    /// <summary>Lowers every card.</summary>
    public void Unselect()
    {
        foreach (var card in cards) card.Select(false);
        Haptics.Medium();
    }

    /// <summary>Whether a card of the pile is still flying; the pile cannot be selected meanwhile.</summary>
    public bool HasMovingCard()
    {
        foreach (var card in cards)
            if (card.isMoving) return true;
        return false;
    }

    /// <summary>Flies the top run onto a deck; a deck with a gift box opens it instead and nothing moves.</summary>
    public void MoveCardsToDeck(Deck deck)
    {
        if (deck.hasRewardChest)
        {
            deck.OpenRewardChest();
            return;
        }
        StartCoroutine(CollectorMoves.ToDeck(this, deck));
    }

    /// <summary>Flies the top run onto another collector.</summary>
    public void MoveCardsToCollector(Collector target) => StartCoroutine(CollectorMoves.ToCollector(this, target));

    /// <summary>Pause between two cards of a run: 0.2 s spread over the run, kept within 0.01..0.2 s.</summary>
    public static float MoveStepSeconds(int runLength) => CollectorMoves.StepSeconds(runLength);

    /// <summary>Card family of the level's board; standard without a board.</summary>
    public static Card.Type BoardFamily => CollectorEarnings.BoardFamily;

    /// <summary>Coins of one payout (see <see cref="CollectorEarnings"/>).</summary>
    public int GetSoftCurrencyEarningPerCollection() => CollectorEarnings.Coins(this);

    /// <summary>Gems per payout as the upgrade panel shows them.</summary>
    public int GetHardCurrencyEarningPerCollection() => CollectorEarnings.Gems(this);

    /// <summary>Starts the payout of a full collector; nothing for a locked one.</summary>
    public void ConvertCardsToEarnings()
    {
        if (IsLocked) return;
        StartCoroutine(Payout());
    }

    /// <summary>The payout sequence (internal so the payout bench can run its steps without their waits).</summary>
    internal IEnumerator Payout() => Payouts.Payout();

    /// <summary>The delayed gem step of a payout of more than 9 cards.</summary>
    public void TryEarnGems() => Payouts.TryEarnGems();

    /// <summary>The delayed last step of a payout: tells the listeners that the payout is over.</summary>
    public void CollectorConvertedToEarnings() => CollectorManager.CollectorConvertedToEarningsEvent.Invoke();

    /// <summary>
    /// Whether the wallet can pay the next upgrade. A collector that cannot (or is locked) leaves the manager's
    /// affordable list and hides its hint; one that can joins it.
    /// </summary>
    public bool CanAffordUpgrade() => CollectorUpgradeHint.CanAffordUpgrade(this);

    /// <summary>Shows the upgrade hint when affordable and no boost is running or offered; whether it shows.</summary>
    public bool TryShowHelper() => CollectorUpgradeHint.TryShow(this);

    /// <summary>Hides the upgrade hint.</summary>
    public void HideHelper() => CollectorUpgradeHint.Hide(this);

    /// <summary>Hides the hint once the wallet can no longer pay the upgrade.</summary>
    public void TryHideHelper(Currency currency)
    {
        if (!CanAffordUpgrade()) HideHelper();
    }

    /// <summary>One level up without payment.</summary>
    public void Upgrade()
    {
        if (collectorUpgrader != null) collectorUpgrader.Upgrade();
    }

    public void Boost()
    {
        if (collectorBooster != null) collectorBooster.Activate();
    }

    /// <summary>Levels a running boost adds: 6 while boosted, else 0.</summary>
    public int GetBoostMultiplier() => collectorBooster != null && collectorBooster.IsActive ? BoostLevels : 0;

    /// <summary>The level the collector shows and is dressed for: its upgrade level plus a running boost.</summary>
    public int ShownLevel => UpgradeLevel + GetBoostMultiplier();

    /// <summary>Back to level 1 under the shared keys.</summary>
    public void ResetUpgradeLevel()
    {
        if (collectorUpgrader != null) collectorUpgrader.ResetLevel();
    }

    /// <inheritdoc />
    protected override void OnEnable() => CoinManager.Instance?.BalanceChangedEvent.AddListener(TryHideHelper);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        CoinManager.Instance?.BalanceChangedEvent.RemoveListener(TryHideHelper);
        SettleOwed();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => SettleOwed();

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SettleOwed();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => SettleOwed();

    private void SettleOwed()
    {
        if (payouts is { } p && ReferenceEquals(p.Owner, this)) p.SettleOwed();
    }
}
