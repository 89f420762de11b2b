using System.Numerics;
using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board.Decks;

/// <summary>
/// One stack of cards at a cell of the board grid: its pile (bottom first, top last), the cards it creates, the runs
/// it shows and flies to other piles, its shake, dip and settle, its lock and its gift box. The moves are
/// <see cref="DeckMoves"/>, the selection <see cref="DeckSelection"/>, the shake, dip and settle
/// <see cref="DeckFeedback"/>, the gift box <see cref="DeckGiftBox"/> and the power-up effects <see cref="DeckEffects"/>.
/// </summary>
public class Deck : Behaviour
{
    /// <summary>Family of the deck's cards.</summary>
    public Card.Type type;

    /// <summary>Grid row.</summary>
    public int row;

    /// <summary>Grid column.</summary>
    public int col;

    /// <summary>col + row × the board's column count.</summary>
    public int index;

    /// <summary>Height step between slots.</summary>
    public float cardSeparation = 0.25f;

    /// <summary>How far up the screen each card of the pile is drawn from the one under it, so the run shows.</summary>
    public float stackStep;

    /// <summary>The pile, position 0 = bottom, last = top.</summary>
    public List<Card> cards = new();

    /// <summary>The board.</summary>
    public DeckManager? deckManager;

    /// <summary>The view, found among the deck's children when created.</summary>
    public DeckModel? deckModel;

    /// <summary>The lock.</summary>
    public DeckLocker? deckLocker;

    /// <summary>The gift box template.</summary>
    public GameObject? rewardChestPrefab;

    /// <summary>The gift box on the deck, or none.</summary>
    public DeckRewardChest? rewardChest;

    /// <summary>World position at rest; the dip returns here.</summary>
    public Vector3 startPos;

    /// <summary>Dip depth.</summary>
    public float powerPerCard = 0.1f;

    private DeckMoves? moves;
    private DeckSelection? selection;
    private DeckFeedback? feedback;
    private DeckGiftBox? giftBox;

    static Deck() => CreateStatics();

