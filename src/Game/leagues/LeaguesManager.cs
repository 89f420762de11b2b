using CorvinaStudios.Suite.Core;
using Foldway.Board;
using UI_Scripts;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// The leagues controller: weekly tournaments on the device's local clock against simulated rivals, the player's
/// league and join flag, settlement of a finished tournament and the four league screens. Lives on the game root.
/// </summary>
public class LeaguesManager : Behaviour, ILeaderboardSystem
{
    static LeaguesManager() => EngineReset.Register(static () =>
    {
        CanStart = static () => false;
        RemoteConfigLoaded = false;
        ContentConfig = null;
        sessionEventFired = false;
    });

    /// <summary>The calendar: first start, length, promote count, refresh interval.</summary>
    public LeagueSchedule schedule = new();
    /// <summary>The league tiers, lowest first; the index is the stored league.</summary>
    public List<League> leagues = [new League()];
    /// <summary>The simulated leaderboard.</summary>
    public PseudoBetaDistLeaderboard Leaderboard = new();
    /// <summary>The join offer.</summary>
    public LeagueOfferScreen? offerScreen;
    /// <summary>The ranked list.</summary>
    public LeagueLeaderboardScreen? leaderboardScreen;
    /// <summary>The result of a finished tournament.</summary>
    public LeagueEndScreen? endScreen;
    /// <summary>How the leagues work.</summary>
    public GameObject? infoScreen;

    /// <summary>Start gate; the game installs its unlock level check.</summary>
    public static Func<bool> CanStart { get; set; } = static () => false;

    /// <summary>Set once the game's remote content has been applied; start-up waits for it.</summary>
    public static bool RemoteConfigLoaded { get; set; }

    /// <summary>
    /// The league configuration the game's remote content handed over while no controller was running; the
    /// controller applies it at its start-up.
    /// </summary>
    public static LeagueRemoteConfig? ContentConfig { get; private set; }

    /// <summary>Hands the remote content's league configuration to the running controller, or keeps it for the next one.</summary>
    public static void HandOverConfig(LeagueRemoteConfig config)
    {
        if (Instance is { } running) running.OverrideConfig(config);
        else ContentConfig = config;
    }

    /// <summary>Gates the session analytics event at start-up; nothing sets it.</summary>
    public static bool sessionEventFired;

    /// <summary>Kept for subscribers; never raised.</summary>
    public event Action? OnTournamentEnded { add { } remove { } }

    /// <summary>The controller, or none: the cached one while it lives, else the first active one found.</summary>
    public static LeaguesManager? Instance
    {
        get
        {
            if (SceneSingleton<LeaguesManager>.Instance is { IsActiveAndEnabled: true } held) return held;
            var found = FindObjectOfType<LeaguesManager>();
            SceneSingleton<LeaguesManager>.Replace(found);
            return found;
        }
    }

    /// <summary>True once start-up has finished.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The leaderboard id.</summary>
    public string id => Leaderboard.leaderboardData.leaderboardId;

    /// <summary>Top ranks promoted.</summary>
    public int promoteCount => schedule.promoteCount;

    /// <summary>Start of the first tournament.</summary>
    /// <exception cref="FormatException">The start text does not read.</exception>
    public DateTime StartTime => LeagueConfigOverride.TryReadStart(schedule.startTime, out var start)
        ? start
        : throw new FormatException($"League start time '{schedule.startTime}' does not read");

    /// <summary>Start of the current tournament.</summary>
    public DateTime LastStartTime => TournamentClock.LastStart(StartTime, schedule.Duration, TimeUtils.LocalNow());

    /// <inheritdoc/>
    public DateTime NextEndTime => LastStartTime.AddSeconds(schedule.Duration);

    /// <inheritdoc/>
    public TimeSpan RemainingTime => NextEndTime - TimeUtils.LocalNow();

    /// <inheritdoc/>
    public string RemainingTimeString => TimeUtils.DynamicFormat(RemainingTime);

    /// <summary>Initialised, the gate open and the first tournament begun.</summary>
    public bool IsLeagueAvailable => IsInitialized && CanStart() && TimeUtils.LocalNow() >= StartTime;

    /// <inheritdoc/>
    public bool HasJoined
    {
        get => LeagueKeys.GetJoined(id);
        set => LeagueKeys.SetJoined(id, value);
    }

    /// <summary>The player's league index, within the configured leagues.</summary>
    public int CurrentLeague
    {
        get => Math.Clamp(LeagueKeys.GetCurrentLeague(id), 0, Math.Max(leagues.Count - 1, 0));
        set => LeagueKeys.SetCurrentLeague(id, value);
    }

