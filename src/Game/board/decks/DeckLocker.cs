using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Services;

namespace Foldway.Board.Decks;

/// <summary>
/// The lock of a deck: its state from hidden to unlocked, its price, the stored unlock, the purchase by tap with
/// its payment animation, and the rent. A deck once unlocked stays unlocked on its board for good. The purchase is
/// <see cref="DeckLockerPurchase"/>, the rent <see cref="DeckRent"/> and the reveal from the neighbours <see cref="DeckReveal"/>.
/// </summary>
public class DeckLocker : Behaviour, IPointerHandler3D
{
    private const string KeyPrefix = "DeckLockState";

    /// <summary>Lock states; a deck is locked unless Unlocked or Rented.</summary>
    public enum State
    {
        /// <summary>Locked and not shown.</summary>
        Hidden = 0,
        /// <summary>Locked, shown, not for sale.</summary>
        Revealed = 1,
        /// <summary>Locked and for sale by tap.</summary>
        Purchasable = 2,
        /// <summary>Open for cards.</summary>
        Unlocked = 3,
        /// <summary>Open for cards for a limited time.</summary>
        Rented = 4,
    }

    /// <summary>Current state.</summary>
    public State state = State.Hidden;

    /// <summary>Whether the deck is offered for rent; only true while Purchasable.</summary>
    public bool rentable;

    /// <summary>Price when no dynamic price applies.</summary>
    public int LegacyUnlockCost = 500;

    /// <summary>Currency of <see cref="LegacyUnlockCost"/>.</summary>
    public Currency LegacyUnlockCurrency;

    /// <summary>The deck this lock holds.</summary>
    public Deck? deck;

    /// <summary>Shown when the deck is unlocked.</summary>
    public GameObject? unlockParticles;

    /// <summary>Frame-clock time of the last tap on the locked deck.</summary>
    public float lastClicktime;

    /// <summary>Frame-clock time this lock last opened the purchase panel.</summary>
    public float lastInsufficientShowTime;

    /// <summary>A second tap within this many seconds is a double tap.</summary>
    public float clickInterval = 1f;

    /// <summary>Frame-clock time the rent started.</summary>
    public float rentStartTime;

    /// <summary>Remaining rent seconds.</summary>
    public TextLabel? countdownText;

    /// <summary>A payment sequence is running.</summary>
    public bool isPaymentSequenceActive;

    /// <summary>A payment sequence has been started by this lock.</summary>
    public bool sequenceInProgress;

    static DeckLocker() => CreateStatics();