    private static void CreateStatics()
    {
        WrongMoveEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised when a refused move shakes a deck.</summary>
    public static EngineEvent WrongMoveEvent { get; private set; } = null!;

    // Each is made when the deck is, and again on use by a copy that has not woken yet: it clones the fields, and
    // must not share its original's.

    /// <summary>The deck's moves.</summary>
    internal DeckMoves Moves => moves is { } m && ReferenceEquals(m.Owner, this) ? m : moves = new DeckMoves(this);

    /// <summary>The deck's selected run.</summary>
    internal DeckSelection Selection => selection is { } s && ReferenceEquals(s.Owner, this) ? s : selection = new DeckSelection(this);

    /// <summary>The deck's shake, dip and settle.</summary>
    internal DeckFeedback Feedback => feedback is { } f && ReferenceEquals(f.Owner, this) ? f : feedback = new DeckFeedback(this);

    /// <summary>The deck's gift box.</summary>
    internal DeckGiftBox GiftBox => giftBox is { } g && ReferenceEquals(g.Owner, this) ? g : giftBox = new DeckGiftBox(this);

    /// <summary>Locked unless its lock is Unlocked or Rented.</summary>
    public bool IsLocked => deckLocker != null && deckLocker.IsLocked();

    /// <summary>The lock's state.</summary>
    public DeckLocker.State LockerState => deckLocker != null ? deckLocker.GetState() : DeckLocker.State.Unlocked;

    /// <summary>Whether the deck is offered for rent.</summary>
    public bool Rentable => deckLocker != null && deckLocker.GetRentable();

    /// <summary>A gift box sits on the deck.</summary>
    public bool hasRewardChest => rewardChest != null;

    /// <summary>Number of cards.</summary>
    public int CardCount => cards.Count;

    /// <summary>The last card of the pile; none when empty.</summary>
    public Card? TopCard => cards.Count > 0 ? cards[^1] : null;

    /// <summary>Number of cards.</summary>
    public int GetCardCount() => cards.Count;

    /// <summary>Sets the cell, board and family up, then the lock and the view.</summary>
    public void Init(int deckRow, int deckCol, int unlockCost, Currency unlockCurrency, DeckManager board, Card.Type cardType, bool newRow)
    {
        row = deckRow;
        col = deckCol;
        deckManager = board;
        type = cardType;
        index = deckCol + deckRow * board.colCount;
        // The board places a deck after creating it, so the rest position is the one it is set up at.
        startPos = Transform.Position;
        deckLocker?.Init(unlockCost, unlockCurrency, newRow);
        deckModel?.Init();
    }

    /// <summary>Creates a card on top of the deck: it appears at the deal spawn point and jumps onto the pile.</summary>
    public void SpawnCard(Card.Color cardColor, Card.Type forceType, bool overrideType, Card.PowerUpType powerUpType, EventType collectionEventType)
    {
        var family = overrideType ? forceType : type;
        var template = Card.LoadCardGameObject(cardColor, family);
        if (template == null) return;
        var card = CardPool.Spawn(template, CardSpawnPoint(deckManager), Transform);
        if (card == null) return;
        card.Init(family, cardColor, false, powerUpType, collectionEventType);
        AddCard(card);
    }

    /// <summary>Puts a card on top; it flies there from wherever it is.</summary>
    public void AddCard(Card card)
    {
        if (card.willDestroy) return;
        if (card.deck != null) card.deck.RemoveCard(card);
        cards.Add(card);
        card.SetDeck(this, cards.Count - 1);
        Restack();
        UpdateModel();
    }

    /// <summary>Takes the card out of the pile when it is there; the others keep their index until renumbered.</summary>
    public bool RemoveCard(Card card)
    {
        if (!cards.Remove(card)) return false;
        Restack();
        UpdateModel();
        return true;
    }

    /// <summary>Renumbers every card by its position and moves it to its slot.</summary>
    public void RepositionAllCards(bool animated)
    {
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i] == null) continue;
            cards[i].index = i;
            cards[i].Flight.Reposition(animated);
        }
    }

    /// <summary>Opens the target's gift box when it has one; otherwise flies the top run onto the target deck.</summary>
    public void MoveCardsToDeck(Deck target) => Moves.MoveCardsToDeck(target);

    /// <summary>Flies the top run onto a collector.</summary>
    public void MoveCardsToCollector(Collector target) => Moves.MoveCardsToCollector(target);

    /// <summary>Opens the gift box once, when there is one.</summary>
    public void OpenRewardChest() => GiftBox.OpenRewardChest();

    /// <summary>Lifts what a move would take (a power-up card alone, the event cards, or the top run), then a medium pulse.</summary>
    public void SelectSameColors() => Selection.SelectSameColors();

    /// <summary>Lowers every lifted card, then a medium pulse.</summary>
    public void Unselect() => Selection.Unselect();

    /// <summary>The wrong-move shake along the world x axis (the direction has no influence), a pulse and <see cref="WrongMoveEvent"/>; dropped while a shake runs.</summary>
    public virtual void GiveNegativeFeedback(Vector3 direction) => Feedback.Shake();

    /// <summary>The dip under a landing card; skipped while a dip runs.</summary>
    public virtual void OnMoveStart() => Feedback.Dip();

    /// <summary>The settle back to the rest position, longer the deeper the deck dipped; a running dip goes on.</summary>
    public virtual void OnMoveEnd() => Feedback.Settle();

    /// <summary>Refreshes the view.</summary>
    public virtual void UpdateModel() => deckModel?.UpdateModel();

    /// <summary>
    /// How far up the screen each card of this pile is drawn from the one under it: the full step up to
    /// <see cref="BoardLayout.MaxPileSpread"/>, closer for taller piles so they never cover the row behind.
    /// </summary>
    public float PileStep => cards.Count <= 1 ? stackStep : MathF.Min(stackStep, BoardLayout.MaxPileSpread / (cards.Count - 1));

    private float shownPileStep = float.NaN;

    // Only a change of step moves the cards' looks; a pile under the spread limit keeps every card where it was.
    private void Restack()
    {
        float step = PileStep;
        if (step == shownPileStep) return;
        shownPileStep = step;
        foreach (var card in cards)
            if (card != null && card.cardModel != null) card.cardModel.SetStackOffset(card.index * step);
    }

    /// <summary>Whether any card of the pile is still in flight.</summary>
    public bool HasMovingCard()
    {
        foreach (var card in cards)
            if (card != null && card.isMoving) return true;
        return false;
    }

    /// <summary>Offers or withdraws the deck for rent and refreshes the view.</summary>
    public void SetRentable(bool isRentable)
    {
        deckLocker?.SetRentable(isRentable);
        UpdateModel();
    }

    /// <summary>Starts a rent unless one runs.</summary>
    public void StartRenting()
    {
        if (deckLocker == null || deckLocker.GetState() == DeckLocker.State.Rented) return;
        deckLocker.SetRentable(false);
        deckLocker.StartRenting();
        deckModel?.IntroduceRentedView();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        // Made here, so that no move made later builds any.
        moves = new DeckMoves(this);
        selection = new DeckSelection(this);
        feedback = new DeckFeedback(this);
        giftBox = new DeckGiftBox(this);
        deckModel = GetComponentInChildren<DeckModel>(true);
        startPos = Transform.Position;
    }

    /// <summary>Where a new card appears: the deal button's spawn point, else below the front of <paramref name="board"/>.</summary>
    internal static Vector3 CardSpawnPoint(DeckManager? board)
    {
        if (LevelManager.Instance is { dealButton.cardSpawnPos: { } dealPoint }) return dealPoint.Position;
        // A level without a deal button deals from below the front of the board.
        return (board != null ? board.Transform.Position : Vector3.Zero) + new Vector3(0f, 2f, -15f);
    }
}
