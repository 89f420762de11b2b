using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Challenges.Journey;
using Foldway.Challenges.Play;
using Foldway.Flow;

namespace Foldway.Challenges.Board;

/// <summary>
/// The board of a timed colour-sort challenge: 4, 6 or 9 decks dealt short colour runs, a state machine from the
/// intro through play to won or lost, the sorted-deck count with its stars, and the events the screens follow.
/// The level board's first-frame steps (deck unlocks, the new-board panel, the out-of-cards offers) do not run here.
/// </summary>
public class ChallengeManager : DeckManager
{
    /// <summary>Where a challenge stands.</summary>
    public enum State
    {
        /// <summary>Dealt; the clock does not run yet.</summary>
        Intro = 0,
        /// <summary>The clock runs.</summary>
        Playing = 1,
        /// <summary>Won, by sorting every colour or by enough sorted colours at the time-out.</summary>
        Won = 2,
        /// <summary>Lost at the time-out; a revive plays on.</summary>
        Lost = 3,
    }

    /// <summary>Seconds a revive adds to the clock.</summary>
    public const float ReviveSeconds = 20f;

    /// <summary>Where the challenge stands.</summary>
    public State state = State.Intro;

    /// <summary>The challenge being played; none when the journey had none.</summary>
    public Challenge? challenge;

    /// <summary>The object cloned for each deck (a <see cref="ChallengeDeck"/> with its view and check mark).</summary>
    public GameObject? challengeDeckTemplate;

    /// <summary>The scene's countdown.</summary>
    public ChallengeTimer? timer;

    /// <summary>Every colour dealt on the board, once, in order of first deal.</summary>
    public List<Card.Color> spawnedColors = new();

    /// <summary>Stars 0 to 3, recomputed at each sorted deck and at the win.</summary>
    public int score;

    /// <summary>The reward the stars earn.</summary>
    public int calcuatedRewardAmount;

    /// <summary>Decks marked sorted.</summary>
    public int SortedDeckCount;

    /// <summary>Where the win confetti appears.</summary>
    public Transform? confettiPos;

    /// <summary>The win confetti.</summary>
    public GameObject? confettiTemplate;

    static ChallengeManager() => CreateStatics();