    /// <summary>The player's score at the last session event.</summary>
    public int SessionStartScore
    {
        get => CorvinaStorage.GetInt(LeagueKeys.SessionStartScore, 0);
        set => CorvinaStorage.SetInt(LeagueKeys.SessionStartScore, value);
    }

    /// <summary>The player's 1-based rank at the last session event; the participant count when absent.</summary>
    public int SessionStartRank
    {
        get => CorvinaStorage.HasKey(LeagueKeys.SessionStartRank)
            ? CorvinaStorage.GetInt(LeagueKeys.SessionStartRank, 0)
            : GetCurrentScores().participantDatas.Count;
        set => CorvinaStorage.SetInt(LeagueKeys.SessionStartRank, value);
    }

    /// <summary>True while a league screen is open; board taps and the deal button wait meanwhile.</summary>
    public static bool AnyLeagueScreensActive => SceneSingleton<LeaguesManager>.Instance is { } leagues && leagues.IsAnyScreenActive;

    private bool botsBuilt;

    private void EnsureBots()
    {
        if (!botsBuilt) UpdateLeaderboardData();
    }

    private bool IsAnyScreenActive =>
        (offerScreen != null && offerScreen.GameObject.ActiveInHierarchy)
        || (leaderboardScreen != null && leaderboardScreen.GameObject.ActiveInHierarchy)
        || (endScreen != null && endScreen.GameObject.ActiveInHierarchy)
        || (infoScreen != null && infoScreen.ActiveInHierarchy);

    /// <inheritdoc/>
    protected override void Awake()
    {
        SceneSingleton<LeaguesManager>.ClaimIfNone(this);
        // Whichever controller is live scores, as the listener looks it up at each payout.
        LeaguePayouts.Subscribe();
        BoardCover.Register(CoversBoard);
    }

    private static bool CoversBoard() => AnyLeagueScreensActive;

    /// <inheritdoc/>
    protected override void Start() => StartCoroutine(StartUp());

    private System.Collections.IEnumerator StartUp()
    {
        while (!CorvinaCore.IsInitialized || !RemoteConfigLoaded) yield return new WaitForSecondsRealtime(0.1f);
        try
        {
            if (ContentConfig is { } content)
            {
                ContentConfig = null;
                OverrideConfig(content);
            }
            if (LeagueRemoteConfigReader.Read() is { } remote) OverrideConfig(remote);
            // Rivals draw from the game's one random source: while the leagues are locked they wait, so locked
            // play sees the same random sequence as a game without leagues.
            if (CanStart()) UpdateLeaderboardData();
            leaderboardScreen?.Init(this);
            offerScreen?.Init(this, Join);
            IsInitialized = true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Leagues did not start");
        }
    }

    private void Join()
    {
        HasJoined = true;
        Show();
    }

    /// <summary>Adds league points to the player's current tournament once joined; refused with a warning before start-up.</summary>
    public static void Score(int amount)
    {
        var leagues = Instance;
        if (leagues == null || !leagues.IsInitialized)
        {
            Log.Warning("League score isn't set, wait for League Manager to initialize first!!");
            return;
        }
        if (!leagues.HasJoined || !leagues.IsLeagueAvailable) return;
        leagues.EnsureBots();
        leagues.Leaderboard.scoresStorage.IncrementPlayerScore(amount, leagues.Leaderboard.leaderboardData.playerProfile, leagues.LastStartTime, leagues.NextEndTime);
    }

    /// <summary>Opens the leagues: the join offer, the result of the latest finished tournament, or the current list.</summary>
    public void Show()
    {
        EnsureBots();
        if (!HasJoined)
        {
            SetScreens(offer: true, board: false, end: false);
            return;
        }
        var store = Leaderboard.scoresStorage;
        var finished = store.GetLastOutdatedScores(LastStartTime);
        if (finished != null)
        {
            bool progress = HasMadeProgressInTournament(finished, out var scores);
            LeagueSettlement? settlement;
            // The league change, the rewards and the cleared week are one commit of the store.
            using (Prefs.Batch())
            {
                settlement = progress && scores != null ? LeagueSettlement.Settle(this, scores, promoteCount) : null;
                store.ClearPastScores(LastStartTime);
            }
            if (settlement != null)
            {
                endScreen?.Init(this, settlement, scores!);
                UpdateLeaderboardData();
                SetScreens(offer: false, board: false, end: true);
                return;
            }
        }
        SetScreens(offer: false, board: true, end: false);
    }

    private void SetScreens(bool offer, bool board, bool end)
    {
        offerScreen?.GameObject.SetActive(offer);
        endScreen?.GameObject.SetActive(end);
        leaderboardScreen?.GameObject.SetActive(board);
    }