    private static void CreateStatics()
    {
        DeckUnlockedEvent = new DeckLockerEvent();
        AnyDeckUnlockedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised with the lock whenever a deck becomes Unlocked.</summary>
    public static DeckLockerEvent DeckUnlockedEvent { get; private set; } = null!;

    /// <summary>Raised whenever any deck becomes Unlocked.</summary>
    public static EngineEvent AnyDeckUnlockedEvent { get; private set; } = null!;

    public Price UnlockPrice => GetUnlockPrice();

    /// <summary>The stored key of this deck's unlock.</summary>
    public string deckKey => GetDeckKey();

    private DeckLockerPurchase? purchase;
    private DeckRent? rent;
    private DeckReveal? reveal;

    // Each is made when the lock is, and again on use by a copy that has not woken yet: it clones the fields, and
    // must not share its original's.

    /// <summary>The purchase by tap.</summary>
    internal DeckLockerPurchase Purchase => purchase is { } p && ReferenceEquals(p.Owner, this) ? p : purchase = new DeckLockerPurchase(this);

    /// <summary>The rent.</summary>
    internal DeckRent Rent => rent is { } r && ReferenceEquals(r.Owner, this) ? r : rent = new DeckRent(this);

    /// <summary>The reveal from the neighbouring decks.</summary>
    internal DeckReveal Reveal => reveal is { } r && ReferenceEquals(r.Owner, this) ? r : reveal = new DeckReveal(this);

    private DeckManager? Board => deck != null ? deck.deckManager : null;

    private static float Now => Time.TimeNow;

    /// <summary>
    /// Listens to the board's refreshes, takes the price (coin prices scaled by the board's earning multiplier) and
    /// starts Unlocked when the price is 0 or the unlock is stored.
    /// </summary>
    public void Init(int unlockCost, Currency unlockCurrency, bool newRow)
    {
        Board?.DeckStatesUpdatedEvent.AddListener(OnDeckStatesUpdated);
        long multiplier = unlockCurrency == Currency.Gem ? 1 : BoardManager.Instance?.Prices.GetEarningMultiplier(deck?.type ?? Card.Type.standard) ?? 1;
        LegacyUnlockCost = (int)Math.Clamp(unlockCost * multiplier, int.MinValue, int.MaxValue);
        LegacyUnlockCurrency = unlockCurrency;
        if (unlockCost == 0 || IsUnlockedPersistent()) SetState(State.Unlocked);
        lastClicktime = Now - 2f * clickInterval;
        lastInsufficientShowTime = Now - 3f;
    }

    /// <summary>The board record's dynamic price when dynamic deck pricing is on and one is stored; else the built-in price.</summary>
    public Price GetUnlockPrice() => StoredUnlockPrice() ?? new Price(LegacyUnlockCurrency, LegacyUnlockCost);

    /// <summary>The currency and amount of <see cref="UnlockPrice"/>, read without making a price (the view reads it on every balance change).</summary>
    public (Currency currency, int price) UnlockAmount =>
        StoredUnlockPrice() is { } stored ? (stored.currency, stored.price) : (LegacyUnlockCurrency, LegacyUnlockCost);

    private Price? StoredUnlockPrice()
    {
        if (Settings.s is not { dynamicDeckPricing: true } || deck == null || BoardManager.Instance is not { } boards) return null;
        var stored = BoardDeckPrices.Get(boards.GetBoard(deck.type), deck.index);
        return stored.price > 0 ? stored : null;
    }

    /// <summary>Locked unless Unlocked or Rented.</summary>
    public bool IsLocked() => state is not (State.Unlocked or State.Rented);

    public State GetState() => state;

    /// <summary>
    /// Stores a state: a rent starts its clock, an unlock is stored and announced, a purchasable deck takes its
    /// dynamic price; the view follows in every case.
    /// </summary>
    public void SetState(State newState)
    {
        state = newState;
        ReceivesUpdates = newState == State.Rented;
        switch (newState)
        {
            case State.Rented:
                rentStartTime = Now;
                break;
            case State.Unlocked:
                UnlockPersistent();
                DeckUnlockedEvent.Invoke(this);
                AnyDeckUnlockedEvent.Invoke();
                break;
            case State.Purchasable:
                OnDeckStatesUpdated();
                break;
        }
        deck?.UpdateModel();
    }

    /// <summary>"DeckLockState" + row + column for the standard board; "DeckLockState-" + board key + "-" + row + column for the others.</summary>
    public string GetDeckKey()
    {
        if (deck == null) return KeyPrefix;
        var cell = string.Concat(deck.row.ToString(System.Globalization.CultureInfo.InvariantCulture), deck.col.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return deck.type == Card.Type.standard ? KeyPrefix + cell : KeyPrefix + "-" + DeckManager.KeyOf(deck.type) + "-" + cell;
    }

    /// <summary>Stores the unlock.</summary>
    public void UnlockPersistent() => Prefs.SetInt(GetDeckKey(), 1);

    /// <summary>Forgets the unlock.</summary>
    public void LockPersistent() => Prefs.DeleteKey(GetDeckKey());

    /// <summary>Whether the unlock is stored; the key's presence alone counts.</summary>
    public bool IsUnlockedPersistent() => Prefs.HasKey(GetDeckKey());

    /// <summary>Notes whether the press began with the board's input free.</summary>
    public void OnPointerDownOnCollider(RaycastHit hit) => Purchase.Pressed();

    /// <summary>A tap released on the locked deck: rent it, buy it, or say the wallet falls short.</summary>
    public void OnPointerClickOnCollider(RaycastHit hit) => Purchase.Released();

    /// <summary>
    /// Unlocks the deck and refreshes the board; a paid unlock also reports itself, pulses, may place a gift box and
    /// shows the board's progress once half of it is open.
    /// </summary>
    public void Unlock(bool paid) => Purchase.Unlock(paid);

    /// <summary>Whether the deck is offered for rent.</summary>
    public bool GetRentable() => rentable;

    /// <summary>Offers the deck for rent; only a deck on sale can be.</summary>
    public void SetRentable(bool value) => rentable = state == State.Purchasable && value;

    /// <summary>Opens the deck for the rent time.</summary>
    public void StartRenting() => SetState(State.Rented);

    /// <summary>A deck on sale asks the board for its dynamic price.</summary>
    public void OnDeckStatesUpdated()
    {
        if (state != State.Purchasable || deck == null) return;
        Logger.Log($"Set Purchasable deck {deck.index}!");
        if (LegacyUnlockCost != 0) Board?.SetUnlockPriceOfDeck(deck.index, UnlockPrice.currency);
    }

    /// <summary>Shows the unlock particles.</summary>
    public void ActivateUnlockParticles()
    {
        if (unlockParticles != null) unlockParticles.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        purchase = new DeckLockerPurchase(this);
        rent = new DeckRent(this);
        reveal = new DeckReveal(this);
        deck ??= GetComponent<Deck>();
        // Only the rent counts down each frame; a board holds dozens of locks that otherwise wait for taps.
        ReceivesUpdates = state == State.Rented;
    }

    /// <inheritdoc />
    protected override void Update() => Rent.Tick();

    /// <inheritdoc />
    protected override void OnDestroy() => Board?.DeckStatesUpdatedEvent.RemoveListener(OnDeckStatesUpdated);
}
