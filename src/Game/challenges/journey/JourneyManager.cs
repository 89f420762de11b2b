using Balancy.Models;
using Foldway.Challenges.Legacy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Saves;
using Models.Data;

namespace Foldway.Challenges.Journey;

/// <summary>
/// The ordered list of challenges the player works through, with the stars won, the attempts made, star milestones,
/// the badge countdown of the lobby's journey button and the journey lock's price. Made once on the game root; it
/// builds its list each time the remote content has been applied, from the content's journey records (the new
/// setup) or from the built-in packs (the legacy setup). Stars and attempts live only in the stored keys.
/// </summary>
public class JourneyManager : Behaviour
{
    private const int DefaultUnlockCost = 100000;
    private readonly JourneyMilestoneClaims claims = new();

    /// <summary>The manager; the last created copy wins.</summary>
    public static JourneyManager? Instance => SceneSingleton<JourneyManager>.Instance;

    /// <summary>Raised whenever stars, attempts, milestone claims or the info pop-up flag change.</summary>
    public static EngineEvent ChallengesUpdated { get; private set; } = new();

    static JourneyManager() => GameStatics.Register(static () => ChallengesUpdated = new EngineEvent());

    /// <summary>The challenges; position p holds challenge number p + 1. Empty until the list is built.</summary>
    public List<Challenge> Challenges = new();

    /// <summary>Stars collected over the list.</summary>
    public int CollectedStarCount;

    /// <summary>Three stars for each challenge of the list.</summary>
    public int TotalStarCount;

    /// <summary>The built-in challenge packs of the legacy setup: the shipped ones unless replaced where the manager is made.</summary>
    public ChallengeProgression? oldChallenges = ChallengeProgression.CreateDefault();

    /// <summary>Every this many challenges pays the big reward under the legacy setup.</summary>
    public int BigRewardInterval = 10;

    /// <summary>The badge countdown.</summary>
    public JourneyBadgeCountdown Badge { get; } = new();

    /// <summary>Whether the content's journey records drive the list.</summary>
    public static bool UseNewSetup => GameOtherData.IsUseNewSetup;

    /// <summary>The end of the current badge countdown.</summary>
    public DateTime challengeExpireTimeUtc => Badge.ExpireTimeUtc;