    private static void CreateStatics()
    {
        ChallengeCompleteEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The board of the loaded challenge scene.</summary>
    public static ChallengeManager? Instance => SceneSingleton<ChallengeManager>.Instance;

    /// <summary>Raised whenever a challenge is won.</summary>
    public static EngineEvent ChallengeCompleteEvent { get; private set; } = null!;

    /// <summary>Raised when the clock starts, and again after every revive.</summary>
    public EngineEvent ChallengeStartedEvent { get; } = new();

    /// <summary>Raised when the challenge is won.</summary>
    public EngineEvent ChallengeWonEvent { get; } = new();

    /// <summary>Raised when the challenge is lost.</summary>
    public EngineEvent ChallengeLostEvent { get; } = new();

    /// <summary>Raised for every deck that becomes sorted.</summary>
    public EngineEvent OnDeckSortedEvent { get; } = new();

    /// <summary>The clock runs.</summary>
    public bool IsPlaying => state == State.Playing;

    /// <summary>Dealt, before the first tap.</summary>
    public bool IsIntro => state == State.Intro;

    /// <summary>The challenge's colours.</summary>
    public List<Card.Color>? allowedColors => challenge?.AllowedColors;

    /// <summary>How many colours the challenge allows.</summary>
    public int allowedColorCount => challenge?.AllowedColors?.Count ?? 0;

    /// <summary>The card kind of the board.</summary>
    public Card.Type allowedType => challenge?.Type ?? Card.Type.standard;

    /// <summary>How many colours were dealt.</summary>
    public int spawnedColorCount => spawnedColors.Count;

    /// <summary>The number of colour changes the clock allows for: the deck count × 3.5, rounded half to even.</summary>
    public int GetColorChangeCount() => (int)MathF.Round(decks.Count * 3.5f, MidpointRounding.ToEven);

    /// <summary>Records a dealt colour once.</summary>
    public void AddSpawnedColor(Card.Color color)
    {
        if (!spawnedColors.Contains(color)) spawnedColors.Add(color);
    }

    /// <summary>The first tap starts the clock.</summary>
    public void StartChallenge() => SetState(State.Playing);

    /// <summary>Time is up: lost without a star, else won.</summary>
    public void OnTimeCompleted() => SetState(score < 1 ? State.Lost : State.Won);

    /// <summary>Wins the challenge.</summary>
    public void WinGame() => SetState(State.Won);

    /// <summary>Adds the revive's seconds to the clock and plays on; it counts as a new attempt.</summary>
    public void Revive()
    {
        if (timer != null) timer.reviveSeconds += ReviveSeconds;
        SetState(State.Playing);
    }

    /// <summary>Moves the challenge to <paramref name="newState"/> with its effects; the same state again, or a loss after a win, does nothing.</summary>
    public void SetState(State newState) => ChallengeStates.Enter(this, newState);

    /// <summary>Marks every deck sorted that holds all cards of one colour and nothing else, counting each.</summary>
    public void CheckForSortedDeck()
    {
        foreach (var deck in decks)
        {
            if (deck is not ChallengeDeck challengeDeck || challengeDeck.isSorted || !challengeDeck.IsMonoColor()) continue;
            if (ColorElsewhere(challengeDeck, challengeDeck.TopCard!.color)) continue;
            challengeDeck.SetSorted();
            IncrementSortedDeckCount();
        }
    }

    private bool ColorElsewhere(ChallengeDeck deck, Card.Color color)
    {
        foreach (var other in decks)
            if (other != deck && other is ChallengeDeck d && d.HasColor(color)) return true;
        return false;
    }

    // Once every dealt colour is sorted the challenge is won, with time left; a board already out of time stays as it ended.
    private void IncrementSortedDeckCount()
    {
        SortedDeckCount++;
        OnDeckSortedEvent.Invoke();
        CalculateScore();
        if (SortedDeckCount == spawnedColorCount && state is State.Playing or State.Intro) SetState(State.Won);
    }

    /// <summary>Recomputes the stars from the sorted share of the dealt colours.</summary>
    public void CalculateScore() => score = ChallengeScore.Stars(SortedDeckCount, spawnedColorCount);

    /// <summary>Recomputes the reward the stars earn.</summary>
    public void CalculateRewardAmount() => calcuatedRewardAmount = ChallengeScore.Reward(challenge?.RewardAmount ?? 0, score);

    /// <summary>The confetti of the win, at its place.</summary>
    public void BlastConfetti()
    {
        if (confettiTemplate == null) return;
        var at = confettiPos != null ? confettiPos.Position : Transform.Position;
        var confetti = Instantiate(confettiTemplate, at, Quaternion.Identity);
        confetti.Transform.LocalScale = new Vector3(4f);
        confetti.SetActive(true);
    }

    /// <summary>Raises the reached challenge number by one.</summary>
    public void IncrementChallengeCounter() => GameManager.IncrementCurrentChallengeIndex();

    /// <summary>Raises the reached challenge number to <paramref name="index"/>.</summary>
    public void SetChallengeCounter(int index) => GameManager.SetCurrentChallengeIndex(index);

    /// <summary>Takes the challenge of the active number from the journey and deals the board.</summary>
    protected override void Awake()
    {
        SceneSingleton<ChallengeManager>.Replace(this);
        ChallengeInputController.FirstMoveMadeEvent.AddListener(StartChallenge);
        timer?.TimeCompletedEvent.AddListener(OnTimeCompleted);
        challenge = JourneyManager.Instance?.GetChallenge(GameManager.Session.ActiveChallengeIndex);
        if (challenge == null)
        {
            Log.Warning($"No challenge {GameManager.Session.ActiveChallengeIndex}: back to the lobby's challenges.");
            return;
        }
        ChallengeGrid.Spawn(this, challenge);
    }

    /// <summary>The level board's first-frame steps do not belong here; a scene without a challenge goes back to the lobby.</summary>
    protected override void Start()
    {
        if (challenge == null) ChallengeExit.ToChallengeList();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        base.OnDestroy();
        ChallengeStates.Leave(this);
        ChallengeInputController.FirstMoveMadeEvent.RemoveListener(StartChallenge);
        timer?.TimeCompletedEvent.RemoveListener(OnTimeCompleted);
    }
}
