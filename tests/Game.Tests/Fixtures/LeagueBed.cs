using CorvinaStudios.Suite.Core;
using CorvinaStudios.Suite.Leaderboards.Fake;
using UI_Scripts;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The shipped leagues controller alone on a headless engine, behind a fake local clock, with the wallet as its
/// transactions and the start gate open; <see cref="Restart"/> builds a new controller over the same stored keys.
/// </summary>
internal sealed class LeagueBed : IDisposable
{
    public LeagueBed(DateTime localNow, bool joined = true, Action<LeaguesManager>? configure = null, int seed = 1)
    {
        Host = new HeadlessHost(seed);
        Clock = FakeGameClock.Install();
        SetLocal(localNow);
        CorvinaGameInterfaces.SetTransactionsInterface(new CorvinaTransactionsInterfaceImpl());
        LeaguesManager.CanStart = static () => true;
        if (joined) LeagueKeys.SetJoined(LeaguesLocalConfig.LeaderboardId, true);
        this.configure = configure;
        CorvinaCore.Initialize();
        LeaguesManager.RemoteConfigLoaded = true;
        Leagues = Start();
    }

    private readonly Action<LeaguesManager>? configure;

    public HeadlessHost Host { get; }

    public FakeClock Clock { get; }

    public LeaguesManager Leagues { get; private set; }

    public ScoresStorage Store => Leagues.Leaderboard.scoresStorage;

    /// <summary>The stored score store text.</summary>
    public static string StoredText => CorvinaStorage.GetString(ScoresStorage.KEY_PREFIX + "_" + LeaguesLocalConfig.LeaderboardId, "");

    /// <summary>Sets the device's local clock to a wall reading.</summary>
    public void SetLocal(DateTime local)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        Clock.UtcNow = new DateTimeOffset(unspecified, TimeZoneInfo.Local.GetUtcOffset(unspecified));
    }

    /// <summary>The device's local clock now.</summary>
    public static DateTime LocalNow => TimeUtils.LocalNow();

    public void Advance(TimeSpan span) => SetLocal(LocalNow + span);

    /// <summary>Scores points as collector payouts do.</summary>
    public static void Score(int points)
    {
        for (int i = 0; i < points; i++) LeaguesManager.Score(1);
    }

    /// <summary>A new controller over the kept keys, as after a restart of the game.</summary>
    public LeaguesManager Restart()
    {
        Object.Destroy(Leagues.offerScreen!.Transform.Parent!.GameObject);
        Object.Destroy(Leagues.GameObject);
        Host.Step();
        return Leagues = Start();
    }

    private LeaguesManager Start()
    {
        var root = new GameObject("LeaguesRoot");
        root.SetActive(false);
        var leagues = root.AddComponent<LeaguesManager>();
        leagues.schedule = LeaguesLocalConfig.CreateSchedule();
        leagues.leagues = LeaguesLocalConfig.CreateLeagues();
        leagues.Leaderboard.leaderboardData = LeaguesLocalConfig.CreateLeaderboard();
        configure?.Invoke(leagues);
        LeagueScreensBuilder.Build(leagues);
        root.SetActive(true);
        Host.RunUntil(() => leagues.IsInitialized, "the leagues started", 60);
        return leagues;
    }

    public void Dispose() => EngineReset.ResetAll();
}