    /// <summary>Whether a badge countdown runs.</summary>
    public bool badgeTimerEnabled => Badge.Enabled;

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<JourneyManager>.Replace(this);
        BalancyProfileInit.ProfileInitialized.AddListener(SetUpData);
    }

    /// <summary>
    /// A manager made after the content was applied builds its list on its first frame, once its fields are set; so
    /// does one in a run without the content service, where the built-in packs are all there is.
    /// </summary>
    protected override void Start()
    {
        if (GameManager.Session.BalancyProfileInit is null or { Applied: true }) SetUpData();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        BalancyProfileInit.ProfileInitialized.RemoveListener(SetUpData);
    }

    /// <summary>Rebuilds the list (running the one-time star migration under the new setup) and the star totals.</summary>
    public void SetUpData()
    {
        if (UseNewSetup) Challenges = JourneyContentList.Build(JourneyContentList.ClaimMigration());
        // Copies of the packs' records: the packs' own numbering and pricing of a record in place never reach the journey.
        else Challenges = oldChallenges?.GetAllChallenges().Select(static c => c.Copy()).ToList() ?? new List<Challenge>();
        CollectedStarCount = 0;
        for (int n = 1; n <= Challenges.Count; n++) CollectedStarCount += GetChallengeScore(n);
        TotalStarCount = ChallengeResults.MaxStars * Challenges.Count;
    }

    /// <summary>
    /// A copy of the challenge of number <paramref name="n"/>, carrying that number; the content's record of that
    /// number when it has one (so a record left out does not shift the later ones), else by position, numbers past the
    /// end wrapping around to the start; the listed record keeps its own number. None for an empty list or a number below 1.
    /// </summary>
    public Challenge? GetChallenge(int n)
    {
        if (Challenges.Count == 0 || n < 1) return null;
        var record = UseNewSetup ? Challenges.Find(c => c.Index == n) : null;
        var copy = (record ?? Challenges[(n - 1) % Challenges.Count]).Copy();
        copy.Index = n;
        return copy;
    }

    /// <summary>The stored stars of challenge <paramref name="n"/>, 0 to 3.</summary>
    public int GetChallengeScore(int n) => ChallengeResults.GetStars(n);

    /// <summary>Whether challenge <paramref name="n"/> was ever completed.</summary>
    public bool IsChallengeComplete(int n) => ChallengeResults.IsComplete(n);

    /// <summary>Stores the stars of challenge <paramref name="n"/>, also when lower than before, and follows them in the collected count.</summary>
    public void CompleteChallenge(int n, int stars)
    {
        CollectedStarCount += ChallengeResults.StoreStars(n, stars);
        ChallengesUpdated.Invoke();
    }

    /// <summary>The attempts at challenge <paramref name="n"/>.</summary>
    public int GetAttempts(int n) => ChallengeResults.GetAttempts(n);

    /// <summary>Counts one more attempt at challenge <paramref name="n"/>.</summary>
    public void IncrementAttempts(int n)
    {
        ChallengeResults.IncrementAttempts(n);
        ChallengesUpdated.Invoke();
    }

    /// <summary>Whether challenge <paramref name="n"/> pays the big reward: never under the new setup.</summary>
    public bool IsBigReward(int n) => !UseNewSetup && ChallengePricing.IsBigReward(n, BigRewardInterval);

    /// <summary>The price of the journey's lock: the content's under the new setup, else the tuning's (100000 without tuning).</summary>
    public int GetJourneyUnlockCost() =>
        UseNewSetup && GameOtherData.JourneyChallengeConfig is { } config ? config.ChallengeUnlockCost : Settings.s?.ChallengesUnlockPrice ?? DefaultUnlockCost;

    /// <summary>The milestones of the content's journey, in order; none without content.</summary>
    public static IEnumerable<JourneyChallengeMilestone> Milestones => JourneyMilestoneClaims.All;

    /// <summary>The claim key of a milestone; milestones of equal requirement share it.</summary>
    public string GetMilestoneKey(JourneyChallengeMilestone milestone) => claims.Key(milestone);

    /// <summary>Stores whether a milestone is claimed.</summary>
    public void SetMilestoneClaimed(JourneyChallengeMilestone milestone, bool claimed)
    {
        claims.SetClaimed(milestone, claimed);
        ChallengesUpdated.Invoke();
    }

    /// <summary>Whether a milestone is claimed.</summary>
    public bool IsMilestoneClaimed(JourneyChallengeMilestone milestone) => claims.IsClaimed(milestone);

    /// <summary>Whether the collected stars reach a milestone that is not claimed yet.</summary>
    public bool CanClaimMilestoneReward(JourneyChallengeMilestone milestone) =>
        CollectedStarCount >= milestone.StarsRequired && !IsMilestoneClaimed(milestone);

    /// <summary>The badge countdown's time left on the device's UTC clock; false while none runs.</summary>
    public bool TryGetBadgeTimeout(out TimeSpan remaining) =>
        Badge.TryGetTimeout(GameOtherData.JourneyChallengeConfig?.LtoTimerDuration, GameClock.UtcNow, out remaining);

    /// <summary>Under the new setup, while stars are missing or a milestone is unclaimed.</summary>
    public bool IsBadgeVisible()
    {
        if (!UseNewSetup) return false;
        return CollectedStarCount < TotalStarCount || Milestones.Any(m => !IsMilestoneClaimed(m));
    }

    /// <summary>Whether the journey's info pop-up has been shown; always under the legacy setup.</summary>
    public bool HasShownInfoPopup() => !UseNewSetup || Prefs.GetInt(PersistentKeys.challengeInfoPopupShown) == 1;

    /// <summary>Records that the info pop-up has been shown.</summary>
    public void SetInfoPopupShown()
    {
        Prefs.SetInt(PersistentKeys.challengeInfoPopupShown, 1);
        ChallengesUpdated.Invoke();
    }

    /// <summary>Developers: forgets every result, attempt, milestone claim and the badge, and starts over at challenge 1.</summary>
    public void Debug_Reset()
    {
        CollectedStarCount = 0;
        Prefs.DeleteKey(PersistentKeys.challengeBadgeTimeout);
        for (int n = 1; n <= Challenges.Count; n++)
        {
            Prefs.DeleteKey(ChallengeResults.StarsKey(n));
            Prefs.DeleteKey(ChallengeResults.AttemptsKey(n));
        }
        claims.Forget();
        Prefs.SetInt(PersistentKeys.challengeIndex, 1);
    }

    /// <summary>Developers: completes the current challenge with <paramref name="stars"/> and opens the next one.</summary>
    public void Debug_CompleteLevel(int stars)
    {
        int n = GameManager.CurrentChallengeIndex;
        if (n > Challenges.Count) return;
        CompleteChallenge(n, stars);
        GameManager.IncrementCurrentChallengeIndex(n);
        IncrementAttempts(n);
    }
}
