using CorvinaStudios.Suite.Core;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Flow;

namespace UI_Scripts;

/// <summary>
/// The game's bridge to the leagues: once per process it registers the wallet as the leagues' transactions, installs
/// the unlock-level gate and keeps the controller across scene loads; it also opens the join offer once per run.
/// </summary>
public class LeaguesWrapper : Behaviour
{
    private static bool initialized, poppedIngame, poppedInMenu;

    static LeaguesWrapper() => GameStatics.Register(static () => initialized = poppedIngame = poppedInMenu = false);

    /// <summary>Puts the leagues controller, its screens and this bridge on the game root.</summary>
    public static LeaguesManager Install(GameObject root)
    {
        var leagues = root.AddComponent<LeaguesManager>();
        leagues.schedule = LeaguesLocalConfig.CreateSchedule();
        leagues.leagues = LeaguesLocalConfig.CreateLeagues();
        leagues.Leaderboard.leaderboardData = LeaguesLocalConfig.CreateLeaderboard();
        LeagueScreensBuilder.Build(leagues);
        root.AddComponent<LeaguesWrapper>();
        return leagues;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (initialized) return;
        CorvinaGameInterfaces.SetTransactionsInterface(new CorvinaTransactionsInterfaceImpl());
        LeaguesManager.CanStart = IsCanStart;
        if (LeaguesManager.Instance is { } leagues) DontDestroyOnLoad(leagues.GameObject);
        initialized = true;
    }

    /// <summary>The player has reached the league unlock level; read at each call.</summary>
    public static bool IsCanStart() => GameManager.Session.LevelNumber >= (Settings.s?.LeagueUnlockLevel ?? int.MaxValue);

    /// <summary>Opens the join offer once per run, <paramref name="delay"/> seconds after the first payout that finds the leagues open and not joined.</summary>
    public static void TryPopLeaguesIntroInGame(float delay)
    {
        if (poppedIngame || LeaguesManager.Instance is not { } leagues || !leagues.IsLeagueAvailable || leagues.HasJoined) return;
        poppedIngame = true;
        leagues.StartCoroutine(ShowAfter(leagues, delay));
    }

    /// <summary>Opens the join offer once per run from the lobby.</summary>
    public static void TryPopLeaguesIntroInMenu()
    {
        if (poppedInMenu || LeaguesManager.Instance is not { } leagues || !leagues.IsLeagueAvailable || leagues.HasJoined) return;
        poppedInMenu = true;
        leagues.Show();
    }

    private static System.Collections.IEnumerator ShowAfter(LeaguesManager leagues, float delay)
    {
        yield return new WaitForSecondsRealtime(delay);
        if (leagues != null) leagues.Show();
    }
}
