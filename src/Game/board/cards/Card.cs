using System.Numerics;
using Balancy.Models;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board.Cards;

/// <summary>
/// One playing card: its family, colour, power-up and live event, its place in the pile that holds it (a deck or a
/// collector, never both) and the jump-and-flip flight that carries it between piles (<see cref="CardFlight"/>).
/// </summary>
public partial class Card : Behaviour
{
    /// <summary>Physics layer of a card resting on a pile; the only layer board taps hit.</summary>
    public const int LandedLayer = 3;

    /// <summary>Physics layer of a card in flight.</summary>
    public const int FlyingLayer = 6;

    /// <summary>The card's 3D view.</summary>
    public CardModel? cardModel;

    /// <summary>Family.</summary>
    public Type type;

    /// <summary>Power-up carried; None for a plain card.</summary>
    public PowerUpType powerUpType;

    /// <summary>Live event of an event card; None otherwise.</summary>
    public EventType collectionEventType;

    /// <summary>Colour.</summary>
    public Color color;

    /// <summary>Owning deck, or none.</summary>
    public Deck? deck;

    /// <summary>Owning collector, or none.</summary>
    public Collector? collector;

    /// <summary>Position in the owner's pile, 0 = bottom.</summary>
    public int index;

    /// <summary>Running flip rotation, or none.</summary>
    public Tween? rotTween;

    /// <summary>Running jump or reposition move, or none.</summary>
    public Tween? moveTween;

    /// <summary>The card is leaving the board; further placements and selections are ignored.</summary>
    public bool willDestroy;

    /// <summary>The card has landed on a deck at least once.</summary>
    public bool initialDeckSet;

    private const float AppearSeconds = 0.25f;
    private const float AppearFrom = 0.6f;
    private Vector3 appearSize;
    private double appearStart;

    // The template a dealt card was made from, so the pool can deal it again as that template; none for other cards.
    internal GameObject? dealtFrom;

    // The frame the card was put away in the pool; -1 while it is in play.
    internal int putAwayFrame = -1;

    private CardFlight? flight;

    /// <summary>Carries a power-up.</summary>
    public bool IsPowerUpCard => powerUpType != PowerUpType.None;

    /// <summary>Belongs to a live event.</summary>
    public bool IsEventCard => collectionEventType != EventType.None;

    /// <summary>A jump or reposition move is running.</summary>
    public bool isMoving => moveTween is { IsActive: true };

    /// <summary>
    /// The card's flight, made when the card is and kept through the pool, and made again on use by a copy that has
    /// not woken yet: a copy clones the fields, and must not end its flights or its pop through the original's.
    /// </summary>
    internal CardFlight Flight => flight is { } f && ReferenceEquals(f.Owner, this) ? f : flight = new CardFlight(this);

    /// <summary>What ends the pop of a paid-out card: its burst, then the card goes.</summary>
    internal Action BurstWhenPopped => Flight.BurstWhenPopped;

    /// <summary>The number of card families, 11.</summary>
    public static int CardTypeCount() => Enum.GetValues<Type>().Length;

    /// <summary>The card template of a colour and family; none (with an error line) when no such template exists.</summary>
    public static GameObject? LoadCardGameObject(Color color, Type type) => CardTemplates.Load(color, type);

    /// <summary>Sets the family (standard for every event card), colour (the olympic colour for collection-event cards), power-up and event.</summary>
    public void Init(Type cardType, Color cardColor, bool colorUnknown, PowerUpType cardPowerUpType, EventType eventCardType)
    {
        if (eventCardType == EventType.OlympicEvent) cardColor = Settings.colors?.olympicCardColor ?? Color.olympic;
        type = eventCardType != EventType.None ? Type.standard : cardType;
        powerUpType = cardPowerUpType;
        collectionEventType = eventCardType;
        color = cardColor;
        cardModel?.UpdatePowerupParticles();
    }

    /// <summary>Sets the colour and refreshes the power-up look; <paramref name="colorUnknown"/> has no effect.</summary>
    public void SetColor(Color newColor, bool colorUnknown)
    {
        color = newColor;
        cardModel?.UpdatePowerupParticles();
    }

    /// <summary>The colour.</summary>
    public Color GetColor() => color;

    /// <summary>The owning deck, or none.</summary>
    public virtual Deck? GetDeck() => deck;

    /// <summary>The owning collector, or none.</summary>
    public Collector? GetCollector() => collector;

    /// <summary>Same event, power-up and colour; the family is not compared.</summary>
    public bool CanGroupWithCard(Card other) =>
        other.collectionEventType == collectionEventType && other.powerUpType == powerUpType && other.color == color;

    /// <summary>Makes the card the deck's card at <paramref name="slot"/> and flies it there.</summary>
    public void SetDeck(Deck newDeck, int slot) => Flight.SetDeck(newDeck, slot);

    /// <summary>Makes the card the collector's card at <paramref name="slot"/> and flies it there.</summary>
    public void SetCollector(Collector newCollector, int slot) => Flight.SetCollector(newCollector, slot);

    /// <summary>The landing on a deck: the deck dips under a card that lands below later ones and settles under the top one.</summary>
    public void CompleteJump() => Flight.CompleteJump();

    /// <summary>Runs the card's power-up on its deck, with the power-up's sound.</summary>
    public void ExecutePowerUp() => CardPowerUps.Execute(this);

    /// <summary>Lifts or lowers the card's look, unless it is leaving the board.</summary>
    public void Select(bool isSelected)
    {
        if (willDestroy) return;
        cardModel?.Select(isSelected);
    }

    /// <summary>Marks the card as leaving the board for good.</summary>
    public void WillDestroy()
    {
        if (willDestroy) return;
        willDestroy = true;
        CardPool.Leaving(this);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        ReceivesUpdates = false;
        willDestroy = false;
        flight = new CardFlight(this);
    }

    /// <inheritdoc />
    protected override void Start() => Appear();

    /// <summary>The card grows into its size as it is dealt, from 0.6 of it over a quarter second.</summary>
    internal void Appear()
    {
        appearSize = Transform.LocalScale;
        appearStart = double.NaN;
        ReceivesUpdates = true;
    }

    // The growth runs here rather than in a tween of its own, so a dealt card builds nothing; the card takes frame
    // calls only while it grows.
    /// <inheritdoc />
    protected override void Update()
    {
        if (double.IsNaN(appearStart)) appearStart = Time.TimeAsDouble;
        float t = (float)((Time.TimeAsDouble - appearStart) / AppearSeconds);
        if (t >= 1f)
        {
            Transform.LocalScale = appearSize;
            ReceivesUpdates = false;
            return;
        }
        var from = appearSize * AppearFrom;
        Transform.LocalScale = from + (appearSize - from) * Easing.Evaluate(Tweens.DefaultEase, t);
    }

    /// <summary>Stops a growth still running, for a card put away.</summary>
    internal void StopAppearing() => ReceivesUpdates = false;
}
