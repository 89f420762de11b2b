using Foldway.Engine.UI;
namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// The ranked list of the current tournament (or the final one of a finished tournament) with promotion and demotion
/// zones tinted, refreshed while open; when the tournament ends on screen it freezes and offers to continue.
/// </summary>
public class LeagueLeaderboardScreen : Behaviour
{
    /// <summary>The rows, top first.</summary>
    public List<LeagueRowView> rows = [];
    /// <summary>The league's name.</summary>
    public Text? titleLbl;
    /// <summary>Time left.</summary>
    public Text? timerLbl;
    /// <summary>Shown when the tournament has ended on screen: settles it.</summary>
    public Button? continueButton;
    /// <summary>Closes the leagues.</summary>
    public Button? closeButton;

    private LeaguesManager? leagues;
    private float sinceUpdate;
    private long shownSeconds = long.MinValue;

    /// <summary>The standings last shown.</summary>
    public LeaderboardCalculatedData? Shown { get; private set; }

    /// <summary>Wires the buttons; the list fills each time the screen opens.</summary>
    public void Init(LeaguesManager manager)
    {
        leagues = manager;
        closeButton?.OnClick.AddListener(manager.Hide);
        continueButton?.OnClick.AddListener(manager.Show);
    }

    /// <summary>Fills the list: final standings of a finished tournament, else the current ones, else everyone at 0.</summary>
    public void InitLeaderboard()
    {
        if (leagues == null) return;
        var data = leagues.HasOutdatedScores() ? leagues.GetStoredScores()
            : leagues.HasJoined ? leagues.GetCurrentScores()
            : leagues.GetInitialScores();
        Fill(data);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (leagues == null) return;
        continueButton?.GameObject.SetActive(false);
        InitLeaderboard();
        sinceUpdate = 0f;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (leagues == null) return;
        if (leagues.HasOutdatedScores())
        {
            if (continueButton == null || continueButton.GameObject.ActiveSelf) return;
            var final = leagues.GetStoredScores();
            Fill(final);
            bool pays = leagues.GetRankAndPromotionRewards(final.playerIndex) is { Rewards.Count: > 0 };
            if (continueButton.GetComponentInChildren<Text>() is { } caption) caption.Value = pays ? "CLAIM" : "CONTINUE";
            continueButton.GameObject.SetActive(true);
            return;
        }
        if (continueButton != null && continueButton.GameObject.ActiveSelf) continueButton.GameObject.SetActive(false);
        sinceUpdate += Time.UnscaledDeltaTime;
        if (sinceUpdate >= leagues.schedule.leaderboardAutoUpdateInterval)
        {
            sinceUpdate = 0f;
            Fill(leagues.GetCurrentScores());
        }
        ShowTimer();
    }

    private void ShowTimer()
    {
        if (leagues == null || timerLbl == null) return;
        long seconds = (long)leagues.RemainingTime.TotalSeconds;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        timerLbl.Value = "Ends in " + leagues.RemainingTimeString;
    }

    private void Fill(LeaderboardCalculatedData data)
    {
        if (leagues == null) return;
        Shown = data;
        int league = leagues.CurrentLeague, count = data.participantDatas.Count;
        if (titleLbl != null) titleLbl.Value = leagues.leagues[league].name + " league";
        for (int i = 0; i < rows.Count; i++)
        {
            if (i >= count) { rows[i].Hide(); continue; }
            var zone = LeagueZones.Of(league, leagues.leagues.Count, i, leagues.promoteCount, count);
            rows[i].Show(i, data.participantDatas[i], i == data.playerIndex, zone);
        }
        shownSeconds = long.MinValue;
        ShowTimer();
    }
}
