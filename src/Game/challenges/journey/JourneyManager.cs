namespace Foldway.Journey;

/// <summary>
/// The ordered list of challenges the player works through. This first version holds no list: every number
/// answers the same small three-colour challenge on four decks.
/// </summary>
public class JourneyManager : Behaviour
{
    /// <summary>The manager; the last created copy wins.</summary>
    public static JourneyManager? Instance { get; private set; }

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The challenge of a number, carrying that number; none for numbers below 1.</summary>
    public Challenge? GetChallenge(int n) => n < 1 ? null : new Challenge(Card.Type.standard, [Card.Color.color1, Card.Color.color2, Card.Color.color3])
    {
        Index = n,
        deckOrder = Challenge.DeckOrder.Standard2x2,
    };
}
