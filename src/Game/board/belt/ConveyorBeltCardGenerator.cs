using System.Numerics;
using Foldway.Board.Belt;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Nimbra.Utils;

namespace Lumo;

/// <summary>
/// Spawns the belt's decks: small decks of 3 to 5 cards of one colour appear at the curve's end, ride its points
/// back to its start for <see cref="RideSeconds"/> and let their cards tumble off there. Decks come ever faster,
/// from every 3 s down to every 0.75 s at the 40th deck.
/// </summary>
public class ConveyorBeltCardGenerator : Behaviour
{
    /// <summary>Seconds a deck rides the belt.</summary>
    public const float RideSeconds = 20f;

    /// <summary>Samples per path segment that measure the ride.</summary>
    public const int PathResolution = 10;

    /// <summary>The curve drawn along the belt, in this object's space.</summary>
    public SceneCurve? sceneCurve;

    /// <summary>Points along the curve, from its start to its end.</summary>
    public List<Vector3> scenePoints = new();

    /// <summary>The scene points in reverse order: the way a deck rides.</summary>
    public Vector3[] wayPoints = [];

    /// <summary>Decks created so far.</summary>
    public int deckCount;

    /// <summary>Where released cards go until they are out of view.</summary>
    public BeltSweeper? sweeper;

    /// <summary>Raised with each new deck, its cards on it.</summary>
    public EngineEvent<Deck> DeckSpawnedEvent { get; } = new();

    /// <summary>Seconds until the next deck once <paramref name="decksSoFar"/> decks exist: 3 s shrinking to 0.75 s at 40.</summary>
    public static float NextDeckDelay(int decksSoFar) => decksSoFar.Remap(0f, 40f, 3f, 0.75f).Clamp(3f, 0.75f);

    /// <inheritdoc />
    protected override void Start()
    {
        GetScenePoints();
        GetWayPoints();
        InstantiateDeck();
    }

    /// <summary>The curve's points for its handle count, start first.</summary>
    public List<Vector3> GetScenePoints()
    {
        scenePoints.Clear();
        if (sceneCurve != null) scenePoints.AddRange(sceneCurve.Curve.GetPositions(sceneCurve.HandlesCount));
        return scenePoints;
    }

    /// <summary>The scene points reversed, so decks ride from the curve's end back to its start.</summary>
    public Vector3[] GetWayPoints()
    {
        wayPoints = [.. scenePoints];
        Array.Reverse(wayPoints);
        return wayPoints;
    }

    /// <summary>
    /// Clears away what has left the view, creates the next deck at the first way point, sends it along the belt and
    /// schedules the one after.
    /// </summary>
    public void InstantiateDeck()
    {
        sweeper?.Sweep();
        if (wayPoints.Length > 0)
        {
            var deck = BeltDeckTemplate.Create(Transform, wayPoints[0]);
            deck.sweeper = sweeper;
            var color = AllowedColors.Instance != null ? AllowedColors.Instance.Queries.GetRandomAllowedColorForType(Card.Type.standard) : Card.Color.color1;
            int count = Rng.Range(3, 6);
            for (int i = 0; i < count; i++) InstantiateCard(deck, color);
            deck.Transform.LocalPathTo(wayPoints, RideSeconds, true, PathResolution).SetEase(Ease.Linear).OnComplete(deck.ReachEnd);
            DeckSpawnedEvent.Invoke(deck);
        }
        Invoke(nameof(InstantiateDeck), NextDeckDelay(deckCount));
        deckCount++;
    }

    /// <summary>Creates a standard card of <paramref name="color"/> on top of <paramref name="deck"/>, ready to fall later.</summary>
    public Card? InstantiateCard(Deck deck, Card.Color color)
    {
        var template = Card.LoadCardGameObject(color, Card.Type.standard);
        if (template == null) return null;
        var instance = Instantiate(template, deck.Transform.Position, Quaternion.Identity, deck.Transform);
        instance.Layer = Card.LandedLayer;
        var card = instance.GetComponent<Card>();
        if (card == null) return null;
        card.Init(Card.Type.standard, color, false, Card.PowerUpType.None, Balancy.Models.EventType.None);
        // Kinematic until the belt lets it go, so the fall costs nothing then.
        var body = instance.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        deck.AddCard(card);
        return card;
    }
}