    /// <summary>Hides the offer, leaderboard and end screens.</summary>
    public void Hide() => SetScreens(false, false, false);

    /// <summary>One league up, at most the last.</summary>
    public void LeagueUp() => CurrentLeague = Math.Min(CurrentLeague + 1, leagues.Count - 1);

    /// <summary>One league down, at least the first.</summary>
    public void LeagueDown() => CurrentLeague = Math.Max(CurrentLeague - 1, 0);

    /// <summary>Copies the current league's rival bounds into the leaderboard and builds the rivals of the current tournament.</summary>
    public void UpdateLeaderboardData()
    {
        botsBuilt = true;
        var league = leagues[CurrentLeague];
        Leaderboard.OverrideLeaderboardData(league.minBotScore, league.maxBotScore, league.targetWinRatio);
        Leaderboard.CreateBots(LastStartTime);
    }

    /// <summary>Credits each reward through the transactions interface, in order, in one commit of the store.</summary>
    public void ClaimRewards(List<LeaderboardReward> rewards)
    {
        using var batch = Prefs.Batch();
        foreach (var reward in rewards) CorvinaGameInterfaces.Transactions.Earn(reward);
    }

    /// <inheritdoc/>
    public bool HasOutdatedScores() => Leaderboard.scoresStorage.HasOutdatedScores(LastStartTime);

    /// <summary>Whether the player scored in a tournament; its final standings when one is given.</summary>
    public bool HasMadeProgressInTournament(TournamentProgress? tournament, out LeaderboardCalculatedData? scores)
    {
        scores = null;
        if (tournament == null) return false;
        scores = GetPastScores(tournament);
        return scores.participantDatas[scores.playerIndex].score > 0;
    }

    /// <inheritdoc/>
    public bool HasMadeProgressInLastOutdatedTournament() =>
        HasMadeProgressInTournament(Leaderboard.scoresStorage.GetLastOutdatedScores(LastStartTime), out _);

    /// <summary>The current tournament's standings, the rivals recomputed now.</summary>
    public LeaderboardCalculatedData GetCurrentScores()
    {
        EnsureBots();
        var start = LastStartTime;
        int score = Leaderboard.scoresStorage.GetStoredPlayerScore(start)?.score ?? 0;
        return Leaderboard.CalculatedData(start, start.AddSeconds(schedule.Duration), score);
    }

    /// <summary>The same computation as <see cref="GetCurrentScores"/>.</summary>
    public LeaderboardCalculatedData GetCurrentScoresNoRecalculation() => GetCurrentScores();

    /// <summary>Every participant at 0, the player last.</summary>
    public LeaderboardCalculatedData GetInitialScores()
    {
        EnsureBots();
        return Leaderboard.GetInitialScores();
    }

    /// <summary>The standings of a kept tournament at the current time.</summary>
    public LeaderboardCalculatedData GetPastScores(TournamentProgress tournament)
    {
        EnsureBots();
        var start = Leaderboard.scoresStorage.GetStartTime(tournament);
        int score = tournament.GetScore(ScoresStorage.PLAYER_ID)?.score ?? 0;
        return Leaderboard.CalculatedData(start, start.AddSeconds(schedule.Duration), score);
    }

    /// <summary>The final standings of the latest finished tournament.</summary>
    public LeaderboardCalculatedData GetStoredScores() =>
        GetPastScores(Leaderboard.scoresStorage.GetLastOutdatedScores(LastStartTime)
            ?? throw new InvalidOperationException("No finished tournament is kept"));

    /// <summary>What a 0-based final rank pays in the current league, with the promotion rewards below the last league.</summary>
    public RankRewards? GetRankAndPromotionRewards(int rank)
    {
        var league = leagues[CurrentLeague];
        var result = league.GetRankRewardsCopy(rank);
        if (CurrentLeague < leagues.Count - 1 && rank < promoteCount)
        {
            var promotion = league.GetPromotionRewardsCopy();
            if (result == null) result = promotion;
            else result.Rewards.AddRange(promotion.Rewards);
        }
        return result;
    }

    /// <summary>Applies a remote configuration over the local one.</summary>
    public void OverrideConfig(LeagueRemoteConfig config) =>
        LeagueConfigOverride.Apply(config, schedule, Leaderboard.leaderboardData, leagues);

    /// <summary>Applies one remote rank's rewards to a local rank.</summary>
    public static void OverrideConfig(RankRewards local, LeagueRemoteRankReward? remote) => LeagueConfigOverride.ApplyRank(local, remote);
}
