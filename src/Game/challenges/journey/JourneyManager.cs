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

    /// <summary>The stored stars of a challenge; this stand-in stores none.</summary>
    public int GetChallengeScore(int n) => 0;

    /// <summary>Whether a challenge was ever completed; this stand-in stores none.</summary>
    public bool IsChallengeComplete(int n) => false;

    /// <summary>Stores the stars of a finished challenge; this stand-in keeps nothing.</summary>
    public void CompleteChallenge(int n, int stars) { }

    /// <summary>The attempts at a challenge; this stand-in counts none.</summary>
    public int GetAttempts(int n) => 0;

    /// <summary>Counts one more attempt at a challenge; this stand-in keeps nothing.</summary>
    public void IncrementAttempts(int n) { }
}
